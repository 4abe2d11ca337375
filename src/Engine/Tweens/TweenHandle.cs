namespace Runetap.Engine.Tweens;

/// <summary>
/// A reference to a running tween, for setting it up fluently and stopping it. Tweens are pooled: once the tween has
/// finished or been killed, the handle goes stale and every call on it does nothing.
/// Set it up in the frame it was created (before it starts).
/// </summary>
public readonly struct TweenHandle
{
    private readonly TweenRunner? _runner;
    private readonly int _generation;

    internal TweenHandle(TweenRunner runner, Tween tween)
    {
        _runner = runner;
        Tween = tween;
        _generation = tween.Generation;
    }

    internal Tween? Tween { get; }

    /// <summary>True while the tween waits for its delay or runs.</summary>
    public bool IsActive => Tween is not null && Tween.Generation == _generation && !Tween.Killed;

    public TweenHandle SetEase(Ease ease)
    {
        if (IsActive) Tween!.Ease = ease;
        return this;
    }

    public TweenHandle SetDelay(float seconds)
    {
        if (IsActive) Tween!.Delay = Math.Max(0f, seconds);
        return this;
    }

    /// <summary>Runs <paramref name="count"/> times (-1 = forever).</summary>
    public TweenHandle SetLoops(int count, LoopType type = LoopType.Restart)
    {
        if (IsActive)
        {
            Tween!.Loops = count < 0 ? -1 : Math.Max(1, count);
            Tween.LoopType = type;
        }
        return this;
    }

    public TweenHandle OnComplete(Action callback)
    {
        if (IsActive) Tween!.OnComplete += callback;
        return this;
    }

    /// <summary>Stops the tween where it is; with <paramref name="complete"/>, jumps to its end and calls OnComplete.</summary>
    public void Kill(bool complete = false)
    {
        if (IsActive) _runner!.Kill(Tween!, complete);
    }
}
