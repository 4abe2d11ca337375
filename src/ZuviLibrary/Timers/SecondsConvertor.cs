using System.Globalization;

namespace ZuviLibrary.Timers;

/// <summary>Seconds with at least two integer digits and two decimals (5.3 → 05.30), in the player's number format.</summary>
public sealed class SecondsConvertor : ITimeConvertor
{
    private const string _format = "00.00";

    public string GetStringTime(double seconds) => seconds.ToString(_format, CultureInfo.CurrentCulture);

    public bool TryFormat(double seconds, Span<char> destination, out int written) =>
        seconds.TryFormat(destination, out written, _format, CultureInfo.CurrentCulture);
}
