using System.Numerics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;

namespace ZuviLibrary.UI;

/// <summary>
/// A vertical scrolling list that shows only the rows near the viewport. It re-evaluates the rows when the content
/// has moved by at least <see cref="DeltaStep"/> since the last evaluation, and when a row reports a change.
/// Sits on the list's content node.
/// </summary>
public sealed class VerticalLayoutGroupDisplay : Component
{
    private readonly List<LayoutItem> _items = [];
    private RectTransform _content = null!;
    private bool _listening;
    private float _previousStep = -30f;

    public required ScrollView ScrollRect { get; init; }
    public required RectTransform Viewport { get; init; }
    public float DeltaStep { get; set; } = 20f;

    public IReadOnlyList<LayoutItem> Items => _items;

    /// <summary>The scroll position used by the last evaluation.</summary>
    public float PreviousStep => _previousStep;

    protected override void OnEnable()
    {
        if (_listening) return;
        _listening = true;
        _content = Node.RequireComponent<RectTransform>();
        ScrollRect.PositionChanged += OnScrolled;
        ScrollStep();
    }

    protected override void OnDestroy()
    {
        if (_listening) ScrollRect.PositionChanged -= OnScrolled;
        foreach (var item in _items)
        {
            item.Changed -= Display;
            item.Destroyed -= OnItemDestroyed;
        }

        _items.Clear();
    }

    public void Add(LayoutItem item)
    {
        item.Changed += Display;
        item.Destroyed += OnItemDestroyed;
        _items.Add(item);
    }

    /// <summary>Shows the rows that overlap the viewport (with a row's height of margin below) and hides the rest.</summary>
    public void Display()
    {
        Node.GetComponent<LayoutGroup>()?.ApplyIfChanged();
        float s = _previousStep;
        float v = Viewport.Rect.Height;
        float contentTop = _content.Rect.Y;
        foreach (var item in _items)
        {
            var rect = item.Rect.Rect;
            // The row's position measured upwards from the content's top edge (0 for the first row, negative below).
            float y = -(rect.Y - contentTop);
            float h = rect.Height;
            item.SetRender(h - y >= s && s + v >= -y - h);
        }
    }

    private void OnScrolled(Vector2 offset) => ScrollStep();

    private void ScrollStep()
    {
        float y = ScrollRect.ScrollOffset.Y;
        if (MathF.Abs(_previousStep - y) < DeltaStep) return;
        _previousStep = y;
        Display();
    }

    private void OnItemDestroyed(LayoutItem item)
    {
        item.Changed -= Display;
        item.Destroyed -= OnItemDestroyed;
        _items.Remove(item);
    }
}
