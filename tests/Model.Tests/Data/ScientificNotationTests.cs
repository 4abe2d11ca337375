/*
 * Checks how large numbers are shown as short text such as "12.34K" and how they are split into a
 * mantissa and an order for saving. The display is produced by two routes, ToScnString and
 * TryFormatScn into a caller's buffer, and most display tests run both through FormatIntoBuffer so
 * that they cannot drift apart. Fixed cases pin the edges, while seeded random values are compared
 * between the routes or against Reference, a slower independent construction. The remaining tests
 * cover the saved split and the suffix table.
 */
using Runetap.Model.Data.ScientificNotation;

namespace Runetap.Model.Tests.Data;

public sealed class ScientificNotationTests
{
    /// <summary>
    /// Decimals are cut, not rounded: 1239 gives 1.23K and 123456 gives 123.45K. Under 1000 the
    /// value is floored and has no decimals, so 0.5 shows 0 and -3.5 shows -4. Infinity shares the
    /// text of double.MaxValue, and NaN shows as 0.
    /// </summary>
    [Theory]
    [InlineData(999.9, "999")]
    [InlineData(1000, "1.00K")]
    [InlineData(1239, "1.23K")]
    [InlineData(12345, "12.34K")]
    [InlineData(123456, "123.45K")]
    [InlineData(1234567, "1.23M")]
    [InlineData(1.5e15, "1.50aa")]
    [InlineData(2e18, "2.00ab")]
    [InlineData(0, "0")]
    [InlineData(0.5, "0")]
    [InlineData(12.7, "12")]
    [InlineData(10000, "10.00K")]
    [InlineData(100000, "100.00K")]
    [InlineData(1000000, "1.00M")]
    [InlineData(-3.5, "-4")]
    [InlineData(1e12, "1.00T")]
    [InlineData(999e12, "999.00T")]
    [InlineData(1.2345e16, "12.34aa")]
    // Rounding up to the next power of ten moves to the next lead length or suffix.
    [InlineData(9999.5, "10.00K")]
    [InlineData(999999.5, "1.00M")]
    [InlineData(999.5, "999")]
    [InlineData(999999999999999.6, "1.00aa")]
    [InlineData(double.MaxValue, "179.76dt")]
    [InlineData(double.PositiveInfinity, "179.76dt")]
    [InlineData(double.NaN, "0")]
    public void Shows_value(double value, string shown)
    {
        Assert.Equal(shown, value.ToScnString());
        Assert.Equal(shown, FormatIntoBuffer(value));
    }

    [Fact]
    public void Formatting_into_a_buffer_writes_the_same_text_as_the_string_form()
    {
        // The fixed seed makes a failure repeatable. Over 5000 rounds each of the four branches
        // supplies 1250 values; the third gives edges from 999.5 up to 999999999999999.5, since
        // the upper bound of Next is exclusive.
        var random = new Random(23);
        for (var i = 0; i < 5000; i++)
        {
            // Spread over every order of size, plus plain small numbers and values next to a rounding edge.
            var value = (i % 4) switch
            {
                0 => Math.Pow(10, random.NextDouble() * 308),
                1 => random.NextDouble() * 2000,
                2 => Math.Round(Math.Pow(10, random.Next(3, 16))) - 0.5,
                _ => random.Next() * (double)random.Next(),
            };
            Assert.Equal(value.ToScnString(), FormatIntoBuffer(value));
        }
    }

    [Fact]
    public void A_buffer_too_short_is_refused()
    {
        // 123456 becomes "123.45K", seven characters, so six slots must fail with a written count
        // of 0 and seven must just fit.
        Assert.False(ScientificNotationExtension.TryFormatScn(123456, new char[6], out var written));
        Assert.Equal(0, written);
        Assert.True(ScientificNotationExtension.TryFormatScn(123456, new char[7], out written));
        Assert.Equal(7, written);
    }

    private static string FormatIntoBuffer(double value)
    {
        // Sized by MaxScnLength, so the assertion below also proves that this constant is long
        // enough for each value tested.
        Span<char> buffer = stackalloc char[ScientificNotationExtension.MaxScnLength];
        Assert.True(ScientificNotationExtension.TryFormatScn(value, buffer, out var written));
        return new string(buffer[..written]);
    }

