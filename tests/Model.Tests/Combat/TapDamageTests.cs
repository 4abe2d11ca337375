/*
 * Checks how strong a tap is, when it is critical, and how the tap masteries open, level and are
 * saved. Build makes a one-skill collection and a tap damage over its passive damage, so tests can
 * change either side and read the result. Masteries move by two separate inputs: the stage opens
 * them, and AddTap levels them. Critical rolls use scripted draws.
 */
using PlainBooster = Runetap.Model.Booster.Booster;
using Runetap.Model.Data;
using Runetap.Model.Damage;
using Runetap.Model.GameInfo;
using Runetap.Model.PrimitiveTypes;
using Runetap.Model.Logging;

namespace Runetap.Model.Tests.Combat;

public sealed class TapDamageTests
{
    /// <summary>
    /// The skill is bought only when it has damage, so passing 0 leaves the passive damage at zero.
    /// FixedRandom without a script draws 0, which makes every tap dealt from this setup critical.
    /// </summary>
    private static (TapDamage Tap, SkillCollection Skills) Build(double skillDamage, double prestige = 0,
        TapDamageConfig? config = null, Level? stage = null, List<TapDamageBonusSavedData>? saved = null)
    {
        var skills = new SkillCollection(new SkillCollectionSavedData(), [Content.Skill(1, damage: skillDamage, increase: 0)], NullGameLog.Instance);
        if (skillDamage > 0)
            skills.GetItem(1)!.Upgrade(1);
        var tap = new TapDamage(new TapDamageSavedData { PrestigeDamage = prestige, Bonuses = saved ?? [] },
            config ?? Content.TapConfig(), stage ?? new Level(1, Level.Unlimited), skills.Damage, new FixedRandom());
        return (tap, skills);
    }

    /// <summary>
    /// A tap takes 15 percent of the passive damage: 1 + 100 * 0.15 = 16. The second row shows that
    /// a temporary passive booster does not reach it, while a temporary tap bonus of 1 doubles the
    /// share: 1 + 2 * 15 = 31. Without passive damage the prestige value is used, 50 or doubled
    /// 100, and with neither a tap still deals 1.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 1, 0, 16)]
    [InlineData(100, 0, 2, 0, 16)]
    [InlineData(100, 0, 1, 1, 31)]
    [InlineData(0, 50, 1, 0, 50)]
    [InlineData(0, 50, 1, 1, 100)]
    [InlineData(0, 0, 1, 0, 1)]
    public void Tap_damage_follows_passive_damage_and_the_prestige_floor(double skillDamage, double prestige,
        double temporaryPassive, double temporaryTap, double expected)
    {
        var (tap, skills) = Build(skillDamage, prestige);

        skills.Damage.TemporaryBooster.Add(new PlainBooster(temporaryPassive, true));
        tap.TemporaryBooster.Add(new PlainBooster(temporaryTap, true));

        Assert.Equal(expected, tap.Value, 9);
    }

    [Fact]
    public void Critical_tap_deals_the_multiplied_damage_and_reports_it()
    {
        var (tap, _) = Build(100);
        var health = new Runetap.Model.Enemy.EnemyHealth();
        health.SetHealth(1000);
        var dealer = new TapDamageDealer(tap, health);
        (double Damage, bool Critical) hit = default;
        dealer.DamageHit += (d, c) => hit = (d, c);

        dealer.ToDamage();

        // The plain tap of 16 times the critical factor of 1.25 is 20, and the event must report
        // the same figure that leaves the health.
        Assert.Equal((20.0, true), hit);
        Assert.Equal(980, health.Value);
    }

    /// <summary>
    /// The limit counts as a hit: draw 100 is 1.00 against a chance of 1, draw 101 is 1.01 and
    /// misses. For the same reason draw 0 hits even at a chance of 0.
    /// </summary>
    [Theory]
    [InlineData(1, 100, true)]
    [InlineData(1, 101, false)]
    [InlineData(1, 0, true)]
    [InlineData(99.99, 9999, true)]
    [InlineData(0, 0, true)]
    [InlineData(0, 1, false)]
    public void Critical_roll_compares_a_hundredth_of_the_draw_with_the_chance(double chance, int draw, bool expected)
    {
        var critical = new CriticalHit(new FixedRandom([draw]));
        // The group already starts at a chance of 1 and adds boosters to it, so the booster is the
        // wanted chance less 1.
        critical.BoosterGroupChance.Add(new PlainBooster(chance - 1, true));

        Assert.Equal(expected, critical.IsCriticalHit());
    }

