using Runetap.Engine.Nodes;
using Runetap.Engine.Ui.Focus;

namespace ZuviLibrary.UI;

/// <summary>
/// Base of every dialog: opens and closes through the animation on the same object, tells the back-key list
/// about itself, and raises <see cref="Closed"/> once its close animation has finished.
/// </summary>
public class Window : Component
{
    private IWindowAnimation? _windowAnimation;
    private WindowActivity _activity = null!;

    public event Action<Window>? Closed;

    /// <summary>Raised each time the window is opened (before its animation has run).</summary>
    public event Action<Window>? Opened;

    public IWindowAnimation WindowAnimation
    {
        get => _windowAnimation ??= Node.GetComponent<IWindowAnimation>()
            ?? throw new InvalidOperationException($"Window '{Node.Name}' has no window animation on its node.");
        set => _windowAnimation = value;
    }

    /// <summary>What the keys focus when the window opens (its main action); the first control but the close button when unset.</summary>
    public virtual IFocusable? MainControl { get; set; }

    public void Construct(WindowActivity activity) => _activity = activity;

    /// <summary>True from <see cref="Open"/> until the close animation has finished.</summary>
    public bool IsOpen { get; private set; }

    public virtual void Open()
    {
        Track();
        WindowAnimation.Open();
        _activity.Add(this);
        Opened?.Invoke(this);
    }

    /// <summary>
    /// Counts the window as open without starting its animation (a panel slid out by its own toggle), so that it
    /// raises <see cref="Closed"/> and the back key can close it.
    /// </summary>
    protected void TrackOpenedByAnimation()
    {
        if (IsOpen) return;
        Track();
        _activity.Add(this);
        Opened?.Invoke(this);
    }

    private void Track()
    {
        var animation = WindowAnimation;
        // Opening an open window runs the animation again but must not double the close listener.
        animation.Closed -= OnAnimationClosed;
        animation.Closed += OnAnimationClosed;
        IsOpen = true;
    }

    public virtual void Close() => WindowAnimation.Close();

    private void OnAnimationClosed()
    {
        WindowAnimation.Closed -= OnAnimationClosed;
        IsOpen = false;
        Closed?.Invoke(this);
    }
}
