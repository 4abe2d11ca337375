using System.Numerics;
using Runetap.Engine.Nodes;

namespace Runetap.Engine.Physics2D;

/// <summary>
/// A 2D shape in world space that point and circle queries find while it is enabled and its node active.
/// <see cref="Offset"/> is in the node's local space; <see cref="Layer"/> (0..31) lets queries pick what they look for.
/// </summary>
public abstract class Collider2D : Component
{
    private Physics2DWorld? _world;

    public Vector2 Offset { get; set; }

    public int Layer { get; set; }

    internal int LayerBit => 1 << (Layer & 31);

    public void Construct(Physics2DWorld world) => _world = world;

    /// <summary>Whether the world point lies inside the shape (edges included).</summary>
    public abstract bool OverlapsPoint(Vector2 world);

    /// <summary>Whether the shape and the world circle share any point.</summary>
    public abstract bool OverlapsCircle(Vector2 center, float radius);

    protected internal override void OnEnable() => _world?.Add(this);

    protected internal override void OnDisable() => _world?.Remove(this);

    /// <summary>The largest scale factor of the node's world transform (shapes scale uniformly by it).</summary>
    protected static float UniformScale(in Matrix3x2 m) =>
        MathF.Max(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
}
