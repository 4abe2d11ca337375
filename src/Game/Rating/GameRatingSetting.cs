using Runetap.Engine.Platform;

namespace Runetap.Game.Rating;

/// <summary>The stars the player gave the game, kept in the settings store under "GameRating" (0 until rated).</summary>
public sealed class GameRatingSetting(SettingsStore settings)
{
    public const string Key = "GameRating";
    public const int MostStars = 5;

    /// <summary>The stars given, 1 to 5; 0 before any (a hand-edited value out of range reads as the nearest).</summary>
    public int Stars => settings.TryGetInt(Key, out int stars) ? Math.Clamp(stars, 0, MostStars) : 0;

    public void Keep(int stars) => settings.SetInt(Key, Math.Clamp(stars, 1, MostStars));
}
