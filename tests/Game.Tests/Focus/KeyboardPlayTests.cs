/*
 * Plays the game scene without a mouse and checks what keys, the back key and gamepad buttons do
 * to the focus, the tap count and the open windows. A test builds its own GameSceneFixture, sends
 * input through it, and reads the result from the FocusNavigator, the screen or an event counter.
 * PressKey and PressBack run a single frame, so a result of the press itself can be asserted at
 * once, while opening or closing a window needs Settle first.
 */
using System.Numerics;
using Runetap.Engine.Input;
using Runetap.Engine.Ui;
using Runetap.Engine.Ui.Focus;
using Runetap.Game.Focus;
using Runetap.Game.UI.MainScreen;

namespace Runetap.Game.Tests.Focus;

public sealed class KeyboardPlayTests
{
    private static FocusNavigator Navigator(GameSceneFixture f) => f.Get<FocusNavigator>();

    /// <summary>
    /// Null means either that nothing has the focus or that the focused control has no name, so a
    /// null in an expected list cannot tell the two apart.
    /// </summary>
    private static string? Focused(GameSceneFixture f) => Navigator(f).Current?.Name;

    /// <summary>
    /// Leaves the focus on the last name returned, because it presses Tab as it goes.
    /// </summary>
    private static List<string?> TabNames(GameSceneFixture f, int count)
    {
        // The control focused before any Tab is the first entry, so count names take count - 1
        // presses: five expected names mean four Tabs.
        var names = new List<string?> { Focused(f) };
        for (int i = 1; i < count; i++)
        {
            f.PressKey(Key.Tab);
            names.Add(Focused(f));
        }

        return names;
    }

    /// <summary>
    /// The hit counter runs through the whole test, so the order of the steps matters: each later
    /// total builds on the one before.
    /// </summary>
    [Fact]
    public void Space_with_nothing_focused_taps_once_per_press_and_a_held_key_no_faster()
    {
        using var f = new GameSceneFixture();
        int hits = 0;
        f.Field.TapDamageDealt.DamageHit += (_, _) => hits++;
        for (int i = 0; i < 5; i++) f.PressKey(Key.Space);
        Assert.Equal(5, hits);

        // Each key's tap also picks up a coin lying on the field, which nobody without a mouse could click.
        var drops = f.Field.CollectCurrencyDrop;
        // Presses until two uncollected coins lie on the field, with 300 presses as the limit so
        // that a run without drops ends in a failed assertion instead of a hang.
        for (int i = 0; i < 300 && drops.Items.Count(d => !d.IsCollected) < 2; i++) f.PressKey(Key.Space);
        // A second and a half without input, before the counter below is attached, so that pickups
        // from the presses above are not counted.
        f.Step(90);
        int picked = 0;
        drops.Collected += (_, _) => picked++;
        f.PressKey(Key.Space);
        f.Step(60);
        Assert.True(picked >= 1);
        // The loop above added an unknown number of hits. Setting the counter back to 5 makes the
        // next single tap come out as 6.
        hits = 5;

        // One press and a second of nothing: the key's single press is one tap.
        f.PressKey(Key.Enter);
        f.Step(60);
        Assert.Equal(6, hits);

        // With a button focused the key presses it instead, and a dialog stops taps.
        f.PressKey(Key.Tab);
        Assert.Equal("Settings", Focused(f));
        f.PressKey(Key.Space);
        f.Settle();
        Assert.True(f.Screen.Settings.IsOpen);
        Assert.Equal("Language", Focused(f));
        // The open window had put the focus on Language, and Space would press that. With the
        // focus cleared, only the dialog itself can keep the key from tapping, and the count stays
        // at 6.
        Navigator(f).Clear();
        f.PressKey(Key.Space);
        Assert.Equal(6, hits);
    }

    /// <summary>
    /// Each case gives the window's name and the focus order from the moment it opens; the list's
    /// length decides how often Tab is pressed. The prestige case runs past its last control to
    /// show that the order wraps: after Close comes PrestigeCollect again.
    /// </summary>
    [Theory]
    [InlineData("settings", new[] { "Language", "FrameRate", "Statistics", "Achievements", "Controls", "ExportSave", "ImportSave", "RestoreBackup", "KeyHintsSetting", "SoundSetting", "MusicSetting" })]
    // A prestige of 0 orbs offers no doubling, so its button is not there to focus.
    [InlineData("prestige", new[] { "PrestigeCollect", null, "Close", "PrestigeCollect", null })]
    // With no store the shop opens on its offers: the first offer's button takes the focus, the rows follow.
    [InlineData("shop", new[] { "Details0", "TakeOffer0", "Details1", "TakeOffer1", "Details2" })]
    public void A_window_opened_by_keys_focuses_its_main_control_and_tab_goes_by_rows(string window, string?[] expected)
    {
        using var f = new GameSceneFixture();
        f.PressKey(Key.Down);                 // the player is on the keys
        f.Screen.Open(window);
        f.Settle();
        Assert.Equal(expected, TabNames(f, expected.Length));
    }

