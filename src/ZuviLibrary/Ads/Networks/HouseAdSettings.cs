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
}
