namespace Runetap.Engine.Nodes;

/// <summary>
/// A node's children sorted by <see cref="Node.SortingOrder"/> (stable, so equal orders keep tree order).
/// Rebuilt only after a child is added, removed or changes its order, so drawing allocates nothing.
/// </summary>
internal sealed class ChildDrawOrder(List<Node> children)
{
    private readonly List<Node> _sorted = [];
    private bool _dirty = true;

    public IReadOnlyList<Node> Sorted
    {
        get
        {
            if (_dirty) Rebuild();
            return _sorted;
        }
    }

    public void Invalidate() => _dirty = true;

    private void Rebuild()
    {
        _sorted.Clear();
        foreach (var child in children)
        {
            // Insertion sort: child lists are short and mostly already in order.
            var i = _sorted.Count;
            while (i > 0 && _sorted[i - 1].SortingOrder > child.SortingOrder) i--;
            _sorted.Insert(i, child);
        }
        _dirty = false;
    }
}
