namespace Runetap.Game.Autoplay;

/// <summary>How the built-in player plays: taps per second, how many minutes of game, and the clock it moves (if any).</summary>
public sealed record AutoplaySettings(int TapsPerSecond = 5, double? Minutes = null, SimulatedTimeProvider? Clock = null, TextWriter? Output = null);
