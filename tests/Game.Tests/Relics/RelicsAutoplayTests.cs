/*
 * Lets the built-in player run the game by itself and judges it by the model it leaves and by the
 * lines it writes to a StringWriter. Most tests set up a stall: they silence the free chests,
 * place stones, orbs or levels, then step frames, 60 to a game second, until the scene is replaced
 * or the stall time has passed. A replaced scene is the sign that a prestige or a collection was
 * taken, and the output tells which of the two it was. The fixture's GameInfo is therefore read
 * anew after each wait.
 */
using Runetap.Game.Autoplay;
using Runetap.Game.Composition;
using Runetap.Game.Relics;

namespace Runetap.Game.Tests.Relics;

public sealed class RelicsAutoplayTests
{
    [Fact]
    public void The_built_in_player_spends_orbs_and_runestones_and_reports_relics_and_runes()
    {
        var output = new StringWriter();
        using var f = new GameSceneFixture(autoplay: new AutoplaySettings(0, null, null, output));
        var info = f.GameInfo;
        info.Currency.ChaosOrbs.Add(1000);
        info.Runestones.InStock.Add(3);

        f.Step(60);

        Assert.InRange(info.Relics.OpenedCount, 1, 3);
        int runes = info.Runes.Ordered.Count(static r => r.IsObtained);
        // At least one rune has to be owned, or the stones would have nothing to be spent on and
        // the sums below would say little.
        Assert.True(runes >= 1);
        // Every rune level costs 1 stone, so the 3 buy three levels and none is left.
        Assert.Equal(runes + 3, info.Runes.Ordered.Sum(static r => r.Level.Value));
        Assert.Equal(0, info.Runestones.InStock.Value);
        Assert.True(info.Currency.ChaosOrbs.Value < 100);
        // Another minute of frames gives the player time to write a status line with the final
        // counts.
        f.Step(60 * 60);
        // The space after the number keeps relics=2 from matching relics=24.
        Assert.Contains($"relics={info.Relics.OpenedCount} ", output.ToString());
        Assert.Contains($"runes={runes} rune_levels={runes + 3} ", output.ToString());
    }

    /// <summary>
    /// Two owned runes at the same level and price compete for three stones, so only the player's
    /// preference can decide between them.
    /// </summary>
    [Fact]
    public void Runestones_go_to_the_rune_of_chaos_orbs_before_runes_of_the_same_price()
    {
        using var f = new GameSceneFixture(autoplay: new AutoplaySettings(0, null, null, new StringWriter()));
        var runes = f.GameInfo.Runes.Ordered;
        var chaos = runes.Single(static r => r.Bonuses.Any(static b => b.Data.Type == Runetap.Model.Data.Enums.BonusType.ChaosOrbs));
        var first = runes[0];
        // These two checks guard the setup: if the chaos rune came first or were cheaper, the test
        // would pass without any preference.
        Assert.NotSame(chaos, first);
        Assert.Equal(first.Price.Value, chaos.Price.Value);
        first.Upgrade(1);
        chaos.Upgrade(1);
        f.GameInfo.Runestones.InStock.Add(3);

        f.Step(60);

        // All three stones went to the chaos rune, 1 + 3 = 4, and the other stayed where it was.
        Assert.Equal(4, chaos.Level.Value);
        Assert.Equal(1, first.Level.Value);
    }

