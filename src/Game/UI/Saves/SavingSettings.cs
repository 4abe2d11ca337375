namespace Runetap.Game.UI.Saves;

/// <summary>When the game saves by itself, besides pausing, losing focus and quitting.</summary>
public sealed record SavingSettings
{
    /// <summary>Seconds of play between two automatic saves; a desktop crash then loses at most this much.</summary>
    public double AutoSaveSeconds { get; init; } = 30;
}
