using System.Numerics;
using Runetap.Engine.Graphics;
using Runetap.Engine.Scenes;

namespace Runetap.Engine.Nodes;

/// <summary>
/// One object of a scene tree: a name, a parent and children, an active flag, a local 2D transform and components.
/// A node built outside a scene is inert; it joins the lifecycle when it is parented under a node of a live scene.
/// Transform: <see cref="Position"/> and <see cref="Scale"/> in the parent's space, <see cref="Rotation"/> in degrees
/// (counter-clockwise in the y-up world).
/// </summary>
public sealed class Node
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private readonly List<IDrawable> _drawables = [];
    private readonly ChildDrawOrder _drawOrder;
    private Vector2 _position;
    private float _rotation;
    private Vector2 _scale = Vector2.One;
    private int _sortingOrder;
    private Matrix3x2 _world = Matrix3x2.Identity;
    private bool _worldDirty = true;

    public Node(string name)
    {
        Name = name;
        _drawOrder = new ChildDrawOrder(_children);
    }

    public string Name { get; set; }
    public Node? Parent { get; private set; }
    public Scene? Scene { get; private set; }
    public IReadOnlyList<Node> Children => _children;
    public IReadOnlyList<Component> Components => _components;
    internal List<IDrawable> Drawables => _drawables;

    /// <summary>The node's own flag; the node takes part only when it and every ancestor are active.</summary>
    public bool ActiveSelf { get; private set; } = true;
    public bool ActiveInHierarchy => ActiveSelf && (Parent is null ? Scene is not null : Parent.ActiveInHierarchy);
    public bool IsDestroyed { get; private set; }
    internal bool IsDestroyQueued { get; private set; }

    /// <summary>Order among siblings when drawing (and hit testing): lower first, ties keep tree order.</summary>
    public int SortingOrder
    {
        get => _sortingOrder;
        set
        {
            if (_sortingOrder == value) return;
            _sortingOrder = value;
            Parent?._drawOrder.Invalidate();
        }
    }

    public Vector2 Position
    {
        get => _position;
        set { _position = value; InvalidateWorld(); }
    }

    public float Rotation
    {
        get => _rotation;
        set { _rotation = value; InvalidateWorld(); }
    }

    public Vector2 Scale
    {
        get => _scale;
        set { _scale = value; InvalidateWorld(); }
    }

    /// <summary>Local-to-world transform, recomputed lazily after a change of this node or an ancestor.</summary>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (_worldDirty)
            {
                var local = Matrix3x2.CreateScale(_scale)
                    * Matrix3x2.CreateRotation(_rotation * (MathF.PI / 180f))
                    * Matrix3x2.CreateTranslation(_position);
                _world = Parent is null ? local : local * Parent.WorldMatrix;
                _worldDirty = false;
            }
            return _world;
        }
    }

    public Vector2 WorldPosition
    {
        get => WorldMatrix.Translation;
        set
        {
            if (Parent is null) { Position = value; return; }
            Matrix3x2.Invert(Parent.WorldMatrix, out var toParent);
            Position = Vector2.Transform(value, toParent);
        }
    }

    /// <summary>Children sorted for drawing; cached until a child is added, removed or re-sorted.</summary>
    public IReadOnlyList<Node> ChildrenInDrawOrder => _drawOrder.Sorted;

    public Node AddChild(string name)
    {
        var child = new Node(name);
        child.SetParent(this);
        return child;
    }

    /// <summary>Moves this node under <paramref name="parent"/> (or detaches it), keeping its local transform.</summary>
    public void SetParent(Node? parent)
    {
        if (parent == Parent) return;
        for (var p = parent; p is not null; p = p.Parent)
            if (p == this) throw new InvalidOperationException($"Node '{Name}' cannot become a child of its own descendant '{parent!.Name}'.");
        if (IsDestroyed) throw new InvalidOperationException($"Node '{Name}' is destroyed.");

        var wasActive = ActiveInHierarchy;
        var oldScene = Scene;
        if (Parent is not null)
        {
            Parent._children.Remove(this);
            Parent._drawOrder.Invalidate();
        }
        Parent = parent;
        if (parent is not null)
        {
            parent._children.Add(this);
            parent._drawOrder.Invalidate();
        }
        var newScene = parent?.Scene;
        if (newScene != oldScene)
        {
            if (oldScene is not null) oldScene.Lifecycle.OnSubtreeLeaving(this, wasActive);
            SetSceneRecursive(newScene);
            if (newScene is not null) newScene.Lifecycle.OnSubtreeJoined(this);
        }
        else
        {
            Scene?.Lifecycle.OnActiveChanged(this, wasActive);
        }
        InvalidateWorld();
    }

    /// <summary>Moves this node to position <paramref name="index"/> among its siblings (clamped), for lists that reorder rows.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent is null) return;
        var siblings = Parent._children;
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
        Parent._drawOrder.Invalidate();
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active) return;
        var wasActive = ActiveInHierarchy;
        ActiveSelf = active;
        Scene?.Lifecycle.OnActiveChanged(this, wasActive);
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>Adds a component made by the caller (for components with constructor arguments).</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        if (IsDestroyed) throw new InvalidOperationException($"Node '{Name}' is destroyed.");
        component.Attach(this);
        _components.Add(component);
        if (component is IDrawable drawable) _drawables.Add(drawable);
        Scene?.Lifecycle.OnComponentAdded(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T match && !c.IsDestroyed) return match;
        return null;
    }

    public T RequireComponent<T>() where T : class =>
        GetComponent<T>() ?? throw new InvalidOperationException($"Node '{Name}' has no {typeof(T).Name}.");

    /// <summary>First component of type T on this node or its descendants (depth first, tree order).</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveSelf) return null;
        if (GetComponent<T>() is { } own) return own;
        foreach (var child in _children)
            if (child.GetComponentInChildren<T>(includeInactive) is { } found) return found;
        return null;
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveSelf) return;
        foreach (var c in _components)
            if (c is T match && !c.IsDestroyed) results.Add(match);
        foreach (var child in _children) child.GetComponentsInChildren(results, includeInactive);
    }

    /// <summary>Finds a descendant by a name ("Button") among direct children, or by a path ("Panel/Button").</summary>
    public Node? Find(string path)
    {
        var node = this;
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            Node? next = null;
            foreach (var child in node._children)
                if (child.Name == part && !child.IsDestroyQueued) { next = child; break; }
            if (next is null) return null;
            node = next;
        }
        return node;
    }

    /// <summary>Finds the first descendant with this name anywhere below, depth first.</summary>
    public Node? FindDeep(string name)
    {
        foreach (var child in _children)
        {
            if (child.Name == name && !child.IsDestroyQueued) return child;
            if (child.FindDeep(name) is { } found) return found;
        }
        return null;
    }

    /// <summary>
    /// Destroys the node and its subtree at the end of the current frame (components get OnDisable then OnDestroy,
    /// its tweens and waits stop). A node outside any scene is destroyed at once.
    /// </summary>
    public void Destroy()
    {
        if (IsDestroyQueued) return;
        IsDestroyQueued = true;
        if (Scene is not null) Scene.Lifecycle.QueueDestroy(this);
        else DestroyNow();
    }

    internal void DestroyNow()
    {
        for (var i = 0; i < _children.Count; i++) _children[i].DestroyNow();
        foreach (var c in _components) c.MarkDestroyed();
        IsDestroyQueued = true;
        IsDestroyed = true;
    }

    internal void DetachAfterDestroy()
    {
        if (Parent is not null)
        {
            Parent._children.Remove(this);
            Parent._drawOrder.Invalidate();
        }
        Parent = null;
        SetSceneRecursive(null);
    }

    internal void BecomeRoot(Scene scene) => Scene = scene;

    private void SetSceneRecursive(Scene? scene)
    {
        Scene = scene;
        foreach (var child in _children) child.SetSceneRecursive(scene);
    }

    private void InvalidateWorld()
    {
        if (_worldDirty) return;
        _worldDirty = true;
        foreach (var child in _children) child.InvalidateWorld();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";
}
