/*
 * Covers enemy health from the stage formula to the killing blow. EnemyHealthCounter works out the
 * health of a stage, EnemyHealthAssigner follows the stage and hands a scattered or boss value to
 * EnemyHealth, and EnemyHealth applies its bonuses, takes damage and raises its events. Scripted
 * random values make the scatter predictable, except in the test that samples a seeded source.
 */
using PlainBooster = Runetap.Model.Booster.Booster;
using Runetap.Model.Booster;
using Runetap.Model.Common;
using Runetap.Model.Enemy;
using Runetap.Model.PrimitiveTypes;

namespace Runetap.Model.Tests.Combat;

public sealed class EnemyHealthTests
{
    /// <summary>
    /// Health is 13 × 1.3^(stage − 1): stage 4 gives 13 × 2.197 = 28.561. Stage 11 gives about
    /// 179.216, hence the tolerance of one decimal.
    /// </summary>
    [Theory]
    [InlineData(1, 13.0)]
    [InlineData(2, 16.9)]
    [InlineData(4, 28.561)]
    [InlineData(11, 179.2)]
    public void Stage_health_grows_by_a_third_per_stage(int stage, double expected)
    {
        var counter = new EnemyHealthCounter(new FixedRandom());
        counter.AddLevel(stage - 1);

        Assert.Equal(expected, counter.Health, 1);
        Assert.Equal(stage, counter.Level);
    }

    /// <summary>
    /// An ordinary enemy gets the stage health times the scatter, 13 × 0.8 = 10.4. A boss gets 2.5
    /// times the stage health and ignores the scatter, so stage 2 gives 16.9 × 2.5 = 42.25 despite
    /// the 0.8.
    /// </summary>
    [Theory]
    [InlineData(1, false, 0.8f, 10.4)]
    [InlineData(1, false, 1.2f, 15.6)]
    [InlineData(1, true, 1.2f, 32.5)]
    [InlineData(2, true, 0.8f, 42.25)]
    public void New_enemy_gets_scattered_or_boss_health_of_its_stage(int stage, bool isBoss, float scatter, double expected)
    {
        var stageValue = new Level(stage, Level.Unlimited);
        var health = new EnemyHealth();
        var assigner = new EnemyHealthAssigner(stageValue, health, new FixedRandom(floats: [scatter]));

        assigner.SetHealth(isBoss);

        Assert.Equal(expected, health.Value, 5);
    }

    [Fact]
    public void Ordinary_enemies_scatter_within_a_fifth_of_the_stage_health()
    {
        var counter = new EnemyHealthCounter(new SeededRandomSource(42));
        var healths = Enumerable.Range(0, 2000).Select(_ => counter.GetHealth(isBoss: false)).ToList();

        // The scatter is a float, and 1.2f is slightly above 1.2, so the upper bound needs the
        // small margin. The next check makes sure that the samples reach close to both ends.
        Assert.All(healths, h => Assert.InRange(h, 10.4 - 1e-6, 15.6 + 1e-6));
        Assert.True(healths.Min() < 10.6 && healths.Max() > 15.4);
        Assert.Equal(32.5, counter.GetHealth(isBoss: true));
    }

    [Fact]
    public void Moving_one_stage_multiplies_by_exactly_the_growth_factor()
    {
        var stage = new Level(3, Level.Unlimited);
        var assigner = new EnemyHealthAssigner(stage, new EnemyHealth(), new FixedRandom());
        var before = assigner.Counter.Health;

        // The assigner was built before this upgrade, so its counter must follow the stage by
        // itself.
        stage.Upgrade(1);

        Assert.Equal(before * 1.3, assigner.Counter.Health);
    }

    [Fact]
    public void Enemy_health_bonus_scales_ordinary_enemies_and_bosses()
    {
        var health = new EnemyHealth();
        // The bonus is added to a factor of 1, so −0.1 leaves 90 percent of the health.
        health.BoosterGroup.Add(new PlainBooster(-0.1, true));
        var assigner = new EnemyHealthAssigner(new Level(1, Level.Unlimited), health, new FixedRandom(floats: [1f]));

        assigner.SetHealth(isBoss: false);
        Assert.Equal(13 * 0.9, health.Value, 9);
        assigner.SetHealth(isBoss: true);
        Assert.Equal(32.5 * 0.9, health.Value, 9);
    }

    /// <summary>
    /// With 10 health, a hit of 14 reports −4, then 0, then the death. A hit of 0 still reports the
    /// unchanged 10 and kills nobody.
    /// </summary>
    [Theory]
    [InlineData(10, new[] { 0.0, 0.0 })]
    [InlineData(14, new[] { -4.0, 0.0 })]
    [InlineData(0, new[] { 10.0 })]
    public void Killing_blow_reports_the_remainder_then_zero_then_dies_once(double damage, double[] expectedValues)
    {
        var health = new EnemyHealth();
        health.SetHealth(10);
        var values = new List<double>();
        var deaths = 0;
        health.ValueChanged += values.Add;
        health.Died += () => deaths++;

        health.GetDamage(damage);
        // A second hit on a dead enemy must report nothing and not raise Died again. In the zero
        // damage case the enemy lives, so the values are expected twice.
        health.GetDamage(damage);

        var expectedDeaths = damage >= 10 ? 1 : 0;
        Assert.Equal(expectedDeaths == 1 ? expectedValues : [.. expectedValues, .. expectedValues], values);
        Assert.Equal(expectedDeaths, deaths);
    }

    [Fact]
    public void Immortal_enemy_and_negative_damage_leave_the_health_alone()
    {
        var health = new EnemyHealth();
        health.SetHealth(10);

        health.SetImmortal(true);
        health.GetDamage(100);
        Assert.Equal(10, health.Value);

        health.SetImmortal(false);
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => health.GetDamage(-1));
        Assert.Contains(ErrorTexts.NegativeValue, error.Message);
        Assert.Equal(10, health.Value);
    }

    [Fact]
    public void Health_past_the_float_range_stays_finite_and_can_still_die()
    {
        var counter = new EnemyHealthCounter(new FixedRandom());
        // 13 × 1.3^5000 is beyond the range of a double, so the health is capped at
        // double.MaxValue rather than becoming infinite.
        counter.AddLevel(5000);
        var health = new EnemyHealth();

        health.SetHealth(counter.GetHealth(isBoss: true));
        Assert.Equal(double.MaxValue, health.Value);

        var died = false;
        health.Died += () => died = true;
        health.GetDamage(double.PositiveInfinity);
        Assert.True(died);

        // Level 5001 − 4990 = 11 must give the normal value again, which dividing the capped
        // health back down would not.
        counter.AddLevel(-4990);
        Assert.Equal(13 * Math.Pow(1.3, 10), counter.Health, 6);
    }
}
