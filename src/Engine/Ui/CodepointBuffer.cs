/*
 * Holds text as one int per codepoint in an array that grows but never shrinks, so refilling it
 * allocates only when it overflows. A caller clears it, appends strings, single codepoints or
 * whole numbers, then reads the span; SequenceEqual tells whether a string already matches the
 * contents. Every append ends in the single-codepoint Append, the one place that grows the array
 * and advances Length.
 */
namespace Runetap.Engine.Ui;

/// <summary>
/// A label's characters as codepoints, kept between frames and rebuilt only when the text changes, so drawing
/// passes a pointer to the backend instead of marshalling a string each frame.
/// </summary>
public sealed class CodepointBuffer
{
    private int[] _codepoints = new int[16];

    public int Length { get; private set; }

    /// <summary>
    /// A view over the current array: an append that grows the buffer switches arrays, so take the
    /// span again after appending.
    /// </summary>
    public ReadOnlySpan<int> Span => _codepoints.AsSpan(0, Length);

    public int this[int index] => _codepoints[index];

    public void Clear() => Length = 0;

    public void Append(string text)
    {
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            // A surrogate pair becomes one codepoint and uses up two chars; an unpaired surrogate
            // is stored as its own value.
            if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                Append(char.ConvertToUtf32(c, text[i + 1]));
                i++;
            }
            else
            {
                Append(c);
            }
        }
    }

    public void Append(int codepoint)
    {
        if (Length == _codepoints.Length) Array.Resize(ref _codepoints, _codepoints.Length * 2);
        _codepoints[Length++] = codepoint;
    }

    /// <summary>Appends a whole number in plain decimal digits without making a string.</summary>
    public void AppendInteger(long value)
    {
        if (value < 0)
        {
            Append('-');
            // Negating long.MinValue overflows back to itself, so its digits are written out
            // literally.
            if (value == long.MinValue)
            {
                Append("9223372036854775808");
                return;
            }

            value = -value;
        }

        // Digits come out lowest first, so 305 is stored as 5, 0, 3 and appended backwards;
        // do-while gives zero its one digit.
        Span<int> digits = stackalloc int[20];
        int count = 0;
        do
        {
            digits[count++] = '0' + (int)(value % 10);
            value /= 10;
        }
        while (value > 0);
        for (int i = count - 1; i >= 0; i--) Append(digits[i]);
    }

    /// <summary>Appends <paramref name="format"/> with every "{0}" replaced by <paramref name="value"/>.</summary>
    public void AppendFormat(string format, long value)
    {
        for (int i = 0; i < format.Length; i++)
        {
            if (format[i] == '{' && i + 2 < format.Length && format[i + 1] == '0' && format[i + 2] == '}')
            {
                AppendInteger(value);
                i += 2;
            }
            else
            {
                Append(format[i]);
            }
        }
    }

    public bool SequenceEqual(string text)
    {
        // Here i counts chars and j codepoints, and the final length check rejects a text that is
        // only a prefix.
        int j = 0;
        for (int i = 0; i < text.Length; i++, j++)
        {
            int c = text[i];
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                c = char.ConvertToUtf32(text[i], text[i + 1]);
                i++;
            }

            if (j >= Length || _codepoints[j] != c) return false;
        }

        return j == Length;
    }

    public override string ToString()
    {
        var builder = new System.Text.StringBuilder(Length);
        foreach (int c in Span) builder.Append(char.ConvertFromUtf32(c));
        return builder.ToString();
    }
}
