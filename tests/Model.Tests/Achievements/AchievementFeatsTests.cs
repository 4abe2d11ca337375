/*
 * Plays taps and boss fights in a small game and checks the counters that AchievementFeats raises
 * from them. The constructor builds world, game, boss timer and feats in that order, because each
 * takes parts of the one before. BeatBoss then runs one fight on the world's fake clock, and
 * Counters reads the outcome. xUnit builds a new instance for each test case, so no count carries
 * over.
 */
using Runetap.Model.Boss;
using Runetap.Model.Data;
using Runetap.Model.GameInfo;
using State = Runetap.Model.GameInfo.GameInfo;
using static Runetap.Model.Tests.Achievements.AchievementWorld;

namespace Runetap.Model.Tests.Achievements;

/// <summary>The feats the field shows: critical taps, a boss beaten in its last second, a stage cleared by taps alone.</summary>
public sealed class AchievementFeatsTests
{
    private readonly AchievementWorld _world;
    private readonly State _game;
    private readonly BossFightTimer _timer;
    private readonly AchievementFeats _feats;

    public AchievementFeatsTests() : this(stage: 30, heroLevel: 0)
    {
    }

    private AchievementFeatsTests(int stage, int heroLevel)
    {
        var saved = new SavedData { Level = new() { MainLevel = new() { Value = stage, MaximumValue = stage } } };
        if (heroLevel > 0)
            saved.Skills.Skills.Add(new SkillSavedData { Id = 1, Level = heroLevel });
        // The empty list means no achievement can be earned here, only counted towards; null would
        // load the shipped content instead.
        _world = new AchievementWorld(saved, []);
        _game = _world.Start();
        _timer = new BossFightTimer(_game.Level.BossLevel, _world.Clock);
        _timer.Attach();
        _feats = new AchievementFeats(_game.Achievements, _game.Level, _game.Skills.Damage, _timer);
    }

    private AchievementCounters Counters => _game.Achievements.Counters;

    /// <summary>
    /// The tick comes after the clock moves so that the timer sees the elapsed time before the boss
    /// falls. At 31 seconds of 30 it ends the fight, IsSummoned turns false and Complete is
    /// skipped, so an escaped boss is not also beaten.
    /// </summary>
    private void BeatBoss(double afterSeconds)
    {
        _game.Level.BossLevel.SetSummoned(true);
        _timer.OnAppointed(true);
        _world.Clock.Advance(TimeSpan.FromSeconds(afterSeconds));
        _timer.Tick();
        if (_game.Level.BossLevel.IsSummoned)
            _game.Level.BossLevel.Complete();
    }

    [Fact]
    public void Only_critical_taps_count_as_critical_hits()
    {
        _feats.OnTap(critical: true);
        _feats.OnTap(critical: false);
        _feats.OnTap(critical: true);

        Assert.Equal(2, Counters.CriticalHits);
    }

    [Theory]
    [InlineData(29.5, 1)]
    [InlineData(28.9, 0)]
    [InlineData(3, 0)]
    // Past the limit the boss gets away instead of being beaten.
    [InlineData(31, 0)]
    public void A_boss_beaten_with_less_than_a_second_left_counts(double afterSeconds, int counted)
    {
        // The rows are worked from this length: 29.5 leaves half a second, 28.9 leaves 1.1 and 3
        // leaves 27.
        Assert.Equal(30, _timer.FightSeconds);

        BeatBoss(afterSeconds);

        Assert.Equal(counted, Counters.LastSecondBosses);
    }

    [Fact]
    public void Stages_cleared_before_any_hero_deals_damage_count_from_stage_25_on()
    {
        BeatBoss(5);
        Assert.Equal(1, Counters.TapsOnlyStages);

        // A hero hired on the stage deals damage from then on: this stage and the next do not count.
        _game.Skills.GetItem(1)!.Upgrade(1);
        BeatBoss(5);
        BeatBoss(5);
        Assert.Equal(1, Counters.TapsOnlyStages);
    }

    [Theory]
    [InlineData(24, 0, 0)]
    [InlineData(25, 0, 1)]
    [InlineData(40, 3, 0)]
    public void A_stage_counts_by_its_number_and_the_heroes_already_hired(int stage, int heroLevel, int counted)
    {
        // The runner can only use the public constructor, which fixes stage 30 without heroes, so
        // each row builds its own instance.
        var test = new AchievementFeatsTests(stage, heroLevel);

        test.BeatBoss(5);

        Assert.Equal(counted, test.Counters.TapsOnlyStages);
    }
}
