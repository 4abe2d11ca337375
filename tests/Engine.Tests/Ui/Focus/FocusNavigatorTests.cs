/*
 * Drives keyboard and gamepad focus through a headless UI, one frame per key press, and checks
 * which control is focused, what was clicked and whether the ring shows. Build lays out one screen
 * for all the tests and fills a Screen object with the parts they need. The expected names follow
 * from the rectangles in Build, so moving or adding a control there can change the results of
 * several tests. Clicks are seen through the Clicked event of each button, which adds the button's
 * name to a shared list.
 */
using System.Numerics;
using Runetap.Engine.Graphics;
using Runetap.Engine.Input;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Engine.Ui.Focus;

namespace Runetap.Engine.Tests.Ui.Focus;

public sealed class FocusNavigatorTests
{
    /// <summary>
    /// Holds what Build creates. The fields marked null! are set while the fixture builds its
    /// scene, so they are usable only after Build has returned.
    /// </summary>
    private sealed class Screen
    {
        public FocusNavigator Navigator = null!;
        public FocusRing Ring = null!;
        public readonly Dictionary<string, Button> Buttons = [];
        public readonly List<string> Clicks = [];
        public Image Dialog = null!;
        public CanvasGroup LockedGroup = null!;
        public ScrollView List = null!;
    }

    // A screen as the game has them: a close button in the corner, a row of three of uneven heights, a row below,
    // a button hidden by the tutorial, a locked one, one in a locked group, one under a dialog that starts closed,
    // and a list longer than its viewport.
    private static UiFixture Build(Screen s) => new(f =>
    {
        s.Navigator = f.Events.Node.AddComponent(new FocusNavigator { Events = f.Events });
        Add(s, f.CanvasNode, "Close", new Rect(900, 100, 100, 100));
        // The tops of the three buttons in this row differ (310, 300 and 290). Sorting by top edge
        // alone would put Right before Left, so the Tab test proves that they are grouped into a
        // row first.
        Add(s, f.CanvasNode, "Middle", new Rect(400, 310, 200, 80));
        Add(s, f.CanvasNode, "Left", new Rect(100, 300, 200, 100));
        Add(s, f.CanvasNode, "Right", new Rect(700, 290, 200, 120));
        Add(s, f.CanvasNode, "Below", new Rect(100, 500, 200, 100));
        Add(s, f.CanvasNode, "Hidden", new Rect(400, 500, 200, 100)).Node.SetActive(false);
        Add(s, f.CanvasNode, "Locked", new Rect(700, 500, 200, 100)).Interactable = false;
        var group = UiFixture.AddRect(f.CanvasNode, "Group", new Rect(100, 650, 800, 100));
        // The group starts unlocked, so InGroup takes its turn in the Tab order until a test sets
        // Interactable to false.
        s.LockedGroup = group.Node.AddComponent<CanvasGroup>();
        // The rectangle is relative to the group, which puts the button at (100, 650) on the
        // canvas.
        Add(s, group.Node, "InGroup", new Rect(0, 0, 200, 100));

        var viewport = UiFixture.AddImage(f.CanvasNode, "Viewport", new Rect(100, 800, 600, 300));
        viewport.Node.AddComponent<RectMask>();
        var content = UiFixture.AddRect(viewport.Node, "Content", new Rect(0, 0, 600, 1000));
        s.List = viewport.Node.AddComponent(new ScrollView { Viewport = viewport.RectTransform, Content = content });
        // Ten rows of 100 fill the content height of 1000. With a viewport of 300, the largest
        // scroll offset is 700 and three rows show at a time.
        for (int i = 0; i < 10; i++) Add(s, content.Node, $"Row{i}", new Rect(0, i * 100, 600, 100));

        // Covers the whole 1080 by 1920 canvas, so once it is active every other control lies
        // beneath it.
        s.Dialog = UiFixture.AddImage(f.CanvasNode, "Dialog", new Rect(0, 0, 1080, 1920));
        Add(s, s.Dialog.Node, "Ok", new Rect(400, 1300, 300, 120));
        s.Dialog.Node.SetActive(false);

        var ringNode = f.SceneRoot.AddChild("FocusCanvas");
        ringNode.AddComponent(new Canvas { DefaultFont = FontFace.Fixed(), SortOrder = 100 });
        // The ring is drawn over the focused control on a canvas of its own, so it must not take
        // part in raycasts, where it would stand in front of that control.
        var ringImage = UiFixture.AddRect(ringNode, "Ring", new Rect(0, 0, 10, 10)).Node.AddComponent(new Outline { Width = 6f, CornerRadius = 28f, RaycastTarget = false });
        s.Ring = ringNode.AddComponent(new FocusRing { Navigator = s.Navigator, Ring = ringImage });
    });

    private static Button Add(Screen s, Node parent, string name, Rect rect)
    {
        var button = UiFixture.AddImage(parent, name, rect).Node.AddComponent<Button>();
        button.Clicked += () => s.Clicks.Add(name);
        s.Buttons[name] = button;
        return button;
    }

