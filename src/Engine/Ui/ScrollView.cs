using System.Numerics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Timing;

namespace Runetap.Engine.Ui;

/// <summary>
/// Scrolls a content rectangle inside a viewport by drag (with inertia after release) and by the mouse wheel,
/// clamped to the content's extent. The content is placed at the viewport's top-left; <see cref="ScrollOffset"/>
/// is how far it has been scrolled (positive = down/right). Idle frames cost nothing but a check.
/// </summary>
public sealed class ScrollView : Component, IDragHandler, IScrollHandler
{
    private Vector2 _offset;
    private Vector2 _velocity;
    private bool _dragging;
    private int _seenContentVersion = -1;

    /// <summary>Raised with the new offset whenever the content moves.</summary>
    public event Action<Vector2>? PositionChanged;

    public required RectTransform Viewport { get; init; }
    public required RectTransform Content { get; init; }
    public bool Vertical { get; set; } = true;
    public bool Horizontal { get; set; }
    public bool Inertia { get; set; } = true;

    /// <summary>Fraction of the speed kept after one second of coasting.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Canvas units scrolled per wheel notch.</summary>
    public float WheelStep { get; set; } = 120f;

    public Vector2 Velocity => _velocity;
    public bool IsDragging => _dragging;

    /// <summary>Scroll distance in canvas units, clamped to [0, <see cref="MaxScrollOffset"/>].</summary>
    public Vector2 ScrollOffset
    {
        get => _offset;
        set => SetOffset(value);
    }

    /// <summary>How far the content can scroll on each axis (0 when it fits the viewport).</summary>
    public Vector2 MaxScrollOffset
    {
        get
        {
            Content.Node.GetComponent<LayoutGroup>()?.ApplyIfChanged();
            var content = Content.Rect.Size;
            var view = Viewport.Rect.Size;
            return new Vector2(Horizontal ? MathF.Max(0f, content.X - view.X) : 0f, Vertical ? MathF.Max(0f, content.Y - view.Y) : 0f);
        }
    }

    /// <summary>Scroll position as fractions of the range: (0, 0) top-left, (1, 1) bottom-right.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var max = MaxScrollOffset;
            return new Vector2(max.X > 0f ? _offset.X / max.X : 0f, max.Y > 0f ? _offset.Y / max.Y : 0f);
        }
        set
        {
            var max = MaxScrollOffset;
            SetOffset(new Vector2(value.X * max.X, value.Y * max.Y));
        }
    }

    /// <summary>Stops coasting at once (a tab jump, a window opening).</summary>
    public void StopMovement() => _velocity = Vector2.Zero;

    /// <summary>Whether a row of the content is at least partly inside the viewport.</summary>
    public bool IsVisible(RectTransform item) => item.WorldRect.Overlaps(Viewport.WorldRect);

    /// <summary>Scrolls by the least amount that shows the whole row (the focus moving onto a row out of view).</summary>
    public void ScrollIntoView(RectTransform item)
    {
        Content.Node.GetComponent<LayoutGroup>()?.ApplyIfChanged();
        var rect = item.WorldRect;
        var view = Viewport.WorldRect;
        float scale = MathF.Max(Viewport.WorldScale, 1e-3f);
        var offset = _offset;
        if (Vertical) offset.Y += Shift(rect.Top, rect.Bottom, view.Top, view.Bottom) / scale;
        if (Horizontal) offset.X += Shift(rect.Left, rect.Right, view.Left, view.Right) / scale;
        if (offset == _offset) return;
        StopMovement();
        SetOffset(offset);
    }

    // How far the content must move for [start, end] to lie in [viewStart, viewEnd]; a row taller than the view shows its start.
    private static float Shift(float start, float end, float viewStart, float viewEnd)
    {
        if (start < viewStart) return start - viewStart;
        if (end > viewEnd) return MathF.Min(end - viewEnd, start - viewStart);
        return 0f;
    }

    protected internal override void OnEnable()
    {
        if (Content is null || Viewport is null) throw new InvalidOperationException($"ScrollView on '{Node.Name}' needs its Viewport and Content set before it is enabled.");
        Content.AnchorMin = Vector2.Zero;
        Content.AnchorMax = new Vector2(Horizontal ? 0f : 1f, Vertical ? 0f : 1f);
        Content.Pivot = Vector2.Zero;
        ApplyOffset();
    }

    protected internal override void Update(FrameTime time)
    {
        if (_dragging) return;
        if (_velocity == Vector2.Zero)
        {
            // Content that shrank (rows removed, hidden) must not stay scrolled past its new end.
            int version = Content.Version;
            if (version == _seenContentVersion) return;
            _seenContentVersion = version;
            SetOffset(_offset);
            return;
        }

        float dt = time.Delta;
        var before = _offset;
        SetOffset(_offset + _velocity * dt);
        _velocity *= MathF.Pow(DecelerationRate, dt);
        // Hitting an end, or slowing below a pixel per second, ends the coast.
        if (_offset.X == before.X) _velocity.X = 0f;
        if (_offset.Y == before.Y) _velocity.Y = 0f;
        if (_velocity.LengthSquared() < 1f) _velocity = Vector2.Zero;
    }

    void IDragHandler.OnBeginDrag(in UiPointerEvent e)
    {
        _dragging = true;
        _velocity = Vector2.Zero;
    }

    void IDragHandler.OnDrag(in UiPointerEvent e)
    {
        var delta = AxisMask(e.Delta) / MathF.Max(Viewport.WorldScale, 1e-3f);
        SetOffset(_offset - delta);
        float dt = MathF.Max(Scene.Clock.Delta, 1e-3f);
        // Smoothed release speed, as the finger moved over the last frames.
        _velocity = Vector2.Lerp(_velocity, -delta / dt, 0.5f);
    }

    void IDragHandler.OnEndDrag(in UiPointerEvent e)
    {
        _dragging = false;
        if (!Inertia) _velocity = Vector2.Zero;
    }

    void IScrollHandler.OnScroll(in UiPointerEvent e)
    {
        StopMovement();
        var step = Vertical ? new Vector2(0f, -e.Wheel * WheelStep) : new Vector2(-e.Wheel * WheelStep, 0f);
        SetOffset(_offset + step);
    }

    private Vector2 AxisMask(Vector2 v) => new(Horizontal ? v.X : 0f, Vertical ? v.Y : 0f);

    private void SetOffset(Vector2 value)
    {
        var max = MaxScrollOffset;
        value = new Vector2(Math.Clamp(value.X, 0f, max.X), Math.Clamp(value.Y, 0f, max.Y));
        if (value == _offset) return;
        _offset = value;
        ApplyOffset();
        PositionChanged?.Invoke(_offset);
    }

    private void ApplyOffset() => Content.AnchoredPosition = -_offset;
}
