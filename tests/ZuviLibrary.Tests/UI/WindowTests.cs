/*
 * Covers the life of windows: the opening and closing animation, the order in which the Back key
 * closes them, and the registration they depend on. Build creates one animated window and two
 * instant ones, A and B, all hidden, and registers the WindowActivity that lists the open windows.
 * Tests open windows directly, then press Back or tap and step the host before reading the state.
 * The tutorial object is shared with the scene, so a test changes its behaviour by setting the
 * flag.
 */
using Runetap.Engine.Graphics;
using Runetap.Engine.Injection;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Model.Data;
using Runetap.Model.GameInfo;
using ZuviLibrary.UI;

namespace ZuviLibrary.Tests.UI;

public sealed class WindowTests
{
    private sealed class Screen
    {
        public readonly StateTutorial Tutorial = new(new StateTutorialSavedData()) { IsTutorialCompleted = true };
        public WindowActivity Activity = null!;
        public Window Centered = null!;
        public CenteredWindowAnimation CenteredAnimation = null!;
        public Window A = null!;
        public Window B = null!;
        public Button CloseB = null!;
    }

    private static UiScene Build(Screen s) => new(ui =>
    {
        s.Activity = ui.Root.AddChild("Windows").AddComponent<WindowActivity>();
        ui.Root.Scene!.Services.RegisterInstance(s.Activity);
        var node = UiScene.AddRect(ui.CanvasNode, "Centered", new Rect(0, 0, 1080, 1920)).Node;
        var panel = UiScene.AddRect(node, "Panel", new Rect(140, 500, 800, 900));
        // The panel is what scales, while the CanvasGroup on the window's own node fades the whole
        // window.
        s.CenteredAnimation = node.AddComponent(new CenteredWindowAnimation { MainPanel = panel, CanvasGroup = node.AddComponent<CanvasGroup>() });
        s.Centered = node.AddComponent<Window>();
        node.SetActive(false);

        s.A = AddInstant(ui.CanvasNode, "A", out _);
        // A and B cover the same area and their close buttons have the same rectangle, so a tap
        // there must reach the one in front, B's.
        s.B = AddInstant(ui.CanvasNode, "B", out s.CloseB);
    }, services => services.RegisterInstance(s.Tutorial));

    private static Window AddInstant(Node parent, string name, out Button close)
    {
        var node = UiScene.AddRect(parent, name, new Rect(0, 0, 1080, 1920)).Node;
        node.AddComponent<Image>();
        var closeNode = UiScene.AddRect(node, "Close", new Rect(900, 100, 100, 100)).Node;
        closeNode.AddComponent<Image>();
        close = closeNode.AddComponent<Button>();
        node.AddComponent(new InstantWindowAnimation { CloseButton = close });
        var window = node.AddComponent<Window>();
        node.SetActive(false);
        return window;
    }

    [Fact]
    public void CenteredWindowIsFullyShownAfter0275AndEventsComeInOrder()
    {
        var s = new Screen();
        using var ui = Build(s);
        var events = new List<string>();
        var a = s.CenteredAnimation;
        a.Opening += () => events.Add("opening");
        a.Opened += () => events.Add("opened");
        a.Closing += () => events.Add("closing");
        a.Closed += () => events.Add("closed");
        s.Centered.Closed += _ => events.Add("window closed");

        s.Centered.Open();
        Assert.True(s.Centered.Node.ActiveSelf);
        // Read before any frame has run: Open itself has to set the starting scale, or the window
        // would flash at full size.
        Assert.Equal(0.5f, a.MainPanel.Scale);
        // 0.2 s is 12 frames at 60 per second. By then the panel has overshot to 1.05 while the
        // fade is still under way, so "opened" must not have been raised.
        ui.Run(0.2f);
        Assert.Equal(1.05f, a.MainPanel.Scale, 2);
        Assert.True(a.CanvasGroup.Alpha < 1f);
        Assert.Equal(["opening"], events);
        // Six more frames make 0.3 s, past the 0.275 s the animation takes.
        ui.Run(0.1f);
        Assert.Equal(1f, a.CanvasGroup.Alpha);
        Assert.Equal(1f, a.MainPanel.Scale);
        Assert.Equal(["opening", "opened"], events);

        s.Centered.Close();
        ui.Run(0.3f);
        Assert.False(s.Centered.Node.ActiveSelf);
        // Closing leaves the panel at 0.5, the scale the next opening starts from. The window's
        // own Closed comes after the animation's.
        Assert.Equal(0.5f, a.MainPanel.Scale);
        Assert.Equal(["opening", "opened", "closing", "closed", "window closed"], events);
    }

