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
    /// since the last poll. Under load a click's press can come in one poll and its release in the next together
    /// with a whole new click; the counts then tell every edge in order (they alternate from the state before),
    /// which the state alone would merge into one. Counts that do not fit the state (the two reports fell on
    /// different sides of the poll) are not trusted beyond whole clicks while the state stood still.
    /// </summary>
    public void AddPoll(bool down, int presses, int releases, Vector2 position, int maxClicks)
    {
        bool changed = down != _down;
        int leading = _down ? releases : presses, trailing = _down ? presses : releases;
        if (leading - trailing == (changed ? 1 : 0) && leading + trailing > 1)
        {
            int edges = Math.Min(leading + trailing, 2 * maxClicks + (changed ? 1 : 0));
            bool next = !_down;
            for (var i = 0; i < edges; i++, next = !next) Add(next, position);
            return;
        }

        if (!changed && presses > 0 && releases > 0)
        {
            bool was = _down;
            for (var i = Math.Min(Math.Min(presses, releases), maxClicks); i > 0; i--)
            {
                Add(!was, position);
                Add(was, position);
            }
            return;
        }

        Add(down, position);
    }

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
