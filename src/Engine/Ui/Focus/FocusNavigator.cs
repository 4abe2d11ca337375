using System.Numerics;
using Runetap.Engine.Input;
using Runetap.Engine.Nodes;
using Runetap.Engine.Timing;

namespace Runetap.Engine.Ui.Focus;

/// <summary>
/// Moves a focus over the controls the pointer could click, so every button and slider is reached by the
/// keyboard and the gamepad: Tab and Shift+Tab in reading order (past either end the focus goes back to nothing),
/// the arrows and the d-pad to the nearest control that way, Enter, Space or A to press, Page Up/Down, Home/End and
/// the right stick to scroll. A control counts only when a click at its centre would reach it: hidden controls,
/// locked ones and ones under a dialog are passed over. It lives beside the <see cref="UiEventSystem"/> and runs
/// right after it. Candidates are gathered only when a key asks for them, into a list kept between calls.
/// </summary>
public sealed class FocusNavigator : Component
{
    /// <summary>Canvas pixels a fully deflected right stick scrolls per second.</summary>
    public const float StickScrollSpeed = 1800f;

    private readonly List<IFocusable> _candidates = [];
    private Keyboard _keys = null!;
    private Gamepad _pad = null!;
    private Pointer _pointer = null!;
    private InputDevices _devices = null!;
    // Whether the player could see the focus when the keys of this frame came: a press on a hidden focus is no press.
    private bool _focusVisible;

    public required UiEventSystem Events { get; init; }

    public IFocusable? Current { get; private set; }

    /// <summary>Raised when <see cref="Current"/> changes (to null as well).</summary>
    public event Action<IFocusable?>? Changed;

    /// <summary>Enter, Space or A pressed the focused control this frame, so nothing else should take that key; a key on a
    /// locked or covered control presses nothing and is left to the game.</summary>
    public bool HandledPressThisFrame { get; private set; }

    public override int UpdateOrder => -999;

    public void Construct(Keyboard keys, Gamepad pad, Pointer pointer, InputDevices devices)
    {
        _keys = keys;
        _pad = pad;
        _pointer = pointer;
        _devices = devices;
    }

    public void Focus(IFocusable? control)
    {
        if (control is not null && FindAbove<ScrollView>(control.Node) is { } scroll) scroll.ScrollIntoView(control.Rect);
        if (!_devices.UsesPointer) _focusVisible = true;
        if (control == Current) return;
        Current = control;
        Changed?.Invoke(control);
    }

    public void Clear() => Focus(null);

    /// <summary>Focuses the first control within <paramref name="node"/> other than <paramref name="except"/>; false when there is none.</summary>
    public bool FocusWithin(Node node, IFocusable? except = null)
    {
        var candidates = Gather(node);
        for (int i = 0; i < candidates.Count; i++)
        {
            if (candidates[i] == except) continue;
            Focus(candidates[i]);
            return true;
        }

        return false;
    }

    /// <summary>Focuses what a pointer at <paramref name="node"/> means: the control on it or above it, else the first one within it.</summary>
    public bool FocusAt(Node node)
    {
        if (NearestFocusable(node) is { } control && control.CanFocus && IsReachable(control))
        {
            Focus(control);
            return true;
        }

        return FocusWithin(node);
    }

    /// <summary>The controls that can take the focus now (within <paramref name="within"/> when given), in reading order.</summary>
    public IReadOnlyList<IFocusable> Gather(Node? within = null)
    {
        _candidates.Clear();
        var canvases = Scene.Canvases.TopFirst;
        for (int i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (!canvas.IsActiveAndEnabled) continue;
            canvas.UpdateLayout();
            Walk(canvas.Node, canvas.Node, within, within is null || IsWithin(canvas.Node, within));
        }

        FocusOrder.Sort(_candidates);
        return _candidates;
    }

