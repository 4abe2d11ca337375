namespace Runetap.Game.Startup;

/// <summary>The player's frame-rate choice, kept in the settings file by these numbers.</summary>
public enum FrameRateChoice
{
    Fps60 = 0,
    Fps120 = 1,
    Display = 2,
    Unlimited = 3,
}
