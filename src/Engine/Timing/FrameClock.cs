namespace Runetap.Engine.Timing;

/// <summary>
/// The game-time clock the host advances once per frame. Waits and tweens read <see cref="Time"/>, so a test that
/// steps N frames of dt drives everything deterministically.
/// </summary>
public sealed class FrameClock
{
    /// <summary>A frame longer than this (a stall, a breakpoint, a dragged window) counts as this long.</summary>
    public const float MaxDelta = 0.1f;

    public FrameTime Current { get; private set; }
    public float Delta => Current.Delta;
    public double Time => Current.Time;
    public long Frame => Current.Frame;

    public void Advance(float seconds)
    {
        var delta = float.IsFinite(seconds) ? Math.Clamp(seconds, 0f, MaxDelta) : 0f;
        Current = new FrameTime(delta, Current.Time + delta, Current.Frame + 1);
    }
}