    /// <summary>
    /// Runs a frame after each press, so repeated presses are handled one by one and the focus is
    /// up to date on return.
    /// </summary>
    private static void Press(UiFixture ui, Key key, int times = 1)
    {
        for (int i = 0; i < times; i++)
        {
            ui.Host.Input!.PressKey(key);
            ui.Host.Step();
        }
    }

    private static string? Focused(Screen s) => s.Navigator.Current?.Name;

    [Fact]
    public void TabGoesByRowsThenAcrossAndPastTheEndBackToNothing()
    {
        var s = new Screen();
        using var ui = Build(s);
        var order = new List<string?>();
        for (int i = 0; i < 9; i++)
        {
            Press(ui, Key.Tab);
            order.Add(Focused(s));
        }

        // Hidden, locked and in a locked group are passed over; the list's rows below its viewport still count.
        Assert.Equal(["Close", "Left", "Middle", "Right", "Below", "InGroup", "Row0", "Row1", "Row2"], order);

        // Nine Tabs ended on Row2, so one step back gives Row1 and eight forward give Row9.
        order.Clear();
        Press(ui, Key.BackTab);
        Assert.Equal("Row1", Focused(s));
        Press(ui, Key.Tab, 8);
        Assert.Equal("Row9", Focused(s));
        Assert.Equal(s.List.MaxScrollOffset, s.List.ScrollOffset);   // the last row was scrolled into view
        Press(ui, Key.Tab);
        // Past the last control there is a stop with no focus, and going back from it enters the
        // list at its end.
        Assert.Null(s.Navigator.Current);
        Press(ui, Key.BackTab);
        Assert.Equal("Row9", Focused(s));
    }

    [Fact]
    public void LockedGroupHiddenControlsAndADialogKeepTheFocusOff()
    {
        var s = new Screen();
        using var ui = Build(s);
        // Makes the keyboard the last used device before focus is set by hand. The ring test shows
        // that Enter drops a focus left over from pointer use instead of pressing it.
        Press(ui, Key.Tab);
        s.LockedGroup.Interactable = false;
        var names = s.Navigator.Gather().Select(c => c.Name).ToList();
        Assert.DoesNotContain("InGroup", names);

        // With the dialog open only its own button may be gathered, although the other controls
        // are still active.
        s.Dialog.Node.SetActive(true);
        names = s.Navigator.Gather().Select(c => c.Name).ToList();
        Assert.Equal(["Ok"], names);

        // Focus kept on a control that a dialog now covers presses nothing.
        s.Dialog.Node.SetActive(false);
        s.Navigator.Focus(s.Buttons["Left"]);
        s.Dialog.Node.SetActive(true);
        Press(ui, Key.Enter);
        Assert.Empty(s.Clicks);
        // The press must be reported as not handled, so that the game can still use the key.
        Assert.False(s.Navigator.HandledPressThisFrame);

        // A control locked while focused keeps the focus but is not pressed; one hidden loses it.
        s.Dialog.Node.SetActive(false);
        s.Navigator.Focus(s.Buttons["Below"]);
        s.Buttons["Below"].Interactable = false;
        Press(ui, Key.Enter);
        Assert.Equal("Below", Focused(s));
        Assert.Empty(s.Clicks);
        Press(ui, Key.Tab);                        // from where the locked control stands (its group is locked too)
        Assert.Equal("Row0", Focused(s));
        s.Navigator.Focus(s.Buttons["Below"]);
        // Going back from the locked button gives the last control of the row above, so a locked
        // control still serves as a starting point.
        Press(ui, Key.BackTab);
        Assert.Equal("Right", Focused(s));
        s.Navigator.Focus(s.Buttons["Left"]);
        s.Buttons["Left"].Node.SetActive(false);
        // The loss of focus is noticed in the next frame, not inside SetActive.
        ui.Host.Step();
        Assert.Null(s.Navigator.Current);
    }

    /// <summary>
    /// Distances explain the less obvious cases. From the centre of Right at (800, 350), Row0's
    /// centre is 500 down and 400 across, while Below's is 200 down and 600 across, so Down skips
    /// the nearer row for Row0. The button straight below Right is locked and does not count. Close
    /// lies 200 up and 150 across from Right, but 200 up and 750 across from Left, which is why
    /// only Left needs the fallback. Nothing lies to the right of Right, so it keeps the focus.
    /// </summary>
    [Theory]
    [InlineData("Left", Key.Right, "Middle")]
    [InlineData("Middle", Key.Right, "Right")]
    [InlineData("Right", Key.Left, "Middle")]
    [InlineData("Left", Key.Down, "Below")]
    [InlineData("Below", Key.Up, "Left")]
    [InlineData("Right", Key.Up, "Close")]
    [InlineData("Right", Key.Right, "Right")]
    [InlineData("Right", Key.Down, "Row0")]
    // Nothing within the cone above: the previous in reading order.
    [InlineData("Left", Key.Up, "Close")]
    public void ArrowsGoToTheNearestControlThatWay(string from, Key key, string expected)
    {
        var s = new Screen();
        using var ui = Build(s);
        Press(ui, Key.Tab);
        s.Navigator.Focus(s.Buttons[from]);
        Press(ui, key);
        Assert.Equal(expected, Focused(s));
    }

