using System.Globalization;

namespace Runetap.Model.Data.ScientificNotation;

/// <summary>
/// The on-screen form of large numbers: at most five significant digits and a suffix (K, M, B, T, then aa, ab, …
/// for every further factor of a thousand), and the conversion to the saved form.
/// </summary>
public static class ScientificNotationExtension
{
    private static readonly string[] _standartPrefix = ["K", "M", "B", "T"];
    private const string LargePrefix = "abcdefghijklmnopqrstuvwxyz";

    // Below a thousand the text is a small whole number; those are shown constantly, so they are made once.
    private static readonly string[] _smallNumbers = BuildSmallNumbers();
    private static readonly string[] _twoLetterPrefixes = BuildTwoLetterPrefixes();

    /// <summary>Every whole number below this bound is exact in a 64-bit integer and keeps all its digits.</summary>
    private const double ExactDigitsBound = 1e15;

    public static ScientificNotationData ToScientificNotation(this double value) => new(value);

    /// <summary>log10 of the value truncated toward zero; int.MinValue for 0 and +infinity, 0 for negatives and NaN.</summary>
    public static int OrderOf(double value)
    {
        var log = Math.Log10(value);
        if (double.IsNaN(log))
            return 0;
        if (double.IsInfinity(log))
            return int.MinValue;
        return (int)log;
    }

    /// <summary>Longest text <see cref="TryFormatScn"/> writes for a value that is not negative.</summary>
    public const int MaxScnLength = 16;

    public static string ToScnString(this double value, char decimalSeparator = '.')
    {
        value = FiniteNumber.Clamp(value);
        if (value < 1000)
        {
            // Below a thousand the text is a small whole number; negatives never reach the screen in play.
            var floor = Math.Floor(value);
            return floor >= 0 ? _smallNumbers[(int)floor] : floor.ToString("F0", CultureInfo.InvariantCulture);
        }
        Span<char> text = stackalloc char[MaxScnLength];
        TryFormatScn(value, text, out var written, decimalSeparator);
        return new string(text[..written]);
    }

    /// <summary>Below this an amount keeps two decimal places, so small bonuses stay visible.</summary>
    public const double DecimalsBound = 100;

    /// <summary>
    /// An amount that may be small and fractional (tap damage): below <see cref="DecimalsBound"/> it is rounded to
    /// two places without trailing zeros ("16.72", "1.5", "3"), from there on it is <see cref="TryFormatScn"/>.
    /// </summary>
    public static bool TryFormatAmount(double value, Span<char> destination, out int written, char decimalSeparator = '.')
    {
        value = FiniteNumber.Clamp(value);
        if (value >= DecimalsBound || value < 0)
            return TryFormatScn(value, destination, out written, decimalSeparator);
        var hundredths = (long)Math.Round(value * 100, MidpointRounding.AwayFromZero);
        if (!(hundredths / 100).TryFormat(destination, out written, default, CultureInfo.InvariantCulture))
            return false;
        var fraction = hundredths % 100;
        if (fraction == 0)
            return true;
        var extra = fraction % 10 == 0 ? 2 : 3;
        if (destination.Length < written + extra)
        {
            written = 0;
            return false;
        }
        destination[written] = decimalSeparator;
        destination[written + 1] = (char)('0' + fraction / 10);
        if (extra == 3)
            destination[written + 2] = (char)('0' + fraction % 10);
        written += extra;
        return true;
    }

    public static string ToAmountString(this double value, char decimalSeparator = '.')
    {
        Span<char> text = stackalloc char[MaxScnLength];
        return TryFormatAmount(value, text, out var written, decimalSeparator)
            ? new string(text[..written])
            : value.ToScnString(decimalSeparator);
    }

    /// <summary>
    /// Writes the same text as <see cref="ToScnString"/> into <paramref name="destination"/> without allocating, so
    /// labels that change with every hit need no new string; false when the destination is too short.
    /// </summary>
    public static bool TryFormatScn(double value, Span<char> destination, out int written, char decimalSeparator = '.')
    {
        value = FiniteNumber.Clamp(value);
        if (value < 1000)
        {
            var floor = Math.Floor(value);
            return floor >= 0
                ? ((int)floor).TryFormat(destination, out written, default, CultureInfo.InvariantCulture)
                : floor.TryFormat(destination, out written, "F0", CultureInfo.InvariantCulture);
        }

        // The digit count and the digits both come from the same rounded integer, so a value that rounds up to
        // the next power of ten (9999.5 -> 10000) moves to the next lead length or suffix with it.
        Span<char> digits = stackalloc char[24];
        var digitCount = value < ExactDigitsBound
            ? WriteRoundedInteger(value, digits)
            : WriteFifteenSignificantDigits(value, digits);

        var groups = digitCount / 3;
        var rest = digitCount % 3;
        var index = rest != 0 ? groups - 1 : groups - 2;
        var lead = rest != 0 ? rest : 3;
        TryGetPrefixByIndex(index, out var prefix);

        var length = lead + 3 + prefix.Length;
        if (destination.Length < length)
        {
            written = 0;
            return false;
        }
        digits[..lead].CopyTo(destination);
        destination[lead] = decimalSeparator;
        destination[lead + 1] = digits[lead];
        destination[lead + 2] = digits[lead + 1];
        prefix.AsSpan().CopyTo(destination[(lead + 3)..]);
        written = length;
        return true;
    }

    public static bool TryGetPrefixByIndex(int index, out string prefix)
    {
        if (index < 0)
        {
            prefix = string.Empty;
            return false;
        }
        if (index < _standartPrefix.Length)
        {
            prefix = _standartPrefix[index];
            return true;
        }
        var i = index - _standartPrefix.Length;
        if (i >= _twoLetterPrefixes.Length)
        {
            prefix = string.Empty;
            return false;
        }
        prefix = _twoLetterPrefixes[i];
        return true;
    }

    /// <summary>Writes the value rounded half away from zero; returns the number of digits.</summary>
    private static int WriteRoundedInteger(double value, Span<char> digits)
    {
        var rounded = (long)Math.Round(value, MidpointRounding.AwayFromZero);
        rounded.TryFormat(digits, out var written, default, CultureInfo.InvariantCulture);
        return written;
    }

    /// <summary>
    /// Values this large are whole already; they are shown with 15 significant digits (the rest as zeros), so only
    /// the leading digits and the number of digits of that form matter. Scaling by a power of ten is much cheaper
    /// than formatting the whole number.
    /// </summary>
    private static int WriteFifteenSignificantDigits(double value, Span<char> digits)
    {
        var shift = (int)Math.Floor(Math.Log10(value)) - 14;
        var scaled = value / Math.Pow(10, shift);
        // The logarithm may sit a hair off an exact power of ten.
        if (scaled >= ExactDigitsBound)
            scaled = value / Math.Pow(10, ++shift);
        else if (scaled < ExactDigitsBound / 10)
            scaled = value / Math.Pow(10, --shift);
        var written = WriteRoundedInteger(scaled, digits);
        return written + shift;
    }

    private static string[] BuildTwoLetterPrefixes()
    {
        var prefixes = new string[LargePrefix.Length * LargePrefix.Length];
        for (var i = 0; i < prefixes.Length; i++)
            prefixes[i] = string.Concat(LargePrefix[i / LargePrefix.Length], LargePrefix[i % LargePrefix.Length]);
        return prefixes;
    }

    private static string[] BuildSmallNumbers()
    {
        var numbers = new string[1000];
        for (var i = 0; i < numbers.Length; i++)
            numbers[i] = i.ToString(CultureInfo.InvariantCulture);
        return numbers;
    }
}