    [Fact]
    public void Base_chance_hits_101_of_10000_draws()
    {
        var draws = Enumerable.Range(0, 10000).ToArray();
        var critical = new CriticalHit(new FixedRandom(draws));

        var hits = draws.Count(_ => critical.IsCriticalHit());

        // Draws 0 to 100 hit, and both ends count, hence 101 and not 100.
        Assert.Equal(101, hits);
    }

    [Fact]
    public void Mastery_opens_when_its_stage_is_reached_and_at_start_when_already_past()
    {
        var config = Content.TapConfig(Content.Mastery(1, unlockLevel: 10));
        var stage = new Level(9, Level.Unlimited);
        var (tap, _) = Build(0, config: config, stage: stage);
        var events = new List<string>();
        tap.Bonuses[0].Upgraded += b => events.Add($"upgraded {b.Level.Value}");
        tap.Bonuses[0].Opened += _ => events.Add("opened");

        // The first upgrade reaches stage 10 and opens the mastery. The second, to 11, must add no
        // event, so the list below also proves that it opens once, with the level raised before
        // Opened.
        stage.Upgrade(1);
        stage.Upgrade(1);

        Assert.Equal(["upgraded 1", "opened"], events);
        Assert.True(tap.Bonuses[0].Bonus.IsActive);
        Assert.True(Build(0, config: config, stage: new Level(12, Level.Unlimited)).Tap.Bonuses[0].IsOpen);
    }

    [Fact]
    public void Mastery_levels_by_taps_with_a_growing_target()
    {
        var (tap, _) = Build(0, config: Content.TapConfig(Content.Mastery(1, price: 10, coefPrice: 1.5)));
        var bonus = tap.Bonuses[0];

        // The target grows with the level: 10 * 1.5 = 15 taps at level 1, then 10 * 1.5 * 1.5 =
        // 22.5, cut to 22, at level 2. Stopping at 14 shows that the step does not come a tap
        // early.
        for (var i = 0; i < 14; i++)
            tap.Bonuses.AddTap();
        Assert.Equal(1, bonus.Level.Value);
        tap.Bonuses.AddTap();
        Assert.Equal(2, bonus.Level.Value);

        for (var i = 0; i < 22; i++)
            tap.Bonuses.AddTap();
        Assert.Equal(3, bonus.Level.Value);
        Assert.Equal(0, bonus.Progress.Value);
        Assert.Equal(1.5, bonus.Bonus.Value);
    }

    [Fact]
    public void Mastery_at_its_top_level_keeps_counting_but_never_levels_again_also_after_rebuilding()
    {
        var config = Content.TapConfig(Content.Mastery(1, maximumLevel: 2, price: 1, coefPrice: 1));
        var (tap, _) = Build(0, config: config);
        for (var i = 0; i < 50; i++)
            tap.Bonuses.AddTap();
        Assert.Equal(2, tap.Bonuses[0].Level.Value);
        // With a target of one tap, the first of the 50 reaches the top level of 2 and the other
        // 49 stay as progress. The rebuilt mastery must go on to 50 and not treat that progress as
        // enough for a level.
        Assert.Equal(49, tap.Bonuses[0].Progress.Value);

        var rebuilt = Build(0, config: config, saved: tap.GetData().Bonuses).Tap;
        rebuilt.Bonuses.AddTap();

        Assert.Equal(2, rebuilt.Bonuses[0].Level.Value);
        Assert.Equal(50, rebuilt.Bonuses[0].Progress.Value);
    }

    [Fact]
    public void Runestone_record_closes_every_mastery_and_clears_the_floor()
    {
        var (tap, _) = Build(0, prestige: 40, config: Content.TapConfig(Content.Mastery(7)));

        var record = tap.GetRunestonesData();

        Assert.Equal(0, record.PrestigeDamage);
        Assert.Equal(new TapDamageBonusSavedData { Id = 7 }, Assert.Single(record.Bonuses));
        // Asking for the runestone record changes nothing in the running game: the mastery is
        // still open at level 1 afterwards.
        Assert.Equal(new TapDamageBonusSavedData { Id = 7, IsOpened = true, Level = 1 }, tap.GetData().Bonuses[0]);
    }
}
