/*
 * Splits whole seconds into three units by integer division and remainder, largest first, when the
 * base class's TryFormat passes in a truncated value and a buffer writer.
 */
using ZuviLibrary.Localization;

namespace ZuviLibrary.Timers;

/// <summary>Three units: days, hours and minutes, or hours, minutes and seconds.</summary>
public sealed class BigTimeConvertor : UnitTimeConvertor
{
    public BigTimeConvertor(ILocalization localization)
        : base(localization)
    {
    }

    private protected override void Write(int s, ref TimeText text)
    {
        if (s >= SecondsPerDay || s <= -SecondsPerDay)
        {
            // 90061 seconds gives 1 day, 01 hour and 01 minute; the leftover second is dropped.
            text.AppendUnit(s / SecondsPerDay, false, Units.Day.Value);
            text.AppendSeparator();
            text.AppendUnit(s % SecondsPerDay / SecondsPerHour, true, Units.Hour.Value);
            text.AppendSeparator();
            text.AppendUnit(s % SecondsPerDay % SecondsPerHour / SecondsPerMinute, true, Units.Minute.Value);
        }
        else
        {
            int r = s % SecondsPerDay;
            // Division and remainder keep the sign, so −3661 puts a minus on each unit: −01, −01,
            // −01.
            text.AppendUnit(r / SecondsPerHour, true, Units.Hour.Value);
            text.AppendSeparator();
            text.AppendUnit(r % SecondsPerHour / SecondsPerMinute, true, Units.Minute.Value);
            text.AppendSeparator();
            text.AppendUnit(r % SecondsPerHour % SecondsPerMinute, true, Units.Second.Value);
        }
    }
}