    [Fact]
    public void BackKeyClosesTheLastWindowFirstAndSkipsWindowsClosedByTheirButton()
    {
        var s = new Screen();
        using var ui = Build(s);
        s.A.Open();
        s.B.Open();

        ui.Host.Input!.PressBack();
        ui.Host.Step();
        Assert.False(s.B.IsOpen);
        Assert.True(s.A.IsOpen);
        ui.Host.Input.PressBack();
        ui.Host.Step();
        Assert.False(s.A.IsOpen);
        // A third press with nothing open must pass without effect and leave the list empty.
        ui.Host.Input.PressBack();
        ui.Host.Step();
        Assert.Empty(s.Activity.Windows);

        s.A.Open();
        s.B.Open();
        ui.Tap(s.CloseB);
        Assert.False(s.B.IsOpen);
        // Closing by the button has to take B off the list too; otherwise the next Back press
        // would be spent on B and A would stay open.
        Assert.Equal([s.A], s.Activity.Windows);
        ui.Host.Input.PressBack();
        ui.Host.Step();
        Assert.False(s.A.IsOpen);
    }

    [Fact]
    public void DuringTheTutorialTheBackKeyLeavesAWindowWhoseCloseButtonIsOffAndOpensTheSettingsOnlyWithNoWindowLeft()
    {
        var s = new Screen();
        s.Tutorial.IsTutorialCompleted = false;
        using var ui = Build(s);
        var settings = 0;
        s.Activity.BackWithNoWindow += () => settings++;
        s.A.Open();
        s.B.Open();
        // With its close button hidden, B holds the Back key. The press must neither close B nor
        // fall through to A beneath it.
        s.CloseB.Node.SetActive(false);
        ui.Host.Input!.PressBack();
        ui.Host.Step();
        Assert.True(s.A.IsOpen && s.B.IsOpen);

        // Usable again (hidden or merely not interactable both hold the window).
        s.CloseB.Node.SetActive(true);
        s.CloseB.Interactable = false;
        ui.Host.Input.PressBack();
        ui.Host.Step();
        Assert.True(s.B.IsOpen);
        s.CloseB.Interactable = true;
        // The first press closes B, the second A, and the third finds no window and raises
        // BackWithNoWindow, hence a count of exactly 1.
        for (int i = 0; i < 3; i++)
        {
            ui.Host.Input.PressBack();
            ui.Host.Step();
        }

        Assert.False(s.A.IsOpen || s.B.IsOpen);
        Assert.Equal(1, settings);
    }

    [Fact]
    public void AWindowInASceneWhoseCompositionDidNotRegisterTheWindowListFailsAtBuild()
    {
        var tutorial = new StateTutorial(new StateTutorialSavedData()) { IsTutorialCompleted = true };

        var e = Assert.Throws<MissingRegistrationException>(() => new UiScene(ui =>
        {
            // The component is in the scene but is not registered as a service, and being present
            // on a node is not enough for Window to find it.
            ui.Root.AddChild("Windows").AddComponent<WindowActivity>();
            AddInstant(ui.CanvasNode, "A", out _);
        }, services => services.RegisterInstance(tutorial)).Dispose());

        // The exception names the component and the parameter it could not fill, so renaming that
        // parameter breaks this assert.
        Assert.Equal((typeof(Window), "activity"), (e.ComponentType, e.ParameterName));
    }
}
