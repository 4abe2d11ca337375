using Runetap.Engine.Scenes;
using Runetap.Engine.Timing;

namespace Runetap.Engine.Nodes;

/// <summary>
/// Behaviour attached to a <see cref="Node"/>. Lifecycle, in this order:
/// <list type="number">
/// <item>created (constructor; the node may still be outside any scene);</item>
/// <item>injected: the scene calls each <c>Construct(...)</c> method the component declares, with services from the
/// scene's registry, once, when the component first belongs to a live scene and before it is first enabled; the
/// components of a node's children are injected before the node's own;</item>
/// <item><see cref="OnEnable"/> whenever it becomes enabled while its node is active in a live scene;</item>
/// <item><see cref="Start"/> once, after every component of the scene being built has been enabled (for components
/// added later: at the start of the next frame), before its first <see cref="Update"/>;</item>
/// <item><see cref="Update"/> every frame while enabled — only for types that override it, in ascending
/// <see cref="UpdateOrder"/>, then in the order they first became enabled;</item>
/// <item><see cref="OnDisable"/> when it is disabled, its node deactivated, destroyed, or the scene unloaded;</item>
/// <item><see cref="OnDestroy"/> once, after OnDisable, when its node is destroyed or the scene unloads.</item>
/// </list>
/// Subscribe to model events in OnEnable and unsubscribe in OnDisable.
/// </summary>
public abstract class Component
{
    private Node? _node;
    private bool _enabled = true;

    public Node Node => _node ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a node.");

    /// <summary>The scene the node belongs to; throws when the node is outside any scene.</summary>
    public Scene Scene => Node.Scene ?? throw new InvalidOperationException($"{GetType().Name} on '{Node.Name}' is not in a scene.");

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            _node?.Scene?.Lifecycle.Sync(this);
        }
    }

    /// <summary>True between OnEnable and OnDisable.</summary>
    public bool IsActiveAndEnabled { get; internal set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>Lower values update first (the UI event system runs before game components).</summary>
    public virtual int UpdateOrder => 0;

    internal bool IsInjected { get; set; }
    internal bool IsStarted { get; set; }
    internal bool IsInUpdateList { get; set; }

    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update(FrameTime time) { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    /// <summary>The application lost (true) or regained (false) focus, or was minimised/restored.</summary>
    protected internal virtual void OnApplicationPause(bool paused) { }

    /// <summary>The application is about to end (window closed, Ctrl+C, SIGTERM, frame limit).</summary>
    protected internal virtual void OnApplicationQuit() { }

    internal void Attach(Node node)
    {
        if (_node is not null) throw new InvalidOperationException($"{GetType().Name} already belongs to node '{_node.Name}'.");
        _node = node;
    }

    internal void MarkDestroyed() => IsDestroyed = true;
}