    [Fact]
    public void Large_values_show_the_leading_digits_of_their_fifteen_digit_form()
    {
        var random = new Random(11);
        for (var i = 0; i < 20000; i++)
        {
            // The exponent stays from 15 to below 308, which keeps the value finite and within the
            // two-letter suffixes.
            var value = Math.Pow(10, 15 + (random.NextDouble() * 293));
            Assert.Equal(Reference(value), value.ToScnString());
            Assert.Equal(Reference(value), FormatIntoBuffer(value));
        }
    }

    /// <summary>The display built the slow way: from the value printed with 15 significant digits.</summary>
    private static string Reference(double value)
    {
        // E14 prints one digit, a point, fourteen digits, then E and a signed exponent. Position 1
        // is therefore skipped, and the exponent is read from position 17 with its sign.
        var text = value.ToString("E14", System.Globalization.CultureInfo.InvariantCulture);
        var digits = text[0] + text.Substring(2, 14);
        var count = int.Parse(text[17..], System.Globalization.CultureInfo.InvariantCulture) + 1;
        // One to three digits stand before the point. For 1.2345e16 the count is 17, so lead is 2
        // and index is 4, giving 12.34aa; a count of 18 gives lead 3 and the same index.
        var lead = count % 3 == 0 ? 3 : count % 3;
        var index = count % 3 == 0 ? (count / 3) - 2 : (count / 3) - 1;
        ScientificNotationExtension.TryGetPrefixByIndex(index, out var prefix);
        return $"{digits[..lead]}.{digits.Substring(lead, 2)}{prefix}";
    }

    /// <summary>
    /// Values up to 1e14 stay whole in the mantissa with order 0; 1e15 is stored as 1e14 with order
    /// 1. NaN is stored as 0.
    /// </summary>
    [Theory]
    [InlineData(99999999999999, 99999999999999, 0)]
    [InlineData(1e14, 1e14, 0)]
    [InlineData(1e15, 1e14, 1)]
    [InlineData(0, 0, 0)]
    [InlineData(-5, -5, 0)]
    [InlineData(123.25, 123.25, 0)]
    [InlineData(double.NaN, 0, 0)]
    public void Saves_value(double value, double mantissa, int order)
    {
        var data = new ScientificNotationData(value);

        Assert.Equal(mantissa, data.Mantissa);
        Assert.Equal(order, data.Order);
        var expected = double.IsNaN(value) ? 0 : value;
        Assert.Equal(expected, data.ToDouble(), 1e-12 * Math.Abs(expected));
    }

    [Fact]
    public void Overflowed_values_are_saved_as_the_largest_finite_number()
    {
        var data = double.PositiveInfinity.ToScientificNotation();

        // double.MaxValue is about 1.8e308; keeping the mantissa near 1.8e14 leaves an order of
        // 308 - 14 = 294.
        Assert.Equal(294, data.Order);
        Assert.True(double.IsFinite(data.Mantissa));
        Assert.Equal(double.MaxValue, data.ToDouble());
    }

    [Fact]
    public void A_damaged_record_still_reads_as_a_finite_number()
    {
        // 5e400 is beyond a double, so reading it must stop at double.MaxValue instead of giving
        // infinity.
        var data = new ScientificNotationData { Mantissa = 5, Order = 400 };

        Assert.Equal(double.MaxValue, data.ToDouble());
    }

    /// <summary>
    /// From index 4 on, the suffix counts in base 26: 29 - 4 = 25 gives az, 30 - 4 = 26 gives ba,
    /// and 101 - 4 = 97 = 3 × 26 + 19 gives dt, the group double.MaxValue falls in.
    /// </summary>
    [Theory]
    [InlineData(0, "K")]
    [InlineData(3, "T")]
    [InlineData(4, "aa")]
    [InlineData(29, "az")]
    [InlineData(30, "ba")]
    [InlineData(101, "dt")]
    public void Names_digit_groups(int index, string prefix)
    {
        Assert.True(ScientificNotationExtension.TryGetPrefixByIndex(index, out var actual));
        Assert.Equal(prefix, actual);
    }
}
