/*
 * Turns a window name into the call that opens that window, so shop, calendar, chest and offer
 * screens can be started from plain text. Open picks the window and FirstOffer finds what the
 * offer window is to show. The windows and their helpers are built elsewhere and handed in; the
 * record only keeps references to them.
 */
using Runetap.Model.GameInfo;

namespace Runetap.Game.UI.Shop;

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
    ShopContent Content)
{
    public const string ShopName = "shop";
    public const string CalendarName = "calendar";
    public const string DailyChestName = "daily-chest";
    public const string CoinChestName = "coin-chest";
    public const string OfferName = "offer";

    public static readonly IReadOnlyList<string> WindowNames = [ShopName, CalendarName, DailyChestName, CoinChestName, OfferName];

    public bool Open(string name)
    {
        switch (name)
        {
            case ShopName:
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
            // The guard fetches the offer once and binds it. With no offer to show, this name
            // drops to the default case and gives false, just as an unknown name does.
            case OfferName when FirstOffer() is { } offer:
                Offer.Open(offer);
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// The temporary offer wins; the first daily offer is used only when it is null.
    /// </summary>
    private ITempOffer? FirstOffer() => OfferOfTheDay.TempOffer ?? OfferOfTheDay.FirstDailyOffer;
}
