using Zuvi.Ads.Networks;

namespace Runetap.Game.Ads;

/// <summary>
/// How each of our three house networks behaves: seconds of game time per load and the share of loads that fail.
/// A failure is decided when a load ends, so a test can break or mend a network while its loads run.
/// </summary>
public sealed class HouseAdsSettings
{
    public HouseAdSettings Loader { get; } = new() { LoadSeconds = 3.0, FailureRate = 0.15 };

    public HouseAdSettings Callback { get; } = new() { LoadSeconds = 5.0, FailureRate = 0.25 };

    public HouseAdSettings Placement { get; } = new() { LoadSeconds = 4.0, FailureRate = 0.2 };
}
