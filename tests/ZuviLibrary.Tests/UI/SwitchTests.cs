/*
 * Covers the on/off switch, its State counterpart and the components that carry a switch's state
 * over to a canvas group, a button or a node. The first test works on bare objects and records the
 * events raised. The others build nodes in a UiScene, change the switch and read the target's
 * alpha, interactability, colour or active flag.
 */
using Runetap.Engine.Graphics;
using Runetap.Engine.Ui;
using ZuviLibrary.UI;

namespace ZuviLibrary.Tests.UI;

public sealed class SwitchTests
{
    [Fact]
    public void TrySetStateRaisesOnlyOnChangeWhileSetStateAndIsOnAlwaysRaise()
    {
        var sw = new Switch();
        var raised = new List<bool>();
        sw.StateChanged += raised.Add;

        // A new Switch is on, so this first call changes nothing and raises nothing. The two true
        // entries come from SetState and IsOn, the false one from the first TrySetState(false).
        sw.TrySetState(true);
        sw.SetState(true);
        sw.IsOn = true;
        sw.TrySetState(false);
        sw.TrySetState(false);
        Assert.Equal([true, true, false], raised);

        var state = new State();
        var stateRaised = new List<bool>();
        state.StateChanged += stateRaised.Add;
        // State also starts on, but its SetState raises only on a change, while assigning IsOn
        // raises even for the same value.
        state.SetState(true);
        state.SetState(false);
        state.IsOn = false;
        Assert.Equal([false, false], stateRaised);
    }

    /// <summary>
    /// On means alpha 1 and off 0.5; inversion swaps the two.
    /// </summary>
    [Theory]
    [InlineData(false, true, 1f)]
    [InlineData(false, false, 0.5f)]
    [InlineData(true, true, 0.5f)]
    [InlineData(true, false, 1f)]
    public void CanvasGroupSwitchFollowsTheSwitchAndItsInversion(bool inverted, bool on, float alpha)
    {
        CanvasGroupSwitch switcher = null!;
        Switch sw = null!;
        using var ui = new UiScene(s =>
        {
            var node = UiScene.AddRect(s.CanvasNode, "Panel", new Rect(0, 0, 10, 10)).Node;
            sw = node.AddComponent<Switch>();
            switcher = node.AddComponent(new CanvasGroupSwitch { Switch = sw, CanvasGroup = node.AddComponent<CanvasGroup>(), IsInversion = inverted });
        });

        sw.SetState(on);
        Assert.Equal(alpha, switcher.CanvasGroup.Alpha);
    }

    [Fact]
    public void SwitchersApplyTheStateWhenCreatedAndStopListeningWhenDestroyed()
    {
        Switch sw = null!;
        Button button = null!;
        Image image = null!;
        Runetap.Engine.Nodes.Node lockIcon = null!;
        using var ui = new UiScene(s =>
        {
            var node = UiScene.AddRect(s.CanvasNode, "Buy", new Rect(0, 0, 100, 50)).Node;
            image = node.AddComponent<Image>();
            button = node.AddComponent<Button>();
            sw = node.AddComponent<Switch>();
            // Switched off before the switchers exist, so they cannot learn of it from an event
            // and have to read the state when created.
            sw.SetState(false);
            node.AddComponent(new ButtonActivitySwitcher { Switch = sw, Button = button, Image = image, InactiveColor = Rgba.Black });
            lockIcon = UiScene.AddRect(node, "Lock", new Rect(0, 0, 10, 10)).Node;
            node.AddComponent(new EntitieActivitySwitcher { Switch = sw, Entity = lockIcon, IsInversion = true });
        });

        Assert.False(button.Interactable);
        Assert.Equal(Rgba.Black, image.Color);
        Assert.True(lockIcon.ActiveSelf);

        sw.SetState(true);
        Assert.True(button.Interactable);
        Assert.False(lockIcon.ActiveSelf);

        // The switch object is still used after its node is gone, so a switcher left subscribed
        // would set Interactable to false below.
        button.Node.Destroy();
        ui.Host.Step();
        sw.SetState(false);
        Assert.True(button.Interactable);
    }
}
