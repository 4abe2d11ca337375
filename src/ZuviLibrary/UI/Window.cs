using Runetap.Engine.Nodes;

namespace ZuviLibrary.UI;

/// <summary>
/// Base of every dialog: opens and closes through the animation on the same object, tells the back-key list
/// about itself, and raises <see cref="Closed"/> once its close animation has finished.
/// </summary>
public class Window : Component
{
    private IWindowAnimation? _windowAnimation;

    public event Action<Window>? Closed;

    public IWindowAnimation WindowAnimation
    {
        get => _windowAnimation ??= Node.GetComponent<IWindowAnimation>()
            ?? throw new InvalidOperationException($"Window '{Node.Name}' has no window animation on its node.");
        set => _windowAnimation = value;
    }

    /// <summary>True from <see cref="Open"/> until the close animation has finished.</summary>
    public bool IsOpen { get; private set; }

    public virtual void Open()
    {
        var animation = WindowAnimation;
        // Opening an open window runs the animation again but must not double the close listener.
        animation.Closed -= OnAnimationClosed;
        animation.Closed += OnAnimationClosed;
        IsOpen = true;
        animation.Open();
        WindowActivity.Of(Node)?.Add(this);
    }

    public virtual void Close() => WindowAnimation.Close();

    private void OnAnimationClosed()
    {
        WindowAnimation.Closed -= OnAnimationClosed;
        IsOpen = false;
        Closed?.Invoke(this);
    }
}
