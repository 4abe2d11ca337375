using Runetap.Engine.Ui;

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
        f.Click(screen.Language.Items[1].Button.Node);
        f.Settle();
        Assert.False(screen.Language.IsOpen);
        Assert.Same(screen.Settings, Assert.Single(screen.WindowActivity.Windows));

        f.Click(screen.Settings.LanguageButton.Node);
        f.Settle();
        f.Click(screen.Language.Node.FindDeep("Close")!);
        f.Settle();
        Assert.False(screen.Language.IsOpen);
        Assert.Same(screen.Settings, Assert.Single(screen.WindowActivity.Windows));
    }

    [Fact]
    public void The_language_panel_covers_the_settings_panel_with_its_cross()
    {
        using var f = new GameSceneFixture();
        var screen = f.Screen;
        screen.Settings.Open();
        f.Settle();
        f.Click(screen.Settings.LanguageButton.Node);
        f.Settle();

        var settings = Panel(screen.Settings.Node);
        var language = Panel(screen.Language.Node);
        Assert.True(language.X <= settings.X && language.Y <= settings.Y, $"{language} does not cover {settings}");
        Assert.True(language.Right >= settings.Right && language.Bottom >= settings.Bottom, $"{language} does not cover {settings}");
    }

    private static Engine.Graphics.Rect Panel(Engine.Nodes.Node window) =>
        window.Find("Panel")!.RequireComponent<RectTransform>().WorldRect;
}