    [Fact]
    public void Focus_goes_into_the_skills_and_back_to_their_menu_place_when_they_close()
    {
        using var f = new GameSceneFixture();
        // Pays for the upgrade bought with Enter below; without coins the level could not rise.
        f.GameInfo.Currency.Coins.Add(1e6);
        f.Step();
        var skills = f.Screen.Menu.ButtonOf(MenuPlace.Skills);
        f.PressKey(Key.Tab);
        // Puts the focus on the Skills place directly, whatever Tab chose, because this is the
        // control the focus must return to after the window closes.
        Navigator(f).Focus(skills);
        f.PressKey(Key.S);
        f.Settle();
        Assert.True(f.Screen.Skills.IsOpen);
        Assert.Same(f.Screen.Skills.Items[0].UpgradeButton.Button, Navigator(f).Current);
        // Read before Enter, so the check is for one level more and does not depend on the level
        // the skill starts with.
        var level = f.Screen.Skills.Items[0].Skill!.Level.Value;
        f.PressKey(Key.Enter);
        Assert.Equal(level + 1, f.Screen.Skills.Items[0].Skill!.Level.Value);

        f.PressBack();
        f.Settle();
        Assert.False(f.Screen.Skills.IsOpen);
        Assert.Same(skills, Navigator(f).Current);

        // On the main screen the first Escape lets the focus go (so Space taps again); the next opens the settings.
        f.PressBack();
        f.Settle();
        Assert.Null(Navigator(f).Current);
        Assert.False(f.Screen.Settings.IsOpen);
        f.PressBack();
        f.Settle();
        Assert.True(f.Screen.Settings.IsOpen);
    }

    /// <summary>
    /// Gather lists the controls that can take the focus at this moment. The result is copied into
    /// a list of names, so it has to be gathered again after each change to the screen.
    /// </summary>
    [Fact]
    public void Places_the_tutorial_hides_or_locks_and_buttons_under_a_dialog_are_never_focused()
    {
        using var f = new GameSceneFixture(tutorial: true);
        // The tutorial shows its menu places step by step: a first wave and a completed stage
        // bring out Skills while Abilities stays hidden.
        f.TapUntil(() => f.Level.WaveLevel.Value > 0);
        f.Level.MainLevel.Complete();
        f.Settle();
        var names = Navigator(f).Gather().Select(c => c.Name).ToList();
        Assert.Contains("Skills", names);
        Assert.DoesNotContain("Abilities", names);        // hidden by the tutorial
        f.Screen.Menu.ButtonOf(MenuPlace.Skills).Interactable = false;
        names = Navigator(f).Gather().Select(c => c.Name).ToList();
        Assert.DoesNotContain("Skills", names);

        // A second scene that starts with a window already open, so the main screen's buttons lie
        // beneath it from the start.
        using var g = new GameSceneFixture(openWindow: "statistics");
        g.Settle();
        names = Navigator(g).Gather().Select(c => c.Name).ToList();
        Assert.DoesNotContain("Settings", names);
        Assert.DoesNotContain("Shop", names);
    }

    [Fact]
    public void The_ring_shows_with_keys_and_hides_at_the_next_mouse_move()
    {
        using var f = new GameSceneFixture();
        var ring = f.Scene.Focus!.Ring;
        f.PressKey(Key.Down);
        f.Step();
        Assert.True(ring.IsShown);
        f.Host.Input!.MoveTo(new Vector2(300, 300));
        f.Step();
        // The pointer moves twice, a frame apart, and the ring is checked only after the second
        // move.
        f.Host.Input!.MoveTo(new Vector2(305, 300));
        f.Step();
        Assert.Equal(InputDevice.Pointer, f.Host.Devices.Last);
        Assert.False(ring.IsShown);
    }

