using System.Numerics;
using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Timing;

namespace Runetap.Engine.Tweens;

/// <summary>
/// Runs a scene's tweens on the frame clock. A tween animates one property from its value when it starts (after
/// its delay) to a target over a duration with an ease. Properties are reached through a target object and a
/// getter/setter pair; passing static lambdas keeps creating a tween free of allocations (tweens are pooled).
/// A tween with an owner node ends silently when that node is destroyed.
/// </summary>
public sealed class TweenRunner(FrameClock clock)
{
    private readonly List<Tween> _running = [];
    private readonly Stack<Tween> _pool = new();

    /// <summary>Top-level tweens and sequences still running.</summary>
    public int Count => _running.Count;

    public TweenHandle ToFloat(object target, Func<object, float> get, Action<object, float> set, float to, float duration, Node? owner = null)
    {
        var t = StartValue(target, TweenValueKind.Float, new Vector4(to, 0, 0, 0), duration, owner);
        t.GetFloat = get;
        t.SetFloat = set;
        return new TweenHandle(this, t);
    }

    public TweenHandle ToVector(object target, Func<object, Vector2> get, Action<object, Vector2> set, Vector2 to, float duration, Node? owner = null)
    {
        var t = StartValue(target, TweenValueKind.Vector, new Vector4(to, 0, 0), duration, owner);
        t.GetVector = get;
        t.SetVector = set;
        return new TweenHandle(this, t);
    }

    public TweenHandle ToColor(object target, Func<object, Rgba> get, Action<object, Rgba> set, Rgba to, float duration, Node? owner = null)
    {
        var t = StartValue(target, TweenValueKind.Color, Tween.ColorToVector(to), duration, owner);
        t.GetColor = get;
        t.SetColor = set;
        return new TweenHandle(this, t);
    }

    /// <summary>Tweens a property through closures (convenient; allocates the closures once).</summary>
    public TweenHandle ToFloat(Func<float> get, Action<float> set, float to, float duration, Node? owner = null) =>
        ToFloat(new FloatClosure(get, set), static o => ((FloatClosure)o).Get(), static (o, v) => ((FloatClosure)o).Set(v), to, duration, owner);

    public TweenHandle ToVector(Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration, Node? owner = null) =>
        ToVector(new VectorClosure(get, set), static o => ((VectorClosure)o).Get(), static (o, v) => ((VectorClosure)o).Set(v), to, duration, owner);

    public TweenSequence Sequence(Node? owner = null)
    {
        var t = Rent();
        t.Kind = TweenKind.Sequence;
        t.Owner = owner;
        t.StartTime = clock.Time;
        _running.Add(t);
        return new TweenSequence(this, new TweenHandle(this, t));
    }

    /// <summary>Kills every top-level tween owned by <paramref name="owner"/>.</summary>
    public void Kill(Node owner, bool complete = false)
    {
        for (var i = 0; i < _running.Count; i++)
            if (_running[i].Owner == owner && !_running[i].Killed) Kill(_running[i], complete);
    }

    public void Tick()
    {
        var now = clock.Time;
        var count = _running.Count;
        var finished = false;
        for (var i = 0; i < count; i++)
        {
            var t = _running[i];
            if (t.Killed) { finished = true; continue; }
            if (!t.Advance(now - t.StartTime)) continue;
            var silent = t.Killed || t.Owner is { IsDestroyed: true };
            t.Killed = true;
            finished = true;
            if (!silent) t.OnComplete?.Invoke();
        }
        if (finished) Compact();
    }

    public void Clear()
    {
        foreach (var t in _running) t.Killed = true;
        Compact();
    }

    /// <summary>Moves a vector property along an arc: <paramref name="jumps"/> hops of <paramref name="height"/>
    /// (added to Y) while X and Y travel to <paramref name="to"/>.</summary>
    public TweenHandle JumpVector(object target, Func<object, Vector2> get, Action<object, Vector2> set, Vector2 to, float height, int jumps, float duration, Node? owner = null)
    {
        var handle = ToVector(target, get, set, to, duration, owner);
        handle.Tween!.JumpHeight = height;
        handle.Tween.JumpCount = Math.Max(1, jumps);
        return handle;
    }

    private Tween StartValue(object target, TweenValueKind kind, Vector4 to, float duration, Node? owner)
    {
        ArgumentNullException.ThrowIfNull(target);
        var t = Rent();
        t.Kind = TweenKind.Value;
        t.ValueKind = kind;
        t.Target = target;
        t.To = to;
        t.Duration = Math.Max(0f, duration);
        t.Owner = owner;
        t.StartTime = clock.Time;
        _running.Add(t);
        return t;
    }

    internal TweenHandle CreateStep(TweenKind kind, float duration, Action? callback)
    {
        var t = Rent();
        t.Kind = kind;
        t.Duration = duration;
        t.Callback = callback;
        t.StartTime = clock.Time;
        _running.Add(t);
        return new TweenHandle(this, t);
    }

    internal void AddToSequence(Tween sequence, TweenHandle step, float at)
    {
        if (!step.IsActive) return;
        var child = step.Tween!;
        if (child == sequence || child.Parent is not null) throw new InvalidOperationException("A tween can belong to one sequence only.");
        if (float.IsInfinity(child.TotalDuration)) throw new InvalidOperationException("A tween that loops forever cannot be part of a sequence.");
        _running.Remove(child);
        child.Parent = sequence;
        child.Offset = at;
        sequence.Children.Add(child);
        // Appending places a step at the current end of the whole sequence, so it follows every step before it.
        sequence.SequenceSpan = Math.Max(sequence.SequenceSpan, at + child.TotalDuration);
    }

    internal void Kill(Tween t, bool complete)
    {
        if (complete && !t.Killed && t.Owner is not { IsDestroyed: true })
        {
            t.Finish();
            t.OnComplete?.Invoke();
        }
        t.Killed = true;
    }

    private Tween Rent() => _pool.Count > 0 ? _pool.Pop() : new Tween();

    private void Compact()
    {
        var write = 0;
        for (var read = 0; read < _running.Count; read++)
        {
            var t = _running[read];
            if (!t.Killed) _running[write++] = t;
            else Release(t);
        }
        _running.RemoveRange(write, _running.Count - write);
    }

    private void Release(Tween t)
    {
        foreach (var child in t.Children) Release(child);
        t.Reset();
        _pool.Push(t);
    }
}
