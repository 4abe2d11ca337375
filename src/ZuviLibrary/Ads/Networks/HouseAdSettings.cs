namespace Zuvi.Ads.Networks;

/// <summary>How one of our house networks behaves; tests make a network slow or broken through it.</summary>
public sealed class HouseAdSettings
{
    /// <summary>Seconds of game time a load takes.</summary>
    public double LoadSeconds { get; set; } = 2.0;

    /// <summary>Share of loads that fail, from 0 (never) to 1 (always).</summary>
    public double FailureRate { get; set; }

    public int MinVideoSeconds { get; set; } = 5;

    public int MaxVideoSeconds { get; set; } = 15;

    /// <summary>
    /// Whether the callback network's reward comes from a worker thread, as real networks do. A run that must repeat
    /// frame for frame (the built-in player) takes it on the calling thread instead: the hop to the main thread
    /// then lands on the same frame every time.
    /// </summary>
    public bool RewardOnWorker { get; set; } = true;
}
