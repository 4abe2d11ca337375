using System.Globalization;

namespace ZuviLibrary.Timers;

/// <summary>Appends pieces of a time text into a caller's buffer, so per-frame countdowns need no strings.</summary>
internal ref struct TimeText
{
    private readonly Span<char> _buffer;

    public TimeText(Span<char> buffer)
    {
        _buffer = buffer;
        Length = 0;
        Ok = true;
    }

    public int Length { get; private set; }

    public bool Ok { get; private set; }

    /// <summary>Seconds cut toward zero to a 32-bit integer; out-of-range values are held at the integer limits.</summary>
    public static int TruncateSeconds(double seconds)
    {
        if (double.IsNaN(seconds))
        {
            return 0;
        }

        if (seconds >= int.MaxValue)
        {
            return int.MaxValue;
        }

        return seconds <= int.MinValue ? int.MinValue : (int)seconds;
    }

    public void Append(string text)
    {
        if (!Ok || !text.AsSpan().TryCopyTo(_buffer[Length..]))
        {
            Ok = false;
            return;
        }

        Length += text.Length;
    }

    /// <summary>An integer; with <paramref name="twoDigits"/> zero-padded to at least two digits (5 → 05, −5 → −05).</summary>
    public void Append(int value, bool twoDigits)
    {
        if (!Ok || !value.TryFormat(_buffer[Length..], out int written, twoDigits ? "D2" : "D", CultureInfo.InvariantCulture))
        {
            Ok = false;
            return;
        }

        Length += written;
    }

    /// <summary>A number followed by its unit name.</summary>
    public void AppendUnit(int value, bool twoDigits, string unit)
    {
        Append(value, twoDigits);
        Append(unit);
    }

    /// <summary>The mark between two units.</summary>
    public void AppendSeparator() => Append(" : ");
}
