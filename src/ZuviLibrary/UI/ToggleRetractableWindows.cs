using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;

namespace ZuviLibrary.UI;

/// <summary>
/// Side panels of which only one is out at a time: pressing another panel's button slides the open one in and
/// then the other out; pressing the same button again slides it back, and pressing it during the slide back
/// reverses it. A panel carrying a <see cref="Window"/> opens through it, so the back key knows it.
/// </summary>
public sealed class ToggleRetractableWindows : Component
{
    private readonly List<Listed> _listed = [];
    private IWindowAnimation? _activeWindow;
    private IWindowAnimation? _nextWindow;
    private bool _built;
    private bool _moving;

    /// <summary>Each side panel's object (carrying its animation) and its toggle button.</summary>
    public List<(Node Window, Button Button)> WindowCollection { get; } = [];

    public StatusWindowMoveType Status { get; private set; }

    public IWindowAnimation? ActiveWindow => _activeWindow;
    public IWindowAnimation? NextWindow => _nextWindow;

    /// <summary>Lists one more panel; wired at once when the list is already live.</summary>
    public void Add(Node window, Button button)
    {
        WindowCollection.Add((window, button));
        if (_built) Wire(window, button);
    }

    protected override void OnEnable()
    {
        if (_built) return;
        _built = true;
        foreach (var (window, button) in WindowCollection) Wire(window, button);
    }

    protected override void OnDestroy()
    {
        foreach (var listed in _listed) listed.Unwire();
        _listed.Clear();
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
            Move(active, open: false);
        }
        else if (Status == StatusWindowMoveType.Closing)
        {
            Status = StatusWindowMoveType.Opening;
            _nextWindow = null;
            active.Opened -= OnActiveOpened;
            active.Opened += OnActiveOpened;
            Move(active, open: true);
        }
        else
        {
            Status = StatusWindowMoveType.Closing;
            active.Opened -= OnActiveOpened;
            Move(active, open: false);
        }
    }

    private void Wire(Node window, Button button)
    {
        if (window.GetComponent<IWindowAnimation>() is not { } animation) return;
        var listed = new Listed(this, animation, window.GetComponent<Window>(), button);
        _listed.Add(listed);
    }

    private void OpenActive()
    {
        var active = _activeWindow!;
        Status = StatusWindowMoveType.Opening;
        _nextWindow = null;
        Listen(active);
        Move(active, open: true);
    }

    private void Listen(IWindowAnimation active)
    {
        active.Opened -= OnActiveOpened;
        active.Opened += OnActiveOpened;
        active.Closed -= OnActiveClosed;
        active.Closed += OnActiveClosed;
    }

    private void Move(IWindowAnimation animation, bool open)
    {
        _moving = true;
        var window = WindowOf(animation);
        if (open)
        {
            if (window is not null) window.Open();
            else animation.Open();
        }
        else
        {
            if (window is not null) window.Close();
            else animation.Close();
        }

        _moving = false;
    }

    private Window? WindowOf(IWindowAnimation animation)
    {
        foreach (var listed in _listed)
            if (listed.Animation == animation) return listed.Window;
        return null;
    }

    // A listed panel opened from elsewhere (a window opened by name, a tutorial): it becomes the one that is out
    // and the panel that was out goes back.
    private void OnOpeningElsewhere(IWindowAnimation window)
    {
        if (_moving) return;
        if (window == _activeWindow && Status != StatusWindowMoveType.Close)
        {
            if (Status != StatusWindowMoveType.Closing) return;
            Status = StatusWindowMoveType.Opening;
            _nextWindow = null;
            Listen(window);
            return;
        }

        if (_activeWindow is { } old && Status != StatusWindowMoveType.Close)
        {
            old.Opened -= OnActiveOpened;
            old.Closed -= OnActiveClosed;
            if (Status != StatusWindowMoveType.Closing) Move(old, open: false);
        }

        _activeWindow = window;
        _nextWindow = null;
        Status = StatusWindowMoveType.Opening;
        Listen(window);
    }

    // The back key or the panel's own cross sends the active panel back without a button press.
    private void OnClosingElsewhere(IWindowAnimation window)
    {
        if (_moving || window != _activeWindow) return;
        if (Status is not (StatusWindowMoveType.Open or StatusWindowMoveType.Opening)) return;
        Status = StatusWindowMoveType.Closing;
        window.Opened -= OnActiveOpened;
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

    /// <summary>One listed panel with the handlers made for it once, when it was wired.</summary>
    private sealed class Listed
    {
        private readonly Button _button;
        private readonly Action _pressed;
        private readonly Action _opening;
        private readonly Action _closing;

        public Listed(ToggleRetractableWindows owner, IWindowAnimation animation, Window? window, Button button)
        {
            Animation = animation;
            Window = window;
            _button = button;
            _pressed = () => owner.TryOpenWindow(animation);
            _opening = () => owner.OnOpeningElsewhere(animation);
            _closing = () => owner.OnClosingElsewhere(animation);
            button.Clicked += _pressed;
            animation.Opening += _opening;
            animation.Closing += _closing;
        }

        public IWindowAnimation Animation { get; }
        public Window? Window { get; }

        public void Unwire()
        {
            _button.Clicked -= _pressed;
            Animation.Opening -= _opening;
            Animation.Closing -= _closing;
        }
    }
}
