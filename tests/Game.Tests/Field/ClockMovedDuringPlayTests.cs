/*
 * Moves the wall clock while timed things are running and checks that only time that really passes
 * counts for them. Advance lets time pass, whereas MoveWallClock makes the clock jump as if
 * someone had reset it. A frame must be stepped after either one before the game's state is read.
 * The cases cover a boss fight, a spell cooldown, a hidden window and a restart from a save.
 */
using Runetap.Model.Boss;
using Runetap.Tests.Shared;

namespace Runetap.Game.Tests.Field;

public sealed class ClockMovedDuringPlayTests
{
    private static readonly DateTimeOffset Start = new(2026, 12, 22, 12, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// Hours of one jump each: a day back, three hours ahead, and both together, which is 21 hours
    /// back.
    /// </summary>
    public static TheoryData<double> Moves => new() { -24, 3, -24 + 3 };

    [Theory]
    [MemberData(nameof(Moves))]
    public void A_boss_fight_ends_on_time_whatever_the_wall_clock_does_mid_fight(double hours)
    {
        var clock = new MovableWallClock(Start);
        using var f = new GameSceneFixture(time: clock);
        f.TapUntil(() => f.Level.WaveLevel.IsCompleted);
        f.Step(20);
        var fight = f.Get<BossFightTimer>();
        Assert.True(f.Level.BossLevel.IsSummoned);

        clock.Advance(TimeSpan.FromSeconds(10));
        clock.MoveWallClock(TimeSpan.FromHours(hours));
        f.Step();

        Assert.True(f.Level.BossLevel.IsSummoned);
        // Ten of the thirty seconds are gone, and the frames stepped since the summons take a
        // little more. A jump that counted would end the fight or add hours to it.
        Assert.InRange(fight.RemainingSeconds, 19.5, 20.0);
        Assert.InRange(fight.RemainingSeconds, 0, fight.FightSeconds);

        // At most 20.0 s are left, so 19.5 s stays inside the fight and the next 0.6 s, 20.1 s in
        // all, goes past its end.
        clock.Advance(TimeSpan.FromSeconds(19.5));
        f.Step();
        Assert.True(f.Level.BossLevel.IsSummoned);
        clock.Advance(TimeSpan.FromSeconds(0.6));
        f.Step();
        Assert.False(f.Level.BossLevel.IsSummoned);
        Assert.True(f.Level.BossLevel.IsCanceled);
    }

    [Fact]
    public void A_spell_cooldown_shows_what_is_left_of_it_when_the_clock_is_set_back_a_day_then_forward_three_hours()
    {
        var clock = new MovableWallClock(Start);
        using var f = new GameSceneFixture(time: clock);
        var spell = f.GameInfo.Spells.Ordered[0];
        var item = f.View.SpellBar.Items[0];
        spell.Upgrade(1);
        f.Step();
        f.Click("Cast1");
        clock.Advance(TimeSpan.FromSeconds(30));
        f.Step(2);
        clock.Advance(TimeSpan.FromSeconds(60));
        f.Step();
        // Ninety seconds after the cast 3:00 is left, so cast to ready takes about 270 s. The 180
        // s advanced at the end use up the rest.
        Assert.Equal("3:00", item.CooldownText.Value);

        clock.MoveWallClock(TimeSpan.FromDays(-1));
        f.Step();
        Assert.Equal("3:00", item.CooldownText.Value);
        Assert.False(spell.IsReady());

        // The day cancels the earlier step back, which leaves the clock three hours ahead of the
        // time really passed, far beyond the end of the cooldown.
        clock.MoveWallClock(TimeSpan.FromDays(1) + TimeSpan.FromHours(3));
        f.Step();
        Assert.Equal("3:00", item.CooldownText.Value);
        Assert.False(spell.IsReady());

        clock.Advance(TimeSpan.FromSeconds(180));
        f.Step(2);
        Assert.True(item.CastSwitch.IsOn);
        Assert.True(spell.IsReady());
    }

    [Fact]
    public void A_clock_set_back_while_the_window_was_in_the_background_neither_restarts_a_cooldown_nor_brings_back_an_ended_boost()
    {
        var clock = new MovableWallClock(Start);
        using var f = new GameSceneFixture(time: clock);
        var spell = f.GameInfo.Spells.Ordered[0];
        var item = f.View.SpellBar.Items[0];
        spell.Upgrade(1);
        f.Step();
        f.Click("Cast1");
        clock.Advance(TimeSpan.FromSeconds(90));
        f.Step(2);
        Assert.False(spell.Booster.IsActive);
        Assert.Equal("3:00", item.CooldownText.Value);

        var backend = (Runetap.Engine.Hosting.HeadlessBackend)f.Host.Backend;
        // A frame runs hidden before the jump and another after it, so the game sees the clock
        // change while in the background.
        backend.Focus = Runetap.Engine.Hosting.WindowFocus.Hidden;
        f.Step();
        clock.MoveWallClock(TimeSpan.FromDays(-1));
        f.Step();
        backend.Focus = Runetap.Engine.Hosting.WindowFocus.Focused;
        f.Step(2);

        Assert.False(spell.Booster.IsActive);
        // ReadyAt is compared with PlayClock and not with the moved clock, which is a day behind.
        // The range allows for the few frames stepped since 3:00 was shown.
        Assert.InRange((spell.ReadyAt - f.Host.Services.Resolve<Runetap.Model.Common.PlayClock>().GetUtcNow()).TotalSeconds, 170, 180);
    }

    [Fact]
    public void A_restart_after_the_clock_was_set_back_goes_on_from_the_save_so_the_cast_neither_restarts_nor_ends()
    {
        var clock = new MovableWallClock(Start);
        string folder;
        // The folder has to outlive this fixture, because the second one loads its save from
        // there.
        using (var first = new GameSceneFixture(time: clock) { KeepFolder = true })
        {
            folder = first.Folder;
            first.GameInfo.Spells.Ordered[0].Upgrade(1);
            first.Step();
            first.Click("Cast1");
            first.Host.Quit();
        }

        clock.MoveWallClock(TimeSpan.FromDays(-1));
        using var second = new GameSceneFixture(time: clock, folder: folder);
        var spell = second.GameInfo.Spells.Ordered[0];
        var gameNow = second.Host.Services.Resolve<Runetap.Model.Common.PlayClock>().GetUtcNow();

        // Cast a few frames before the save: nearly all of its countdown is still to come, and no more.
        double left = (spell.ReadyAt - gameNow).TotalSeconds;
        double whole = spell.Duration.Value + spell.Cooldown.Value;
        // Had the day back been added to the wait, about 86400 s more would be left; had the cast
        // ended, nothing would be.
        Assert.InRange(left, whole - 5, whole);
    }
}
