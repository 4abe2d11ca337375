using System.Numerics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;

namespace ZuviLibrary.UI;

/// <summary>Tabs that scroll a list to a section; sections are handed to the tabs in order by <see cref="SetItem"/>.</summary>
public sealed class ScrollingTabs : Component
{
    public const float ScrollTime = 0.25f;

    private int _index;

    public required ScrollView ScrollRect { get; init; }

    /// <summary>The list's layout group; its top padding is part of the scroll target.</summary>
    public required LayoutGroup Content { get; init; }

    public ScrollTabItem[] Items { get; set; } = [];

    public void SetItem(RectTransform section)
    {
        if (_index >= Items.Length) return;
        var tab = Items[_index];
        tab.Item = section;
        tab.Selected += OnSelected;
        _index++;
    }

    protected override void OnDestroy()
    {
        for (int i = 0; i < _index && i < Items.Length; i++) Items[i].Selected -= OnSelected;
    }

    private void OnSelected(ScrollTabItem tab)
    {
        if (tab.Item is null) return;
        ScrollRect.StopMovement();
        var content = Content.Node.RequireComponent<RectTransform>();
        Content.ApplyIfChanged();
        // Distance of the section below the list's top, less the list's top padding.
        float sectionY = -(tab.Item.Rect.Y - content.Rect.Y);
        float target = MathF.Abs(sectionY + Content.Padding.Top);
        float limit = MathF.Abs(ScrollRect.Viewport.Rect.Height - content.Rect.Height);
        ScrollRect.ScrollTo(new Vector2(ScrollRect.ScrollOffset.X, MathF.Min(target, limit)), ScrollTime);
    }
}
