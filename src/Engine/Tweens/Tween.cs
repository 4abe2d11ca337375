/*
 * Advances one tween for TweenRunner, which calls Advance on each tick with the time since
 * StartTime and retires the tween when it returns true. A value tween reads its start value once
 * its delay is over, then eases between From and To and writes through its setter. A sequence
 * hands its time within the current loop down to its children, each shifted by its Offset. Finish
 * goes straight to the end state when a kill asks for completion, and Reset prepares the object
 * for the pool.
 */
using System.Numerics;
using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;

namespace Runetap.Engine.Tweens;

/// <summary>
/// State of one pooled tween: a value tween, a callback or interval inside a sequence, or a sequence itself.
/// Everything is computed from elapsed time since the start (nothing accumulates), so a tween sampled at a given
/// time always shows the same value. Values are carried as Vector4 (a float uses X, a vector XY, a colour XYZW).
/// </summary>
internal sealed class Tween
{
    /// <summary>
    /// Raised by Reset, so handles that stored an earlier number go stale when the object is
    /// pooled.
    /// </summary>
    public int Generation;
    public TweenKind Kind;
    public Node? Owner;
    public Tween? Parent;
    public double StartTime;
    public float Delay;
    public float Duration;
    public int Loops = 1;
    public LoopType LoopType;
    public Ease Ease;
    public object? Target;
    public TweenValueKind ValueKind;
    public Func<object, float>? GetFloat;
    public Action<object, float>? SetFloat;
    public Func<object, Vector2>? GetVector;
    public Action<object, Vector2>? SetVector;
    public Func<object, Rgba>? GetColor;
    public Action<object, Rgba>? SetColor;
    public Vector4 From;
    public Vector4 To;
    public bool HasExplicitFrom;
    public float JumpHeight;
    public int JumpCount;
    public Action? Callback;
    public Action? OnComplete;
    public readonly List<Tween> Children = [];
    /// <summary>
    /// Seconds from the start of the parent's loop; the child's own Delay counts on top of it.
    /// </summary>
    public float Offset;
    /// <summary>
    /// Largest Offset plus TotalDuration among the children, kept up to date by
    /// TweenRunner.AddToSequence.
    /// </summary>
    public float SequenceSpan;
    public int LastLoop;
    public bool Started;
    /// <summary>
    /// Set by the parent sequence and cleared for each new loop, whereas Killed lasts until Reset.
    /// </summary>
    public bool Done;
    public bool Killed;

    /// <summary>Seconds of one loop.</summary>
    public float LoopDuration => Kind == TweenKind.Sequence ? SequenceSpan : Duration;

    /// <summary>Seconds from start to end, delay included (infinite for endless loops).</summary>
    public float TotalDuration => Loops < 0 ? float.PositiveInfinity : Delay + LoopDuration * Loops;

    /// <summary>Moves the tween to <paramref name="elapsed"/> seconds after its start; true once it has finished.</summary>
    public bool Advance(double elapsed)
    {
        if (Killed || Owner is { IsDestroyed: true }) return true;
        // Negative local time means the delay, or a child's offset in its sequence, has not passed
        // yet, so nothing is read or written.
        var local = elapsed - Delay;
        if (local < 0) return false;
        if (!Started)
        {
            Started = true;
            // Reading this late lets a step start from wherever the steps before it left the
            // property.
            if (Kind == TweenKind.Value && !HasExplicitFrom) From = Read();
        }
        if (Kind == TweenKind.Callback)
        {
            Callback?.Invoke();
            return true;
        }
        var loop = LoopDuration;
        // A zero-length loop ends here at once, which also keeps the division below from dividing
        // by zero.
        if (loop <= 0 || (Loops >= 0 && local >= (double)loop * Loops))
        {
            ApplyEnd();
            return true;
        }
        // With a loop of 2 s and 5 s of local time, index is 2 and within is 1, so progress is
        // 0.5; yoyo runs odd indexes backwards.
        var index = (int)(local / loop);
        var within = (float)(local - (double)index * loop);
        if (Kind == TweenKind.Sequence) AdvanceChildren(index, within);
        else if (Kind == TweenKind.Value) Apply(within / loop, LoopType == LoopType.Yoyo && index % 2 == 1);
        return false;
    }

    /// <summary>Jumps to the end (an endless tween to the end of its current loop direction) without waiting.</summary>
    public void Finish()
    {
        if (Killed) return;
        if (!Started)
        {
            Started = true;
            if (Kind == TweenKind.Value && !HasExplicitFrom) From = Read();
        }
        if (Kind == TweenKind.Callback) Callback?.Invoke();
        else ApplyEnd();
    }

