using Runetap.Model.Common;

namespace Runetap.Model.ItemCollection;

/// <summary>
/// A weighted bag: each entry is drawn with the chance of its weight over the total. Entries keep running-total
/// bounds, so removing one keeps the others' chances in proportion.
/// </summary>
public sealed class DroppedItems<T>
{
    private readonly List<WeightItem<T>> _items = [];
    private readonly IRandomSource _random;
    private int _maxValue;

    public DroppedItems(IRandomSource random) => _random = random;

    public int Count => _items.Count;

    public void Add(int weight, T item)
    {
        // A negative weight would break the running total for every later entry.
        weight = Math.Max(0, weight);
        _maxValue += weight;
        _items.Add(new WeightItem<T>(weight, _maxValue, item));
    }

    /// <summary>Draws an item that stays in the bag; default when the bag is empty.</summary>
    public T? GetRandom()
    {
        var index = Draw();
        return index < 0 ? default : _items[index].Item;
    }

    /// <summary>Draws an item and takes it out of the bag; default, and no change, when the bag is empty.</summary>
    public T? GetAndRemove()
    {
        var index = Draw();
        if (index < 0)
            return default;
        var entry = _items[index];
        RemoveAt(index);
        return entry.Item;
    }

    public void Remove(T item)
    {
        var comparer = EqualityComparer<T>.Default;
        for (var i = 0; i < _items.Count; i++)
        {
            if (comparer.Equals(_items[i].Item, item))
            {
                RemoveAt(i);
                return;
            }
        }
    }

    private int Draw()
    {
        var r = _random.Range(0, _maxValue);
        for (var i = 0; i < _items.Count; i++)
        {
            if (_items[i].Weight > r)
                return i;
        }
        return -1;
    }

    private void RemoveAt(int index)
    {
        var deltaWeight = _items[index].StartWeight;
        _items.RemoveAt(index);
        Recalculate(index, deltaWeight);
    }

    private void Recalculate(int index, int deltaWeight)
    {
        for (var i = index; i < _items.Count; i++)
            _items[i].SetWeight(_items[i].Weight - deltaWeight);
        _maxValue -= deltaWeight;
    }
}
