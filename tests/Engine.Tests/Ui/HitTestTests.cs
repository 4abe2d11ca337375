/*
 * Checks who receives a press: the button, the world behind the UI, or neither when something in
 * between swallows it. Build sets up the same layout for each test, and Screen carries the parts
 * and the click count from the build callback to the test. Input goes in through Tap, or through
 * single Press, MoveTo and Release calls with a step after each, and the outcome is read from
 * Clicks and Taps.
 */
using System.Numerics;
using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Timing;
using Runetap.Engine.Ui;

namespace Runetap.Engine.Tests.Ui;

public sealed class HitTestTests
{
    /// <summary>A world component that counts the presses it is allowed to see.</summary>
    private sealed class WorldTapCounter : Component
    {
        private Input.Pointer _pointer = null!;
        public int Taps { get; private set; }
        public void Construct(Input.Pointer pointer) => _pointer = pointer;
        protected internal override void Update(FrameTime time)
        {
            // Read once per update, so a press has to be flagged for a single frame to count as
            // one tap.
            if (_pointer.WasPressedOnWorld) Taps++;
        }
    }

    /// <summary>
    /// Filled in by the callback in Build; the references are null until that has run.
    /// </summary>
    private sealed class Screen
    {
        public Button Button = null!;
        public Image Overlay = null!;
        public CanvasGroup Group = null!;
        public WorldTapCounter World = null!;
        public int Clicks;
    }

    private static UiFixture Build(Screen s) => new(f =>
    {
        // Placed under the scene root and not under the canvas, so it stands for the game world
        // behind the UI.
        s.World = f.SceneRoot.AddChild("Field").AddComponent<WorldTapCounter>();
        var panel = UiFixture.AddRect(f.CanvasNode, "Panel", new Rect(100, 100, 400, 400));
        s.Group = panel.Node.AddComponent<CanvasGroup>();
        // Relative to the panel at (100, 100), so the button covers x 100 to 300 and y 100 to 200
        // on the canvas, which contains OnButton.
        var image = UiFixture.AddImage(panel.Node, "Buy", new Rect(0, 0, 200, 100));
        s.Button = image.Node.AddComponent<Button>();
        s.Button.Clicked += () => s.Clicks++;
        // Covers exactly the button's area. It is added to the canvas after the panel, which puts
        // it on top.
        s.Overlay = UiFixture.AddImage(f.CanvasNode, "Overlay", new Rect(100, 100, 200, 100));
        s.Overlay.Node.SetActive(false);
    });

    private static readonly Vector2 OnButton = new(150, 150);
    private static readonly Vector2 OnPanelOutsideButton = new(450, 450);
    private static readonly Vector2 OnField = new(800, 1500);

    [Fact]
    public void PressOnUiNeverReachesTheWorld()
    {
        var s = new Screen();
        using var ui = Build(s);

        ui.Tap(OnButton);
        Assert.Equal(1, s.Clicks);
        Assert.Equal(0, s.World.Taps);

        ui.Tap(OnField);
        Assert.Equal(1, s.Clicks);
        Assert.Equal(1, s.World.Taps);

        // Moves without pressing; the step lets the event system take in the new position before
        // it is asked.
        ui.Host.Input!.MoveTo(OnButton);
        ui.Host.Step();
        Assert.True(ui.Events.IsPointerOverUi());
        ui.Host.Input.MoveTo(OnField);
        ui.Host.Step();
        Assert.False(ui.Events.IsPointerOverUi());
    }

    [Fact]
    public void OverlayOnTopTakesThePressUnlessInactiveOrTransparent()
    {
        var s = new Screen();
        using var ui = Build(s);

        ui.Tap(OnButton);                     // the overlay is inactive: the button gets it
        Assert.Equal(1, s.Clicks);

        s.Overlay.Node.SetActive(true);
        ui.Tap(OnButton);                     // the active overlay is on top and swallows it
        Assert.Equal(1, s.Clicks);
        Assert.Equal(0, s.World.Taps);

        // The overlay stays active here, so the switch alone decides that presses pass it.
        s.Overlay.RaycastTarget = false;
        ui.Tap(OnButton);                     // transparent to input: falls through to the button
        Assert.Equal(2, s.Clicks);
    }

    [Fact]
    public void CanvasGroupSwitchesInputOffForItsSubtree()
    {
        var s = new Screen();
        using var ui = Build(s);

        s.Group.Interactable = false;
        ui.Tap(OnButton);                     // blocked: neither the button nor the world hears it
        Assert.Equal(0, s.Clicks);
        Assert.Equal(0, s.World.Taps);

        // Interactable goes back on first, so the missing click below is due to BlocksRaycasts
        // alone.
        s.Group.Interactable = true;
        s.Group.BlocksRaycasts = false;
        ui.Tap(OnButton);                     // passes through the whole group to the field
        Assert.Equal(0, s.Clicks);
        Assert.Equal(1, s.World.Taps);
    }

    [Fact]
    public void ButtonNotInteractableBlocksButDoesNotClickAndReleaseElsewhereCancels()
    {
        var s = new Screen();
        using var ui = Build(s);

        s.Button.Interactable = false;
        ui.Tap(OnButton);
        Assert.Equal(0, s.Clicks);
        Assert.Equal(0, s.World.Taps);

        // Enabled again, so the missing click below can only come from the release point.
        s.Button.Interactable = true;
        // Press, move and release each get a frame of their own: the press starts on the button
        // and ends outside it. Having started on the UI, it must not reach the world either.
        ui.Host.Input!.Press(OnButton);
        ui.Host.Step();
        ui.Host.Input.MoveTo(OnPanelOutsideButton);
        ui.Host.Step();
        ui.Host.Input.Release();
        ui.Host.Step();
        Assert.Equal(0, s.Clicks);
        Assert.Equal(0, s.World.Taps);
    }
}
