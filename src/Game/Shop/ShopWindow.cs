using System.Numerics;
using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Game.UI.Common;
using Runetap.Model.GameInfo;
using Runetap.Model.Reward;
using ZuviLibrary.UI;

namespace Runetap.Game.Shop;

/// <summary>
/// The shop sheet: one page per tab (special, temporary offers, then each set by id). Taken items are granted here
/// and listed in the purchased-offer window; an offer's details open the offer window. The selected tab is lit. The
/// special tab holds only the ad-free offer, so where the store cannot sell it the tab is left out and the shop opens
/// on the offers.
/// </summary>
public sealed class ShopWindow : Window
{
    public const int SpecialTab = 0;
    public const int OffersTab = 1;
    public const float TabsWidth = 1020f;
    public const float TabGap = 10f;

    public static readonly Rgba TabColor = Rgba.FromHex(0x3B2A66);
    public static readonly Rgba SelectedTabColor = Rgba.FromHex(0x6A4FC0);
    public static readonly Rgba TabEdge = UiColors.PanelEdge;
    public static readonly Rgba SelectedTabEdge = UiColors.Buy;

    private RewardAccrual _accrual = null!;
    private IStorePurchases _store = null!;
    private PromoOffers _offers = null!;
    private bool _laidOut;
    private int _tab = -1;
    private Action[]? _tabHandlers;

    public Button[] Tabs { get; set; } = [];
    public Node[] Pages { get; set; } = [];
    public PromoOfferShopItem[] PromoItems { get; set; } = [];
    public SingleOfferShopItem[] SingleItems { get; set; } = [];
    public Node[] PromoSections { get; set; } = [];
    public DisableAdsOfferShopItem? DisableAds { get; set; }
    public Node? SpecialSection { get; set; }
    public required OfferWindow OfferWindow { get; init; }
    public required PurchasedOfferWindow PurchasedWindow { get; init; }

    public int Tab => _tab;

    /// <summary>Whether the special tab is there: the store can sell the ad-free offer and it is not taken yet.</summary>
    public bool HasSpecialTab => _store.IsAvailable && !_offers.DisabledAds.IsPurchased;

    public void Construct(RewardAccrual accrual, IStorePurchases store, PromoOffers offers)
    {
        _accrual = accrual;
        _store = store;
        _offers = offers;
    }

    protected override void OnEnable()
    {
        _tabHandlers ??= TabHandlers();
        LayOutTabs();
        for (int i = 0; i < Tabs.Length; i++)
            Tabs[i].Clicked += _tabHandlers[i];
        foreach (var item in PromoItems)
        {
            item.Purchased += Grant;
            item.DetailsOpened += OpenDetails;
            item.Destroyed += OnItemGone;
        }
        foreach (var item in SingleItems)
            item.Purchased += Grant;
        if (DisableAds is not null)
            DisableAds.Taken += HideSpecial;
        ShowTab(_tab);
    }

    protected override void OnDisable()
    {
        for (int i = 0; i < Tabs.Length; i++)
            Tabs[i].Clicked -= _tabHandlers![i];
        foreach (var item in PromoItems)
        {
            item.Purchased -= Grant;
            item.DetailsOpened -= OpenDetails;
            item.Destroyed -= OnItemGone;
        }
        foreach (var item in SingleItems)
            item.Purchased -= Grant;
        if (DisableAds is not null)
            DisableAds.Taken -= HideSpecial;
    }

    private Action[] TabHandlers()
    {
        var handlers = new Action[Tabs.Length];
        for (int i = 0; i < handlers.Length; i++)
        {
            int index = i;
            handlers[i] = () => ShowTab(index);
        }
        return handlers;
    }

    public void ShowTab(int index)
    {
        _tab = Math.Clamp(index, 0, Pages.Length - 1);
        if (_tab == SpecialTab && _store is not null && !HasSpecialTab)
            _tab = Math.Min(OffersTab, Pages.Length - 1);
        for (int i = 0; i < Pages.Length; i++)
            Pages[i].SetActive(i == _tab);
        for (int i = 0; i < Tabs.Length; i++)
        {
            if (Tabs[i].TargetGraphic is not Image face)
                continue;
            bool selected = i == _tab;
            face.Color = selected ? SelectedTabColor : TabColor;
            face.OutlineColor = selected ? SelectedTabEdge : TabEdge;
            face.OutlineWidth = selected ? 6f : 3f;
        }
    }

    /// <summary>True for the tab whose page shows.</summary>
    public bool IsSelected(int tab) => tab == _tab;

    // Leaves out the special tab when it has nothing to sell and shares the row among the tabs that stay.
    private void LayOutTabs()
    {
        bool special = HasSpecialTab;
        if (_laidOut && (Tabs.Length == 0 || Tabs[SpecialTab].Node.ActiveSelf == special))
            return;
        _laidOut = true;
        if (Tabs.Length == 0)
            return;
        Tabs[SpecialTab].Node.SetActive(special);
        int shown = special ? Tabs.Length : Tabs.Length - 1;
        float width = (int)((TabsWidth - TabGap * (shown - 1)) / shown);
        int slot = 0;
        for (int i = 0; i < Tabs.Length; i++)
        {
            if (!Tabs[i].Node.ActiveSelf)
                continue;
            var rect = Tabs[i].RectTransform;
            rect.AnchoredPosition = new Vector2((int)(slot * (width + TabGap)), rect.AnchoredPosition.Y);
            rect.SetSize(width, rect.Height);
            foreach (var child in Tabs[i].Node.Children)
            {
                if (child.GetComponent<RectTransform>() is { } caption)
                    caption.SetSize(width - 20f, caption.Height);
            }
            slot++;
        }
        if (_tab < 0 || (_tab == SpecialTab && !special))
            _tab = special ? SpecialTab : OffersTab;
    }

    private void Grant(MultiOfferData record)
    {
        OfferRecords.Grant(record, _accrual);
        PurchasedWindow.Open(record);
    }

    private void OpenDetails(ITempOffer offer) => OfferWindow.Open(offer);

    // A section whose offers are all gone hides.
    private void OnItemGone(PromoOfferShopItem item)
    {
        foreach (var section in PromoSections)
        {
            bool any = false;
            foreach (var other in PromoItems)
            {
                if (other.Node.ActiveSelf && other.Node.Parent == section)
                    any = true;
            }
            if (!any)
                section.SetActive(false);
        }
    }

    private void HideSpecial() => SpecialSection?.SetActive(false);
}
