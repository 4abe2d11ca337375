using System.Numerics;

namespace Runetap.Engine.Physics2D;

/// <summary>
/// The enabled colliders of one scene and the queries over them. Results come in the order the colliders were
/// enabled; the "All" forms fill a caller's list so queries allocate nothing.
/// </summary>
public sealed class Physics2DWorld
{
    public const int AllLayers = ~0;
    private readonly List<Collider2D> _colliders = [];

    public int Count => _colliders.Count;

    public Collider2D? OverlapPoint(Vector2 world, int layerMask = AllLayers)
    {
        foreach (var c in _colliders)
            if ((c.LayerBit & layerMask) != 0 && c.OverlapsPoint(world)) return c;
        return null;
    }

    public int OverlapPointAll(Vector2 world, List<Collider2D> results, int layerMask = AllLayers)
    {
        results.Clear();
        foreach (var c in _colliders)
            if ((c.LayerBit & layerMask) != 0 && c.OverlapsPoint(world)) results.Add(c);
        return results.Count;
    }

    public Collider2D? OverlapCircle(Vector2 center, float radius, int layerMask = AllLayers)
    {
        foreach (var c in _colliders)
            if ((c.LayerBit & layerMask) != 0 && c.OverlapsCircle(center, radius)) return c;
        return null;
    }

    public int OverlapCircleAll(Vector2 center, float radius, List<Collider2D> results, int layerMask = AllLayers)
    {
        results.Clear();
        foreach (var c in _colliders)
            if ((c.LayerBit & layerMask) != 0 && c.OverlapsCircle(center, radius)) results.Add(c);
        return results.Count;
    }

    internal void Add(Collider2D collider)
    {
        if (!_colliders.Contains(collider)) _colliders.Add(collider);
    }

    internal void Remove(Collider2D collider) => _colliders.Remove(collider);
}
