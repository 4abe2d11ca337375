using Runetap.Engine.Nodes;

namespace Runetap.Engine.Ui;

/// <summary>
/// The enabled layout groups of one scene, deepest first, so a layout pass visits only the groups (not every
/// node) and a parent sees the sizes its child groups fitted. Owned by the scene (<see cref="Runetap.Engine.Scenes.Scene.LayoutGroups"/>).
/// </summary>
public sealed class LayoutGroupSet
{
    private const int MaxPasses = 3;

    private readonly List<LayoutGroup> _groups = [];
    private readonly List<int> _depths = [];
    private bool _sorted = true;
    private long _drawnFrame = -1;

    public int Count => _groups.Count;

    /// <summary>The pass before drawing: once per frame, however many canvases draw.</summary>
    public void UpdateBeforeDraw(long frame)
    {
        if (frame == _drawnFrame) return;
        _drawnFrame = frame;
        UpdateAll();
    }

    /// <summary>Runs every group whose inputs changed, repeating while a run changed another group's inputs.</summary>
    public void UpdateAll()
    {
        if (!_sorted) Sort();
        for (int pass = 0; pass < MaxPasses; pass++)
        {
            bool changed = false;
            for (int i = 0; i < _groups.Count; i++) changed |= _groups[i].ApplyIfChanged();
            if (!changed) return;
        }
    }

    internal void Add(LayoutGroup group)
    {
        _groups.Add(group);
        _sorted = false;
    }

    internal void Remove(LayoutGroup group)
    {
        int index = _groups.IndexOf(group);
        if (index < 0) return;
        _groups.RemoveAt(index);
        _sorted = false;
    }

    private void Sort()
    {
        _depths.Clear();
        foreach (var group in _groups) _depths.Add(Depth(group.Node));
        // Insertion sort by depth, deepest first; stable, and the list is short and mostly in order.
        for (int i = 1; i < _groups.Count; i++)
        {
            var group = _groups[i];
            int depth = _depths[i];
            int j = i - 1;
            while (j >= 0 && _depths[j] < depth)
            {
                _groups[j + 1] = _groups[j];
                _depths[j + 1] = _depths[j];
                j--;
            }

            _groups[j + 1] = group;
            _depths[j + 1] = depth;
        }

        _sorted = true;
    }

    private static int Depth(Node node)
    {
        int depth = 0;
        for (var n = node.Parent; n is not null; n = n.Parent) depth++;
        return depth;
    }
}
