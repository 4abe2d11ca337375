using Runetap.Engine.Nodes;

namespace Runetap.Engine.Animation;

/// <summary>
/// A named animation of a node: <see cref="Sample"/> gets the node and the progress through one cycle (0 to 1).
/// Looping clips repeat forever; others hold their last frame.
/// </summary>
public sealed record AnimationClip(float Duration, bool Loop, Action<Node, float> Sample);
