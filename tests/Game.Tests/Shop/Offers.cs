namespace Runetap.Game.Tests.Shop;

/// <summary>For tests of the built-in player that count coins, gems or potions to the unit.</summary>
internal static class Offers
{
    /// <summary>
    /// Marks every offer of the day, the week and the month as already taken (nothing is granted), so the player
    /// does not fill the purse from the shop.
    /// </summary>
    public static void MarkAllTaken(GameSceneFixture f)
    {
        var promo = f.GameInfo.PromoOffers;
        foreach (var offer in promo.DailyOffers.Concat(promo.WeeklyOffers).Concat(promo.MonthlyOffers))
            offer.OnBuy();
    }
}
