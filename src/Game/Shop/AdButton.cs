using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Game.UI.Common;
using Runetap.Model.GameInfo;
using Zuvi.Ads;

namespace Runetap.Game.Shop;

/// <summary>
/// "Watch an ad for it": asks for a rewarded video and reports when it was watched to the end. In the ad-free
/// state it is a plain free button. It follows the current ad-free state, read at each press.
/// </summary>
public sealed class AdButton : Component
{
    private IRewardedAds _ads = null!;
    private PromoOffers _offers = null!;
    private readonly Action _onClicked;
    private readonly Action _onRewarded;
    private bool _waiting;

    // The offers' windows open and close all through play; their handlers are made once.
    public AdButton()
    {
        _onClicked = OnClicked;
        _onRewarded = OnRewarded;
    }

    public required Button Button { get; init; }
    public required LocalizedText Caption { get; init; }

    /// <summary>Raised once per watched video (or free press).</summary>
    public event Action? Watched;

    public void Construct(IRewardedAds ads, PromoOffers offers)
    {
        _ads = ads;
        _offers = offers;
    }

    protected override void OnEnable()
    {
        _waiting = false;
        Caption.SetKey(_offers.DisabledAds.IsPurchased ? "shop.ad.free" : "shop.ad.watch");
        Button.Clicked += _onClicked;
    }

    protected override void OnDisable()
    {
        Button.Clicked -= _onClicked;
        // A video that ends after its window closed grants nothing.
        _waiting = false;
    }

    private void OnClicked()
    {
        if (_offers.DisabledAds.IsPurchased)
        {
            Watched?.Invoke();
            return;
        }
        if (_waiting)
            return;
        _waiting = true;
        _ads.TryLoadingRewardAds(_onRewarded);
    }

    private void OnRewarded()
    {
        if (!_waiting)
            return;
        _waiting = false;
        Watched?.Invoke();
    }
}
