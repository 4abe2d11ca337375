using Runetap.Engine.Input;
using Runetap.Engine.Nodes;
using Runetap.Engine.Timing;

namespace ZuviLibrary.UI;

/// <summary>
/// The open windows, most recent last, and the back key (Escape) that closes the last one, as its close button
/// would: a window whose close button is off (the tutorial holds it open) stays. The back key with no window open
/// asks for the settings, during the tutorial too, so sound and language are always a key away. One per scene: the scene's composition registers it, and windows are
/// handed it.
/// </summary>
public sealed class WindowActivity : Component
{
    private readonly List<Window> _windows = [];
    // Each window is watched from its first opening on: subscribing at every opening made a handler each time.
    private readonly HashSet<Window> _watched = [];
    private readonly Action<Window> _onWindowClosed;
    private BackKey _back = null!;

    public WindowActivity() => _onWindowClosed = OnWindowClosed;

    public IReadOnlyList<Window> Windows => _windows;

    /// <summary>The back key was pressed with no window open to close.</summary>
    public event Action? BackWithNoWindow;

    /// <summary>A window was opened (it is now in <see cref="Windows"/>).</summary>
    public event Action<Window>? WindowAdded;

    /// <summary>A window finished closing.</summary>
    public event Action<Window>? WindowRemoved;

    /// <summary>The window drawn on top, or null with none open.</summary>
    public Window? TopWindow => _windows.Count == 0 ? null : _windows[TopIndex()];

    public void Construct(BackKey back) => _back = back;

    protected override void Update(FrameTime time)
    {
        if (!_back.WasPressed) return;
        if (_windows.Count > 0) CloseLastWindow();
        else BackWithNoWindow?.Invoke();
    }

    // Tracked during the tutorial too, so that a window opened then still closes with the back key afterwards.
    public void Add(Window window)
    {
        _windows.Add(window);
        if (_watched.Add(window)) window.Closed += _onWindowClosed;
        WindowAdded?.Invoke(window);
    }

    /// <summary>Closes the window the player sees on top: the one drawn over the others, the latest opened among equals.</summary>
    public void CloseLastWindow()
    {
        if (_windows.Count == 0) return;
        int top = TopIndex();
        var window = _windows[top];
        if (IsHeldOpen(window)) return;
        _windows.RemoveAt(top);
        window.Close();
    }

    // A window opened later can still be drawn under an earlier one (a sheet under a dialog, a dialog of a lower
    // layer), and Escape must not close what the player cannot see.
    private int TopIndex()
    {
        int top = _windows.Count - 1;
        for (int i = _windows.Count - 2; i >= 0; i--)
        {
            if (DrawOrder.Compare(_windows[i].Node, _windows[top].Node) > 0) top = i;
        }

        return top;
    }

    private void OnWindowClosed(Window window)
    {
        for (int i = _windows.Count - 1; i >= 0; i--)
        {
            if (_windows[i] != window) continue;
            _windows.RemoveAt(i);
        }

        WindowRemoved?.Invoke(window);
    }

    /// <summary>Whether the window's close button is there but off, so the player may not close it now.</summary>
    public static bool IsHeldOpen(Window window) =>
        window.WindowAnimation is WindowAnimation { CloseButton: { } close } && !(close.Node.ActiveInHierarchy && close.Interactable);
}
