using Runetap.Engine.Nodes;
using Runetap.Model.GameInfo;
using ZuviLibrary.Common;
using ZuviLibrary.UI;

namespace ZuviLibrary.Ads;

/// <summary>
/// The standard ad-gated button: the watch-ad button while ads are on, the free button once the player is
/// ad-free. It follows the ad-free state of the current game state (injected anew after every reset), so buying
/// it after a prestige takes effect at once.
/// </summary>
public sealed class AdsActivator : Component, IPurchase
{
    private DisabledAds _disabledAds = null!;

    /// <summary>On shows the watch-ad button, off the free one.</summary>
    public required Switch AdsPurchasedSwitch { get; init; }

    public required AdsButton AdsButton { get; init; }

    public required FreePurchaseButton FreeButton { get; init; }

    public event Action? Purchased;

    public void Construct(DisabledAds disabledAds) => _disabledAds = disabledAds;

    protected override void OnEnable()
    {
        OnAdsPurchased();
        _disabledAds.Purchased += OnAdsPurchased;
        AdsButton.Purchased += OnInnerPurchased;
        FreeButton.Purchased += OnInnerPurchased;
    }

    protected override void OnDisable()
    {
        _disabledAds.Purchased -= OnAdsPurchased;
        AdsButton.Purchased -= OnInnerPurchased;
        FreeButton.Purchased -= OnInnerPurchased;
    }

    private void OnAdsPurchased() => AdsPurchasedSwitch.TrySetState(!_disabledAds.IsPurchased);

    private void OnInnerPurchased() => Purchased?.Invoke();
}
