namespace Runetap.Model.Common;

/// <summary>
/// The handlers of an event that is raised often and joined and left often: screens subscribe to the purse as they
/// are shown and leave as they are hidden. A delegate's invocation list is copied at every join and leave, which is
/// garbage in the middle of play; this list is changed in place, and copied only when it changes while it is being
/// called. So it behaves as an event does: each raise calls the handlers there were when it began, and leaving
/// removes the latest joining.
/// </summary>
public sealed class HandlerList<T>
{
    private List<Action<T>> _handlers = [];
    private int _raising;
    // The current list is being walked by a raise, so a change must not touch it.
    private bool _walked;

    public int Count => _handlers.Count;

    public void Add(Action<T>? handler)
    {
        if (handler is null) return;
        Unshare();
        _handlers.Add(handler);
    }

    public void Remove(Action<T>? handler)
    {
        if (handler is null) return;
        int index = _handlers.LastIndexOf(handler);
        if (index < 0) return;
        Unshare();
        _handlers.RemoveAt(index);
    }

    public void Raise(T value)
    {
        var handlers = _handlers;
        _raising++;
        _walked = true;
        try
        {
            for (int i = 0; i < handlers.Count; i++)
                handlers[i](value);
        }
        finally
        {
            if (--_raising == 0) _walked = false;
        }
    }

    private void Unshare()
    {
        if (!_walked) return;
        _handlers = [.. _handlers];
        _walked = false;
    }
}
