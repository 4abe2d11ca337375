using System.Globalization;

namespace Runetap.Game.UI.Common;

/// <summary>Number texts of the abilities screens; called on change events only.</summary>
internal static class AbilityFormat
{
    /// <summary>Rounded to two places (ties to even), as plain decimal text without trailing zeros.</summary>
    public static string Two(double value) => Math.Round(value, 2, MidpointRounding.ToEven).ToString("0.##", CultureInfo.InvariantCulture);

    public static string Three(double value) => Math.Round(value, 3, MidpointRounding.ToEven).ToString("0.###", CultureInfo.InvariantCulture);

    public static string Integer(long value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Writes a countdown as "m:ss" (or "h:mm:ss") into <paramref name="buffer"/>; returns the length.</summary>
    public static int Countdown(TimeSpan remaining, Span<char> buffer)
    {
        long seconds = Math.Max(0, (long)Math.Ceiling(remaining.TotalSeconds));
        long hours = seconds / 3600, minutes = seconds / 60 % 60, secs = seconds % 60;
        int n = 0;
        if (hours > 0)
        {
            hours.TryFormat(buffer, out int h, provider: CultureInfo.InvariantCulture);
            n += h;
            buffer[n++] = ':';
            buffer[n++] = (char)('0' + minutes / 10);
        }
        else if (minutes >= 10)
        {
            buffer[n++] = (char)('0' + minutes / 10);
        }

        buffer[n++] = (char)('0' + minutes % 10);
        buffer[n++] = ':';
        buffer[n++] = (char)('0' + secs / 10);
        buffer[n++] = (char)('0' + secs % 10);
        return n;
    }
}