    private void ApplyEnd()
    {
        switch (Kind)
        {
            case TweenKind.Value:
                // An even number of yoyo loops ends on a backward leg, so Loops = 2 finishes at
                // From.
                Apply(1f, LoopType == LoopType.Yoyo && Loops > 0 && Loops % 2 == 0);
                break;
            case TweenKind.Sequence:
                // Selects the last loop and a time one second past the span, so that rounding
                // cannot leave a child short of its end.
                AdvanceChildren(Math.Max(0, Loops - 1), SequenceSpan + 1f);
                break;
        }
    }

    private void Apply(float progress, bool backwards)
    {
        // Progress is mirrored before easing, so a backward leg retraces the forward curve.
        var p = backwards ? 1f - progress : progress;
        var value = Vector4.Lerp(From, To, Easing.Evaluate(Ease, p));
        if (JumpHeight != 0f && JumpCount > 0)
        {
            // The arc follows uneased progress: with two jumps, p = 0.25 gives s = 0.5, and 4 ×
            // 0.5 × 0.5 adds the full height.
            var s = p * JumpCount;
            s -= MathF.Floor(s);
            if (p >= 1f) s = 0f;
            value.Y += 4f * JumpHeight * s * (1f - s);
        }
        Write(value);
    }

    private Vector4 Read() => ValueKind switch
    {
        TweenValueKind.Float => new Vector4(GetFloat!(Target!), 0, 0, 0),
        TweenValueKind.Vector => new Vector4(GetVector!(Target!), 0, 0),
        _ => ColorToVector(GetColor!(Target!)),
    };

    private void Write(Vector4 value)
    {
        switch (ValueKind)
        {
            case TweenValueKind.Float: SetFloat!(Target!, value.X); break;
            case TweenValueKind.Vector: SetVector!(Target!, new Vector2(value.X, value.Y)); break;
            default: SetColor!(Target!, VectorToColor(value)); break;
        }
    }

    public static Vector4 ColorToVector(Rgba c) => new(c.R, c.G, c.B, c.A);

    private static Rgba VectorToColor(Vector4 v) => new(Channel(v.X), Channel(v.Y), Channel(v.Z), Channel(v.W));

    /// <summary>
    /// Back curves can pass the target: 250 overshot by 10% is 275, which must be clamped before
    /// the cast to a byte.
    /// </summary>
    private static byte Channel(float v) => (byte)Math.Clamp(MathF.Round(v), 0f, 255f);

    private void AdvanceChildren(int loopIndex, float within)
    {
        if (loopIndex != LastLoop)
        {
            // Finish what the previous loop left undone, then rewind every step for the new loop.
            FinishChildren();
            foreach (var child in Children) child.Rewind();
            LastLoop = loopIndex;
        }
        // List order matters: a step that ends in this pass writes its end value before a later
        // one reads its start.
        var children = Children;
        for (var i = 0; i < children.Count; i++)
        {
            var c = children[i];
            if (c.Done) continue;
            if (c.Advance(within - c.Offset))
            {
                c.Done = true;
                if (!c.Killed && c.Owner is not { IsDestroyed: true }) c.OnComplete?.Invoke();
            }
        }
    }

    private void FinishChildren()
    {
        foreach (var c in Children)
        {
            if (c.Done) continue;
            c.Done = true;
            // Killed steps and steps with a destroyed owner count as done, but write nothing and
            // raise no callback.
            if (c.Killed || c.Owner is { IsDestroyed: true }) continue;
            c.Finish();
            c.OnComplete?.Invoke();
        }
    }

    /// <summary>
    /// Leaves Started and From alone, so each loop replays from the value captured the first time.
    /// </summary>
    private void Rewind()
    {
        Done = false;
        LastLoop = 0;
        foreach (var child in Children) child.Rewind();
    }

    /// <summary>
    /// Every field that a later user of the pooled object could inherit must be restored here,
    /// including the references, which would otherwise keep targets and closures alive.
    /// </summary>
    public void Reset()
    {
        Generation++;
        Kind = TweenKind.Value;
        Owner = null;
        Parent = null;
        StartTime = 0;
        Delay = 0;
        Duration = 0;
        Loops = 1;
        LoopType = LoopType.Restart;
        Ease = Ease.Linear;
        Target = null;
        GetFloat = null;
        SetFloat = null;
        GetVector = null;
        SetVector = null;
        GetColor = null;
        SetColor = null;
        From = To = default;
        HasExplicitFrom = false;
        JumpHeight = 0;
        JumpCount = 0;
        Callback = null;
        OnComplete = null;
        Children.Clear();
        Offset = 0;
        SequenceSpan = 0;
        LastLoop = 0;
        Started = false;
        Done = false;
        Killed = false;
    }
}
