using Runetap.Model.Currency;
using Runetap.Model.Data;
using Runetap.Model.Data.ScientificNotation;

namespace Runetap.Model.Tests.Currency;

public sealed class GameCurrencyTests
{
    private static GameCurrency Purse() => new(new CurrencySavedData
    {
        Gems = 7,
        Coins = new ScientificNotationData(2.5e20),
        ChaosOrbs = new ScientificNotationData(40),
        AccumulatedChaosOrbs = new ScientificNotationData(12),
    });

    [Fact]
    public void Purse_round_trips_through_its_saved_record()
    {
        var data = Purse().GetData();

        Assert.Equal(7, data.Gems);
        // Doubles near 2.5e20 lie 32768 apart, so the tolerance allows about 30 such steps of
        // rounding.
        Assert.Equal(2.5e20, data.Coins.ToDouble(), 1e6);
        Assert.Equal(40, data.ChaosOrbs.ToDouble());
        Assert.Equal(12, data.AccumulatedChaosOrbs.ToDouble());
    }

    [Fact]
    public void Resets_keep_only_what_survives_them()
    {
        // Prestige keeps the 40 chaos orbs but drops the 12 accumulated ones without adding them;
        // the runestone reset keeps gems alone.
        var prestige = Purse().GetPrestigeData();
        var runestones = Purse().GetRunestonesData();

        Assert.Equal((7, 0d, 40d, 0d), (prestige.Gems, prestige.Coins.ToDouble(), prestige.ChaosOrbs.ToDouble(), prestige.AccumulatedChaosOrbs.ToDouble()));
        Assert.Equal((7, 0d, 0d, 0d), (runestones.Gems, runestones.Coins.ToDouble(), runestones.ChaosOrbs.ToDouble(), runestones.AccumulatedChaosOrbs.ToDouble()));
    }

    [Fact]
    public void Overflowed_coins_are_saved_finite()
    {
        var purse = Purse();
        purse.Coins.Add(double.MaxValue);
        // The second addition would reach infinity in plain double arithmetic.
        purse.Coins.Add(double.MaxValue);

        Assert.Equal(double.MaxValue, purse.GetData().Coins.ToDouble());
    }
}
