/*
 * Checks that the game keeps its pace when its window is out of sight, and that the window's
 * placement survives a restart. The background tests step the host by hand at a chosen frame rate,
 * and both clocks must move together: backend.Delta is the length of a frame and f.Time is the
 * time of day. The placement tests go through the settings file in the game's folder, so a second
 * fixture on that folder, or a file written beforehand, stands for the next start.
 */
using Runetap.Engine.Hosting;
using Runetap.Model.Enemy;

namespace Runetap.Game.Tests.UI;

public sealed class QuietBackgroundTests
{
    /// <summary>
    /// The rates are handed in and not read from the backend, so they have to be kept in step with
    /// the game's frame pacing.
    /// </summary>
    [Theory]
    [InlineData(WindowFocus.Unfocused, 10)]
    [InlineData(WindowFocus.Hidden, 1)]
    public void A_minute_behind_other_windows_deals_the_same_passive_damage_and_fills_the_same_mana(WindowFocus focus, int framesPerSecond)
    {
        var (focusedHealth, focusedMana) = PlayAMinute(WindowFocus.Focused, 60);
        var (health, mana) = PlayAMinute(focus, framesPerSecond);

        // Compared to six decimals, since adding up 3,960 short frames rounds differently from
        // adding 66 long ones.
        Assert.Equal(focusedMana, mana, 6);
        Assert.Equal(focusedHealth, health, 6);
    }

    [Fact]
    public void A_spell_s_boost_ends_on_time_in_a_minimised_window()
    {
        using var f = new GameSceneFixture();
        var spell = f.GameInfo.Spells.Ordered[0];
        spell.Upgrade(1);
        f.Step();
        f.View.SpellBar.Items[0].Activate();
        var backend = (HeadlessBackend)f.Host.Backend;
        backend.Focus = WindowFocus.Hidden;
        // One frame is needed for the host to notice the new focus and lower its target rate.
        f.Step();
        Assert.Equal(FramePacing.HiddenFrameRate, backend.TargetFrameRate);
        // From here a frame lasts one second, matching the clock's step in the loop.
        backend.Delta = 1f;

        // Runs two seconds past the duration, so a 30-second spell gets 32 frames.
        for (int i = 0; i < spell.Duration.Value + 2; i++)
        {
            f.Time.Advance(TimeSpan.FromSeconds(1));
            f.Host.Step();
        }

        Assert.False(spell.Booster.IsActive);
        Assert.True(f.View.SpellBar.Items[0].CooldownSwitch.IsOn);
    }

    /// <summary>A minute and a little more (away from a refill's edge) with one skill hired and the mana pool emptied, at the frame rate the window is given.</summary>
    private static (double Health, double Mana) PlayAMinute(WindowFocus focus, int framesPerSecond)
    {
        using var f = new GameSceneFixture();
        var skill = f.GameInfo.Skills.Ordered[0];
        f.GameInfo.Currency.Coins.Add(skill.Price.Value);
        skill.Upgrade(1);
        // A full pool could not gain anything, so it is emptied to make the refill visible.
        Assert.True(f.GameInfo.Mana.TrySpend(f.GameInfo.Mana.Value));
        var backend = (HeadlessBackend)f.Host.Backend;
        backend.Focus = focus;
        f.Step();
        var health = f.Get<EnemyHealth>();
        // An enemy that outlasts the minute, so the damage dealt is all there to compare.
        health.SetHealth(1e9);
        double before = health.Value;
        backend.Delta = 1f / framesPerSecond;

        // 66 seconds at every rate: 3,960 frames at 60 a second, 660 at 10 and 66 at 1.
        for (int i = 0; i < 66 * framesPerSecond; i++)
        {
            f.Time.Advance(TimeSpan.FromSeconds(1.0 / framesPerSecond));
            f.Host.Step();
        }

        // Without this, two runs that both dealt no damage would compare as equal.
        Assert.True(health.Value < before, "the skill dealt no damage");
        return (health.Value, f.GameInfo.Mana.Value);
    }
}

