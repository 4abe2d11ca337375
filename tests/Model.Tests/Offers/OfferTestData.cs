/*
 * Builds promo bundles shared by the offer tests. Each bundle's gem count equals its id, and the
 * daily ids are listed as 4, 1, 3, 2, so a sorted result cannot come from the pool's own order.
 */
using Runetap.Model.Data.Enums;
using Runetap.Model.GameInfo;

namespace Runetap.Model.Tests.Offers;

internal static class OfferTestData
{
    /// <summary>
    /// The name is derived from the id, so offer 4 is called "offer.4".
    /// </summary>
    public static PromoOfferConfig Config(int id, PromoType type, params SingleOfferData[] lines) =>
        new(new PromoOfferConfigData { Id = id, PromoType = type, OfferData = new MultiOfferData { Name = $"offer.{id}", Content = [.. lines] } });

    public static SingleOfferData Gems(double count) => new() { Type = RewardType.Gems, Count = count };

    /// <summary>Four daily bundles, two weekly, two monthly.</summary>
    public static List<PromoOfferConfig> Pools() =>
    [
        Config(4, PromoType.Daily, Gems(4)), Config(1, PromoType.Daily, Gems(1)),
        Config(3, PromoType.Daily, Gems(3)), Config(2, PromoType.Daily, Gems(2)),
        Config(10, PromoType.Weekly, Gems(10)), Config(11, PromoType.Weekly, Gems(11)),
        Config(20, PromoType.Monthly, Gems(20)), Config(21, PromoType.Monthly, Gems(21)),
    ];
}
