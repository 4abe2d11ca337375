/*
 * Checks that a window can be opened by name at the start of the game, and how the back key
 * behaves with an unknown name or a running tutorial left out of the usual flow. The name goes in
 * through the fixture's openWindow argument, and the result is read from the screen's windows
 * after Settle.
 */
using Runetap.Game.Tests.Skills;
using Runetap.Game.UI.MainScreen;

namespace Runetap.Game.Tests.UI;

[Collection(ScreenCollection.Name)]
public sealed class WindowsByNameTests
{
    [Theory]
    [InlineData("skills")]
    [InlineData("skill-details")]
    [InlineData("settings")]
    [InlineData("language")]
    public void Each_named_window_opens_right_after_start(string name)
    {
        using var f = new GameSceneFixture(openWindow: name);
        f.Settle();

        var screen = f.Screen;
        // The details window must also show the skill with Id 1; Skill is read only once the
        // window is known to be open. The last arm serves "language" and reads the node's active
        // flag.
        bool open = name switch
        {
            "skills" => screen.Skills.IsOpen,
            "skill-details" => screen.SkillStats.IsOpen && screen.SkillStats.Skill!.Config.Id == 1,
            "settings" => screen.Settings.IsOpen,
            _ => screen.Language.Node.ActiveSelf,
        };
        Assert.True(open);
        // Ties the names tested here to the list the screen publishes.
        Assert.Contains(name, MainScreenView.WindowNames);
    }

    [Fact]
    public void An_unknown_name_opens_nothing_and_the_game_runs_on()
    {
        using var f = new GameSceneFixture(openWindow: "inventory");
        f.Settle();

        Assert.False(f.Screen.Skills.IsOpen);
        Assert.False(f.Screen.Settings.IsOpen);
        Assert.Empty(f.Screen.WindowActivity.Windows);
    }

    [Fact]
    public void During_the_tutorial_the_back_key_leaves_windows_held_open_and_closes_the_others()
    {
        using var f = new GameSceneFixture(tutorial: true);
        f.Screen.Settings.Open();
        f.Settle();
        f.PressBack();
        f.Settle();
        Assert.False(f.Screen.Settings.IsOpen);

        // Nothing open: the back key does not bring the settings up over the tutorial.
        f.PressBack();
        f.Settle();
        Assert.False(f.Screen.Settings.IsOpen);

        f.View.Prestige.Open();
        f.Settle();
        // With this switch off the back key must leave the prestige window open, though the same
        // key closed the settings above.
        f.Scene.Tutorial!.Switches.PrestigeClose.SetState(false);
        f.PressBack();
        f.Settle();
        Assert.True(f.View.Prestige.IsOpen);
    }
}
