using Runetap.Engine.Nodes;

namespace Runetap.Engine.Timing;

/// <summary>
/// Waits of game time, scheduled on the frame clock (never on threads or timers): "after N seconds do this" and
/// "every N seconds do this, until stopped". A wait owned by a node ends when the node is destroyed; all waits of a
/// scene end when the scene unloads. Entries are pooled, so a running game schedules without allocating.
/// </summary>
public sealed class Waits(FrameClock clock)
{
    private readonly List<Entry> _scheduled = [];
    private readonly Stack<Entry> _free = new();

    public int Count => _scheduled.Count;

    /// <summary>Calls <paramref name="callback"/> once, at the first frame at least <paramref name="seconds"/> later.</summary>
    public ScheduledWait After(double seconds, Action callback, Node? owner = null) =>
        Schedule(Math.Max(0, seconds), 0, callback, owner);

    /// <summary>Calls <paramref name="callback"/> every <paramref name="interval"/> seconds (the first call one
    /// interval from now) until the handle is stopped. Calls missed in a long frame are made up in that frame.</summary>
    public ScheduledWait Every(double interval, Action callback, Node? owner = null)
    {
        if (!(interval > 0)) throw new ArgumentOutOfRangeException(nameof(interval), interval, "A repeat interval must be positive.");
        return Schedule(interval, interval, callback, owner);
    }

    public void Tick()
    {
        var now = clock.Time;
        var count = _scheduled.Count;
        for (var i = 0; i < count; i++)
        {
            var e = _scheduled[i];
            while (e.IsScheduled && e.Due <= now)
            {
                if (e.Owner is { IsDestroyed: true }) { e.IsScheduled = false; break; }
                if (e.Interval > 0) e.Due += e.Interval;
                else e.IsScheduled = false;
                e.Callback!();
            }
        }
        Compact();
    }

    /// <summary>Stops every wait, e.g. when the scene unloads.</summary>
    public void Clear()
    {
        foreach (var e in _scheduled) e.IsScheduled = false;
        Compact();
    }

    private ScheduledWait Schedule(double delay, double interval, Action callback, Node? owner)
    {
        ArgumentNullException.ThrowIfNull(callback);
        var e = _free.Count > 0 ? _free.Pop() : new Entry();
        e.Generation++;
        e.Due = clock.Time + delay;
        e.Interval = interval;
        e.Callback = callback;
        e.Owner = owner;
        e.IsScheduled = true;
        _scheduled.Add(e);
        return new ScheduledWait(e);
    }

    private void Compact()
    {
        var write = 0;
        for (var read = 0; read < _scheduled.Count; read++)
        {
            var e = _scheduled[read];
            if (e.IsScheduled) _scheduled[write++] = e;
            else
            {
                e.Callback = null;
                e.Owner = null;
                _free.Push(e);
            }
        }
        _scheduled.RemoveRange(write, _scheduled.Count - write);
    }

    internal sealed class Entry
    {
        public int Generation;
        public double Due;
        public double Interval;
        public Action? Callback;
        public Node? Owner;
        public bool IsScheduled;
    }
}
