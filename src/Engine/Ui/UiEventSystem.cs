using System.Numerics;
using Runetap.Engine.Input;
using Runetap.Engine.Nodes;
using Runetap.Engine.Timing;

namespace Runetap.Engine.Ui;

/// <summary>
/// Routes the pointer to the UI before any game component runs. It hits the topmost graphic under the pointer
/// (reverse draw order; inactive nodes, groups that do not block raycasts and graphics that are not raycast
/// targets are passed through), bubbles the event up to the nearest handler, and tells <see cref="Pointer"/> that
/// the pointer is over UI and that the press belongs to the UI, so world input never sees it.
/// </summary>
public sealed class UiEventSystem : Component
{
    /// <summary>Canvas pixels the pointer must travel before a press becomes a drag (and no longer a click).</summary>
    public const float DragThreshold = 12f;

    private Pointer _pointer = null!;
    private CanvasSet _canvases = null!;
    private Node? _pressNode;
    private bool _pressInteractable;
    private IPointerDownHandler? _downTarget;
    private IPointerClickHandler? _clickTarget;
    private IDragHandler? _dragTarget;
    private bool _dragging;
    private long _hoverFrame = -1;
    private bool _hoverResult;

    public override int UpdateOrder => -1000;

    public void Construct(Pointer pointer) => _pointer = pointer;

    protected internal override void OnEnable() => _canvases = Scene.Canvases;

    /// <summary>Whether the pointer is over a UI element that blocks input, now.</summary>
    public bool IsPointerOverUi()
    {
        long frame = Scene.Clock.Frame;
        if (_hoverFrame != frame)
        {
            _hoverFrame = frame;
            _hoverResult = Raycast(_pointer.Position, out _);
        }

        if (_hoverResult) _pointer.MarkOverUi();
        return _hoverResult;
    }

    /// <summary>The topmost UI graphic at a canvas point, across every canvas of the scene.</summary>
    public bool Raycast(Vector2 canvasPoint, out UiHit hit)
    {
        var canvases = _canvases.TopFirst;
        for (int i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (!canvas.IsActiveAndEnabled) continue;
            canvas.UpdateLayout();
            if (UiTreeWalker.Raycast(canvas.Node, canvasPoint, out hit)) return true;
        }

        hit = default;
        return false;
    }

    protected internal override void Update(FrameTime time)
    {
        var pointer = _pointer;
        if (pointer.WasPressed) Press(pointer);
        else if (_pressNode is not null && pointer.IsDown) Move(pointer);

        if (pointer.Wheel != 0f) Scroll(pointer);
        if (pointer.WasReleased && _pressNode is not null) Release(pointer);
        if (_pressNode is not null) pointer.MarkOverUi();
    }

    private void Press(Pointer pointer)
    {
        Reset();
        if (!Raycast(pointer.Position, out var hit)) return;
        _hoverFrame = Scene.Clock.Frame;
        _hoverResult = true;
        pointer.MarkOverUi();
        pointer.CapturePress();
        _pressNode = hit.Node;
        _pressInteractable = hit.Interactable;
        _downTarget = FindHandler<IPointerDownHandler>(hit.Node);
        _clickTarget = FindHandler<IPointerClickHandler>(hit.Node);
        _dragTarget = FindHandler<IDragHandler>(hit.Node);
        var e = Event(pointer);
        _downTarget?.OnPointerDown(e);
    }

    private void Move(Pointer pointer)
    {
        if (!_dragging && _dragTarget is not null && Vector2.Distance(pointer.Position, pointer.PressPosition) >= DragThreshold)
        {
            _dragging = true;
            _dragTarget.OnBeginDrag(Event(pointer));
        }

        if (_dragging && pointer.Delta != Vector2.Zero) _dragTarget!.OnDrag(Event(pointer));
    }

    private void Release(Pointer pointer)
    {
        var e = Event(pointer);
        if (_dragging) _dragTarget!.OnEndDrag(e);
        (_downTarget as IPointerUpHandler)?.OnPointerUp(e);
        if (!_dragging && _clickTarget is not null && Raycast(pointer.Position, out var hit) && FindHandler<IPointerClickHandler>(hit.Node) == _clickTarget)
            _clickTarget.OnPointerClick(e);
        Reset();
    }

    private void Scroll(Pointer pointer)
    {
        if (!Raycast(pointer.Position, out var hit)) return;
        pointer.MarkOverUi();
        FindHandler<IScrollHandler>(hit.Node)?.OnScroll(new UiPointerEvent(pointer.Position, pointer.Delta, pointer.PressPosition, pointer.Wheel, hit.Interactable));
    }

    private UiPointerEvent Event(Pointer pointer) =>
        new(pointer.Position, pointer.Delta, pointer.PressPosition, pointer.Wheel, _pressInteractable);

    private void Reset()
    {
        _pressNode = null;
        _downTarget = null;
        _clickTarget = null;
        _dragTarget = null;
        _dragging = false;
    }

    /// <summary>The nearest enabled component implementing <typeparamref name="T"/> on the node or above it.</summary>
    private static T? FindHandler<T>(Node node) where T : class
    {
        for (Node? n = node; n is not null; n = n.Parent)
        {
            var components = n.Components;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is T handler && components[i].IsActiveAndEnabled) return handler;
            if (n.GetComponent<Canvas>() is not null) break;
        }

        return null;
    }
}
