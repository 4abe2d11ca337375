using System.Numerics;

namespace Runetap.Engine.Input;

/// <summary>
/// Every press and release the platform reported since the last frame, in order. A frame takes at most one press
/// and the release after it, so a burst of quick clicks is spread over the next frames instead of being merged
/// into one (or lost when press and release fall between the same two frames).
/// </summary>
public sealed class PointerEdgeQueue
{
    private readonly Queue<(bool Down, Vector2 Position)> _edges = new();
    private bool _down;
    // Presses and releases the server counted that no edge has taken yet (below zero: edges it has not counted yet).
    private int _pressCredit;
    private int _releaseCredit;
    private const int MaxCredit = 8;

    /// <summary>The button state after every edge given so far.</summary>
    public bool IsDown => _down;

    public bool HasPending => _edges.Count > 0;

    /// <summary>Records a change of the button; a repeat of the current state is ignored.</summary>
    public void Add(bool down, Vector2 position)
    {
        if (down == _down) return;
        _down = down;
        _edges.Enqueue((down, position));
    }

    /// <summary>
    /// Records one poll of the platform: the button's state now and the presses and releases the server counted
    /// since the last poll. The state alone merges a click whose press and release fall between two polls, so the
    /// counts add the whole clicks it missed. They come on a connection of their own and may arrive a poll earlier
    /// or later than the state (under load a click's press in one poll, its release in the next): counts not yet
    /// matched by an edge are kept for the next polls, and an edge the state showed first is owed by the next counts.
    /// </summary>
    public void AddPoll(bool down, int presses, int releases, Vector2 position, int maxClicks)
    {
        _pressCredit = Math.Clamp(_pressCredit + presses, -MaxCredit, MaxCredit);
        _releaseCredit = Math.Clamp(_releaseCredit + releases, -MaxCredit, MaxCredit);
        bool was = _down, changed = down != was;
        ref int lead = ref was ? ref _releaseCredit : ref _pressCredit;
        ref int trail = ref was ? ref _pressCredit : ref _releaseCredit;
        // Whole clicks (lead then trail edge) the counts hold beyond the state's own edge.
        int clicks = Math.Clamp(Math.Min(lead - (changed ? 1 : 0), trail), 0, maxClicks);
        for (var i = 0; i < clicks; i++)
        {
            Add(!was, position);
            Add(was, position);
        }

        lead -= clicks;
        trail -= clicks;
        if (!changed) return;
        Add(down, position);
        lead--;
    }

    /// <summary>Drops the counts not yet matched (the pointer left the window: they were clicks elsewhere).</summary>
    public void ForgetCounts() => _pressCredit = _releaseCredit = 0;

    /// <summary>The next frame's sample; <paramref name="position"/> is where the pointer is now.</summary>
    public PointerSample Next(Vector2 position, float wheel)
    {
        bool pressed = false, released = false;
        bool down = _edges.Count > 0 ? !_edges.Peek().Down : _down;
        Vector2 at = position;
        while (_edges.TryPeek(out var edge))
        {
            // A press after a release in the same frame would read as release-then-press backwards; keep it for later.
            if (edge.Down && (pressed || released)) break;
            _edges.Dequeue();
            if (edge.Down) pressed = true;
            else released = true;
            down = edge.Down;
            at = edge.Position;
            if (released) break;
        }

        return new PointerSample(at, down, pressed, released, wheel);
    }
}
