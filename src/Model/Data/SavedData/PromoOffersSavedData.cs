/*
 * Groups the ad-free state and the daily, weekly and monthly offers within SavedData, replacing a
 * null part with a fresh record of defaults.
 */
namespace Runetap.Model.Data;

public sealed record PromoOffersSavedData
{
    public DisabledAdsData DisabledAds { get; set => field = value ?? new(); } = new();

    public DailyOfferSavedData DailyOffers { get; set => field = value ?? new(); } = new();

    public WeeklyOfferSavedData WeeklyOffers { get; set => field = value ?? new(); } = new();

    public MonthlyOfferSavedData MonthlyOffers { get; set => field = value ?? new(); } = new();
}

/// <summary>The ad-free state.</summary>
public sealed record DisabledAdsData
{
    public bool IsPurchased { get; set; }
}
