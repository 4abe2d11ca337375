using Zuvi.Ads.Networks;

namespace Zuvi.Ads;

/// <summary>The adapter over the callback network: the network is initialised first, then one unit per identifier
/// starts loading. Rewards are posted to <paramref name="mainThread"/>, the host's main-thread context.</summary>
public sealed class CallbackAds(CallbackNetwork network, SynchronizationContext mainThread, IReadOnlyList<string> rewardIds, string rewardTestId, string keyword)
    : AdsNetwork
{
    private RewardCallbackAdsByPriority? _units;

    public SynchronizationContext MainThread => mainThread;

    public IRewardCallbackAds? Units => _units;

    public IReadOnlyList<RewardCallbackAds> UnitList => _units?.Units ?? [];

    public override void Init(bool isTestMode)
    {
        network.Initialize(static () => { });
        var units = new RewardCallbackAds[rewardIds.Count];
        for (int i = 0; i < units.Length; i++)
            units[i] = new RewardCallbackAds(network, mainThread, isTestMode ? rewardTestId : rewardIds[i], keyword);
        _units = new RewardCallbackAdsByPriority(units);
    }

    public override bool IsReadyRewardAds() => _units?.IsReadyAds() ?? false;

    public override bool ShowRewardAds(Action callback) => _units?.Show(callback) ?? false;
}
