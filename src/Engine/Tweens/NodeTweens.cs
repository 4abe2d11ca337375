using System.Numerics;
using Runetap.Engine.Nodes;

namespace Runetap.Engine.Tweens;

/// <summary>Tweens of a node's transform. They belong to the node and end when it is destroyed.</summary>
public static class NodeTweens
{
    public static TweenRunner Tweens(this Node node) =>
        node.Scene?.Tweens ?? throw new InvalidOperationException($"Node '{node.Name}' must be in a scene to be tweened.");

    /// <summary>Moves the local position to <paramref name="to"/>.</summary>
    public static TweenHandle MoveTo(this Node node, Vector2 to, float duration) =>
        node.Tweens().ToVector(node, static n => ((Node)n).Position, static (n, v) => ((Node)n).Position = v, to, duration, node);

    /// <summary>Moves in world space: the target is converted to the parent's space when the tween is created.</summary>
    public static TweenHandle MoveWorldTo(this Node node, Vector2 worldTo, float duration) =>
        node.MoveTo(ToLocal(node, worldTo), duration);

    /// <summary>Moves the local position up or down by <paramref name="deltaY"/>.</summary>
    public static TweenHandle MoveByY(this Node node, float deltaY, float duration) =>
        node.MoveTo(node.Position + new Vector2(0, deltaY), duration);

    /// <summary>Jumps to a local position: <paramref name="jumps"/> arcs of <paramref name="height"/> (world y up).</summary>
    public static TweenHandle JumpTo(this Node node, Vector2 to, float height, int jumps, float duration) =>
        node.Tweens().JumpVector(node, static n => ((Node)n).Position, static (n, v) => ((Node)n).Position = v, to, height, jumps, duration, node);

    public static TweenHandle JumpWorldTo(this Node node, Vector2 worldTo, float height, int jumps, float duration) =>
        node.JumpTo(ToLocal(node, worldTo), height, jumps, duration);

    /// <summary>Rotates to <paramref name="degrees"/> (no wrapping: 0 → 360 turns once).</summary>
    public static TweenHandle RotateTo(this Node node, float degrees, float duration) =>
        node.Tweens().ToFloat(node, static n => ((Node)n).Rotation, static (n, v) => ((Node)n).Rotation = v, degrees, duration, node);

    public static TweenHandle ScaleTo(this Node node, Vector2 to, float duration) =>
        node.Tweens().ToVector(node, static n => ((Node)n).Scale, static (n, v) => ((Node)n).Scale = v, to, duration, node);

    public static TweenHandle ScaleTo(this Node node, float to, float duration) => node.ScaleTo(new Vector2(to), duration);

    /// <summary>Stops every tween this node owns, where it is.</summary>
    public static void KillTweens(this Node node, bool complete = false) => node.Scene?.Tweens.Kill(node, complete);

    private static Vector2 ToLocal(Node node, Vector2 world)
    {
        if (node.Parent is null) return world;
        Matrix3x2.Invert(node.Parent.WorldMatrix, out var toParent);
        return Vector2.Transform(world, toParent);
    }
}