    [Fact]
    public void EnterAndSpacePressTheFocusedControlOncePerPress()
    {
        var s = new Screen();
        using var ui = Build(s);
        Press(ui, Key.Space);
        Assert.Empty(s.Clicks);
        Assert.False(s.Navigator.HandledPressThisFrame);   // nothing focused: the key is the game's

        // With nothing focused, an arrow enters at the first control in reading order, whatever
        // its direction.
        Press(ui, Key.Down);
        Assert.Equal("Close", Focused(s));
        Press(ui, Key.Enter);
        Assert.True(s.Navigator.HandledPressThisFrame);
        ui.Host.Step(60);
        Press(ui, Key.Space);
        Assert.Equal(["Close", "Close"], s.Clicks);
    }

    [Fact]
    public void PageKeysScrollTheListAndFocusItsFirstVisibleRow()
    {
        var s = new Screen();
        using var ui = Build(s);
        // Six controls come before the list, so the seventh Tab lands on Row0.
        Press(ui, Key.Tab, 7);
        Assert.Equal("Row0", Focused(s));
        Press(ui, Key.End);
        Assert.Equal(s.List.MaxScrollOffset, s.List.ScrollOffset);
        // The offset is now 1000 - 300 = 700, and with rows of 100 the first visible one is Row7.
        Assert.Equal("Row7", Focused(s));
        Press(ui, Key.PageUp);
        // A page is the viewport height: 700 - 300 = 400, which puts Row4 at the top.
        Assert.Equal(400f, s.List.ScrollOffset.Y);
        Assert.Equal("Row4", Focused(s));
        Press(ui, Key.Home);
        Assert.Equal(Vector2.Zero, s.List.ScrollOffset);
        Assert.Equal("Row0", Focused(s));
    }

    [Fact]
    public void RingShowsWithKeysAndHidesAtTheNextMouseMove()
    {
        var s = new Screen();
        using var ui = Build(s);
        Assert.False(s.Ring.IsShown);
        Press(ui, Key.Down);
        ui.Host.Step();
        Assert.True(s.Ring.IsShown);
        var ring = s.Ring.Ring.RectTransform.WorldRect;
        // Close is at (900, 100) and 100 wide and high. The ring stands 8 outside it on each side,
        // giving 892, 92 and a size of 116.
        Assert.Equal(new Rect(892, 92, 116, 116), ring);
        Assert.Equal(InputDevice.Keyboard, ui.Host.Devices.Last);

        // A mouse move alone, with no click, is enough to make the pointer the last device.
        ui.Host.Input!.MoveTo(new Vector2(5, 0));
        ui.Host.Step();
        Assert.Equal(InputDevice.Pointer, ui.Host.Devices.Last);
        Assert.False(s.Ring.IsShown);

        // Focus the player could not see is not pressed: the key does what it does with nothing focused.
        Press(ui, Key.Enter);
        Assert.Empty(s.Clicks);
        Assert.Null(s.Navigator.Current);
        Assert.False(s.Navigator.HandledPressThisFrame);
    }

    [Fact]
    public void TheGamepadMovesAndPressesLikeTheKeys()
    {
        var s = new Screen();
        using var ui = Build(s);
        var input = ui.Host.Input!;
        input.PressPad(PadButton.DpadDown);         // no pad yet: ignored
        ui.Host.Step();
        Assert.Null(s.Navigator.Current);

        input.ConnectPad();
        ui.Host.Step();
        Assert.True(ui.Host.Pad.IsConnected);
        input.PressPad(PadButton.DpadDown);
        ui.Host.Step();
        Assert.Equal("Close", Focused(s));
        Assert.Equal(InputDevice.Gamepad, ui.Host.Devices.Last);
        input.PressPad(PadButton.A);
        ui.Host.Step();
        Assert.Equal(["Close"], s.Clicks);

        // The stick held past its threshold steps once; let go and pushed again, once more.
        input.SetSticks(new Vector2(0f, 1f), Vector2.Zero);
        ui.Host.Step(30);
        // The push was held for 30 frames, yet the focus moved a single step down from Close.
        // Repeating would have carried it on to Row0.
        Assert.Equal("Right", Focused(s));
        // The stick has to be seen at rest for a frame, or the next push would count as the same
        // one still held.
        input.SetSticks(Vector2.Zero, Vector2.Zero);
        ui.Host.Step();
        input.SetSticks(new Vector2(0f, 1f), Vector2.Zero);
        ui.Host.Step();
        Assert.Equal("Row0", Focused(s));
        input.SetSticks(Vector2.Zero, Vector2.Zero);

        input.DisconnectPad();
        // A press on an unplugged pad must be dropped and not kept for later: after reconnecting,
        // one new press adds exactly one click.
        input.PressPad(PadButton.A);
        ui.Host.Step();
        Assert.False(ui.Host.Pad.IsConnected);
        Assert.Equal(["Close"], s.Clicks);

        input.ConnectPad();
        input.PressPad(PadButton.A);
        ui.Host.Step();
        // The focus on Row0 outlived the time without a pad.
        Assert.Equal(["Close", "Row0"], s.Clicks);
    }
}
