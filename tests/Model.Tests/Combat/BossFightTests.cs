/*
 * Checks how a boss fight's countdown and the summon control act on a shared GameLevel. The timer
 * tests attach a BossFightTimer to the level's BossLevel, announce the boss through OnAppointed,
 * then move a fake clock by hand and call Tick before reading the result. Running out of time
 * withdraws the boss, while a kill ends the fight and moves the stage on. The control tests drive
 * BossSummonControl against the same kind of level and compare its flags with the boss state.
 */
using Microsoft.Extensions.Time.Testing;
using Runetap.Model.Boss;
using Runetap.Model.Data;
using Runetap.Model.GameInfo;
using PlainBooster = Runetap.Model.Booster.Booster;

namespace Runetap.Model.Tests.Combat;

public sealed class BossFightTests
{
    // Clocks go forward at 01:00 UTC on the last Sunday of March and back at 01:00 UTC on the last Sunday of October.
    private static readonly TimeZoneInfo _summerTimeZone = TimeZoneInfo.CreateCustomTimeZone("Test/Summer", TimeSpan.FromHours(1),
        "Test", "Test", "Test Summer", [
            TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(DateTime.MinValue.Date, DateTime.MaxValue.Date, TimeSpan.FromHours(1),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 5, DayOfWeek.Sunday),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 3, 0, 0), 10, 5, DayOfWeek.Sunday)),
        ]);

    /// <summary>
    /// A level with its ten wave kills counted and its boss already out, so a timer test can start
    /// the fight at once. The stage is not given and loads as 1.
    /// </summary>
    private static GameLevel BossFight() => new(new GameLevelSavedData
    {
        WaveLevel = new WaveLevelSavedData { Value = 10, IsCompleted = true },
        BossLevel = new BossLevelSavedData { IsSummoned = true },
    });

    /// <summary>
    /// The first two starts lie ten seconds before a clock change, so the thirty-second fight runs
    /// across it. A countdown based on local time would be an hour off there: over at once in
    /// March, far too long in October. The June start is the plain case.
    /// </summary>
    [Theory]
    [InlineData("2026-03-29T00:59:50Z")]
    [InlineData("2026-10-25T00:59:50Z")]
    [InlineData("2026-06-01T12:00:00Z")]
    public void Fight_lasts_thirty_seconds_of_real_time_also_across_a_clock_change(string start)
    {
        var time = new FakeTimeProvider(DateTimeOffset.Parse(start, System.Globalization.CultureInfo.InvariantCulture));
        time.SetLocalTimeZone(_summerTimeZone);
        var level = BossFight();
        var timer = new BossFightTimer(level.BossLevel, time);
        var stops = 0;
        timer.Stoped += () => stops++;
        timer.Attach();
        timer.OnAppointed(isBoss: true);

        time.Advance(TimeSpan.FromSeconds(29.9));
        timer.Tick();
        Assert.True(level.BossLevel.IsSummoned);
        Assert.Equal(0.1, timer.RemainingSeconds, 3);

        // The total is now 30.1 seconds, just past the limit. The second Tick shows that an
        // expired fight reports its stop once and not on each later tick.
        time.Advance(TimeSpan.FromSeconds(0.2));
        timer.Tick();
        timer.Tick();
        Assert.False(level.BossLevel.IsSummoned);
        Assert.True(level.BossLevel.IsCanceled);
        Assert.Equal(1, stops);
        Assert.False(timer.IsShown);
    }

    [Fact]
    public void Boss_timer_bonus_adds_seconds_and_a_kill_stops_the_fight_without_withdrawing()
    {
        var time = new FakeTimeProvider();
        var level = BossFight();
        var timer = new BossFightTimer(level.BossLevel, time);
        // The bonus is added to the base time: 30 + 5 = 35 seconds. At 34 seconds the boss must
        // therefore still be out, although the base time is over.
        timer.BoosterGroup.Add(new PlainBooster(5, true));
        timer.Attach();
        timer.OnAppointed(isBoss: true);
        Assert.Equal(35, timer.FightSeconds);

        time.Advance(TimeSpan.FromSeconds(34));
        timer.Tick();
        Assert.True(level.BossLevel.IsSummoned);

        level.BossLevel.Complete();
        // This brings the clock to 44 seconds, past the 35-second limit. A timer that kept running
        // after the kill would withdraw the boss here and set IsCanceled.
        time.Advance(TimeSpan.FromSeconds(10));
        timer.Tick();
        Assert.False(timer.IsRunning);
        Assert.False(level.BossLevel.IsCanceled);
        Assert.Equal(2, level.MainLevel.Value);
    }

    [Fact]
    public void Attaching_again_during_a_fight_keeps_its_countdown()
    {
        var time = new FakeTimeProvider();
        var level = BossFight();
        var timer = new BossFightTimer(level.BossLevel, time);
        timer.Attach();
        timer.OnAppointed(isBoss: true);
        time.Advance(TimeSpan.FromSeconds(20));

        // Twenty of thirty seconds are gone, so ten must remain after reattaching. A countdown
        // restarted by Attach would show thirty.
        timer.Detach();
        timer.Attach();

        Assert.True(timer.IsRunning);
        Assert.Equal(10, timer.RemainingSeconds, 3);
    }

    [Fact]
    public void Control_is_offered_after_the_wave_and_its_summon_look_goes_off_when_the_boss_dies()
    {
        var level = new GameLevel(new GameLevelSavedData { WaveLevel = new WaveLevelSavedData { Value = 9 } });
        var control = new BossSummonControl(level);
        control.Attach();
        Assert.False(control.IsOffered);

        // The save holds nine kills, so this one is the tenth and completes the wave, which is
        // what makes the control appear.
        level.WaveLevel.Complete();
        level.BossLevel.SetSummoned(true);
        Assert.True(control.IsOffered && control.IsSummoned);

        // Withdrawing keeps the control offered because the wave stays complete, so the player can
        // summon again. Killing the boss resets the wave, and the offer ends with it.
        control.SwitchSummon();
        Assert.True(control.IsOffered);
        Assert.False(control.IsSummoned);
        Assert.True(level.BossLevel.IsCanceled);

        control.SwitchSummon();
        Assert.True(control.IsSummoned);
        level.BossLevel.Complete();

        Assert.False(control.IsOffered);
        Assert.False(control.IsSummoned);
    }

    [Fact]
    public void Locked_control_does_not_switch()
    {
        var level = BossFight();
        var control = new BossSummonControl(level);
        control.SetStateLock(true);

        control.SwitchSummon();

        Assert.True(level.BossLevel.IsSummoned);
        Assert.False(control.IsInteractable);
    }
}
