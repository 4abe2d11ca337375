/*
 * Checks two number formats, one for large numbers and one for amounts. Each row goes through a
 * method that returns a string and one that fills a span, and the two must agree.
 */
using Runetap.Model.Data.ScientificNotation;

namespace Runetap.Model.Tests.Data;

/// <summary>Numbers written with the decimal separator of the language, and amounts that keep small fractions.</summary>
public sealed class NumberInLanguageTests
{
    /// <summary>
    /// Digits past the second place are cut, not rounded: 1239 gives 1.23K, not 1.24K. Below 1000
    /// the fraction goes entirely.
    /// </summary>
    [Theory]
    [InlineData(1239, '.', "1.23K")]
    [InlineData(1239, ',', "1,23K")]
    [InlineData(16720, ',', "16,72K")]
    [InlineData(2.5e15, ',', "2,50aa")]
    [InlineData(999.9, ',', "999")]
    public void Large_numbers_take_the_separator(double value, char separator, string expected)
    {
        Assert.Equal(expected, value.ToScnString(separator));
        Span<char> text = stackalloc char[ScientificNotationExtension.MaxScnLength];
        Assert.True(ScientificNotationExtension.TryFormatScn(value, text, out var written, separator));
        Assert.Equal(expected, new string(text[..written]));
    }

    /// <summary>
    /// Below 100 the value is rounded to two places and loses trailing zeros, so 16.726 gives
    /// 16.73. Rounding may reach 100, as with 99.996; from 100 on the fraction is cut, so 100.7
    /// gives 100.
    /// </summary>
    [Theory]
    [InlineData(1, '.', "1")]
    [InlineData(1.05, '.', "1.05")]
    [InlineData(1.5, ',', "1,5")]
    [InlineData(16.724, ',', "16,72")]
    [InlineData(16.726, '.', "16.73")]
    [InlineData(0.004, '.', "0")]
    [InlineData(99.994, '.', "99.99")]
    [InlineData(99.996, '.', "100")]
    [InlineData(100.7, '.', "100")]
    [InlineData(1234.5, ',', "1,23K")]
    public void Amounts_keep_two_places_below_a_hundred(double value, char separator, string expected)
    {
        Assert.Equal(expected, value.ToAmountString(separator));
        Span<char> text = stackalloc char[ScientificNotationExtension.MaxScnLength];
        Assert.True(ScientificNotationExtension.TryFormatAmount(value, text, out var written, separator));
        Assert.Equal(expected, new string(text[..written]));
    }

    [Fact]
    public void An_amount_that_does_not_fit_is_refused()
    {
        // The text 16.72 needs five characters.
        Span<char> text = stackalloc char[3];
        Assert.False(ScientificNotationExtension.TryFormatAmount(16.72, text, out _));
    }
}
