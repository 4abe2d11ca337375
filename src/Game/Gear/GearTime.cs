namespace Runetap.Game.Gear;

/// <summary>Countdown texts ("h:mm:ss" or "m:ss") written into a caller's buffer, so a running countdown needs no strings.</summary>
internal static class GearTime
{
    public static int Format(int seconds, Span<char> buffer)
    {
        if (seconds < 0) seconds = 0;
        int hours = seconds / 3600;
        int minutes = seconds / 60 % 60;
        int secs = seconds % 60;
        int at = 0;
        if (hours > 0)
        {
            hours.TryFormat(buffer, out at);
            buffer[at++] = ':';
            buffer[at++] = (char)('0' + minutes / 10);
            buffer[at++] = (char)('0' + minutes % 10);
        }
        else
        {
            minutes.TryFormat(buffer, out at);
        }

        buffer[at++] = ':';
        buffer[at++] = (char)('0' + secs / 10);
        buffer[at++] = (char)('0' + secs % 10);
        return at;
    }

    /// <summary>A plain "4 h 30 min"-style length for the offline window, built once per opening.</summary>
    public static string Length(double seconds, string hour, string minute)
    {
        int total = (int)Math.Max(0, Math.Min(int.MaxValue, seconds));
        int hours = total / 3600;
        int minutes = total / 60 % 60;
        if (hours > 0 && minutes > 0) return $"{hours} {hour} {minutes} {minute}";
        return hours > 0 ? $"{hours} {hour}" : $"{minutes} {minute}";
    }
}
