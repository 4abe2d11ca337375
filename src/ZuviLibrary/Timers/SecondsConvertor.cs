using System.Globalization;
using ZuviLibrary.Localization;

namespace ZuviLibrary.Timers;

/// <summary>
/// Seconds with at least two integer digits and two decimals (5.3 → 05.30), with the decimal separator of the
/// game's language (not of the machine's culture, so the timer matches the other numbers on screen). From a minute
/// on, minutes and whole seconds (217.56 → 3:37): long fights read better so than as "217,56".
/// </summary>
public sealed class SecondsConvertor(ILocalization? localization = null) : ITimeConvertor
{
    private const string _format = "00.00";

    public string GetStringTime(double seconds)
    {
        Span<char> text = stackalloc char[32];
        return TryFormat(seconds, text, out int written) ? new string(text[..written]) : seconds.ToString(_format, CultureInfo.InvariantCulture);
    }

    public bool TryFormat(double seconds, Span<char> destination, out int written)
    {
        if (seconds >= 60 && seconds < int.MaxValue)
        {
            int whole = (int)Math.Floor(seconds);
            return destination.TryWrite(CultureInfo.InvariantCulture, $"{whole / 60}:{whole % 60:00}", out written);
        }

        if (!seconds.TryFormat(destination, out written, _format, CultureInfo.InvariantCulture)) return false;
        char separator = localization?.DecimalSeparator ?? '.';
        if (separator != '.')
        {
            int dot = destination[..written].IndexOf('.');
            if (dot >= 0) destination[dot] = separator;
        }

        return true;
    }
}
