namespace Runetap.Engine.Timing;

/// <summary>Time of one frame: <see cref="Delta"/> seconds since the previous frame (clamped after a stall),
/// <see cref="Time"/> seconds of game time since the host started, and the frame number.</summary>
public readonly record struct FrameTime(float Delta, double Time, long Frame);
