using Runetap.Engine.Nodes;

namespace Runetap.Engine.Ui;

/// <summary>
/// Places the active children of its node in a row or a column. It runs only when its own size, its settings or
/// a child (added, removed, shown, hidden, resized) changed since the last run.
/// </summary>
public abstract class LayoutGroup : Component
{
    private readonly List<RectTransform> _children = [];
    private LayoutGroupSet? _set;
    private int _signature;
    private bool _dirty = true;

    public UiPadding Padding { get; set => Set(ref field, value); }
    public float Spacing { get; set => Set(ref field, value); }
    public ChildAlignment ChildAlignment { get; set => Set(ref field, value); }

    /// <summary>Children take the group's full size across the main axis.</summary>
    public bool ControlChildCrossSize { get; set => Set(ref field, value); }

    /// <summary>Children share the group's length along the main axis equally.</summary>
    public bool ControlChildMainSize { get; set => Set(ref field, value); }

    /// <summary>The group resizes itself along the main axis to fit its children (scrolling lists).</summary>
    public bool FitContent { get; set => Set(ref field, value); }

    protected internal override void OnEnable()
    {
        _dirty = true;
        _set = Scene.LayoutGroups;
        _set.Add(this);
    }

    protected internal override void OnDisable() => _set?.Remove(this);

    /// <summary>Forces the next layout pass to run.</summary>
    public void SetDirty() => _dirty = true;

    /// <summary>Lays the children out now if anything changed; true when it ran.</summary>
    public bool ApplyIfChanged()
    {
        var own = Node.RequireComponent<RectTransform>();
        if (!_dirty && Signature(own) == _signature) return false;
        CollectChildren();
        Arrange(own, _children);
        _dirty = false;
        _signature = Signature(own);
        return true;
    }

    protected abstract void Arrange(RectTransform own, IReadOnlyList<RectTransform> children);

    /// <summary>Horizontal (0, 0.5, 1) and vertical fraction of the alignment.</summary>
    protected (float X, float Y) AlignmentFractions() => ((int)ChildAlignment % 3 * 0.5f, (int)ChildAlignment / 3 * 0.5f);

    /// <summary>
    /// Lines the children up along one axis: the main axis takes the spacing, the shared size and the content fit,
    /// the cross axis the alignment and the cross size. Both layout groups are this with the axes swapped.
    /// </summary>
    protected void ArrangeLine(RectTransform own, IReadOnlyList<RectTransform> children, bool horizontal)
    {
        var rect = own.Rect;
        var padding = Padding;
        var (alignX, alignY) = AlignmentFractions();
        float alignMain = horizontal ? alignX : alignY, alignCross = horizontal ? alignY : alignX;
        float innerWidth = rect.Width - padding.Horizontal;
        float innerHeight = rect.Height - padding.Vertical;
        float innerMain = horizontal ? innerWidth : innerHeight, innerCross = horizontal ? innerHeight : innerWidth;
        float startMain = horizontal ? padding.Left : padding.Top, startCross = horizontal ? padding.Top : padding.Left;
        int count = children.Count;
        float shared = count == 0 ? 0f : (innerMain - Spacing * (count - 1)) / count;

        float content = 0f;
        for (int i = 0; i < count; i++)
            content += ControlChildMainSize ? shared : horizontal ? children[i].Rect.Width : children[i].Rect.Height;
        content += Spacing * Math.Max(0, count - 1);

        float main = startMain + (FitContent ? 0f : (innerMain - content) * alignMain);
        for (int i = 0; i < count; i++)
        {
            var child = children[i];
            var size = child.Rect.Size;
            float mainSize = ControlChildMainSize ? shared : horizontal ? size.X : size.Y;
            float crossSize = ControlChildCrossSize ? innerCross : horizontal ? size.Y : size.X;
            float cross = startCross + (innerCross - crossSize) * alignCross;
            if (horizontal) PlaceChild(child, main, cross, mainSize, crossSize);
            else PlaceChild(child, cross, main, crossSize, mainSize);
            main += mainSize + Spacing;
        }

        if (!FitContent) return;
        if (horizontal) own.SetSize(content + padding.Horizontal, rect.Height);
        else own.SetSize(rect.Width, content + padding.Vertical);
    }

    /// <summary>Puts a child's top-left corner at (x, y) of the group with the given size, keeping its pivot.</summary>
    protected static void PlaceChild(RectTransform child, float x, float y, float width, float height)
    {
        child.AnchorMin = System.Numerics.Vector2.Zero;
        child.AnchorMax = System.Numerics.Vector2.Zero;
        child.SizeDelta = new System.Numerics.Vector2(width, height);
        child.AnchoredPosition = new System.Numerics.Vector2(x + width * child.Pivot.X, y + height * child.Pivot.Y);
    }

    private void CollectChildren()
    {
        _children.Clear();
        var nodes = Node.ChildrenInDrawOrder;
        for (int i = 0; i < nodes.Count; i++)
        {
            var node = nodes[i];
            if (!node.ActiveSelf || node.GetComponent<LayoutIgnore>() is { IsActiveAndEnabled: true }) continue;
            if (node.GetComponent<RectTransform>() is { } rt) _children.Add(rt);
        }
    }

    private int Signature(RectTransform own)
    {
        var hash = new HashCode();
        var rect = own.Rect;
        hash.Add(rect.Width);
        hash.Add(rect.Height);
        var nodes = Node.Children;
        hash.Add(nodes.Count);
        for (int i = 0; i < nodes.Count; i++)
        {
            var node = nodes[i];
            hash.Add(node.ActiveSelf);
            hash.Add(node.SortingOrder);
            if (node.GetComponent<RectTransform>() is { } rt) hash.Add(rt.InputVersion);
        }

        return hash.ToHashCode();
    }

    private void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        _dirty = true;
    }
}
