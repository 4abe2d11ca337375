/*
 * Plays the main screen as a player would, by tapping where its buttons are drawn. One test walks
 * from the first coins through hiring and upgrading a skill to closing the windows with the back
 * key; the other switches the language with a window open. The steps of each walk depend on the
 * ones before, and each press is followed by enough frames for the screen to answer.
 */
using Runetap.Engine.Ui;
using Runetap.Game.Tests.Skills;
using Runetap.Game.UI.MainScreen;
using ZuviLibrary.UI;

namespace Runetap.Game.Tests.UI;

[Collection(ScreenCollection.Name)]
public sealed class MainScreenSceneTests
{
    private static MainScreenView Screen(GameSceneFixture f) => f.Scene.MainScreen!;

    /// <summary>
    /// Taps the middle of the button on the screen instead of calling its click, so a button that
    /// is covered or out of place fails the test. The 30 frames give windows time to move.
    /// </summary>
    private static void Press(GameSceneFixture f, Button button)
    {
        f.Tap(button.RectTransform.WorldRect.Center);
        f.Step(30);
    }

    [Fact]
    public void NewGameHiresTheFirstSkillThroughTheMenuBuysTenAndClosesEverythingWithTheBackKey()
    {
        using var f = new GameSceneFixture();
        var screen = Screen(f);
        var skills = f.GameInfo.Skills.Ordered;
        // Earns the price by tapping the enemy, so the first hire is paid for as in a new game.
        f.TapUntil(() => f.GameInfo.Currency.Coins.Value >= skills[0].Price.Value);

        Press(f, screen.MenuButtons[0]);
        Assert.True(screen.Skills.IsOpen);
        var first = screen.Skills.ItemOf(skills[0])!;
        var second = screen.Skills.ItemOf(skills[1])!;
        Assert.Same(first, screen.Skills.FirstSkillItem);
        Assert.True(first.Node.ActiveSelf);
        // Before the first hire the list shows the first skill as a preview and hides the second;
        // hiring moves the preview down by one.
        Assert.True(first.PreviewSwitch.IsOn);
        Assert.False(second.Node.ActiveSelf);

        long taps = f.Field.TapCounter.Taps;
        Press(f, first.UpgradeButton.Button);
        Assert.Equal(1, skills[0].Level.Value);
        Assert.Equal(taps, f.Field.TapCounter.Taps);         // the press never reached the enemy
        Assert.False(first.PreviewSwitch.IsOn);
        Assert.True(second.Node.ActiveSelf);
        Assert.True(second.PreviewSwitch.IsOn);

        var multiplier = screen.Skills.Multiplier;
        // Two presses take the multiplier to its third choice, index 2, which is ten levels at a
        // time.
        Press(f, multiplier.Button!);
        Press(f, multiplier.Button!);
        Assert.Equal(10, multiplier.Value);
        Assert.Equal(2, f.GameInfo.Skills.MultiplierIndex.Value);

        f.GameInfo.Currency.Coins.Add(1e6);
        f.Step();
        Assert.Equal(10, first.UpgradeButton.MultiplePrice!.MultiplierValue);
        Press(f, first.UpgradeButton.Button);
        // One level from the hire and ten from this press make 11.
        Assert.Equal(11, skills[0].Level.Value);

        Press(f, first.SelectButton);
        Assert.True(screen.SkillStats.IsOpen);
        Assert.Same(skills[0], screen.SkillStats.Skill);

        // The back key closes only the topmost window: first the skill's statistics, then the
        // skills sheet beneath.
        f.Host.Input!.PressBack();
        f.Step(30);
        Assert.False(screen.SkillStats.IsOpen);
        Assert.True(screen.Skills.IsOpen);
        f.Host.Input.PressBack();
        f.Step(40);
        Assert.False(screen.Skills.IsOpen);
        Assert.Empty(screen.WindowActivity.Windows);
    }

    [Fact]
    public void SwitchingTheLanguageRelabelsTheOpenScreen()
    {
        using var f = new GameSceneFixture();
        var screen = Screen(f);
        Press(f, screen.SettingsButton);
        Assert.True(screen.Settings.IsOpen);
        var title = screen.Settings.Node.FindDeep("Title")!.GetComponent<Text>()!;
        var russian = screen.Language.Items.Single(i => i.Language == ZuviLibrary.Localization.SystemLanguage.Russian);
        var english = screen.Language.Items.Single(i => i.Language == ZuviLibrary.Localization.SystemLanguage.English);

        // Chosen directly, to start from a known language; the Russian choice below goes through
        // the language window by taps.
        english.Select();
        f.Step();
        Assert.Equal("Settings", title.Value);
        Press(f, screen.Settings.LanguageButton);
        Press(f, russian.Button);
        Assert.Equal("Настройки", title.Value);
        Assert.False(screen.Language.Node.ActiveSelf);
    }
}
