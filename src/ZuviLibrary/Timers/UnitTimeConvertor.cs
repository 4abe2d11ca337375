using ZuviLibrary.Localization;

namespace ZuviLibrary.Timers;

/// <summary>
/// A time text of localised units joined by " : " (such as "01h : 05m"); the kinds differ only in which units they show.
/// Formatting writes into a caller's buffer, so per-frame countdowns allocate nothing.
/// </summary>
public abstract class UnitTimeConvertor : ITimeConvertor
{
    private protected const int SecondsPerDay = 86400;
    private protected const int SecondsPerHour = 3600;
    private protected const int SecondsPerMinute = 60;

    private protected UnitTimeConvertor(ILocalization localization) => Units = new TimeUnits(localization);

    private protected TimeUnits Units { get; }

    public string GetStringTime(double seconds)
    {
        Span<char> buffer = stackalloc char[128];
        return TryFormat(seconds, buffer, out int written) ? new string(buffer[..written]) : string.Empty;
    }

    public bool TryFormat(double seconds, Span<char> destination, out int written)
    {
        var text = new TimeText(destination);
        Write(TimeText.TruncateSeconds(seconds), ref text);
        written = text.Length;
        return text.Ok;
    }

    /// <summary>Writes the units of <paramref name="seconds"/> (already cut to whole seconds).</summary>
    private protected abstract void Write(int seconds, ref TimeText text);
}
