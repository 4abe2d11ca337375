namespace ZuviLibrary.Timers;

/// <summary>Period boundaries of local dates: next midnight, next Monday 00:00, first of next month.</summary>
public static class DateTimeExtension
{
    public static DateTime NextDay(this DateTime date) => date.Date.AddDays(1);

    /// <summary>Always the next Monday at 00:00; a Monday maps to the Monday a week later.</summary>
    public static DateTime NextWeek(this DateTime date)
    {
        int days = date.DayOfWeek == DayOfWeek.Sunday ? 1 : 8 - (int)date.DayOfWeek;
        return date.AddDays(days).Date;
    }

    public static DateTime NextMonth(this DateTime date) => new DateTime(date.Year, date.Month, 1, 0, 0, 0, date.Kind).AddMonths(1);
}
