/*
 * Checks which window the back key closes when several are stacked, and that the settings panel is
 * hidden while another window covers it. Each test builds its own GameSceneFixture, opens windows
 * by clicks or direct Open calls, and reads IsOpen, the panel's active flag or the WindowActivity
 * list. Settle runs after each open, click or back press and before the result is read, so that
 * the checks see the finished state.
 */
using Runetap.Engine.Ui;
using Runetap.Game.Tests.Skills;

namespace Runetap.Game.Tests.UI;

[Collection(ScreenCollection.Name)]
public sealed class SettingsWindowsTests
{
    [Fact]
    public void The_back_key_closes_the_language_window_before_the_settings_beneath_it()
    {
        using var f = new GameSceneFixture();
        var screen = f.Screen;
        f.Click(screen.SettingsButton.Node);
        f.Settle();
        f.Click(screen.Settings.LanguageButton.Node);
        f.Settle();
        Assert.True(screen.Language.IsOpen);

        f.PressBack();
        f.Settle();
        Assert.False(screen.Language.IsOpen);
        Assert.True(screen.Settings.IsOpen);

        f.PressBack();
        f.Settle();
        Assert.False(screen.Settings.IsOpen);
        Assert.Empty(screen.WindowActivity.Windows);
    }

    [Fact]
    public void A_language_chosen_or_the_cross_leaves_nothing_for_the_back_key_but_the_settings()
    {
        using var f = new GameSceneFixture();
        var screen = f.Screen;
        screen.Settings.Open();
        f.Settle();
        f.Click(screen.Settings.LanguageButton.Node);
        f.Settle();
        // The choice itself must close the window: no back press or click on the cross follows it.
        f.Click(screen.Language.Items[1].Button.Node);
        f.Settle();
        Assert.False(screen.Language.IsOpen);
        // Assert.Single returns the sole element, so this fails if the language window is still
        // listed and also if the settings have dropped out.
        Assert.Same(screen.Settings, Assert.Single(screen.WindowActivity.Windows));

        // The window is opened a second time so that closing by the cross is checked from the same
        // starting state as closing by a choice.
        f.Click(screen.Settings.LanguageButton.Node);
        f.Settle();
        f.Click(screen.Language.Node.FindDeep("Close")!);
        f.Settle();
        Assert.False(screen.Language.IsOpen);
        Assert.Same(screen.Settings, Assert.Single(screen.WindowActivity.Windows));
    }

    [Fact]
    public void The_back_key_closes_the_window_drawn_on_top_even_when_one_beneath_opened_later()
    {
        using var f = new GameSceneFixture();
        var screen = f.Screen;
        screen.Settings.Open();
        f.Settle();
        // The skills sheet opens after the dialog but is drawn beneath it.
        screen.Skills.Open();
        f.Settle();

        // Drawing order decides, not opening order: the settings were opened first, yet they go
        // first.
        f.PressBack();
        f.Settle();
        Assert.False(screen.Settings.IsOpen);
        Assert.True(screen.Skills.IsOpen);

        f.PressBack();
        f.Settle();
        Assert.False(screen.Skills.IsOpen);
    }

    [Fact]
    public void While_the_language_window_is_up_no_part_of_the_settings_panel_shows_and_it_returns_after()
    {
        using var f = new GameSceneFixture();
        var screen = f.Screen;
        screen.Settings.Open();
        f.Settle();
        f.Click(screen.Settings.LanguageButton.Node);
        f.Settle();

        // Only the Panel child is switched off. The language panel is checked through the
        // hierarchy, which also needs its parents to be active.
        Assert.False(screen.Settings.Node.Find("Panel")!.ActiveSelf);
        Assert.True(screen.Language.Node.Find("Panel")!.ActiveInHierarchy);

        f.PressBack();
        f.Settle();
        Assert.True(screen.Settings.Node.Find("Panel")!.ActiveSelf);
        Assert.True(screen.Settings.Node.ActiveInHierarchy);
    }

    [Fact]
    public void The_backup_list_over_the_settings_hides_them_until_it_closes()
    {
        using var f = new GameSceneFixture();
        var settings = f.Screen.Settings.Node.Find("Panel")!;
        f.Screen.Settings.Open();
        f.Settle();

        // The returned flag is asserted so that an unknown window name fails here and not at the
        // panel check.
        Assert.True(f.Screen.Open("backups"));
        f.Settle();
        Assert.False(settings.ActiveSelf);

        f.PressBack();
        f.Settle();
        Assert.True(settings.ActiveSelf);
        // One back press takes the backup list alone; the settings were hidden, not closed.
        Assert.True(f.Screen.Settings.IsOpen);
    }
}
