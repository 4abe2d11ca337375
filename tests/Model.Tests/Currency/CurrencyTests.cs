/*
 * Fixes the contract of the two currencies, DoubleCurrency for fractional amounts and IntCurrency
 * for whole ones. A refused spend returns false, raises FailedSpend with the shortfall and keeps
 * the balance, while an accepted change raises ValueChanged. Negative amounts throw instead.
 */
using Runetap.Model.Common;
using Runetap.Model.Currency;

namespace Runetap.Model.Tests.Currency;

public sealed class CurrencyTests
{
    /// <summary>
    /// Balance and price are both cut to whole units before comparing. 99.7 counts as 99 against
    /// 100, so 1 is missing; 100.9 costs 100 and leaves 0.4; 0.9 costs nothing.
    /// </summary>
    [Theory]
    [InlineData(99.7, 100, false, 99.7, 1)]
    [InlineData(100.4, 100.9, true, 0.4, 0)]
    [InlineData(5, 0, true, 5, 0)]
    [InlineData(0.9, 0.9, true, 0.9, 0)]
    public void Coins_are_spent_in_whole_units(double held, double price, bool paid, double left, double missing)
    {
        var coins = new DoubleCurrency(held);
        double? shortfall = null;
        double? changed = null;
        coins.FailedSpend += v => shortfall = v;
        coins.ValueChanged += v => changed = v;

        // Asked before TrySpend, since the 0.4 left after paying would no longer cover the price.
        Assert.Equal(paid, coins.CheckSpend(price));
        Assert.Equal(paid, coins.TrySpend(price));
        Assert.Equal(left, coins.Value, 1e-9);
        Assert.Equal(paid ? null : missing, shortfall);
        Assert.Equal(paid, changed.HasValue);
    }

    [Fact]
    public void Gems_report_what_is_missing()
    {
        var gems = new IntCurrency(5);
        var missing = 0;
        gems.FailedSpend += v => missing = v;

        Assert.False(gems.TrySpend(8));
        Assert.Equal(3, missing);
        Assert.Equal(5, gems.Value);
        Assert.True(gems.TrySpend(5));
        Assert.Equal(0, gems.Value);
    }

    [Fact]
    public void Adding_zero_still_notifies()
    {
        var coins = new DoubleCurrency(2);
        var gems = new IntCurrency(2);
        var calls = 0;
        coins.ValueChanged += _ => calls++;
        gems.ValueChanged += _ => calls++;

        coins.Add(0);
        gems.Add(0);

        Assert.Equal(2, calls);
    }

    [Fact]
    public void Negative_amounts_are_caller_errors_and_change_nothing()
    {
        var coins = new DoubleCurrency(10);
        var gems = new IntCurrency(10);

        // The message must match exactly, so the exception carries no parameter name, which .NET
        // would append.
        foreach (var act in new Action[] { () => coins.Add(-1), () => coins.TrySpend(-1), () => gems.Add(-1), () => gems.TrySpend(-1) })
            Assert.Equal(ErrorTexts.NegativeValue, Assert.Throws<ArgumentOutOfRangeException>(act).Message);

        Assert.Equal(10, coins.Value);
        Assert.Equal(10, gems.Value);
    }

    [Fact]
    public void Gems_saturate_instead_of_wrapping()
    {
        var gems = new IntCurrency(int.MaxValue - 1);

        // Plain int addition would wrap to a negative balance here.
        gems.Add(5);

        Assert.Equal(int.MaxValue, gems.Value);
    }
}
