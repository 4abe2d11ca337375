/*
 * Makes one unit per identifier and forwards each call to the priority list that walks them. No
 * unit has its identifier or a load until Init runs, so Init must come before any readiness check
 * or show.
 */
using Zuvi.Ads.Networks;

namespace Zuvi.Ads;

/// <summary>The adapter over the loader network: one unit per identifier, the first ready one shown.</summary>
public sealed class LoaderAds : AdsNetwork
{
    private readonly RewardLoaderAdsByPriority _units;

    public LoaderAds(LoaderNetwork network, IReadOnlyList<string> ids, string testId)
    {
        // Same length as ids, because the list pairs unit and identifier by index.
        var units = new RewardLoaderAds[ids.Count];
        for (int i = 0; i < units.Length; i++) units[i] = new RewardLoaderAds(network);
        _units = new RewardLoaderAdsByPriority(units, ids, testId);
    }

    public IReadOnlyList<RewardLoaderAds> Units => _units.Units;

    public override void Init(bool isTestMode) => _units.Init(isTestMode);

    public override bool IsReadyRewardAds() => _units.IsReadyAds();

    public override bool ShowRewardAds(Action callback) => _units.Show(callback);
}
