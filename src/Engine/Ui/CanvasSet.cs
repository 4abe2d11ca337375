namespace Runetap.Engine.Ui;

/// <summary>The enabled canvases of one scene, for the event system; owned by the scene (<see cref="Runetap.Engine.Scenes.Scene.Canvases"/>).</summary>
public sealed class CanvasSet
{
    private readonly List<Canvas> _canvases = [];
    private bool _sorted = true;

    /// <summary>Canvases from the one that takes the pointer first (highest sort order, then latest in the scene).</summary>
    public IReadOnlyList<Canvas> TopFirst
    {
        get
        {
            if (!_sorted) Sort();
            return _canvases;
        }
    }

    internal void Add(Canvas canvas)
    {
        if (_canvases.Contains(canvas)) return;
        _canvases.Add(canvas);
        _sorted = false;
    }

    internal void Remove(Canvas canvas) => _canvases.Remove(canvas);

    private void Sort()
    {
        // Stable insertion sort: later canvases of equal order are drawn later, so they are hit first.
        for (int i = 1; i < _canvases.Count; i++)
        {
            var item = _canvases[i];
            int j = i - 1;
            while (j >= 0 && _canvases[j].SortOrder <= item.SortOrder)
            {
                _canvases[j + 1] = _canvases[j];
                j--;
            }

            _canvases[j + 1] = item;
        }

        _sorted = true;
    }
}
