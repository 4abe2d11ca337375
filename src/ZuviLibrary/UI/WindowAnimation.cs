using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;

namespace ZuviLibrary.UI;

/// <summary>
/// Shared plumbing of the animation kinds: the four events, showing and hiding the window's object, and the close
/// buttons (wired the first time the window is shown, kept until it is destroyed).
/// </summary>
public abstract class WindowAnimation : Component, IWindowAnimation
{
    private bool _wired;

    public event Action? Opening;
    public event Action? Opened;
    public event Action? Closing;
    public event Action? Closed;

    public Button? CloseButton { get; set; }

    /// <summary>The object shown and hidden; this component's node unless set.</summary>
    public Node? Root { get; set; }

    protected Node Target => Root ?? Node;

    public abstract void Open();

    public abstract void Close();

    protected override void OnEnable()
    {
        if (_wired) return;
        _wired = true;
        WireCloseButtons(true);
    }

    protected override void OnDestroy()
    {
        if (_wired) WireCloseButtons(false);
        _wired = false;
    }

    protected virtual void WireCloseButtons(bool wire)
    {
        if (CloseButton is null) return;
        if (wire) CloseButton.Clicked += Close;
        else CloseButton.Clicked -= Close;
    }

    protected void Show() => Target.SetActive(true);

    protected void Hide() => Target.SetActive(false);

    protected void RaiseOpening() => Opening?.Invoke();
    protected void RaiseOpened() => Opened?.Invoke();
    protected void RaiseClosing() => Closing?.Invoke();
    protected void RaiseClosed() => Closed?.Invoke();

    /// <summary>The end of an opening motion: input goes through again and the window is open.</summary>
    protected void EndOpening(Node? blockPanel)
    {
        blockPanel?.SetActive(false);
        RaiseOpened();
    }

    /// <summary>The end of a closing motion: input goes through again and the window is hidden and closed.</summary>
    protected void EndClosing(Node? blockPanel)
    {
        blockPanel?.SetActive(false);
        Hide();
        RaiseClosed();
    }

    /// <summary>The listeners of <see cref="Opened"/> now (later subscribers are not told of this opening).</summary>
    protected Action? OpenedListeners => Opened;

    protected Action? ClosedListeners => Closed;
}
