using Runetap.Engine.Injection;
using Runetap.Engine.Nodes;
using Runetap.Engine.Timing;

namespace Runetap.Engine.Scenes;

/// <summary>
/// Runs the component lifecycle of one scene (see <see cref="Component"/> for the order).
/// Enabling and disabling happen at once, as the game asks for them, so listeners are never missed.
/// Structural changes that would disturb iteration are buffered: new components join the update list at the start
/// of the next frame, and destroyed nodes leave the tree at the end of the frame.
/// </summary>
internal sealed class SceneLifecycle(Scene scene)
{
    private Injector? _injector;
    private ComponentTypeFacts? _facts;
    private readonly List<Component> _updaters = [];
    private readonly List<Component> _newUpdaters = [];
    private readonly List<Component> _pendingStart = [];
    private readonly List<Node> _destroyQueue = [];
    private bool _updatersDirty;

    public bool IsLive { get; private set; }
    public int UpdaterCount => _updaters.Count;

    public void Bind(Injector injector, ComponentTypeFacts facts)
    {
        _injector = injector;
        _facts = facts;
    }

    /// <summary>Scene activation: inject every component, then enable all, then start all.</summary>
    public void GoLive()
    {
        IsLive = true;
        InjectSubtree(scene.Root);
        SyncSubtree(scene.Root);
        RunStarts();
    }

    public void OnSubtreeJoined(Node node)
    {
        if (!IsLive) return;
        InjectSubtree(node);
        SyncSubtree(node);
    }

    public void OnSubtreeLeaving(Node node, bool wasActive)
    {
        if (IsLive && wasActive) DisableSubtree(node);
    }

    public void OnActiveChanged(Node node, bool wasActive)
    {
        if (IsLive && wasActive != node.ActiveInHierarchy) SyncSubtree(node);
    }

    public void OnComponentAdded(Component component)
    {
        if (!IsLive) return;
        Inject(component);
        Sync(component);
    }

    /// <summary>Brings a component's enabled state in line with its flag, its node and the scene.</summary>
    public void Sync(Component c)
    {
        if (!IsLive) return;
        var node = c.Node;
        var shouldRun = c.Enabled && !c.IsDestroyed && !node.IsDestroyQueued && node.ActiveInHierarchy && node.Scene == scene;
        if (shouldRun == c.IsActiveAndEnabled) return;
        if (shouldRun)
        {
            Inject(c);
            c.IsActiveAndEnabled = true;
            if (!c.IsStarted) _pendingStart.Add(c);
            if (!c.IsInUpdateList && _facts!.OverridesUpdate(c.GetType()))
            {
                c.IsInUpdateList = true;
                _newUpdaters.Add(c);
            }
            c.OnEnable();
        }
        else
        {
            c.IsActiveAndEnabled = false;
            c.OnDisable();
        }
    }

    public void QueueDestroy(Node node) => _destroyQueue.Add(node);

    /// <summary>Starts every component enabled since the last call, in the order they were enabled.</summary>
    public void RunStarts()
    {
        // Index loop: a Start may enable more components, which then start in the same pass.
        for (var i = 0; i < _pendingStart.Count; i++)
        {
            var c = _pendingStart[i];
            if (c.IsStarted || !c.IsActiveAndEnabled) continue;
            c.IsStarted = true;
            c.Start();
        }
        _pendingStart.Clear();
    }

    public void RunUpdates(FrameTime time)
    {
        MergeNewUpdaters();
        var count = _updaters.Count;
        for (var i = 0; i < count; i++)
        {
            var c = _updaters[i];
            if (c.IsActiveAndEnabled && c.IsStarted) c.Update(time);
            else if (c.IsDestroyed) _updatersDirty = true;
        }
        if (_updatersDirty)
        {
            _updaters.RemoveAll(static c => c.IsDestroyed);
            _updatersDirty = false;
        }
    }

    /// <summary>End of frame: destroys queued nodes (all OnDisable, then all OnDestroy) and detaches them.</summary>
    public void ApplyDestroys()
    {
        for (var i = 0; i < _destroyQueue.Count; i++)
        {
            var node = _destroyQueue[i];
            if (node.IsDestroyed) continue;
            DestroySubtree(node);
            node.DetachAfterDestroy();
        }
        _destroyQueue.Clear();
    }

    /// <summary>Scene unload: every component gets OnDisable, then every component gets OnDestroy.</summary>
    public void Shutdown()
    {
        ApplyDestroys();
        DestroySubtree(scene.Root);
        IsLive = false;
        _updaters.Clear();
        _newUpdaters.Clear();
        _pendingStart.Clear();
    }

    private void DestroySubtree(Node node)
    {
        DisableSubtree(node);
        CallDestroy(node);
        node.DestroyNow();
        _updatersDirty = true;
    }

    private static void CallDestroy(Node node)
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i].IsInjected && !components[i].IsDestroyed) components[i].OnDestroy();
        var children = node.Children;
        for (var i = 0; i < children.Count; i++) CallDestroy(children[i]);
    }

    private void DisableSubtree(Node node)
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsActiveAndEnabled) continue;
            c.IsActiveAndEnabled = false;
            c.OnDisable();
        }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++) DisableSubtree(children[i]);
    }

    // Children first: a window's Construct may hand its skill or spell to the rows and texts below it, which
    // then already have their own services.
    private void InjectSubtree(Node node)
    {
        var children = node.Children;
        for (var i = 0; i < children.Count; i++) InjectSubtree(children[i]);
        var components = node.Components;
        for (var i = 0; i < components.Count; i++) Inject(components[i]);
    }

    private void SyncSubtree(Node node)
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++) Sync(components[i]);
        var children = node.Children;
        for (var i = 0; i < children.Count; i++) SyncSubtree(children[i]);
    }

    private void Inject(Component c)
    {
        if (c.IsInjected) return;
        c.IsInjected = true;
        _injector!.Inject(c, scene.Services);
    }

    private void MergeNewUpdaters()
    {
        if (_newUpdaters.Count == 0) return;
        foreach (var c in _newUpdaters)
        {
            // Stable insert by UpdateOrder: after every updater of the same or a lower order.
            var i = _updaters.Count;
            while (i > 0 && _updaters[i - 1].UpdateOrder > c.UpdateOrder) i--;
            _updaters.Insert(i, c);
        }
        _newUpdaters.Clear();
    }
}
