using Runetap.Engine.Input;
using Runetap.Engine.Nodes;
using Runetap.Engine.Timing;
using Runetap.Model.GameInfo;

namespace ZuviLibrary.UI;

/// <summary>
/// The open windows, most recent last, and the back key (Escape) that closes the last one. Windows are tracked only
/// once the tutorial is complete. One per scene: the scene's composition registers it, and windows are handed it.
/// </summary>
public sealed class WindowActivity : Component
{
    private readonly List<Window> _windows = [];
    private StateTutorial _stateTutorial = null!;
    private BackKey _back = null!;

    public IReadOnlyList<Window> Windows => _windows;

    /// <summary>The back key was pressed with no window open to close.</summary>
    public event Action? BackWithNoWindow;

    public void Construct(BackKey back, StateTutorial stateTutorial)
    {
        _back = back;
        _stateTutorial = stateTutorial;
    }

    protected override void Update(FrameTime time)
    {
        if (!_back.WasPressed) return;
        if (_windows.Count == 0) BackWithNoWindow?.Invoke();
        else CloseLastWindow();
    }

    public void Add(Window window)
    {
        if (!_stateTutorial.IsTutorialCompleted) return;
        _windows.Add(window);
        window.Closed += OnWindowClosed;
    }

    public void CloseLastWindow()
    {
        if (_windows.Count == 0) return;
        var window = _windows[^1];
        _windows.RemoveAt(_windows.Count - 1);
        window.Closed -= OnWindowClosed;
        window.Close();
    }

    private void OnWindowClosed(Window window)
    {
        for (int i = _windows.Count - 1; i >= 0; i--)
        {
            if (_windows[i] != window) continue;
            _windows.RemoveAt(i);
            window.Closed -= OnWindowClosed;
        }
    }
}
