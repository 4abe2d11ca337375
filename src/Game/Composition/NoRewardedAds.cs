using Zuvi.Ads;

namespace Runetap.Game.Composition;

/// <summary>Stand-in until the house ad network is wired in: no video is ever ready, so nothing is granted.</summary>
public sealed class NoRewardedAds : IRewardedAds
{
    public void TryLoadingRewardAds(Action onRewarded)
    {
    }
}
