using Runetap.Engine.Input;
using Runetap.Engine.Nodes;
using Runetap.Engine.Timing;
using Runetap.Engine.Ui.Focus;

namespace ZuviLibrary.UI;

/// <summary>
/// Hands the keyboard's focus into a window that opens and back when it closes. Opened by keys or a pad, the window's
/// <see cref="Window.MainControl"/> (else its first control but the close button, or that when it has nothing else) takes the focus once it is laid out
/// and in reach; closed, the focus returns to the control it was on before, if that can still be pressed, else to
/// nothing. Opened by the mouse, nothing moves: the focus stays hidden until a key asks for it.
/// </summary>
public sealed class DialogFocus : Component
{
    // An opening animation can keep the window out of reach for a few frames.
    private const int FramesToWait = 30;
    private const int FramesForControls = 20;

    private readonly Dictionary<Window, IFocusable?> _returnTo = [];
    private readonly Action<Window> _onAdded;
    private readonly Action<Window> _onRemoved;
    private WindowActivity _activity = null!;
    private FocusNavigator _navigator = null!;
    private InputDevices _devices = null!;
    private Window? _pending;
    private int _pendingFrames;

    public DialogFocus()
    {
        _onAdded = OnAdded;
        _onRemoved = OnRemoved;
    }

    public void Construct(WindowActivity activity, FocusNavigator navigator, InputDevices devices)
    {
        _activity = activity;
        _navigator = navigator;
        _devices = devices;
    }

    protected override void OnEnable()
    {
        _activity.WindowAdded += _onAdded;
        _activity.WindowRemoved += _onRemoved;
    }

    protected override void OnDisable()
    {
        _activity.WindowAdded -= _onAdded;
        _activity.WindowRemoved -= _onRemoved;
    }

    protected override void Update(FrameTime time)
    {
        if (_pending is not { } window) return;
        if (!window.IsOpen || _devices.UsesPointer || --_pendingFrames < 0)
        {
            _pending = null;
            return;
        }

        if (FocusInto(window)) _pending = null;
    }

    private bool FocusInto(Window window)
    {
        if (window.MainControl is { } main && main.CanFocus && _navigator.IsReachable(main))
        {
            _navigator.Focus(main);
            return true;
        }

        var close = (window.WindowAnimation as WindowAnimation)?.CloseButton;
        if (_navigator.FocusWithin(window.Node, close)) return true;
        // A window with nothing to press but its close button (a page to read) still takes the focus, once its other
        // controls had the time to come into reach.
        if (_pendingFrames > FramesToWait - FramesForControls || close is null || !close.Interactable || !_navigator.IsReachable(close)) return false;
        _navigator.Focus(close);
        return true;
    }

    private void OnAdded(Window window)
    {
        var current = _navigator.Current;
        if (!_returnTo.ContainsKey(window)) _returnTo[window] = current is not null && IsWithin(current.Node, window.Node) ? null : current;
        _pending = window;
        _pendingFrames = FramesToWait;
    }

    private void OnRemoved(Window window)
    {
        if (_pending == window) _pending = null;
        if (!_returnTo.Remove(window, out var back)) return;
        var current = _navigator.Current;
        // Focus that has since moved somewhere else on purpose stays there.
        if (current is not null && !IsWithin(current.Node, window.Node) && _navigator.IsReachable(current)) return;
        _navigator.Focus(back is not null && back.CanFocus && _navigator.IsReachable(back) ? back : null);
    }

    private static bool IsWithin(Node node, Node root)
    {
        for (Node? n = node; n is not null; n = n.Parent)
            if (n == root) return true;
        return false;
    }
}
