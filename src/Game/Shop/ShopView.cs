/*
 * Bundles the shop's windows and logic components and opens a window by its text name. ShopBuilder
 * fills it and registers every entry of WindowNames to call Open. The shop names differ only in
 * the tab they select, and the set names are resolved through the loaded content.
 */
using Runetap.Engine.Nodes;
using Runetap.Model.GameInfo;

namespace Runetap.Game.Shop;

/// <summary>The shop, offer, calendar and chest windows of one game scene, for the menu, tests, the built-in player and <c>--open</c>.</summary>
public sealed record ShopView(
    ShopWindow Shop,
    OfferWindow Offer,
    PurchasedOfferWindow Purchased,
    NotEnoughOfferWindow NotEnough,
    FreeCalendarWindow Calendar,
    FreeCalendarRewardWindow CalendarReward,
    FreeOfferWindow DailyChest,
    CoinChestOfferWindow CoinChest,
    FreeDailyChestOfferChecker DailyChestChecker,
    CoinChestOfferActivator CoinChestActivator,
    DailyOfferMaker OfferOfTheDay,
    ShopContent Content,
    Node Logic)
{
    public const string ShopName = "shop";
    public const string CalendarName = "calendar";
    public const string DailyChestName = "daily-chest";
    public const string CoinChestName = "coin-chest";
    public const string OfferName = "offer";

    /// <summary>The shop opened at its offers tab; "shop-set-N" opens the tab of the set with id N.</summary>
    public const string OffersTabName = "shop-offers";
    public const string SetTabPrefix = "shop-set-";

    /// <summary>
    /// Lists only the sets with ids 1 and 2, while Open accepts any set id found in the content.
    /// </summary>
    public static readonly IReadOnlyList<string> WindowNames = [ShopName, OffersTabName, SetTabPrefix + "1", SetTabPrefix + "2", CalendarName, DailyChestName, CoinChestName, OfferName];

    /// <summary>
    /// Returns true once a window was told to open, and false for an unknown name, a set that is
    /// not in the content or when there is no offer to show.
    /// </summary>
    public bool Open(string name)
    {
        switch (name)
        {
            case ShopName:
                // Selects no tab, so the sheet comes back on the one last shown.
                Shop.Open();
                return true;
            case OffersTabName:
                // The tab is chosen before opening because ShopWindow remembers it and shows it
                // again when enabled.
                Shop.ShowTab(1);
                Shop.Open();
                return true;
            case not null when name.StartsWith(SetTabPrefix, StringComparison.Ordinal) && SetTab(name) is int tab:
                Shop.ShowTab(tab);
                Shop.Open();
                return true;
            case CalendarName:
                Calendar.Open();
                return true;
            case DailyChestName:
                DailyChest.Open(Content.DailyChest.Offer);
                return true;
            case CoinChestName:
                CoinChest.Open();
                return true;
            case OfferName when FirstOffer() is { } offer:
                Offer.Open(offer);
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Turns "shop-set-2" into a tab index by looking up the id, not by using the number itself.
    /// With sets of ids 1 and 2, id 2 is at position 1 and gives tab 3. Text that is no number, or
    /// an unknown id, gives null, and Open then returns false.
    /// </summary>
    private int? SetTab(string name)
    {
        if (!int.TryParse(name.AsSpan(SetTabPrefix.Length), out int id))
            return null;
        for (int i = 0; i < Content.Sets.Count; i++)
        {
            if (Content.Sets[i].Id == id)
                return i + 2;
        }
        return null;
    }

    /// <summary>
    /// The maker's current offer wins, and its first daily offer is used only when that is null.
    /// </summary>
    private ITempOffer? FirstOffer() => OfferOfTheDay.TempOffer ?? OfferOfTheDay.FirstDailyOffer;
}
