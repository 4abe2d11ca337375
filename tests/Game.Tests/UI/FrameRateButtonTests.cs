/*
 * Presses the frame-rate row once for each choice and compares the whole cycle in one go. After
 * each press it records the label, the stored choice and the two pacing values, so a press that
 * only changes the text fails. The fourth press has to arrive back at the starting choice.
 */
using Runetap.Engine.Hosting;
using Runetap.Engine.Ui;
using Runetap.Game.Startup;

namespace Runetap.Game.Tests.UI;

/// <summary>The frame-rate row of the settings dialog, pressed as a player would.</summary>
public sealed class FrameRateButtonTests
{
    [Fact]
    public void Each_press_moves_to_the_next_choice_applies_it_and_comes_back_round_to_60()
    {
        using var f = new GameSceneFixture(openWindow: "settings");
        f.Settle();
        var settings = f.Screen.Settings.Node;
        var current = settings.FindDeep("FrameRate")!.FindDeep("Current")!.GetComponent<Text>()!;
        var pacing = f.Host.Services.Resolve<FramePacing>();
        Assert.Equal("60 fps", current.Value);

        var seen = new List<(string, FrameRateChoice, int, int)>();
        for (var press = 0; press < 4; press++)
        {
            // The search is limited to the settings dialog's own node.
            f.Click("FrameRate", settings);
            f.Step(2);
            seen.Add((current.Value, f.Host.Services.Resolve<FrameRateSetting>().Choice, pacing.VSyncCount, pacing.TargetFrameRate));
        }

        // Each entry holds label, choice, VSyncCount and TargetFrameRate. Display's rate relies on
        // vertical sync with no target, 120 on a target alone, 60 on both and Unlimited on
        // neither.
        Assert.Equal(
            [
                ("120 fps", FrameRateChoice.Fps120, 0, 120),
                ("Display's rate", FrameRateChoice.Display, 1, 0),
                ("Unlimited", FrameRateChoice.Unlimited, 0, 0),
                ("60 fps", FrameRateChoice.Fps60, 1, 60),
            ],
            seen);
    }
}
