using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;

namespace ZuviLibrary.UI;

/// <summary>
/// Side panels of which only one is out at a time: pressing another panel's button slides the open one in and
/// then the other out; pressing the same button again slides it back.
/// </summary>
public sealed class ToggleRetractableWindows : Component
{
    private readonly List<(Button Button, Action Handler)> _wired = [];
    private IWindowAnimation? _activeWindow;
    private IWindowAnimation? _nextWindow;
    private bool _built;

    /// <summary>Each side panel's object (carrying its animation) and its toggle button.</summary>
    public List<(Node Window, Button Button)> WindowCollection { get; } = [];

    public StatusWindowMoveType Status { get; private set; }

    public IWindowAnimation? ActiveWindow => _activeWindow;
    public IWindowAnimation? NextWindow => _nextWindow;

    protected override void OnEnable()
    {
        if (_built) return;
        _built = true;
        foreach (var (window, button) in WindowCollection)
        {
            if (window.GetComponent<IWindowAnimation>() is not { } animation) continue;
            Action handler = () => TryOpenWindow(animation);
            button.Clicked += handler;
            _wired.Add((button, handler));
        }
    }

    protected override void OnDestroy()
    {
        foreach (var (button, handler) in _wired) button.Clicked -= handler;
        _wired.Clear();
    }

    public void TryOpenWindow(IWindowAnimation window)
    {
        if (window == _nextWindow) return;
        if (Status == StatusWindowMoveType.Close)
        {
            _activeWindow = window;
            OpenActive();
            return;
        }

        var active = _activeWindow!;
        if (window != active)
        {
            _nextWindow = window;
            Status = StatusWindowMoveType.Closing;
            active.Opened -= OnActiveOpened;
            active.Close();
        }
        else if (Status == StatusWindowMoveType.Closing)
        {
            Status = StatusWindowMoveType.Opening;
            _nextWindow = null;
            active.Opened -= OnActiveOpened;
            active.Opened += OnActiveOpened;
            active.Open();
        }
        else
        {
            Status = StatusWindowMoveType.Closing;
            active.Opened -= OnActiveOpened;
            active.Close();
        }
    }

    private void OpenActive()
    {
        var active = _activeWindow!;
        Status = StatusWindowMoveType.Opening;
        _nextWindow = null;
        active.Opened -= OnActiveOpened;
        active.Opened += OnActiveOpened;
        active.Closed -= OnActiveClosed;
        active.Closed += OnActiveClosed;
        active.Open();
    }

    private void OnActiveOpened()
    {
        Status = StatusWindowMoveType.Open;
        _activeWindow!.Opened -= OnActiveOpened;
    }

    private void OnActiveClosed()
    {
        Status = StatusWindowMoveType.Close;
        _activeWindow!.Closed -= OnActiveClosed;
        if (_nextWindow is null) return;
        _activeWindow = _nextWindow;
        OpenActive();
    }
}
