using System.Collections;
using Runetap.Model.Common;
using Runetap.Model.Data;
using Runetap.Model.ItemCollection;

namespace Runetap.Model.GameInfo;

/// <summary>
/// The offers of one period kind. Within a period the saved offers come back with their bought marks; the first
/// build in a later period draws new ones. Only a later period counts as new, so a clock set back never redraws.
/// Every kind keeps and saves its own creation date, so a save after midnight does not relabel the old offers.
/// </summary>
public abstract class TempOfferCollection : IEnumerable<ITempOffer>
{
    private readonly List<ITempOffer> _offers = [];

    protected TempOfferCollection(string name, int count, long savedDate, List<TempOfferSavedData>? savedOffers,
        List<PromoOfferConfig> pool, TimeProvider time, IRandomSource random)
    {
        Name = name;
        var now = time.GetLocalNow().DateTime;
        // A new game has no date: it counts as long ago, so its first build draws.
        var stored = savedDate == 0 ? now.AddYears(-5) : FileTime.ToLocal(savedDate, time);
        // Offers made "on a later day" than today belong to today's period, so they end with it.
        DateCreated = stored.Date > now.Date ? now.Date : stored.Date;
        var saved = savedOffers ?? [];
        if (PeriodEnd(DateCreated) < PeriodEnd(now))
        {
            DateCreated = now.Date;
            for (int i = 0; i < count; i++)
            {
                var config = Take(pool, random);
                if (config is not null)
                    _offers.Add(Create(config, false, DateCreated, time));
            }
        }
        else
        {
            for (int i = 0; i < count; i++)
            {
                var entry = i < saved.Count ? saved[i] : new TempOfferSavedData();
                var config = FindById(pool, entry.Id) ?? Take(pool, random);
                if (config is not null)
                    _offers.Add(Create(config, entry.IsPurchased, DateCreated, time));
            }
        }
        // Stable, as the shop lists them.
        var sorted = _offers.OrderBy(static offer => offer.Config.Id).ToList();
        _offers.Clear();
        _offers.AddRange(sorted);
        _time = time;
    }

    private readonly TimeProvider _time;

    /// <summary>Localisation key of the collection's heading in the shop.</summary>
    public string Name { get; }

    /// <summary>The local date of the period these offers were drawn for.</summary>
    public DateTime DateCreated { get; }

    public int Count => _offers.Count;

    public ITempOffer this[int index] => _offers[index];

    /// <summary>The end of the period that holds <paramref name="date"/>.</summary>
    protected abstract DateTime PeriodEnd(DateTime date);

    protected abstract TempOffer Create(PromoOfferConfig config, bool isPurchased, DateTime dateCreated, TimeProvider time);

    public bool AllPurchased()
    {
        foreach (var offer in _offers)
        {
            if (!offer.IsPurchased)
                return false;
        }
        return true;
    }

    public (long DateCreated, List<TempOfferSavedData> Offers) GetParts()
    {
        var offers = new List<TempOfferSavedData>(_offers.Count);
        foreach (var offer in _offers)
        {
            offers.Add(new TempOfferSavedData
            {
                Id = offer.Config.Id,
                DateCreated = FileTime.FromLocal(offer.DateCreated, _time),
                IsPurchased = offer.IsPurchased,
            });
        }
        return (FileTime.FromLocal(DateCreated, _time), offers);
    }

    public IEnumerator<ITempOffer> GetEnumerator() => _offers.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private static PromoOfferConfig? FindById(List<PromoOfferConfig> pool, int id)
    {
        foreach (var config in pool)
        {
            if (config.Id == id)
                return config;
        }
        return null;
    }

    // A drawn bundle leaves the pool, so one period never shows the same bundle twice.
    private static PromoOfferConfig? Take(List<PromoOfferConfig> pool, IRandomSource random)
    {
        var config = pool.GetRandom(random);
        if (config is not null)
            pool.Remove(config);
        return config;
    }
}

public sealed class DailyOfferCollection(DailyOfferSavedData saved, List<PromoOfferConfig> pool, TimeProvider time, IRandomSource random)
    : TempOfferCollection("daily.offers", 2, saved.DateCreated, saved.Offers, pool, time, random)
{
    protected override DateTime PeriodEnd(DateTime date) => OfferPeriods.NextDay(date);

    protected override TempOffer Create(PromoOfferConfig config, bool isPurchased, DateTime dateCreated, TimeProvider time) =>
        new DailyOffer(config, isPurchased, dateCreated, time);

    public DailyOfferSavedData GetData()
    {
        var (date, offers) = GetParts();
        return new() { DateCreated = date, Offers = offers };
    }
}

public sealed class WeeklyOfferCollection(WeeklyOfferSavedData saved, List<PromoOfferConfig> pool, TimeProvider time, IRandomSource random)
    : TempOfferCollection("weekly.offers", 1, saved.DateCreated, saved.Offers, pool, time, random)
{
    protected override DateTime PeriodEnd(DateTime date) => OfferPeriods.NextWeek(date);

    protected override TempOffer Create(PromoOfferConfig config, bool isPurchased, DateTime dateCreated, TimeProvider time) =>
        new WeeklyOffer(config, isPurchased, dateCreated, time);

    public WeeklyOfferSavedData GetData()
    {
        var (date, offers) = GetParts();
        return new() { DateCreated = date, Offers = offers };
    }
}

public sealed class MonthlyOfferCollection(MonthlyOfferSavedData saved, List<PromoOfferConfig> pool, TimeProvider time, IRandomSource random)
    : TempOfferCollection("monthly.offers", 1, saved.DateCreated, saved.Offers, pool, time, random)
{
    protected override DateTime PeriodEnd(DateTime date) => OfferPeriods.NextMonth(date);

    protected override TempOffer Create(PromoOfferConfig config, bool isPurchased, DateTime dateCreated, TimeProvider time) =>
        new MonthlyOffer(config, isPurchased, dateCreated, time);

    public MonthlyOfferSavedData GetData()
    {
        var (date, offers) = GetParts();
        return new() { DateCreated = date, Offers = offers };
    }
}
