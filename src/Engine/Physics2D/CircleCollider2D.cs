/*
 * Answers point and circle queries for a circle by computing its centre and radius in world space
 * on each call and comparing squared distances.
 */
using System.Numerics;

namespace Runetap.Engine.Physics2D;

public sealed class CircleCollider2D : Collider2D
{
    /// <summary>Radius in the node's local units.</summary>
    public float Radius { get; set; } = 0.5f;

    public Vector2 WorldCenter => Vector2.Transform(Offset, Node.WorldMatrix);

    /// <summary>
    /// The larger axis scale wins, so the shape stays round: scale (2, 1) turns radius 0.5 into 1.
    /// </summary>
    public float WorldRadius => Radius * UniformScale(Node.WorldMatrix);

    public override bool OverlapsPoint(Vector2 world)
    {
        var r = WorldRadius;
        return Vector2.DistanceSquared(world, WorldCenter) <= r * r;
    }

    public override bool OverlapsCircle(Vector2 center, float radius)
    {
        var r = WorldRadius + radius;
        return Vector2.DistanceSquared(center, WorldCenter) <= r * r;
    }
}
