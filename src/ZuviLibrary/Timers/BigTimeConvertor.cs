using ZuviLibrary.Localization;

namespace ZuviLibrary.Timers;

/// <summary>Three units: days, hours and minutes, or hours, minutes and seconds.</summary>
public sealed class BigTimeConvertor : ITimeConvertor
{
    private const int _secondsPerDay = 86400;
    private const int _secondsPerHour = 3600;
    private const int _secondsPerMinute = 60;

    private readonly TimeUnits _units;

    public BigTimeConvertor()
        : this(Localization.Localization.Instance)
    {
    }

    public BigTimeConvertor(ILocalization? localization) => _units = new TimeUnits(localization);

    public string GetStringTime(double seconds)
    {
        Span<char> buffer = stackalloc char[128];
        return TryFormat(seconds, buffer, out int written) ? new string(buffer[..written]) : string.Empty;
    }

    public bool TryFormat(double seconds, Span<char> destination, out int written)
    {
        int s = TimeText.TruncateSeconds(seconds);
        var text = new TimeText(destination);
        if (s >= _secondsPerDay || s <= -_secondsPerDay)
        {
            text.Append(s / _secondsPerDay, false);
            text.Append(_units.Day.Value);
            text.Append(" : ");
            text.Append(s % _secondsPerDay / _secondsPerHour, true);
            text.Append(_units.Hour.Value);
            text.Append(" : ");
            text.Append(s % _secondsPerDay % _secondsPerHour / _secondsPerMinute, true);
            text.Append(_units.Minute.Value);
        }
        else
        {
            int r = s % _secondsPerDay;
            text.Append(r / _secondsPerHour, true);
            text.Append(_units.Hour.Value);
            text.Append(" : ");
            text.Append(r % _secondsPerHour / _secondsPerMinute, true);
            text.Append(_units.Minute.Value);
            text.Append(" : ");
            text.Append(r % _secondsPerHour % _secondsPerMinute, true);
            text.Append(_units.Second.Value);
        }

        written = text.Length;
        return text.Ok;
    }
}
