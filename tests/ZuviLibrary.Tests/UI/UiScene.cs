/*
 * Gives UI tests a running scene to build in. The constructor registers and loads the scene and
 * steps one frame, during which Install passes the service callback on and Build hands this object
 * to the test's callback. Tests then drive it through Run, Tap or Host, and must dispose it to
 * release the host.
 */
using System.Numerics;
using Runetap.Engine.Graphics;
using Runetap.Engine.Hosting;
using Runetap.Engine.Nodes;
using Runetap.Engine.Scenes;
using Runetap.Engine.Ui;

namespace ZuviLibrary.Tests.UI;

/// <summary>A headless host with one scene: an event system and a canvas that the test builds under.</summary>
internal sealed class UiScene : IDisposable
{
    private sealed class BuildScene(UiScene owner, Action<UiScene> build) : Scene
    {
        protected override void Install(Runetap.Engine.Injection.ServiceRegistry services) => owner.Install?.Invoke(services);

        protected override void Build()
        {
            // Root, Events and Canvas are set before the callback runs, because the callback
            // builds under them.
            owner.Root = Root;
            owner.Events = Root.AddChild("EventSystem").AddComponent<UiEventSystem>();
            owner.Canvas = Root.AddChild("Canvas").AddComponent(new Canvas { DefaultFont = FontFace.Fixed() });
            build(owner);
        }
    }

    public UiScene(Action<UiScene> build, Action<Runetap.Engine.Injection.ServiceRegistry>? install = null)
    {
        // Set before the scene is loaded: the scene reads it in its own Install, and a later
        // assignment would silently register nothing.
        Install = install;
        Host = GameHost.CreateHeadless();
        Host.Scenes.Register(0, () => new BuildScene(this, build));
        Host.Scenes.LoadScene(0);
        Host.Step();
    }

    private Action<Runetap.Engine.Injection.ServiceRegistry>? Install { get; }
    public GameHost Host { get; }
    public Node Root { get; private set; } = null!;
    public UiEventSystem Events { get; private set; } = null!;
    public Canvas Canvas { get; private set; } = null!;
    public Node CanvasNode => Canvas.Node;

    public static RectTransform AddRect(Node parent, string name, Rect rect)
    {
        var node = parent.AddChild(name);
        return node.AddComponent(new RectTransform()).Place(Vector2.Zero, rect.Size, rect.Position, Vector2.Zero);
    }

    /// <summary>Runs frames covering <paramref name="seconds"/> of game time at 60 frames per second.</summary>
    public void Run(float seconds) => Host.Step((int)MathF.Ceiling(seconds * 60f - 1e-3f));

    public void Tap(Button button)
    {
        // The tap is aimed at a point, not at the button, so whatever lies on top there receives
        // it.
        Host.Input!.Tap(button.RectTransform.WorldRect.Center);
        Host.Step(2);
    }

    public void Dispose() => Host.Dispose();
}