    /// <summary>Whether a click at the control's centre would reach it (for a row scrolled out of view: whether its list is in reach).</summary>
    public bool IsReachable(IFocusable control)
    {
        if (!control.IsActiveAndEnabled || !control.Node.ActiveInHierarchy) return false;
        var rect = control.Rect.WorldRect;
        if (rect.IsEmpty) return false;
        var centre = rect.Center;
        if (Events.Raycast(centre, out var hit) && hit.Interactable && NearestFocusable(hit.Node) == control) return true;
        if (FindAbove<ScrollView>(control.Node) is not { } scroll) return false;
        var view = scroll.Viewport.WorldRect;
        if (view.Contains(centre) || view.IsEmpty) return false;
        var inside = new Vector2(Math.Clamp(centre.X, view.Left + 1f, view.Right - 1f), Math.Clamp(centre.Y, view.Top + 1f, view.Bottom - 1f));
        return Events.Raycast(inside, out hit) && hit.Interactable && FindAbove<ScrollView>(hit.Node) == scroll;
    }

    protected internal override void Update(FrameTime time)
    {
        HandledPressThisFrame = false;
        // A control locked for a moment (a price not affordable yet) keeps the focus, so the player keeps their place in
        // a list; one that is hidden lets it go.
        if (Current is { } current && (!current.IsActiveAndEnabled || !current.Node.ActiveInHierarchy)) Clear();
        // A click puts the player back on the pointer: the keys start afresh from nothing.
        if (_pointer.WasPressed && Current is not null) Clear();

        bool visible = _focusVisible;
        _focusVisible = !_devices.UsesPointer;
        var keys = _keys;
        var pad = _pad;
        if (pad.RightStick.Y != 0f) ScrollBy(pad.RightStick.Y * StickScrollSpeed * time.Delta);
        if (!keys.AnyPressed && !pad.AnyPressed) return;

        if (keys.WasPressed(Key.Enter) || keys.WasPressed(Key.Space) || pad.WasPressed(PadButton.A)) Press(visible);
        if (keys.WasPressed(Key.Tab)) Step(+1);
        if (keys.WasPressed(Key.BackTab)) Step(-1);
        if (keys.WasPressed(Key.Up) || pad.WasPressed(PadButton.DpadUp)) Move(new Vector2(0f, -1f), 0);
        if (keys.WasPressed(Key.Down) || pad.WasPressed(PadButton.DpadDown)) Move(new Vector2(0f, 1f), 0);
        if (keys.WasPressed(Key.Left) || pad.WasPressed(PadButton.DpadLeft)) Move(new Vector2(-1f, 0f), -1);
        if (keys.WasPressed(Key.Right) || pad.WasPressed(PadButton.DpadRight)) Move(new Vector2(1f, 0f), +1);
        if (keys.WasPressed(Key.PageUp)) Page(-1);
        if (keys.WasPressed(Key.PageDown)) Page(+1);
        if (keys.WasPressed(Key.Home)) End(-1);
        if (keys.WasPressed(Key.End)) End(+1);
    }

    private void Press(bool visible)
    {
        if (Current is not { } current) return;
        // Focus left over from before the mouse took over is dropped, and the key does what it does with nothing focused.
        if (!visible)
        {
            Clear();
            return;
        }

        // A control the pointer cannot click (locked, in a locked group, under a dialog) is not pressed by keys either,
        // and the key stays the game's (Space taps while the focused price is out of reach).
        if (!current.CanFocus || !IsReachable(current)) return;
        HandledPressThisFrame = true;
        current.Press();
    }

    private void Step(int direction)
    {
        var candidates = Gather();
        int index = Current is null ? -1 : IndexOf(candidates, Current);
        // A focused control that is locked for now is no candidate: go on from where it stands.
        if (Current is not null && index < 0) index = FocusOrder.PlaceOf(candidates, Current.Rect.WorldRect) - (direction > 0 ? 1 : 0);
        int next = index < 0 && Current is null && direction < 0 ? candidates.Count - 1 : index + direction;
        Focus(next >= 0 && next < candidates.Count ? candidates[next] : null);
    }

    private void Move(Vector2 direction, int sideways)
    {
        if (sideways != 0 && Current is { } stepper && stepper.TryStep(sideways)) return;
        var candidates = Gather();
        if (candidates.Count == 0) return;
        if (Current is not { } current)
        {
            Focus(candidates[0]);
            return;
        }

        int best = FocusOrder.Nearest(candidates, current.Rect.WorldRect, direction, current);
        if (best < 0 && sideways == 0)
        {
            // Nothing straight above or below: the previous or next in reading order.
            int index = IndexOf(candidates, current);
            int next = index >= 0 ? index + (direction.Y > 0 ? 1 : -1) : FocusOrder.PlaceOf(candidates, current.Rect.WorldRect) - (direction.Y > 0 ? 0 : 1);
            best = Math.Clamp(next, 0, candidates.Count - 1);
        }

        if (best >= 0) Focus(candidates[best]);
    }

