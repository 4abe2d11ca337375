namespace Runetap.Game.Common;

/// <summary>
/// Items never bought before the scene started, each told once at its first purchase ever and then let go: an item
/// bought in an earlier run is never watched. The owner listens while it is enabled.
/// </summary>
public sealed class FirstPurchases<T> where T : class
{
    private readonly List<T> _watched = [];
    private readonly Action<T, Action<T>> _subscribe;
    private readonly Action<T, Action<T>> _unsubscribe;
    private readonly Action<T> _first;
    private readonly Action<T> _handler;

    /// <param name="subscribe">Adds a handler to the item's upgrade event.</param>
    /// <param name="unsubscribe">Removes it.</param>
    /// <param name="first">What to do at an item's first purchase.</param>
    public FirstPurchases(Action<T, Action<T>> subscribe, Action<T, Action<T>> unsubscribe, Action<T> first)
    {
        _subscribe = subscribe;
        _unsubscribe = unsubscribe;
        _first = first;
        _handler = OnUpgraded;
    }

    public void Watch(T item) => _watched.Add(item);

    public void Listen(bool on)
    {
        foreach (var item in _watched)
        {
            if (on) _subscribe(item, _handler);
            else _unsubscribe(item, _handler);
        }
    }

    private void OnUpgraded(T item)
    {
        _unsubscribe(item, _handler);
        _watched.Remove(item);
        _first(item);
    }
}
