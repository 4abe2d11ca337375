/*
 * Covers the two kinds of lasting progress. PrestigeLevelCalculator watches the stage and sets the
 * starting level and tap damage of the next run in Prestige; RunestoneMining counts stage changes
 * into Runestones, which turns them into stones. Both watchers work only after Enable, so the
 * tests call it before they move the stage.
 */
using Runetap.Model.Data;
using Runetap.Model.Data.ScientificNotation;
using Runetap.Model.GameInfo;
using Runetap.Model.Mining;
using Runetap.Model.Logging;

namespace Runetap.Model.Tests.Progression;

public sealed class PrestigeTests
{
    /// <summary>
    /// The head start is the stage minus 50, rounded down to a multiple of 5 and at least 1: 54
    /// gives 1, 55 gives 5, and 123 gives 73, so 70. A damage of 0 in a row means that it is not
    /// checked.
    /// </summary>
    [Theory]
    [InlineData(54, 1, 0)]
    [InlineData(55, 5, 30.9375)]
    [InlineData(60, 10, 114.88)]
    [InlineData(123, 70, 0)]
    public void Head_start_follows_the_deepest_stage(int stage, int mainLevel, double damage)
    {
        var prestige = new Prestige(new PrestigeSavedData());
        var calculator = new PrestigeLevelCalculator(prestige, Stage(stage), NullGameLog.Instance);

        calculator.Enable();

        Assert.Equal(mainLevel, prestige.MainLevel);
        if (damage > 0)
            Assert.Equal(damage, prestige.TapDamage, 0.01);
    }

    /// <summary>
    /// Up to stage 124 the result is 74 rounded down to 70, no gain over the saved value, so
    /// LevelChanged first fires at 125 with 75. The exponent 74 in the damage is that level minus
    /// one.
    /// </summary>
    [Fact]
    public void A_run_started_at_seventy_raises_the_head_start_only_from_stage_125()
    {
        var prestige = new Prestige(new PrestigeSavedData { MainLevel = 70, TapDamage = new ScientificNotationData(5) });
        var stage = Stage(70);
        var calculator = new PrestigeLevelCalculator(prestige, stage, NullGameLog.Instance);
        var raised = new List<int>();
        prestige.LevelChanged += raised.Add;
        calculator.Enable();

        while (stage.Value < 125)
            stage.Complete();

        Assert.Equal([75], raised);
        Assert.Equal(13 * Math.Pow(1.3, 74) * 2.5 / 3, prestige.TapDamage, 1e-6 * prestige.TapDamage);
    }

    [Fact]
    public void A_new_game_starts_at_stage_one_and_a_runestone_reset_clears_the_head_start()
    {
        var prestige = new Prestige(new PrestigeSavedData());
        Assert.Equal((1, 0d), (prestige.MainLevel, prestige.TapDamage));

        prestige.SetData(30, 1e6);
        // The reset record is a separate result: the live object keeps level 30, as the last
        // assert shows.
        var reset = prestige.GetRunestonesData();
        Assert.Equal((1, 0d), (reset.MainLevel, reset.TapDamage.ToDouble()));
        Assert.Equal((30, 1e6), (prestige.GetData().MainLevel, prestige.GetData().TapDamage.ToDouble()));
    }

    /// <summary>
    /// The targets grow by 10 a stone: 100, then 110, then 120. From 250 changes two stones take
    /// 210, which leaves 40 towards 120.
    /// </summary>
    [Fact]
    public void A_save_with_enough_stage_changes_yields_its_stones_when_built()
    {
        var runestones = new Runestones(new RunestonesSavedData { PassedGameLevel = 250 });

        Assert.Equal((2, 2, 40, 120d), (runestones.Accumulated.Value, runestones.Level.Value, runestones.PassedGameLevel.Value, runestones.TargetPassedGameLevel.Value));
    }

    /// <summary>
    /// At level 1 the target is 110, so the change from 109 earns the stone and the counter returns
    /// to 0. New stones go to Accumulated and leave InStock at 3. After Disable a further stage is
    /// not counted.
    /// </summary>
    [Fact]
    public void Every_stage_change_counts_towards_the_next_stone()
    {
        var runestones = new Runestones(new RunestonesSavedData { Level = 1, PassedGameLevel = 108, InStock = new ScientificNotationData(3) });
        var stage = Stage(1);
        var mining = new RunestoneMining(runestones, stage);
        mining.Enable();

        stage.Complete();
        Assert.Equal((0, 109), (runestones.Accumulated.Value, runestones.PassedGameLevel.Value));
        stage.Complete();
        Assert.Equal((1, 0, 2), (runestones.Accumulated.Value, runestones.PassedGameLevel.Value, runestones.Level.Value));

        mining.Disable();
        stage.Complete();
        Assert.Equal(new RunestonesSavedData { Level = 2, PassedGameLevel = 0, InStock = new ScientificNotationData(3), Accumulated = 1 }, runestones.GetData());
    }

    /// <summary>
    /// The deepest stage is set equal to the present one, so each Complete also sets a new record.
    /// </summary>
    private static MainLevel Stage(int value) => new(new MainLevelSavedData { Value = value, MaximumValue = value });
}
