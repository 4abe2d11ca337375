using System.Numerics;

namespace Runetap.Engine.Physics2D;

/// <summary>A rectangle centred on <see cref="Collider2D.Offset"/>, turning and scaling with its node.</summary>
public sealed class BoxCollider2D : Collider2D
{
    /// <summary>Width and height in the node's local units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public override bool OverlapsPoint(Vector2 world)
    {
        if (!Matrix3x2.Invert(Node.WorldMatrix, out var toLocal)) return false;
        var d = Vector2.Abs(Vector2.Transform(world, toLocal) - Offset);
        return d.X <= Size.X / 2f && d.Y <= Size.Y / 2f;
    }

    public override bool OverlapsCircle(Vector2 center, float radius)
    {
        var m = Node.WorldMatrix;
        if (!Matrix3x2.Invert(m, out var toLocal)) return false;
        // Work in local space, where the box is axis-aligned; the radius shrinks by the node's scale.
        var local = Vector2.Transform(center, toLocal) - Offset;
        var half = Size / 2f;
        var closest = Vector2.Clamp(local, -half, half);
        var scale = UniformScale(m);
        var r = scale > 0 ? radius / scale : 0f;
        return Vector2.DistanceSquared(local, closest) <= r * r;
    }
}
