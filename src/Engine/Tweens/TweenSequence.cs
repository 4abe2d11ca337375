namespace Runetap.Engine.Tweens;

/// <summary>
/// Builds a sequence: steps appended run one after another, joined steps run alongside the previous one, callbacks
/// run at their point in time. Configure each tween (ease, delay) before adding it. The sequence itself is a tween:
/// it can loop, has OnComplete, and is stopped with <see cref="Kill"/>.
/// </summary>
public readonly struct TweenSequence
{
    private readonly TweenRunner _runner;
    private readonly TweenHandle _handle;

    internal TweenSequence(TweenRunner runner, TweenHandle handle)
    {
        _runner = runner;
        _handle = handle;
    }

    public bool IsActive => _handle.IsActive;
    public TweenHandle Handle => _handle;

    public TweenSequence Append(TweenHandle tween)
    {
        if (Seq() is { } s) _runner.AddToSequence(s, tween, s.SequenceSpan);
        return this;
    }

    /// <summary>Runs alongside the step appended last.</summary>
    public TweenSequence Join(TweenHandle tween)
    {
        if (Seq() is { } s)
        {
            var at = s.Children.Count > 0 ? s.Children[^1].Offset : 0f;
            _runner.AddToSequence(s, tween, at);
        }
        return this;
    }

    public TweenSequence Insert(float at, TweenHandle tween)
    {
        if (Seq() is { } s) _runner.AddToSequence(s, tween, Math.Max(0f, at));
        return this;
    }

    public TweenSequence AppendInterval(float seconds)
    {
        if (Seq() is { } s) _runner.AddToSequence(s, _runner.CreateStep(TweenKind.Interval, Math.Max(0f, seconds), null), s.SequenceSpan);
        return this;
    }

    public TweenSequence AppendCallback(Action callback)
    {
        if (Seq() is { } s) _runner.AddToSequence(s, _runner.CreateStep(TweenKind.Callback, 0f, callback), s.SequenceSpan);
        return this;
    }

    public TweenSequence InsertCallback(float at, Action callback)
    {
        if (Seq() is { } s) _runner.AddToSequence(s, _runner.CreateStep(TweenKind.Callback, 0f, callback), Math.Max(0f, at));
        return this;
    }

    public TweenSequence SetDelay(float seconds)
    {
        _handle.SetDelay(seconds);
        return this;
    }

    public TweenSequence SetLoops(int count)
    {
        _handle.SetLoops(count);
        return this;
    }

    public TweenSequence OnComplete(Action callback)
    {
        _handle.OnComplete(callback);
        return this;
    }

    public void Kill(bool complete = false) => _handle.Kill(complete);

    private Tween? Seq() => _handle.IsActive ? _handle.Tween : null;
}
