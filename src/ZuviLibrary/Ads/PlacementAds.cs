using Zuvi.Ads.Networks;

namespace Zuvi.Ads;

/// <summary>The adapter over the placement network: the network is initialised with the game identifier, then its
/// one rewarded placement loads.</summary>
public sealed class PlacementAds(PlacementNetwork network, string gameId, string placementId) : AdsNetwork, IPlacementInitializationListener
{
    private readonly RewardPlacementAds _placement = new(network);
    private bool _isTestMode;

    public RewardPlacementAds Placement => _placement;

    public override void Init(bool isTestMode)
    {
        _isTestMode = isTestMode;
        InitializeIfNeeded();
        _placement.Init(this, placementId, isTestMode);
    }

    public void InitializeIfNeeded()
    {
        if (!network.IsInitialized) network.Initialize(gameId, _isTestMode, this);
    }

    public override bool IsReadyRewardAds() => _placement.IsReady();

    public override bool ShowRewardAds(Action callback) => _placement.Show(callback);

    public void OnInitializationComplete() { }

    public void OnInitializationFailed(string message) { }
}
