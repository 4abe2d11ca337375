using System.Numerics;
using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Scenes;

namespace Runetap.Engine.Ui;

/// <summary>
/// A UI rectangle in the reference canvas (y down, (0,0) the top-left corner). Anchors are fractions of the parent
/// rectangle (min = top-left, max = bottom-right); the pivot is a fraction of this rectangle; the anchored position
/// moves the pivot from the anchor point; the size delta adds to the anchor box. <see cref="Scale"/> scales this
/// rectangle and its children around the pivot.
/// The rectangle is recomputed only when one of these values, or a parent's rectangle, has changed.
/// </summary>
public sealed class RectTransform : Component
{
    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100f, 100f);
    private float _scale = 1f;

    private Node? _parentNodeSeen;
    private RectTransform? _parentOfSeenNode;
    private int _inputVersion;
    private int _computedInputVersion = -1;
    private RectTransform? _computedParent;
    private int _computedParentVersion = -1;
    private int _version;
    private Rect _rect;
    private Rect _worldRect;
    private Vector2 _worldOffset;
    private float _worldScale = 1f;

    public Vector2 AnchorMin { get => _anchorMin; set => Set(ref _anchorMin, value); }
    public Vector2 AnchorMax { get => _anchorMax; set => Set(ref _anchorMax, value); }
    public Vector2 Pivot { get => _pivot; set => Set(ref _pivot, value); }
    public Vector2 AnchoredPosition { get => _anchoredPosition; set => Set(ref _anchoredPosition, value); }
    public Vector2 SizeDelta { get => _sizeDelta; set => Set(ref _sizeDelta, value); }

    public float Scale
    {
        get => _scale;
        set
        {
            if (_scale == value) return;
            _scale = value;
            _inputVersion++;
        }
    }

    /// <summary>Bumped whenever an input changes; layout groups and texts compare it to skip unchanged work.</summary>
    public int InputVersion => _inputVersion;

    /// <summary>Bumped whenever the computed rectangle or world mapping changes.</summary>
    public int Version
    {
        get
        {
            Validate();
            return _version;
        }
    }

    /// <summary>The rectangle before any scale, in its parent's layout space.</summary>
    public Rect Rect
    {
        get
        {
            Validate();
            return _rect;
        }
    }

    /// <summary>Where the rectangle is drawn on the canvas, after every scale above and of this node.</summary>
    public Rect WorldRect
    {
        get
        {
            Validate();
            return _worldRect;
        }
    }

    /// <summary>The product of this node's and every ancestor's scale; sizes of text and corners follow it.</summary>
    public float WorldScale
    {
        get
        {
            Validate();
            return _worldScale;
        }
    }

    public float Width => Rect.Width;
    public float Height => Rect.Height;

    /// <summary>The nearest rectangle above this one (nodes without one are skipped); null at a root.</summary>
    public RectTransform? ParentRect
    {
        get
        {
            var parent = Node.Parent;
            // The common case, a parent node with its own rectangle, is remembered: components are never removed.
            if (parent is not null && ReferenceEquals(parent, _parentNodeSeen)) return _parentOfSeenNode;
            for (var n = parent; n is not null; n = n.Parent)
            {
                if (n.GetComponent<RectTransform>() is not { } rt) continue;
                if (ReferenceEquals(n, parent))
                {
                    _parentNodeSeen = parent;
                    _parentOfSeenNode = rt;
                }

                return rt;
            }

            return null;
        }
    }

    /// <summary>Stretches over the parent with the given insets (left, top, right, bottom).</summary>
    public RectTransform Stretch(float left = 0f, float top = 0f, float right = 0f, float bottom = 0f)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = new Vector2(0.5f, 0.5f);
        SizeDelta = new Vector2(-(left + right), -(top + bottom));
        AnchoredPosition = new Vector2((left - right) * 0.5f, (top - bottom) * 0.5f);
        return this;
    }

    /// <summary>A fixed-size rectangle anchored to one point of the parent, with its pivot there.</summary>
    public RectTransform Place(Vector2 anchor, Vector2 size, Vector2 position = default, Vector2? pivot = null)
    {
        AnchorMin = anchor;
        AnchorMax = anchor;
        Pivot = pivot ?? anchor;
        SizeDelta = size;
        AnchoredPosition = position;
        return this;
    }

    /// <summary>Sets the size along one axis as a plain number, whatever the anchors.</summary>
    public void SetSize(float width, float height)
    {
        var parentSize = ParentLayoutRect().Size;
        SizeDelta = new Vector2(width - (_anchorMax.X - _anchorMin.X) * parentSize.X, height - (_anchorMax.Y - _anchorMin.Y) * parentSize.Y);
    }

    /// <summary>Converts a canvas point into this rectangle's unscaled layout space.</summary>
    public Vector2 CanvasToLocal(Vector2 canvasPoint)
    {
        Validate();
        return (canvasPoint - _worldOffset) / _worldScale;
    }

    public bool ContainsCanvasPoint(Vector2 canvasPoint) => WorldRect.Contains(canvasPoint);

    private void Set(ref Vector2 field, Vector2 value)
    {
        if (field == value) return;
        field = value;
        _inputVersion++;
    }

    private Rect ParentLayoutRect() => ParentRect?.Rect ?? new Rect(0f, 0f, ReferenceCanvas.Width, ReferenceCanvas.Height);

    private void Validate()
    {
        var parent = ParentRect;
        int parentVersion = parent?.Version ?? 0;
        if (_computedInputVersion == _inputVersion && ReferenceEquals(parent, _computedParent) && parentVersion == _computedParentVersion) return;

        Rect parentRect = parent?._rect ?? new Rect(0f, 0f, ReferenceCanvas.Width, ReferenceCanvas.Height);
        Vector2 parentOffset = parent?._worldOffset ?? Vector2.Zero;
        float parentScale = parent?._worldScale ?? 1f;

        Rect rect = RectLayoutMath.Compute(parentRect, _anchorMin, _anchorMax, _pivot, _anchoredPosition, _sizeDelta);
        Vector2 pivotPoint = new(rect.X + rect.Width * _pivot.X, rect.Y + rect.Height * _pivot.Y);
        Vector2 offset = parentOffset + parentScale * pivotPoint * (1f - _scale);
        float scale = parentScale * _scale;
        var world = new Rect(offset.X + rect.X * scale, offset.Y + rect.Y * scale, rect.Width * scale, rect.Height * scale);

        if (rect != _rect || world != _worldRect || scale != _worldScale || offset != _worldOffset) _version++;
        _rect = rect;
        _worldRect = world;
        _worldOffset = offset;
        _worldScale = scale;
        _computedInputVersion = _inputVersion;
        _computedParent = parent;
        _computedParentVersion = parentVersion;
    }
}
