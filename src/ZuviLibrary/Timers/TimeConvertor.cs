/*
 * Picks the two largest units that suit the size of the whole-second value the base class passes
 * to Write, and drops whatever is smaller than the second one.
 */
using ZuviLibrary.Localization;

namespace ZuviLibrary.Timers;

/// <summary>Two units: days and hours, hours and minutes, or minutes and seconds.</summary>
public sealed class TimeConvertor : UnitTimeConvertor
{
    public TimeConvertor(ILocalization localization)
        : base(localization)
    {
    }

    private protected override void Write(int s, ref TimeText text)
    {
        // Negative values are tested separately so that they choose units by size, just as
        // positive ones do.
        if (s >= SecondsPerDay || s <= -SecondsPerDay)
        {
            text.AppendUnit(s / SecondsPerDay, false, Units.Day.Value);
            text.AppendSeparator();
            text.AppendUnit(s % SecondsPerDay / SecondsPerHour, true, Units.Hour.Value);
            return;
        }

        int r = s % SecondsPerDay;
        // 3725 takes this branch and gives 01 hour, 02 minutes, losing 5 seconds; 59 takes the
        // other and gives 00 minutes, 59 seconds.
        if (r >= SecondsPerHour || r <= -SecondsPerHour)
        {
            text.AppendUnit(r / SecondsPerHour, true, Units.Hour.Value);
            text.AppendSeparator();
            text.AppendUnit(r % SecondsPerHour / SecondsPerMinute, true, Units.Minute.Value);
        }
        else
        {
            text.AppendUnit(r % SecondsPerHour / SecondsPerMinute, true, Units.Minute.Value);
            text.AppendSeparator();
            text.AppendUnit(r % SecondsPerHour % SecondsPerMinute, true, Units.Second.Value);
        }
    }
}
