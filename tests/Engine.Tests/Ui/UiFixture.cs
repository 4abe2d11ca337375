/*
 * Starts a headless host and loads a scene whose content comes from the test's own delegate. The
 * constructor registers the scene, loads it and runs a frame, so the nodes exist when it returns.
 * During that time BuildScene fills the fixture's properties and then calls the delegate with the
 * fixture. The test must dispose the fixture to close the host.
 */
using System.Numerics;
using Runetap.Engine.Graphics;
using Runetap.Engine.Hosting;
using Runetap.Engine.Nodes;
using Runetap.Engine.Scenes;
using Runetap.Engine.Ui;

namespace Runetap.Engine.Tests.Ui;

/// <summary>A headless host running one scene with a canvas and the UI event system; tests build under <see cref="Canvas"/>.</summary>
internal sealed class UiFixture : IDisposable
{
    private sealed class BuildScene(Action<UiFixture> build, UiFixture fixture) : Scene
    {
        protected override void Build()
        {
            // The event system, canvas and root are stored before the delegate runs, because the
            // delegate reads them from the fixture.
            fixture.Events = Root.AddChild("EventSystem").AddComponent<UiEventSystem>();
            var canvasNode = Root.AddChild("Canvas");
            fixture.Canvas = canvasNode.AddComponent(new Canvas { DefaultFont = FontFace.Fixed() });
            fixture.SceneRoot = Root;
            build(fixture);
        }
    }

    /// <summary>
    /// Pass a renderer to inspect what is drawn; without one a headless renderer is used.
    /// </summary>
    public UiFixture(Action<UiFixture> build, IRenderer? renderer = null, bool drawsScene = true)
    {
        Renderer = renderer ?? new HeadlessRenderer();
        Host = new GameHost(new HeadlessBackend(Renderer) { DrawsScene = drawsScene });
        Host.Scenes.Register(0, () => new BuildScene(build, this));
        Host.Scenes.LoadScene(0);
        Host.Step();
    }

    public GameHost Host { get; }
    public IRenderer Renderer { get; }
    /// <summary>
    /// Null until BuildScene has run, as are Canvas and SceneRoot, so none of them may be read
    /// before the host's first frame.
    /// </summary>
    public UiEventSystem Events { get; private set; } = null!;
    public Canvas Canvas { get; private set; } = null!;
    public Node SceneRoot { get; private set; } = null!;
    public Node CanvasNode => Canvas.Node;

    /// <summary>A child node with a rectangle placed at an absolute canvas rectangle (top-left anchored).</summary>
    public static RectTransform AddRect(Node parent, string name, Rect rect)
    {
        var node = parent.AddChild(name);
        // The position is relative to the parent's top-left corner, so it equals the canvas
        // position only when the parent itself starts at the canvas origin.
        return node.AddComponent(new RectTransform()).Place(Vector2.Zero, rect.Size, rect.Position, Vector2.Zero);
    }

    public static Image AddImage(Node parent, string name, Rect rect)
    {
        var rt = AddRect(parent, name, rect);
        return rt.Node.AddComponent<Image>();
    }

    public void Tap(Vector2 point)
    {
        Host.Input!.Tap(point);
        Host.Step(2);
    }

    public void Dispose() => Host.Dispose();
}
