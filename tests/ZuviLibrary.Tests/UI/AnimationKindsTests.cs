/*
 * Checks window animations and the multiplier label inside a headless UiScene. The build callback
 * creates nodes and components and hands them out through captured locals, which are set once the
 * UiScene constructor returns. The first test runs game time in slices and compares one list of
 * events from two animations; the second drives a Multiplier and a stub ILocalization and reads
 * the text after each change.
 */
using Runetap.Engine.Graphics;
using Runetap.Engine.Ui;
using ZuviLibrary.Localization;
using ZuviLibrary.UI;

namespace ZuviLibrary.Tests.UI;

public sealed class AnimationKindsTests
{
    private sealed class Texts : ILocalization
    {
        public event Action<ILocalization>? OnChangeLanguage;
        public string Max { get; set; } = "MAX";
        /// <summary>
        /// Only "max" has a text here; another key comes back unchanged, null included.
        /// </summary>
        public string? GetValue(string? key) => key == "max" ? Max : key;
        public void Switch(string max)
        {
            Max = max;
            OnChangeLanguage?.Invoke(this);
        }
    }

    [Fact]
    public void EmergenceFadesOverItsTimeAndWithPauseWaitsItsPause()
    {
        EmergenceWindowAnimation fade = null!;
        WithPauseWindowAnimation pause = null!;
        using var ui = new UiScene(s =>
        {
            var a = UiScene.AddRect(s.CanvasNode, "Fade", new Rect(0, 0, 100, 100)).Node;
            fade = a.AddComponent(new EmergenceWindowAnimation { CanvasGroup = a.AddComponent<CanvasGroup>() });
            a.SetActive(false);
            var b = UiScene.AddRect(s.CanvasNode, "Pause", new Rect(0, 0, 100, 100)).Node;
            pause = b.AddComponent(new WithPauseWindowAnimation { OpenPause = 0.1f });
            b.SetActive(false);
        });
        var events = new List<string>();
        fade.Opened += () => events.Add("fade opened");
        fade.Closed += () => events.Add("fade closed");
        pause.Opening += () => events.Add("pause opening");

        fade.Open();
        pause.Open();
        ui.Run(0.05f);
        Assert.Empty(events);
        Assert.InRange(fade.CanvasGroup.Alpha, 0.05f, 0.5f);
        // 0.15 s have now passed: more than the pause of 0.1 s, but too little for the fade, whose
        // Opened comes only in the next 0.15 s.
        ui.Run(0.1f);
        Assert.Equal(["pause opening"], events);
        Assert.True(pause.Node.ActiveSelf);
        ui.Run(0.15f);
        Assert.Equal(["pause opening", "fade opened"], events);

        fade.Close();
        ui.Run(0.3f);
        Assert.False(fade.Node.ActiveSelf);
        Assert.Equal("fade closed", events[^1]);
    }

    [Fact]
    public void MultiplierDisplayShowsTheStepOrTheLocalisedMax()
    {
        var texts = new Texts();
        Multiplier multiplier = null!;
        Text text = null!;
        using var ui = new UiScene(s =>
        {
            var node = UiScene.AddRect(s.CanvasNode, "Multiplier", new Rect(0, 0, 100, 100)).Node;
            multiplier = node.AddComponent<Multiplier>();
            text = node.AddComponent<Text>();
            node.AddComponent(new MultiplierDisplay { Multiplier = multiplier, Text = text });
        }, services => services.RegisterInstance<ILocalization>(texts));

        Assert.Equal("×1", text.Value);
        multiplier.SetIndex(2);
        Assert.Equal("×10", text.Value);
        // Index 6 is the 10000 step, shown as the localised word instead of a number. The later
        // Switch must redraw the label although the multiplier itself has not changed.
        multiplier.SetIndex(6);
        Assert.Equal("MAX", text.Value);
        texts.Switch("МАКС");
        Assert.Equal("МАКС", text.Value);
    }
}
