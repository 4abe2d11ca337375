/*
 * Follows one GameLevel through its cycle: ten wave kills, a boss that can be summoned and
 * withdrawn, and the move to the next stage. GameLevel links its three parts, so completing
 * BossLevel raises MainLevel and clears WaveLevel. Other tests cover the repair of saved values on
 * loading and the records written for resets. The Level helper builds each starting point from
 * saved data.
 */
using Runetap.Model.Data;
using Runetap.Model.GameInfo;

namespace Runetap.Model.Tests.Combat;

public sealed class GameLevelTests
{
    private static GameLevel Level(int stage = 1, int max = 1, int wave = 0, bool completed = false,
        bool summoned = false, bool canceled = false) =>
        new(new GameLevelSavedData
        {
            MainLevel = new MainLevelSavedData { Value = stage, MaximumValue = max },
            WaveLevel = new WaveLevelSavedData { Value = wave, IsCompleted = completed },
            BossLevel = new BossLevelSavedData { IsSummoned = summoned, IsCanceled = canceled },
        });

    /// <summary>
    /// A stage below 1 becomes 1, and a maximum below the stage is raised to it: stage 7 with
    /// maximum 5 loads as 7 and 7. A higher maximum is kept.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 1)]
    [InlineData(-4, 0, 1, 1)]
    [InlineData(1, 0, 1, 1)]
    [InlineData(7, 5, 7, 7)]
    [InlineData(7, 55, 7, 55)]
    public void Loading_repairs_the_stage_and_its_maximum(int stage, int max, int expectedStage, int expectedMax)
    {
        var level = Level(stage, max);

        Assert.Equal(expectedStage, level.MainLevel.Value);
        Assert.Equal(expectedMax, level.MainLevel.MaximumValue.Value);
    }

    /// <summary>
    /// The count is clamped to 0 through 10, so a save with 12 kills loads as 10.
    /// </summary>
    [Theory]
    [InlineData(12, 10)]
    [InlineData(10, 10)]
    [InlineData(4, 4)]
    [InlineData(-3, 0)]
    public void Saved_wave_count_is_kept_within_the_wave(int saved, int expected)
    {
        Assert.Equal(expected, Level(wave: saved).WaveLevel.Value);
    }

    [Fact]
    public void Tenth_kill_reports_the_count_before_finishing_and_later_kills_change_nothing()
    {
        var level = Level(wave: 9);
        var log = new List<string>();
        // The flag is logged inside the handlers because the order matters: listeners see the
        // count reach 10 while IsCompleted is still false, and Completed follows once it is true.
        // The eleventh kill raises neither event.
        level.WaveLevel.ValueChanged += v => log.Add($"value {v} completed {level.WaveLevel.IsCompleted}");
        level.WaveLevel.Completed += () => log.Add($"completed {level.WaveLevel.IsCompleted}");

        level.WaveLevel.Complete();
        level.WaveLevel.Complete();

        Assert.Equal(["value 10 completed False", "completed True"], log);
        Assert.Equal(10, level.WaveLevel.Value);
    }

    [Fact]
    public void Wave_to_boss_withdraw_summon_and_complete()
    {
        var level = Level(stage: 4, max: 4);
        for (var i = 0; i < 10; i++)
            level.WaveLevel.Complete();
        level.BossLevel.SetSummoned(true);
        Assert.True(level.WaveLevel.IsCompleted);
        Assert.False(level.BossLevel.IsCanceled);

        // Withdrawing leaves the wave complete and marks the boss as canceled. Kills made
        // meanwhile do not count past 10.
        level.BossLevel.SetSummoned(false);
        Assert.True(level.BossLevel.IsCanceled);
        level.WaveLevel.Complete();
        Assert.Equal(10, level.WaveLevel.Value);

        // Summoning again does not clear IsCanceled; only the kill below does, so the flag
        // remembers an earlier withdrawal during the whole stage.
        level.BossLevel.SetSummoned(true);
        Assert.True(level.BossLevel.IsCanceled);

        var stages = new List<int>();
        level.MainLevel.ValueChanged += stages.Add;
        level.BossLevel.Complete();

        Assert.Equal([5], stages);
        Assert.Equal(5, level.MainLevel.MaximumValue.Value);
        Assert.Equal(0, level.WaveLevel.Value);
        Assert.False(level.WaveLevel.IsCompleted);
        Assert.False(level.BossLevel.IsSummoned);
        Assert.False(level.BossLevel.IsCanceled);
    }

    [Fact]
    public void Boss_kill_below_the_maximum_keeps_the_maximum()
    {
        // The player is replaying stage 3 after reaching 9. The kill leads to stage 4, and the
        // maximum must not drop to it.
        var level = Level(stage: 3, max: 9, wave: 10, completed: true, summoned: true);

        level.BossLevel.Complete();

        Assert.Equal(4, level.MainLevel.Value);
        Assert.Equal(9, level.MainLevel.MaximumValue.Value);
    }

    [Fact]
    public void Reset_records_start_over_at_stage_one_and_keep_the_maximum()
    {
        var level = Level(stage: 40, max: 55, wave: 10, completed: true, summoned: true, canceled: true);

        foreach (var record in new[] { level.GetPrestigeData(), level.GetRunestonesData() })
        {
            Assert.Equal(new MainLevelSavedData { Value = 1, MaximumValue = 55 }, record.MainLevel);
            Assert.Equal(new WaveLevelSavedData(), record.WaveLevel);
            Assert.Equal(new BossLevelSavedData(), record.BossLevel);
        }
        // Read after both reset records were made, this shows that building them leaves the
        // running level untouched.
        var saved = level.GetData();
        Assert.Equal(40, saved.MainLevel.Value);
        Assert.True(saved.BossLevel.IsSummoned && saved.BossLevel.IsCanceled && saved.WaveLevel.IsCompleted);
    }
}
