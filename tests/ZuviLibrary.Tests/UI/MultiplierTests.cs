/*
 * Tests the buy-count multiplier alone and then together with the two upgrade buttons that depend
 * on it. Build puts a multi-level and a single-level button on one canvas, both fed by the same
 * price, level and purse, so one change to any of these reaches both. The tests change the step,
 * balance, level or language and read the button texts and switches straight away, without
 * stepping a frame; the buttons therefore have to refresh from change events.
 */
using Runetap.Engine.Graphics;
using Runetap.Engine.Ui;
using Runetap.Model.Currency;
using Runetap.Model.Increment;
using Runetap.Model.PrimitiveTypes;
using ZuviLibrary.Localization;
using ZuviLibrary.Tests.Localization;
using ZuviLibrary.UI;
using Loc = ZuviLibrary.Localization.Localization;

namespace ZuviLibrary.Tests.UI;

public sealed class MultiplierTests
{
    [Fact]
    public void SevenPressesRunThroughEveryStepAndBack()
    {
        var multiplier = new Multiplier();
        var seen = new List<int>();
        multiplier.ValueChanged += seen.Add;
        for (int i = 0; i < 7; i++) multiplier.NextMultiplier();
        // The start value 1 is not raised, so the list begins with 5. The seventh press wraps from
        // 10000 back to 1.
        Assert.Equal([5, 10, 25, 50, 100, 10000, 1], seen);
    }

    /// <summary>
    /// There are seven steps, index 0 to 6, so 12 is clamped to 6, which is a change and raises one
    /// event.
    /// </summary>
    [Theory]
    [InlineData(12, 6, 10000, 1)]
    [InlineData(0, 0, 1, 0)]     // the current step: nothing raised
    [InlineData(-3, 0, 1, 0)]    // a damaged saved index is clamped to the first step
    [InlineData(2, 2, 10, 1)]
    public void SetIndexClampsAndRaisesOnlyOnChange(int index, int expectedIndex, int expectedValue, int raised)
    {
        var multiplier = new Multiplier();
        int count = 0;
        multiplier.ValueChanged += _ => count++;
        multiplier.SetIndex(index);
        Assert.Equal((expectedIndex, expectedValue, raised), (multiplier.Index, multiplier.Value, count));
    }

    private sealed class Buttons
    {
        public MultipleUpgradeButton Multiple = null!;
        public UpgradeButton Single = null!;
        public Multiplier Multiplier = null!;
    }

    /// <summary>Levels cost 10, 11, 12, … (linear), up to <paramref name="maxLevel"/>.</summary>
    private static (UiScene Ui, Buttons B, Level Level, DoubleCurrency Coins) Build(double balance, int maxLevel = Level.Unlimited,
        ILocalization? localization = null, string? countKey = null)
    {
        // By default there are no texts at all; with no count key either, the count is written as
        // a plain "+7".
        localization ??= new Loc(new MemoryStorage(), new NoTextResources(), SystemLanguage.English);
        var b = new Buttons();
        var level = new Level(0, maxLevel);
        var coins = new DoubleCurrency(balance);
        // The next level costs 10 + level, so it is 10 at level 0 and 1510 at level 1500.
        var price = new LinearIncrement(level, 10, 1);
        var ui = new UiScene(s =>
        {
            Text AddText(string name) => UiScene.AddRect(s.CanvasNode, name, new Rect(0, 0, 200, 50)).Node.AddComponent<Text>();
            var node = UiScene.AddRect(s.CanvasNode, "Buy", new Rect(0, 0, 200, 100)).Node;
            b.Multiplier = node.AddComponent<Multiplier>();
            b.Multiple = node.AddComponent(new MultipleUpgradeButton
            {
                Button = node.AddComponent<Button>(), Switch = node.AddComponent<Switch>(),
                LevelCountText = AddText("Count"), PriceText = AddText("Price"), LevelCountKey = countKey,
            });
            // Init comes after the button, switch and texts are assigned, and hands over the
            // multiplier whose steps the tests change.
            b.Multiple.Init(price, coins, b.Multiplier);
            var single = UiScene.AddRect(s.CanvasNode, "BuyOne", new Rect(0, 0, 200, 100)).Node;
            b.Single = single.AddComponent(new UpgradeButton { Button = single.AddComponent<Button>(), Switch = single.AddComponent<Switch>(), PriceText = AddText("OnePrice") });
            b.Single.Init(price, coins);
        }, services => services.RegisterInstance(localization));
        return (ui, b, level, coins);
    }

