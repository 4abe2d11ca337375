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
