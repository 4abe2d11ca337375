/*
 * Checks the prices of upgrades and how many of them a budget buys. LinearIncrement adds a fixed
 * step per level and PowerIncrement multiplies by a factor; both read a shared Level, so a price
 * moves as soon as the level does. MultiplePrice sits on top: it joins a price, a purse and the
 * chosen multiple into one offer, and TryPay settles it. TestValue and TestMultiplier replace the
 * purse and the multiple where no payment is made.
 */
using Runetap.Model.Increment;
using Runetap.Model.Interfaces;
using Runetap.Model.PrimitiveTypes;

namespace Runetap.Model.Tests.Increment;

public sealed class IncrementTests
{
    /// <summary>
    /// At level 3 the price is 100 + 3 × 10 = 130, and the next three cost 130 + 140 + 150 = 420.
    /// GetValueForCount takes a level of its own, so 0 gives the base price.
    /// </summary>
    [Fact]
    public void Linear_value_follows_the_level_and_sums_the_next_prices()
    {
        var level = new Level(3, Level.Unlimited);
        var price = new LinearIncrement(level, 100, 10);

        Assert.Equal(130, price.Value);
        Assert.Equal(420, price.GetSumValueForNextCount(3));
        Assert.Equal(130, price.GetSumValueForNextCount(1));
        Assert.Equal(100, price.GetValueForCount(0));

        level.Upgrade(2);
        Assert.Equal((5, 150d), (price.Level, price.Value));
    }

    /// <summary>
    /// From level 3 the prices run 130, 140, 150, so 400 pays for two (270) but not three (420). A
    /// budget below the next price still answers 1, even at the maximum level, as the last row
    /// shows; an affordable one is limited to the levels left, 7 or 0.
    /// </summary>
    [Theory]
    [InlineData(400, 10, 2)]
    [InlineData(50, 10, 1)]
    [InlineData(1e9, 10, 7)]
    [InlineData(130, 3, 0)]
    [InlineData(100, 3, 1)]
    public void Linear_affordable_count_is_clamped_to_the_levels_left(double budget, int maxLevel, int expected)
    {
        var price = new LinearIncrement(new Level(3, maxLevel), 100, 10);

        Assert.Equal(expected, price.GetCountIterationForValue(budget));
    }

    /// <summary>
    /// A flat price of 1 would let this budget buy 1e12 levels; the count is limited to 10,000 even
    /// without a maximum level.
    /// </summary>
    [Fact]
    public void Linear_counting_stops_at_ten_thousand_levels()
    {
        var price = new LinearIncrement(new Level(0, Level.Unlimited), 1, 0);

        Assert.Equal(10000, price.GetCountIterationForValue(1e12));
    }

    /// <summary>
    /// The prices double from 10, so the sums are 10, 30, 70 and 150. Exactly 70 buys three and
    /// 69.9 only two. The lower limit is again 1, even for a budget of 5.
    /// </summary>
    [Theory]
    [InlineData(75, 3)]
    [InlineData(70, 3)]
    [InlineData(69.9, 2)]
    [InlineData(5, 1)]
    [InlineData(150, 4)]
    public void Power_affordable_count_never_exceeds_the_budget(double budget, int expected)
    {
        var price = new PowerIncrement(new Level(0, Level.Unlimited), 10, 2);

        Assert.Equal(10, price.Value);
        Assert.Equal(70, price.GetSumValueForNextCount(3));
        Assert.Equal(expected, price.GetCountIterationForValue(budget));
    }

    /// <summary>The dearest heroes' price doubles a level: past the double's range it holds at the largest number.</summary>
    [Fact]
    public void A_power_price_past_the_double_stays_finite_and_comes_back_when_the_level_falls()
    {
        var level = new Level(0, Level.Unlimited);
        var price = new PowerIncrement(level, 1.76e40, 2);

        // 2 to the power of 4,000 is beyond a double, whose largest value is about 1.8e308, so
        // both the price and the sum stop at that value instead of becoming infinity.
        level.Upgrade(4_000);
        Assert.Equal(double.MaxValue, price.Value);
        Assert.Equal(double.MaxValue, price.GetSumValueForNextCount(100));

        // Back at level 10 the price is exact again, 2^10 = 1024 times the base, because it is
        // worked out from the level and not from the capped price.
        level.Worsen(3_990);
        Assert.Equal(1.76e40 * 1024, price.Value);
    }

    /// <summary>
    /// The usual sum of a geometric series divides by the factor minus one, which is zero here, so
    /// this case needs plain multiplication: 3 × 10 = 30, and 45 buys four.
    /// </summary>
    [Fact]
    public void Power_series_with_factor_one_is_flat()
    {
        var price = new PowerIncrement(new Level(2, Level.Unlimited), 10, 1);

        Assert.Equal(30, price.GetSumValueForNextCount(3));
        Assert.Equal(4, price.GetCountIterationForValue(45));
    }

    /// <summary>
    /// Recalculate returns whether the offer changed, so a repeat with the same purse gives false.
    /// With 5 in the purse the offer stays at one level for 10, although that cannot be paid.
    /// </summary>
    [Fact]
    public void Multiple_price_offers_the_multiple_reduced_to_the_purse()
    {
        var level = new Level(0, Level.Unlimited);
        var price = new LinearIncrement(level, 10, 0);
        var purse = new TestValue(70);
        var multiplier = new TestMultiplier(25);
        var multiple = new MultiplePrice(price, purse, multiplier);

        Assert.True(multiple.Recalculate(false));
        Assert.Equal((7, 70d), (multiple.MultiplierValue, multiple.Price));
        Assert.False(multiple.Recalculate(false));

        purse.Value = 5;
        Assert.True(multiple.Recalculate(false));
        Assert.Equal((1, 10d), (multiple.MultiplierValue, multiple.Price));
    }

    [Theory]
    [InlineData(10, 100, 10)]
    [InlineData(25, 70, 7)]
    [InlineData(5, 5, 0)]
    public void Paying_fixes_the_count_and_price_before_the_purse_moves(int step, double balance, int expected)
    {
        var price = new LinearIncrement(new Level(0, Level.Unlimited), 10, 0);
        var purse = new Runetap.Model.Currency.DoubleCurrency(balance);
        var multiple = new MultiplePrice(price, purse, new TestMultiplier(step));
        // A button re-prices the moment the purse changes, as the screens' buttons do.
        purse.ValueChanged += _ => multiple.Recalculate(false);

        int paid = multiple.TryPay(purse);

        Assert.Equal(expected, paid);
        Assert.Equal(balance - expected * 10, purse.Value, 6);
    }

    private sealed class TestValue(double initial) : IValue<double>
    {
        public event Action<double>? ValueChanged;

        public double Value
        {
            get => initial;
            set
            {
                initial = value;
                ValueChanged?.Invoke(value);
            }
        }
    }

    private sealed class TestMultiplier(int value) : IBuyMultiplier
    {
        /// <summary>
        /// The multiple never changes in these tests, so subscribers are accepted and forgotten.
        /// </summary>
        public event Action<int>? ValueChanged { add { } remove { } }

        public int Value => value;
    }
}
