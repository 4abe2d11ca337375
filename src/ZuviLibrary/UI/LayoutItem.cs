using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;

namespace ZuviLibrary.UI;

/// <summary>
/// Base of list rows. Its visible content (<see cref="Main"/>) is shown or hidden by the list as it scrolls; the
/// row's rectangle stays in the layout either way. Rows listen to their models in <see cref="OnContentShown"/> and
/// stop in <see cref="OnContentHidden"/>, which also run when the row is enabled (with its content shown) and disabled;
/// never twice in a row.
/// </summary>
public class LayoutItem : Component
{
    private RectTransform? _rect;
    private CanvasGroup? _visibility;
    private bool _rendered = true;
    private bool _contentShown;
    private bool _changePending;

    public event Action? Changed;
    public event Action<LayoutItem>? Destroyed;

    /// <summary>The row's visible content object.</summary>
    public required Node Main { get; init; }

    public RectTransform Rect => _rect ??= Node.RequireComponent<RectTransform>();

    public bool IsRendered => _rendered;

    /// <summary>
    /// Shows or hides the row's content. Hiding only stops drawing and hitting it: the content stays active, so
    /// scrolling a long list re-enables nothing and allocates nothing.
    /// </summary>
    public void SetRender(bool show)
    {
        if (_rendered == show) return;
        _rendered = show;
        _visibility ??= Main.GetComponent<CanvasGroup>() ?? Main.AddComponent(new CanvasGroup());
        _visibility.Alpha = show ? 1f : 0f;
        _visibility.BlocksRaycasts = show;
        if (show) ShowContent();
        else HideContent();
    }

    /// <summary>
    /// Moves the row to position <paramref name="index"/> among its siblings (draw and layout order). When the row is
    /// live, <see cref="Changed"/> follows at the end of the frame, after the layout has moved the rows.
    /// </summary>
    public void SetSiblingIndex(int index)
    {
        Node.SetSiblingIndex(index);
        if (!Node.ActiveInHierarchy || _changePending) return;
        _changePending = true;
        Scene.Waits.After(0, RaiseChanged, Node);
    }

    protected override void OnEnable()
    {
        // A row scrolled out of view stays quiet until the list shows it again.
        if (_rendered) ShowContent();
    }

    protected override void OnDisable() => HideContent();

    protected override void OnDestroy() => Destroyed?.Invoke(this);

    /// <summary>The content was shown, or the row enabled.</summary>
    protected virtual void OnContentShown() { }

    /// <summary>The content was hidden, or the row disabled.</summary>
    protected virtual void OnContentHidden() { }

    private void ShowContent()
    {
        if (_contentShown) return;
        _contentShown = true;
        OnContentShown();
    }

    private void HideContent()
    {
        if (!_contentShown) return;
        _contentShown = false;
        OnContentHidden();
    }

    private void RaiseChanged()
    {
        _changePending = false;
        Changed?.Invoke();
    }
}
