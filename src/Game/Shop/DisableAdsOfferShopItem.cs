using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Game.UI.Common;
using Runetap.Model.GameInfo;
using ZuviLibrary.Common;

namespace Runetap.Game.Shop;

/// <summary>The ad-free offer, sold through the store; it leaves the shop once the ad-free state is on.</summary>
public sealed class DisableAdsOfferShopItem : Component, IPurchase
{
    public const string ProductId = "disable.ads";

    private PromoOffers _offers = null!;
    private IStorePurchases _store = null!;

    public required Button TakeButton { get; init; }
    public required LocalizedText TakeCaption { get; init; }

    /// <summary>Raised when the section should hide (the state is on).</summary>
    public event Action? Taken;

    /// <summary>Raised once the store has been paid.</summary>
    public event Action? Purchased;

    public void Construct(PromoOffers offers, IStorePurchases store)
    {
        _offers = offers;
        _store = store;
    }

    protected override void OnEnable()
    {
        if (_offers.DisabledAds.IsPurchased)
        {
            Taken?.Invoke();
            return;
        }
        TakeButton.Interactable = _store.IsAvailable;
        StoreButtons.Show(TakeButton, _store.IsAvailable);
        TakeCaption.SetKey(_store.IsAvailable ? "shop.take" : "shop.unavailable");
        TakeButton.Clicked += Take;
    }

    protected override void OnDisable() => TakeButton.Clicked -= Take;

    private void Take() => _store.Buy(ProductId, paid =>
    {
        if (!paid)
            return;
        _offers.DisabledAds.OnPurchase();
        Purchased?.Invoke();
        Taken?.Invoke();
    });
}
