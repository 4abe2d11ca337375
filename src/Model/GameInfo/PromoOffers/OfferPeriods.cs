namespace Runetap.Model.GameInfo;

/// <summary>Ends of the offer periods on local dates: next midnight, next Monday 00:00, first of next month.</summary>
public static class OfferPeriods
{
    public static DateTime NextDay(DateTime date) => date.Date.AddDays(1);

    /// <summary>Weeks run Monday to Sunday, so a Monday maps to the Monday a week later.</summary>
    public static DateTime NextWeek(DateTime date)
    {
        int days = date.DayOfWeek == DayOfWeek.Sunday ? 1 : 8 - (int)date.DayOfWeek;
        return date.Date.AddDays(days);
    }

    public static DateTime NextMonth(DateTime date) => new DateTime(date.Year, date.Month, 1).AddMonths(1);
}