    /// <summary>
    /// The gem counts stand for none at all, one short of the doubling price, and three more than
    /// it. Only the last one doubles the stones and leaves 3 gems.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(Runetap.Game.Abilities.RunestonesWindow.DoublingPrice - 1, 1)]
    [InlineData(Runetap.Game.Abilities.RunestonesWindow.DoublingPrice + 3, 2)]
    public void A_long_stalled_run_with_stones_waiting_takes_the_runestone_collection_doubled_when_the_gems_pay_for_it(int gems, int multiplier)
    {
        var output = new StringWriter();
        using var f = new GameSceneFixture(autoplay: new AutoplaySettings(0, null, null, output));
        // Comes before the first step, so no chest can pay coins and break the stall.
        QuietFreeRewards(f);
        var before = (GameScene)f.Host.Scenes.Current!;
        f.GameInfo.Runestones.Accumulated.Add(RelicsAutoplay.StonesToCollect);
        f.GameInfo.Currency.Gems.Add(gems);

        // The limit is real time, not game time: it ends a wait for a collection that never comes,
        // and the assertion after the loop then fails.
        var deadline = DateTime.UtcNow.AddSeconds(60);
        while (ReferenceEquals(f.Host.Scenes.Current, before) && DateTime.UtcNow < deadline)
            f.Step(60);

        Assert.NotSame(before, f.Host.Scenes.Current);
        // The minute shows that the collection came as soon as the stall was long enough. It is
        // formatted with the invariant culture, so the decimal point is the same on every machine.
        Assert.Contains(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"runestones minute={Math.Round(RelicsAutoplay.StallSeconds / 60, 1)} from_stage=1 stones={RelicsAutoplay.StonesToCollect} doubled={multiplier - 1}"), output.ToString());
        Assert.Equal(multiplier * RelicsAutoplay.StonesToCollect, f.GameInfo.Runestones.InStock.Value);
        Assert.Equal(multiplier == 2 ? gems - Runetap.Game.Abilities.RunestonesWindow.DoublingPrice : gems, f.GameInfo.Currency.Gems.Value);
    }

    /// <summary>
    /// A collection counts only once it is saved. While writing fails, the scene, the waiting
    /// stones and the counter stay as they were; when writing works again, the player has to repeat
    /// the request by itself.
    /// </summary>
    [Fact]
    public void A_collection_the_save_refuses_is_not_counted_and_is_asked_again_once_saving_works()
    {
        var output = new StringWriter();
        // The save writer captures this variable, so changing it later switches the running game
        // from failing writes to real files.
        bool refusing = true;
        using var f = new GameSceneFixture(autoplay: new AutoplaySettings(0, null, null, output),
            saveWriter: path => refusing ? new Runetap.Tests.Shared.FailingWriteStream() : new FileStream(path, FileMode.Create, FileAccess.Write));
        QuietFreeRewards(f);
        var before = (GameScene)f.Host.Scenes.Current!;
        f.GameInfo.Runestones.Accumulated.Add(RelicsAutoplay.StonesToCollect);

        var deadline = DateTime.UtcNow.AddSeconds(60);
        while (!output.ToString().Contains("runestones refused", StringComparison.Ordinal) && DateTime.UtcNow < deadline)
            f.Step(60);
        // A further minute, so that a status line with the counter is written after the refusal.
        f.Step(60 * 60);

        Assert.Same(before, f.Host.Scenes.Current);
        Assert.Contains("runestones refused minute=", output.ToString());
        Assert.Contains("runestone_collections=0", output.ToString());
        Assert.Equal(RelicsAutoplay.StonesToCollect, f.GameInfo.Runestones.Accumulated.Value);

        refusing = false;
        deadline = DateTime.UtcNow.AddSeconds(60);
        while (ReferenceEquals(f.Host.Scenes.Current, before) && DateTime.UtcNow < deadline)
            f.Step(60);
        // Slightly more than a minute, enough for the next status line to carry the new count.
        f.Step(61 * 60);

        Assert.NotSame(before, f.Host.Scenes.Current);
        Assert.Equal(RelicsAutoplay.StonesToCollect, f.GameInfo.Runestones.InStock.Value);
        Assert.Contains("runestone_collections=1", output.ToString());
    }

    // Stones that would not make up for the relics they close wait, until most of a day has gone by since the last
    // collection: then the stall takes them all the same.
    [Theory]
    [InlineData(0.0, false)]
    [InlineData(RelicsAutoplay.CollectionDueSeconds - 3600, false)]
    [InlineData(RelicsAutoplay.CollectionDueSeconds, true)]
    public void Stones_that_would_not_make_up_for_the_relics_wait_until_a_collection_is_due(double sinceLastCollection, bool collects)
    {
        var output = new StringWriter();
        var settings = new AutoplaySettings(0, null, null, output);
        // The run's clock starts at 0, so a negative time lies before the run. The middle case
        // starts an hour short of due, and the wait below has to stay under that hour for it to
        // remain so.
        settings.Run.LastCollectionAt = -sinceLastCollection;
        using var f = new GameSceneFixture(autoplay: settings);
        QuietFreeRewards(f);
        var before = (GameScene)f.Host.Scenes.Current!;
        // Ten levels of a relic are what the single stone would have to make up for.
        f.GameInfo.Relics.Ordered[0].Upgrade(10);
        f.GameInfo.Runestones.Accumulated.Add(1);

        // A fixed wait, because the cases without a collection have no event to wait for: the
        // whole stall time and one minute more.
        f.Step((int)((RelicsAutoplay.StallSeconds + 60) * 60));

        Assert.Equal(collects, !ReferenceEquals(before, f.Host.Scenes.Current));
        Assert.Equal(collects, output.ToString().Contains("runestones minute="));
        Assert.Equal(collects ? 0 : 1, f.GameInfo.Runestones.Accumulated.Value);
        // The settings object outlives the scene, and a collection writes its time on the run's
        // clock into it. Without one the value stays at or below 0.
        Assert.Equal(collects, settings.Run.LastCollectionAt > 0);
    }

    /// <summary>
    /// The first case has just enough stones for the growth asked, the second is one short, and the
    /// third has enough stones but far more relic levels to lose.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 10, true)]
    [InlineData(-1, 1, 10, false)]
    // So much relic damage at stake that the climb back would take most of a day.
    [InlineData(0, 3, 150, false)]
    public void Stones_that_grow_the_rune_levels_enough_are_collected_though_relics_are_left_to_buy(int stonesOffEnough, int relics, int relicLevels, bool collects)
    {
        var output = new StringWriter();
        using var f = new GameSceneFixture(autoplay: new AutoplaySettings(0, null, null, output));
        QuietFreeRewards(f);
        var before = (GameScene)f.Host.Scenes.Current!;
        for (int i = 0; i < relics; i++) f.GameInfo.Relics.Ordered[i].Upgrade(relicLevels);
        const int runeLevels = 4;
        for (int i = 0; i < runeLevels; i++) f.GameInfo.Runes.Ordered[i].Upgrade(1);
        // The needed growth is a share of the owned rune levels, rounded up because stones are
        // whole.
        int stones = (int)Math.Ceiling(RelicsAutoplay.RuneGrowthToCollect * runeLevels) + stonesOffEnough;
        // Makes sure the case with one stone less is turned down for its growth and not for having
        // too few stones to collect at all.
        Assert.True(stones >= RelicsAutoplay.StonesToCollect);
        f.GameInfo.Runestones.Accumulated.Add(stones);

        f.Step((int)((RelicsAutoplay.StallSeconds + 60) * 60));

        Assert.Equal(collects, !ReferenceEquals(before, f.Host.Scenes.Current));
        Assert.Equal(collects, output.ToString().Contains("runestones minute="));
        // The new run may already have spent stones on levels, so stock and levels are added up
        // and the 4 starting levels taken off. Without a collection the stones are still
        // accumulated and the sum is 0.
        Assert.Equal(collects ? stones : 0, f.GameInfo.Runestones.InStock.Value + f.GameInfo.Runes.Ordered.Sum(static r => r.Level.Value) - runeLevels);
    }

    /// <summary>
    /// Both cases leave the stalled run, but by different doors: without relic levels the player
    /// takes the collection, with 180 of them it keeps the relics and takes the prestige.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(180, false)]
    public void A_stall_a_prestige_would_move_on_ends_with_the_collection_while_few_relics_are_at_stake(int relicLevels, bool collects)
    {
        var output = new StringWriter();
        using var f = new GameSceneFixture(autoplay: new AutoplaySettings(0, null, null, output));
        QuietFreeRewards(f);
        var before = (GameScene)f.Host.Scenes.Current!;
        // The prestige would start the next run at stage 20, so it is a real way out of the stall.
        f.GameInfo.Prestige.SetData(20, 100);
        if (relicLevels > 0) f.GameInfo.Relics.Ordered[0].Upgrade(relicLevels);
        const int runeLevels = 4;
        for (int i = 0; i < runeLevels; i++) f.GameInfo.Runes.Ordered[i].Upgrade(1);
        f.GameInfo.Runestones.Accumulated.Add(RelicsAutoplay.StonesBeforeWall);

        var deadline = DateTime.UtcNow.AddSeconds(60);
        while (ReferenceEquals(f.Host.Scenes.Current, before) && DateTime.UtcNow < deadline)
            f.Step(60);

        Assert.NotSame(before, f.Host.Scenes.Current);
        Assert.Equal(collects, output.ToString().Contains("runestones minute="));
        Assert.Equal(!collects, output.ToString().Contains("prestige minute="));
        // A collection starts over at stage 1, a prestige at the 20 set above.
        Assert.Equal(collects ? 1 : 20, f.GameInfo.Level.MainLevel.Value);
    }

    [Fact]
    public void A_collection_is_taken_when_the_owned_relics_are_full_and_the_next_one_is_out_of_reach()
    {
        var output = new StringWriter();
        using var f = new GameSceneFixture(autoplay: new AutoplaySettings(0, null, null, output));
        QuietFreeRewards(f);
        var before = (GameScene)f.Host.Scenes.Current!;
        var relic = f.GameInfo.Relics.Ordered[0];
        // With its only relic full and no orbs for another, the run has nothing left to buy, so a
        // single stone is enough here.
        relic.Upgrade(relic.Config.MaximumLevel);
        f.GameInfo.Runestones.Accumulated.Add(1);

        var deadline = DateTime.UtcNow.AddSeconds(60);
        while (ReferenceEquals(f.Host.Scenes.Current, before) && DateTime.UtcNow < deadline)
            f.Step(60);

        Assert.NotSame(before, f.Host.Scenes.Current);
        Assert.Contains("runestones minute=", output.ToString());
        // The relic is closed, but the maximum level it once reached is remembered.
        Assert.Equal((0, relic.Config.MaximumLevel), (f.GameInfo.Relics.Ordered[0].Level.Value, f.GameInfo.Relics.Ordered[0].MaximumLevel.Value));
    }

    [Fact]
    public void A_long_stalled_run_whose_pot_opens_a_relic_takes_the_prestige_even_at_the_same_start()
    {
        var output = new StringWriter();
        using var f = new GameSceneFixture(autoplay: new AutoplaySettings(0, null, null, output));
        QuietFreeRewards(f);
        var before = (GameScene)f.Host.Scenes.Current!;
        // The pot holds just the price of a first relic, 200 orbs.
        f.GameInfo.Currency.AccumulatedChaosOrbs.Add(Model.GameInfo.ClosedRelics.StartPrice);

        // One second beyond the usual stall time the run must still be there, since a prestige to
        // the same stage gains no ground. It is taken only after a longer wait.
        f.Step((int)(Game.Abilities.AbilitiesAutoplay.StallSeconds * 60) + 60);
        Assert.Same(before, f.Host.Scenes.Current);
        var deadline = DateTime.UtcNow.AddSeconds(60);
        while (ReferenceEquals(f.Host.Scenes.Current, before) && DateTime.UtcNow < deadline)
            f.Step(60);

        Assert.NotSame(before, f.Host.Scenes.Current);
        Assert.Contains("from_stage=1 to_stage=1 orbs=200", output.ToString());
        // The player doubled the prestige with a house ad (loaded long since), so 400 orbs were paid; the next run's
        // player spends them on the cheapest buys: runes at 50, 85 and 144.
        f.Step(60);
        // 400 - 50 - 85 - 144 leaves 121 orbs, too few for a first relic at 200.
        Assert.Equal(3, f.GameInfo.Runes.Ordered.Count(static r => r.IsObtained));
        Assert.Equal(121, f.GameInfo.Currency.ChaosOrbs.Value, 6);
    }

    // The player's free chests pay coins, which would end the stall these runs need.
    private static void QuietFreeRewards(GameSceneFixture f) =>
        f.Root.GetComponentInChildren<Runetap.Game.Shop.ShopAutoplay>()!.Enabled = false;
}