    private void Page(int direction)
    {
        if (ScrollTarget() is not { } scroll) return;
        scroll.StopMovement();
        scroll.ScrollOffset += new Vector2(0f, direction * scroll.Viewport.Rect.Height);
        FocusFirstVisible(scroll);
    }

    private void End(int direction)
    {
        if (ScrollTarget() is not { } scroll) return;
        scroll.StopMovement();
        scroll.ScrollOffset = direction < 0 ? Vector2.Zero : scroll.MaxScrollOffset;
        FocusFirstVisible(scroll);
    }

    private void ScrollBy(float pixels)
    {
        if (ScrollTarget() is not { } scroll) return;
        scroll.StopMovement();
        scroll.ScrollOffset += new Vector2(0f, pixels);
    }

    private void FocusFirstVisible(ScrollView scroll)
    {
        var view = scroll.Viewport.WorldRect;
        var candidates = Gather(scroll.Node);
        for (int i = 0; i < candidates.Count; i++)
        {
            if (!view.Contains(candidates[i].Rect.WorldRect.Center)) continue;
            Focus(candidates[i]);
            return;
        }
    }

    /// <summary>The list above the focus, else the topmost list in reach of the pointer.</summary>
    private ScrollView? ScrollTarget()
    {
        if (Current is { } current && FindAbove<ScrollView>(current.Node) is { } own) return own;
        var canvases = Scene.Canvases.TopFirst;
        for (int i = 0; i < canvases.Count; i++)
        {
            if (!canvases[i].IsActiveAndEnabled) continue;
            ScrollView? found = null;
            FindScrollInReach(canvases[i].Node, canvases[i].Node, ref found);
            if (found is not null) return found;
        }

        return null;
    }

    // Later siblings draw on top, so the last list found in reach is the one the player sees.
    private void FindScrollInReach(Node node, Node root, ref ScrollView? found)
    {
        if (!node.ActiveSelf) return;
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c is Canvas && node != root) return;
            if (c is ScrollView { IsActiveAndEnabled: true } scroll && scroll.Viewport.WorldRect is { IsEmpty: false } view
                && Events.Raycast(view.Center, out var hit) && FindAbove<ScrollView>(hit.Node) == scroll)
                found = scroll;
        }

        var children = node.Children;
        for (int i = 0; i < children.Count; i++) FindScrollInReach(children[i], root, ref found);
    }

    private void Walk(Node node, Node root, Node? within, bool inside)
    {
        if (!node.ActiveSelf) return;
        inside |= node == within;
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c is Canvas && node != root) return;
            if (c is CanvasGroup { IsActiveAndEnabled: true } group && (!group.BlocksRaycasts || !group.Interactable)) return;
        }

        if (inside)
        {
            for (int i = 0; i < components.Count; i++)
                if (components[i] is IFocusable { IsActiveAndEnabled: true, CanFocus: true } control && IsReachable(control)) _candidates.Add(control);
        }

        var children = node.Children;
        for (int i = 0; i < children.Count; i++) Walk(children[i], root, within, inside);
    }

    private static int IndexOf(IReadOnlyList<IFocusable> items, IFocusable item)
    {
        for (int i = 0; i < items.Count; i++)
            if (items[i] == item) return i;
        return -1;
    }

    private static bool IsWithin(Node node, Node within)
    {
        for (Node? n = node; n is not null; n = n.Parent)
            if (n == within) return true;
        return false;
    }

    /// <summary>The nearest enabled focusable on the node or above it, within its canvas.</summary>
    public static IFocusable? NearestFocusable(Node node)
    {
        for (Node? n = node; n is not null; n = n.Parent)
        {
            var components = n.Components;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is IFocusable { IsActiveAndEnabled: true } control) return control;
            if (n.GetComponent<Canvas>() is not null) break;
        }

        return null;
    }

    private static T? FindAbove<T>(Node node) where T : class
    {
        for (Node? n = node; n is not null; n = n.Parent)
        {
            if (n.GetComponent<T>() is { } found) return found;
            if (n.GetComponent<Canvas>() is not null) break;
        }

        return null;
    }
}