public sealed class WindowPlacementTests
{
    [Fact]
    public void The_window_s_place_size_and_fullscreen_state_come_back_at_the_next_start()
    {
        string folder;
        using (var first = new GameSceneFixture { KeepFolder = true })
        {
            folder = first.Folder;
            var backend = (HeadlessBackend)first.Host.Backend;
            backend.Placement = new WindowPlacement(120, 40, 600, 1000, false);
            // F11 comes after the placement is set, so the size expected back is the windowed one,
            // with only the fullscreen flag changed.
            first.PressKey(Runetap.Engine.Input.Key.F11);
        }

        using var second = new GameSceneFixture(folder: folder);
        Assert.Equal(new WindowPlacement(120, 40, 600, 1000, true), ((HeadlessBackend)second.Host.Backend).Placement);
    }

    [Fact]
    public void A_first_start_leaves_the_window_where_the_system_puts_it()
    {
        using var f = new GameSceneFixture();
        Assert.Null(((HeadlessBackend)f.Host.Backend).Placement);
        // The store is checked too: a first start must not write down a placement nobody chose.
        Assert.False(f.Get<Runetap.Engine.Platform.SettingsStore>().HasKey(Runetap.Game.Startup.WindowPlacementSetting.Width));
    }

    // Sizes a damaged or hand-edited settings file may hold: the window system crashes or hangs on the large ones.
    [Theory]
    [InlineData(2147483647, 2147483647)]
    [InlineData(100000, 900)]
    [InlineData(20000, 20000)]
    [InlineData(-5, 600)]
    public void A_window_size_no_screen_can_show_falls_back_to_the_default_with_one_log_line(int width, int height)
    {
        var folder = Path.Combine(Path.GetTempPath(), "runetap-scene-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        // The file has to exist before the fixture starts the game. With two dollar signs, single
        // braces are plain JSON and double ones insert a value.
        File.WriteAllText(Path.Combine(folder, "settings.json"), $$"""{"WindowX":10,"WindowY":10,"WindowWidth":{{width}},"WindowHeight":{{height}},"WindowFullscreen":0}""");

        using var f = new GameSceneFixture(folder: folder);
        Assert.Null(((HeadlessBackend)f.Host.Backend).Placement);
        Assert.Equal(1, f.Host.Log.WarningCount);
        // The bad size is also dropped from the store, so it does not come back at the next start.
        Assert.False(f.Get<Runetap.Engine.Platform.SettingsStore>().HasKey(Runetap.Game.Startup.WindowPlacementSetting.Width));
    }

    // A window shrunk below the smallest size (no window manager to stop it) comes back readable, where it was.
    [Theory]
    [InlineData(1, 1, 360, 640)]
    [InlineData(200, 150, 360, 640)]
    [InlineData(1000, 300, 1000, 640)]
    [InlineData(360, 640, 360, 640)]
    [InlineData(540, 960, 540, 960)]
    public void A_remembered_size_below_the_smallest_window_is_brought_up_to_it(int width, int height, int restoredWidth, int restoredHeight)
    {
        var folder = Path.Combine(Path.GetTempPath(), "runetap-scene-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "settings.json"), $$"""{"WindowX":10,"WindowY":20,"WindowWidth":{{width}},"WindowHeight":{{height}},"WindowFullscreen":0}""");

        using var f = new GameSceneFixture(folder: folder);
        // Width and height are raised separately, to at least 360 and 640: 1000 by 300 becomes
        // 1000 by 640. The position stays as stored.
        Assert.Equal(new WindowPlacement(10, 20, restoredWidth, restoredHeight, false), ((HeadlessBackend)f.Host.Backend).Placement);
        // A small size is put right quietly, unlike the impossible ones above, which log a
        // warning.
        Assert.Equal(0, f.Host.Log.WarningCount);
    }
}
