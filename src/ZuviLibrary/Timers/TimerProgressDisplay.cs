/*
 * Drives a bar from the timer's events: a start resets it and stores the duration, each tick sets
 * a fraction of that duration, and a stop sets it to zero.
 */
using Runetap.Engine.Nodes;
using ZuviLibrary.UI;

namespace ZuviLibrary.Timers;

/// <summary>Shows the elapsed part of a timer as a bar: full at the start, empty once it has stopped.</summary>
public sealed class TimerProgressDisplay : Component
{
    private readonly Timer _timer;
    private readonly ProgressBar _fill;
    private double _totalSeconds;

    public TimerProgressDisplay(Timer timer, ProgressBar fill)
    {
        _timer = timer;
        _fill = fill;
    }

    protected override void OnEnable()
    {
        // Started may have been raised while this was disabled, so the duration is read here
        // before OnTick divides by it.
        OnStarted();
        if (_timer.IsActive)
        {
            OnTick(_timer.Remaining);
        }

        _timer.Started += OnStarted;
        _timer.Tick += OnTick;
        _timer.Stoped += OnStoped;
    }

    protected override void OnDisable()
    {
        _timer.Started -= OnStarted;
        _timer.Tick -= OnTick;
        _timer.Stoped -= OnStoped;
    }

    private void OnStarted()
    {
        _fill.ResetValue(1f);
        _totalSeconds = _timer.Duration.TotalSeconds;
    }

    /// <summary>
    /// With 15 of 60 seconds left the value is 0.75; a zero or negative duration gives 1 and avoids
    /// the division.
    /// </summary>
    private void OnTick(TimeSpan remaining) =>
        _fill.SetValue(_totalSeconds > 0 ? (float)(1 - remaining.TotalSeconds / _totalSeconds) : 1f);

    private void OnStoped() => _fill.ResetValue(0f);
}
