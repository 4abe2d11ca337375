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

    public static string ToScnString(this double value)
    {
        value = FiniteNumber.Clamp(value);
        if (value < 1000)
            return SmallToString(value);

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

        Span<char> text = stackalloc char[8];
        digits[..lead].CopyTo(text);
        text[lead] = '.';
        text[lead + 1] = digits[lead];
        text[lead + 2] = digits[lead + 1];
        prefix.AsSpan().CopyTo(text[(lead + 3)..]);
        return new string(text[..(lead + 3 + prefix.Length)]);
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

    private static string SmallToString(double value)
    {
        var floor = Math.Floor(value);
        if (floor >= 0)
            return _smallNumbers[(int)floor];
        return floor.ToString("F0", CultureInfo.InvariantCulture);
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
