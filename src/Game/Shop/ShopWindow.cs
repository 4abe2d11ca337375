/*
 * Runs the shop sheet while it is open: switches pages, grants what was taken and hides sections
 * that have run out. ShopBuilder supplies the controls, and Construct must supply the accrual
 * before anything is bought. Item events are connected in OnEnable and disconnected in OnDisable,
 * and both lists have to match, or a reopened sheet would grant a purchase twice.
 */
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Model.GameInfo;
using Runetap.Model.Reward;
using ZuviLibrary.UI;

namespace Runetap.Game.Shop;

/// <summary>
/// The shop sheet: one page per tab (special, temporary offers, then each set by id). Taken items are granted here
/// and listed in the purchased-offer window; an offer's details open the offer window.
/// </summary>
public sealed class ShopWindow : Window
{
    private RewardAccrual _accrual = null!;
    /// <summary>
    /// Kept while the sheet is closed, so OnEnable can restore the page.
    /// </summary>
    private int _tab;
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

    public void Construct(RewardAccrual accrual) => _accrual = accrual;

    protected override void OnEnable()
    {
        // Created once and reused, because removing a handler needs the same delegate that was
        // added. Tabs must therefore be set before the first enable and keep its length.
        _tabHandlers ??= TabHandlers();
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

    /// <summary>
    /// The loop variable is copied because a lambda would otherwise share it, and every tab would
    /// ask for the index after the last.
    /// </summary>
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

    /// <summary>
    /// Works on a closed sheet too. The index is clamped: with four pages, 7 becomes 3 and -1
    /// becomes 0. At least one page is required, since Math.Clamp throws when the upper bound is
    /// -1.
    /// </summary>
    public void ShowTab(int index)
    {
        _tab = Math.Clamp(index, 0, Pages.Length - 1);
        for (int i = 0; i < Pages.Length; i++)
            Pages[i].SetActive(i == _tab);
    }

    private void Grant(MultiOfferData record)
    {
        // The reward is credited before the window that lists it opens.
        OfferRecords.Grant(record, _accrual);
        PurchasedWindow.Open(record);
    }

    private void OpenDetails(ITempOffer offer) => OfferWindow.Open(offer);

    // A section whose offers are all gone hides.
    private void OnItemGone(PromoOfferShopItem item)
    {
        // Rechecks every section, whichever item has gone. A row counts as present while its node
        // is active and directly under the section, so the item must already be inactive when it
        // raises Destroyed, or its section stays visible.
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

    /// <summary>
    /// Does nothing without a section. Nothing in this class shows the section again.
    /// </summary>
    private void HideSpecial() => SpecialSection?.SetActive(false);
}
