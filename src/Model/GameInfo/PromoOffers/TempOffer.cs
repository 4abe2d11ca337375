namespace Runetap.Model.GameInfo;

/// <summary>One temporary offer: drawn from a pool for a period, bought at most once.</summary>
public interface ITempOffer
{
    event Action? Received;
    string Name { get; }
    bool IsPurchased { get; }
    DateTime DateCreated { get; }
    PromoOfferConfig Config { get; }
    /// <summary>Marks the offer bought; false, with nothing raised, when it already was.</summary>
    bool OnBuy();
    /// <summary>The end of the period that holds the current moment.</summary>
    DateTime GetEndTime();
}

public abstract class TempOffer(PromoOfferConfig config, bool isPurchased, DateTime dateCreated, TimeProvider time) : ITempOffer
{
    public event Action? Received;

    public abstract string Name { get; }
    public bool IsPurchased { get; private set; } = isPurchased;
    public DateTime DateCreated { get; } = dateCreated;
    public PromoOfferConfig Config { get; } = config;

    // A second take (a second click, another window) must never grant the bundle again.
    public bool OnBuy()
    {
        if (IsPurchased)
            return false;
        IsPurchased = true;
        Received?.Invoke();
        return true;
    }

    public DateTime GetEndTime() => EndAfter(time.GetLocalNow().DateTime);

    protected abstract DateTime EndAfter(DateTime now);
}

public sealed class DailyOffer(PromoOfferConfig config, bool isPurchased, DateTime dateCreated, TimeProvider time)
    : TempOffer(config, isPurchased, dateCreated, time)
{
    public override string Name => "daily.offer";
    protected override DateTime EndAfter(DateTime now) => OfferPeriods.NextDay(now);
}

public sealed class WeeklyOffer(PromoOfferConfig config, bool isPurchased, DateTime dateCreated, TimeProvider time)
    : TempOffer(config, isPurchased, dateCreated, time)
{
    public override string Name => "weekly.offer";
    protected override DateTime EndAfter(DateTime now) => OfferPeriods.NextWeek(now);
}

public sealed class MonthlyOffer(PromoOfferConfig config, bool isPurchased, DateTime dateCreated, TimeProvider time)
    : TempOffer(config, isPurchased, dateCreated, time)
{
    public override string Name => "monthly.offers";
    protected override DateTime EndAfter(DateTime now) => OfferPeriods.NextMonth(now);
}
