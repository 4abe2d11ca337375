/*
 * Checks where keyboard focus goes when a window opens and closes over a screen. Build wires a
 * navigator, a window list, the DialogFocus component and one window, and stores the parts in a
 * Screen that the test reads afterwards. Tests then send keys or taps through the host's input and
 * step frames, so focus moves along the same path as in play. A key press has to give the screen
 * focus first, as a window opened by a tap takes none.
 */
using Runetap.Engine.Graphics;
using Runetap.Engine.Injection;
using Runetap.Engine.Input;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Engine.Ui.Focus;
using Runetap.Model.Data;
using Runetap.Model.GameInfo;
using ZuviLibrary.UI;

namespace ZuviLibrary.Tests.UI;

public sealed class DialogFocusTests
{
    private sealed class Screen
    {
        /// <summary>
        /// The tutorial counts as done, because during it the Back key may refuse to close a
        /// window.
        /// </summary>
        public readonly StateTutorial Tutorial = new(new StateTutorialSavedData()) { IsTutorialCompleted = true };
        public FocusNavigator Navigator = null!;
        public Button Opener = null!;
        public Button Other = null!;
        public Window Window = null!;
        public Button Close = null!;
        public Button First = null!;
        public Button Main = null!;
        public Slider Volume = null!;
    }

    // A main screen with two buttons; the first opens a full-screen window with a close button, two buttons and a slider.
    private static UiScene Build(Screen s) => new(ui =>
    {
        s.Navigator = ui.Events.Node.AddComponent(new FocusNavigator { Events = ui.Events });
        var activity = ui.Root.AddChild("Windows").AddComponent<WindowActivity>();
        // Window takes its WindowActivity from the services, so a scene that leaves this
        // registration out fails while it is built.
        ui.Root.Scene!.Services.RegisterInstance(activity).RegisterInstance(s.Navigator);
        ui.Root.AddChild("DialogFocus").AddComponent<DialogFocus>();
        s.Opener = AddButton(ui.CanvasNode, "Opener", new Rect(100, 1700, 300, 120));
        s.Other = AddButton(ui.CanvasNode, "Other", new Rect(600, 1700, 300, 120));

        var node = UiScene.AddRect(ui.CanvasNode, "Window", new Rect(0, 0, 1080, 1920)).Node;
        node.AddComponent<Image>();
        // Close is added before First, so focus landing on First shows that the close button is
        // skipped, not that child order was followed.
        s.Close = AddButton(node, "Close", new Rect(900, 100, 100, 100));
        s.First = AddButton(node, "First", new Rect(100, 400, 400, 120));
        s.Main = AddButton(node, "Main", new Rect(100, 700, 400, 120));
        var track = UiScene.AddRect(node, "Volume", new Rect(100, 1000, 800, 80));
        track.Node.AddComponent<Image>();
        s.Volume = track.Node.AddComponent<Slider>();
        node.AddComponent(new InstantWindowAnimation { CloseButton = s.Close });
        s.Window = node.AddComponent<Window>();
        // The window starts hidden; Opener's click opens it.
        node.SetActive(false);
        s.Opener.Clicked += s.Window.Open;
    }, services => services.RegisterInstance(s.Tutorial));

    private static Button AddButton(Node parent, string name, Rect rect)
    {
        var node = UiScene.AddRect(parent, name, rect).Node;
        node.AddComponent<Image>();
        return node.AddComponent<Button>();
    }

    /// <summary>
    /// Sends one key and runs one frame. Effects that need longer, such as focus entering a window,
    /// get a further Step in the test.
    /// </summary>
    private static void Press(UiScene ui, Key key)
    {
        ui.Host.Input!.PressKey(key);
        ui.Host.Step();
    }

    [Fact]
    public void FocusGoesIntoAnOpenedWindowAndBackWhenItCloses()
    {
        var s = new Screen();
        using var ui = Build(s);
        Press(ui, Key.Tab);
        Assert.Same(s.Opener, s.Navigator.Current);
        Press(ui, Key.Enter);
        ui.Host.Step();
        Assert.Same(s.First, s.Navigator.Current);           // the first control, not the close button

        ui.Host.Input!.PressBack();
        ui.Host.Step(2);
        Assert.False(s.Window.IsOpen);
        Assert.Same(s.Opener, s.Navigator.Current);

        // Once set, MainControl takes precedence over the first control the next time the window
        // opens. Enter can reopen it because focus is back on Opener.
        s.Window.MainControl = s.Main;
        Press(ui, Key.Enter);
        ui.Host.Step();
        Assert.Same(s.Main, s.Navigator.Current);
    }

    [Fact]
    public void AControlHiddenWhileTheWindowWasOpenGetsNoFocusBack()
    {
        var s = new Screen();
        using var ui = Build(s);
        Press(ui, Key.Tab);
        Press(ui, Key.Enter);
        ui.Host.Step();
        // The control that should get focus back is gone by the time the window closes. Focus must
        // then be empty, and must not jump to Other, which is still visible.
        s.Opener.Node.SetActive(false);
        ui.Host.Input!.PressBack();
        ui.Host.Step(2);
        Assert.Null(s.Navigator.Current);
    }

    [Fact]
    public void OpenedByTheMouseTheWindowTakesNoFocus()
    {
        var s = new Screen();
        using var ui = Build(s);
        ui.Tap(s.Opener);
        ui.Host.Step(2);
        Assert.True(s.Window.IsOpen);
        Assert.Null(s.Navigator.Current);
    }

    [Fact]
    public void LeftAndRightStepTheFocusedSliderAndStoreEachStep()
    {
        var s = new Screen();
        using var ui = Build(s);
        var committed = new List<float>();
        s.Volume.Committed += committed.Add;
        // The starting value is set without raising an event; the list compared below must hold
        // just the three key steps.
        s.Volume.SetValueWithoutNotify(0.5f);
        Press(ui, Key.Tab);
        s.Navigator.Focus(s.Opener);
        Press(ui, Key.Enter);
        ui.Host.Step();
        // The controls lie at y 400, 700 and 1000, so two presses lead from First over Main to
        // Volume.
        Press(ui, Key.Down);
        Press(ui, Key.Down);
        Assert.Same(s.Volume, s.Navigator.Current);
        Press(ui, Key.Right);
        Press(ui, Key.Right);
        Press(ui, Key.Left);
        // One press moves the slider by 0.05: 0.5 to 0.55, to 0.6, and back to 0.55. The
        // comparison allows 1e-4 because float steps don't add up exactly. Left and Right must
        // change the value without moving focus.
        Assert.Equal([0.55f, 0.6f, 0.55f], committed, (a, b) => MathF.Abs(a - b) < 1e-4f);
        Assert.Same(s.Volume, s.Navigator.Current);
    }
}
