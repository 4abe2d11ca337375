namespace Runetap.Game.Autoplay;

/// <summary>
/// The built-in player's watch on a run: checks at a fixed interval of run time, the stage the run started at, and
/// its best stage and when it was reached, so a part can tell how long the run has been stalled.
/// </summary>
public sealed class StallWatch
{
    private readonly double _checkInterval;
    private double _nextCheck;

    public StallWatch(double checkInterval) => _checkInterval = checkInterval;

    public int StartStage { get; private set; }

    /// <summary>Run time at which the watch started.</summary>
    public double StartedAt { get; private set; }

    public int BestStage { get; private set; }

    /// <summary>Run time at which <see cref="BestStage"/> was reached.</summary>
    public double BestAt { get; private set; }

    public void Start(int stage, double now)
    {
        StartStage = stage;
        StartedAt = now;
        BestStage = stage;
        BestAt = now;
        _nextCheck = now + _checkInterval;
    }

    /// <summary>True once per interval; the next check is then counted from now.</summary>
    public bool TryCheck(double now)
    {
        if (now < _nextCheck) return false;
        _nextCheck = now + _checkInterval;
        return true;
    }

    /// <summary>A new best stage restarts the stall; true then.</summary>
    public bool TryImprove(int stage, double now)
    {
        if (stage <= BestStage) return false;
        BestStage = stage;
        BestAt = now;
        return true;
    }

    public double StalledFor(double now) => now - BestAt;

    /// <summary>Seconds per new best stage since the start, up to the last new best; null before the first.</summary>
    public double? SecondsPerStage => BestStage > StartStage ? (BestAt - StartedAt) / (BestStage - StartStage) : null;
}
