using System.Collections;

namespace Runetap.Model.ItemCollection;

/// <summary>
/// The configured items of one area (skills, spells, relics, …) by their configuration Id, in the order the
/// derived collection added them.
/// </summary>
public abstract class ItemCollection<T> : IEnumerable<T>
    where T : class
{
    private readonly Dictionary<int, T> _items = [];
    private readonly List<T> _ordered = [];

    public int Count => _ordered.Count;

    /// <summary>The item with that Id, or null; looking up never adds anything.</summary>
    public T? GetItem(int id) => _items.GetValueOrDefault(id);

    /// <summary>Allocation-free enumeration in insertion order.</summary>
    public List<T>.Enumerator GetEnumerator() => _ordered.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => _ordered.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => _ordered.GetEnumerator();

    /// <summary>Adds an item; a second item with an Id already present is ignored (the first configuration wins).</summary>
    protected bool Add(int id, T item)
    {
        if (!_items.TryAdd(id, item))
            return false;
        _ordered.Add(item);
        return true;
    }
}