    /// <summary>
    /// The count is the smallest of the step, what the purse can pay and the levels left, but at
    /// least 1 so that a price can be shown. In the first row an eighth level would cost 17 more,
    /// 108 in total, above the 100 held. In the third row 10 + 11 + 12 = 33. In the last row 10000
    /// * 10 + 9999 * 10000 / 2 = 50095000.
    /// </summary>
    [Theory]
    // balance, multiplier step, levels left -> shown count, price, on
    [InlineData(100.0, 3, int.MaxValue, 7, 91.0, true)]     // x25 but the balance buys 7 (10+…+16 = 91)
    [InlineData(5.0, 3, int.MaxValue, 1, 10.0, false)]      // buys nothing: one level, off
    [InlineData(1e9, 6, 3, 3, 33.0, true)]                  // max, but only 3 levels are left
    [InlineData(1e12, 6, int.MaxValue, 10000, 50095000.0, true)]
    public void MultipleButtonShowsTheCountThePurseAndTheLevelsAllow(double balance, int step, int maxLevel, int count, double price, bool on)
    {
        var (ui, b, _, _) = Build(balance, maxLevel);
        // A deconstructed variable can't be declared with using, so this second name is what
        // disposes the host at the end of the test.
        using var __ = ui;
        b.Multiplier.SetIndex(step);
        Assert.Equal(count, b.Multiple.MultiplePrice!.MultiplierValue);
        Assert.Equal(price, b.Multiple.MultiplePrice.Price, 6);
        Assert.Equal($"+{count}", b.Multiple.LevelCountText.Value);
        Assert.Equal(on, b.Multiple.Switch.IsOn);
    }

    [Fact]
    public void MultipleButtonCountFollowsTheLanguageOfItsKey()
    {
        var localization = new Loc(new MemoryStorage(), MemoryTexts.WithTables(), SystemLanguage.English);
        var (ui, b, _, _) = Build(100.0, localization: localization, countKey: "Boss.Wave");
        using var __ = ui;
        // Index 1 is the x5 step. Five levels cost 10 + 11 + 12 + 13 + 14 = 60, within the 100
        // held, so the purse doesn't lower the count.
        b.Multiplier.SetIndex(1);
        Assert.Equal("Wave 5", b.Multiple.LevelCountText.Value);

        localization.SetLanguage(SystemLanguage.Russian);
        Assert.Equal("Волна 5", b.Multiple.LevelCountText.Value);
    }

    [Fact]
    public void SingleButtonLightsUpWhenTheBalanceReachesThePriceExactly()
    {
        var (ui, b, level, coins) = Build(9.0);
        using var __ = ui;
        Assert.False(b.Single.Switch.IsOn);
        Assert.Equal("10", b.Single.PriceText.Value);

        // 9 + 1 = 10 equals the price, so an exact balance must be enough to buy.
        coins.Add(1);
        Assert.True(b.Single.Switch.IsOn);

        // The level is raised directly and nothing is paid. The price becomes 11 against a balance
        // of 10, which has to turn the switch off again.
        level.Upgrade(1);
        Assert.Equal(11, b.Single.Price);
        Assert.False(b.Single.Switch.IsOn);
    }

    [Fact]
    public void SingleButtonWritesThePriceWithTheLanguagesDecimalSeparatorAsTheMultipleOneDoes()
    {
        var localization = new Loc(new MemoryStorage(), MemoryTexts.WithTables(), SystemLanguage.Russian);
        // 1500 coins already bought: the next level costs 1510, shown with a fraction.
        var (ui, b, level, _) = Build(0, localization: localization, countKey: "Boss.Wave");
        using var __ = ui;
        // With an empty purse the multiple button falls back to one level, so both buttons price
        // the same purchase and their texts can be compared.
        level.Upgrade(1500);

        Assert.Contains(',', b.Single.PriceText.Value);
        Assert.Equal(b.Multiple.PriceText.Value, b.Single.PriceText.Value);

        // Neither price nor balance changes here; the language change by itself must make both
        // buttons rewrite the number.
        localization.SetLanguage(SystemLanguage.English);
        Assert.Contains('.', b.Single.PriceText.Value);
        Assert.Equal(b.Multiple.PriceText.Value, b.Single.PriceText.Value);
    }
}
