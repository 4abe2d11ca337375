using Runetap.Engine.Graphics;
using Runetap.Engine.Injection;
using Runetap.Engine.Nodes;
using Runetap.Engine.Timing;
using Runetap.Engine.Tweens;
using Runetap.Engine.Ui;

namespace Runetap.Engine.Scenes;

/// <summary>
/// A scene built in code: a subclass registers its services in <see cref="Install"/> (the composition root) and
/// creates its nodes under <see cref="Root"/> in <see cref="Build"/>. Opening a scene runs, in order:
/// Install → Build → inject every component → OnEnable on every active one → Start on every enabled one.
/// Each frame: Start for newly enabled components → Update (by update order) → waits → tweens → end-of-frame
/// destruction. Closing: OnDisable on every enabled component, then OnDestroy on every component.
/// The scene owns its waits, tweens, camera, canvases and layout groups; they all end with it.
/// </summary>
public abstract class Scene
{
    private EngineContext? _context;
    private ServiceRegistry? _services;
    private Waits? _waits;
    private TweenRunner? _tweens;
    private CanvasSet? _canvases;
    private LayoutGroupSet? _layoutGroups;

    protected Scene()
    {
        Root = new Node("Root");
        Root.BecomeRoot(this);
        Lifecycle = new SceneLifecycle(this);
    }

    public virtual string Name => GetType().Name;
    public Node Root { get; }
    public WorldCamera Camera { get; } = new();
    public bool IsOpen => Lifecycle.IsLive;

    /// <summary>The scene's registry (falls back to the host's); available from <see cref="Install"/> on.</summary>
    public ServiceRegistry Services => _services ?? throw NotOpened();
    public FrameClock Clock => _context?.Clock ?? throw NotOpened();
    public Waits Waits => _waits ?? throw NotOpened();
    public TweenRunner Tweens => _tweens ?? throw NotOpened();

    /// <summary>The enabled canvases, for the event system.</summary>
    public CanvasSet Canvases => _canvases ?? throw NotOpened();

    /// <summary>The enabled layout groups, run before the canvases draw.</summary>
    public LayoutGroupSet LayoutGroups => _layoutGroups ?? throw NotOpened();

    internal SceneLifecycle Lifecycle { get; }

    /// <summary>Composition root: register the services this scene's components ask for in Construct.</summary>
    protected virtual void Install(ServiceRegistry services) { }

    /// <summary>Creates the scene's nodes and components under <see cref="Root"/>.</summary>
    protected abstract void Build();

    /// <summary>Work done off the main thread before the scene opens (generating art, reading content).
    /// Report progress from 0 to 1; the loader shows it. Must not touch nodes.</summary>
    protected internal virtual Task PreloadAsync(IProgress<float> progress, CancellationToken cancellation) => Task.CompletedTask;

    internal void Open(EngineContext context)
    {
        if (_context is not null) throw new InvalidOperationException($"Scene {Name} was already opened.");
        _context = context;
        _services = new ServiceRegistry(context.Services);
        _waits = new Waits(context.Clock);
        _tweens = new TweenRunner(context.Clock);
        _canvases = new CanvasSet();
        _layoutGroups = new LayoutGroupSet();
        _services.RegisterInstance(this).RegisterInstance(Camera).RegisterInstance(Waits).RegisterInstance(Tweens)
            .RegisterInstance(Canvases).RegisterInstance(LayoutGroups);
        Lifecycle.Bind(context.Injector, context.ComponentTypes);
        Install(_services);
        context.OnSceneInstalled(this, _services);
        Build();
        Lifecycle.GoLive();
    }

    /// <summary>One frame of the scene's logic.</summary>
    internal void Tick()
    {
        Lifecycle.RunStarts();
        Lifecycle.RunUpdates(Clock.Current);
        Waits.Tick();
        Tweens.Tick();
        Lifecycle.ApplyDestroys();
    }

    /// <summary>Draws every enabled <see cref="IDrawable"/> component of active nodes, in tree order refined by
    /// each node's sorting order among its siblings.</summary>
    public void Draw(IRenderer renderer) => DrawNode(Root, renderer);

    internal void Close()
    {
        if (!Lifecycle.IsLive) return;
        Lifecycle.Shutdown();
        Waits.Clear();
        Tweens.Clear();
    }

    /// <summary>Delivers pause/resume to every enabled component, in tree order.</summary>
    internal void NotifyPause(bool paused) => Broadcast(Root, paused ? BroadcastKind.Pause : BroadcastKind.Resume);

    internal void NotifyQuit() => Broadcast(Root, BroadcastKind.Quit);

    private static void DrawNode(Node node, IRenderer renderer)
    {
        if (!node.ActiveSelf) return;
        var drawables = node.Drawables;
        var ownsChildren = false;
        for (var i = 0; i < drawables.Count; i++)
        {
            if (!((Component)drawables[i]).IsActiveAndEnabled) continue;
            drawables[i].Draw(renderer);
            ownsChildren |= drawables[i].DrawsChildren;
        }
        if (ownsChildren) return;
        var children = node.ChildrenInDrawOrder;
        for (var i = 0; i < children.Count; i++) DrawNode(children[i], renderer);
    }

    private static void Broadcast(Node node, BroadcastKind kind)
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsActiveAndEnabled) continue;
            if (kind == BroadcastKind.Quit) c.OnApplicationQuit();
            else c.OnApplicationPause(kind == BroadcastKind.Pause);
        }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++) Broadcast(children[i], kind);
    }

    private InvalidOperationException NotOpened() => new($"Scene {Name} is not open yet.");

    private enum BroadcastKind { Pause, Resume, Quit }
}
