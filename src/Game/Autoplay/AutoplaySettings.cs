namespace Runetap.Game.Autoplay;

/// <summary>How the built-in player plays: taps per second, how many minutes of game, and the clock it moves (if any).</summary>
public sealed record AutoplaySettings(int TapsPerSecond = 5, double? Minutes = null, SimulatedTimeProvider? Clock = null, TextWriter? Output = null)
{
    /// <summary>The state of this run of the built-in player, kept across scene loads.</summary>
    public AutoplayRun Run { get; } = new();
}