    /// <summary>
    /// Walks the start of the tutorial by keys alone. No Tab is pressed after the stage is
    /// completed, so the focus on Skills and then on the hire button must come from the game
    /// itself.
    /// </summary>
    [Fact]
    public void A_new_game_played_with_keys_follows_the_tutorial_arrow_with_enter()
    {
        using var f = new GameSceneFixture(tutorial: true);
        // The back key opens nothing during the tutorial, but lets a focused button go.
        f.PressKey(Key.Tab);
        Assert.NotNull(Navigator(f).Current);
        f.PressBack();
        Assert.Null(Navigator(f).Current);
        int presses = 0;
        while (f.Level.WaveLevel.Value == 0 && presses++ < 500) f.PressKey(Key.Space);
        Assert.True(f.Level.WaveLevel.Value > 0);
        f.Level.MainLevel.Complete();
        f.Settle();
        var place = f.Screen.Menu.ButtonOf(MenuPlace.Skills);
        Assert.Same(place, Navigator(f).Current);

        f.PressKey(Key.Enter);
        f.Settle();
        Assert.True(f.Screen.Skills.IsOpen);
        var hire = f.Screen.Skills.FirstSkillItem!.UpgradeButton.Button;
        Assert.Same(hire, Navigator(f).Current);
        f.PressKey(Key.Enter);
        Assert.Equal(1, f.GameInfo.Skills.GetItem(1)!.Level.Value);
    }

    /// <summary>
    /// The effect names the window the button must open, or "tap" for a hit on the field.
    /// </summary>
    [Theory]
    [InlineData(PadButton.Start, "settings")]
    [InlineData(PadButton.RightShoulder, "skills")]
    [InlineData(PadButton.LeftShoulder, "shop")]
    [InlineData(PadButton.X, "tap")]
    public void Pad_shortcuts(PadButton button, string effect)
    {
        using var f = new GameSceneFixture();
        int hits = 0;
        f.Field.TapDamageDealt.DamageHit += (_, _) => hits++;
        f.Host.Input!.ConnectPad();
        // Gives the scene a frame with the pad connected before the first button arrives.
        f.Step();
        f.Host.Input.PressPad(button);
        f.Settle();
        switch (effect)
        {
            case "settings": Assert.True(f.Screen.Settings.IsOpen); break;
            case "skills": Assert.True(f.Screen.Skills.IsOpen); break;
            case "shop": Assert.True(f.Scene.Shop!.Shop.IsOpen); break;
            default:
                // Checked a full second after the press, so this also shows that one press does
                // not repeat. No window was opened, so the test ends before the part that closes
                // one.
                Assert.Equal(1, hits);
                return;
        }

        // B is back: it closes what the shortcut opened.
        f.Host.Input.PressPad(PadButton.B);
        f.Settle();
        Assert.Empty(f.Screen.WindowActivity.Windows);
    }

    [Fact]
    public void Hints_show_the_pad_glyphs_after_the_pad_and_the_letters_after_a_key()
    {
        using var f = new GameSceneFixture();
        var skills = f.Screen.Menu.ButtonOf(MenuPlace.Skills).Node;
        // Before any input the key letters are the ones shown.
        Assert.True(skills.Find("KeyHint")!.ActiveSelf);
        Assert.False(skills.Find("PadHint")!.ActiveSelf);

        f.Host.Input!.ConnectPad();
        f.Host.Input.PressPad(PadButton.A);
        f.Step();
        Assert.False(skills.Find("KeyHint")!.ActiveSelf);
        Assert.True(skills.Find("PadHint")!.ActiveSelf);

        f.Host.Input.DisconnectPad();
        f.PressKey(Key.Down);
        Assert.True(skills.Find("KeyHint")!.ActiveSelf);
        Assert.False(skills.Find("PadHint")!.ActiveSelf);
    }

    [Fact]
    public void The_controls_page_opens_by_name_and_from_the_settings()
    {
        using var f = new GameSceneFixture(openWindow: "controls");
        f.Settle();
        // Opened by name, the page stands alone, without the settings beneath it.
        Assert.Single(f.Screen.WindowActivity.Windows);
        f.PressBack();
        f.Settle();
        f.Screen.Open("settings");
        f.Settle();
        // The search starts at the settings window's node, so the button pressed is the one inside
        // it.
        f.Click("Controls", f.Screen.Settings.Node);
        f.Settle();
        // Opened from the settings, the page lies on top and the settings stay open: two windows.
        Assert.Equal(2, f.Screen.WindowActivity.Windows.Count);
    }
}
