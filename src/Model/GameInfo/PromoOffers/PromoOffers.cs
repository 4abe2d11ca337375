using Runetap.Model.Common;
using Runetap.Model.Data;
using Runetap.Model.Data.Enums;

namespace Runetap.Model.GameInfo;

/// <summary>The ad-free state and the daily, weekly and monthly offers of the current periods.</summary>
public sealed class PromoOffers
{
    public PromoOffers(PromoOffersSavedData saved, IReadOnlyList<PromoOfferConfig> configs, TimeProvider time, IRandomSource random)
    {
        DisabledAds = new DisabledAds(saved.DisabledAds);
        // Each collection removes what it draws from its own pool; the caller's list stays whole.
        DailyOffers = new DailyOfferCollection(saved.DailyOffers, Pool(configs, PromoType.Daily), time, random);
        WeeklyOffers = new WeeklyOfferCollection(saved.WeeklyOffers, Pool(configs, PromoType.Weekly), time, random);
        MonthlyOffers = new MonthlyOfferCollection(saved.MonthlyOffers, Pool(configs, PromoType.Monthly), time, random);
        OfferOfTheDay = DailyOfferPicker.Pick(DailyOffers, random);
    }

    /// <summary>One unbought daily offer, chosen once each time the state is built; null when all are bought.</summary>
    public ITempOffer? OfferOfTheDay { get; }

    public DisabledAds DisabledAds { get; }
    public DailyOfferCollection DailyOffers { get; }
    public WeeklyOfferCollection WeeklyOffers { get; }
    public MonthlyOfferCollection MonthlyOffers { get; }

    public PromoOffersSavedData GetData() => new()
    {
        DisabledAds = DisabledAds.GetData(),
        DailyOffers = DailyOffers.GetData(),
        WeeklyOffers = WeeklyOffers.GetData(),
        MonthlyOffers = MonthlyOffers.GetData(),
    };

    private static List<PromoOfferConfig> Pool(IReadOnlyList<PromoOfferConfig> configs, PromoType type)
    {
        var pool = new List<PromoOfferConfig>();
        foreach (var config in configs)
        {
            if (config.PromoType == type)
                pool.Add(config);
        }
        return pool;
    }
}
