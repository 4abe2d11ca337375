using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;

namespace ZuviLibrary.UI;

/// <summary>A tab button that points at a section of a list.</summary>
public sealed class ScrollTabItem : Component
{
    private Button? _listened;

    public event Action<ScrollTabItem>? Selected;

    public required Button Button { get; init; }

    /// <summary>The section the tab scrolls to.</summary>
    public RectTransform? Item { get; set; }

    protected override void OnEnable()
    {
        _listened = Button;
        _listened.Clicked += OnClicked;
    }

    protected override void OnDisable()
    {
        if (_listened is not null) _listened.Clicked -= OnClicked;
        _listened = null;
    }

    private void OnClicked() => Selected?.Invoke(this);
}
