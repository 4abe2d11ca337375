using Runetap.Engine.Nodes;
using ZuviLibrary.UI;

namespace ZuviLibrary.Timers;

/// <summary>A switch that is on while the timer does not run (a claim button, a "ready" mark).</summary>
public sealed class TimerSwitch : Component
{
    private readonly Timer _timer;
    private readonly Switch _switch;

    public TimerSwitch(Timer timer, Switch @switch)
    {
        _timer = timer;
        _switch = @switch;
    }

    protected override void OnEnable()
    {
        _switch.TrySetState(!_timer.IsActive);
        _timer.Started += OnStarted;
        _timer.Stoped += OnStoped;
    }

    protected override void OnDisable()
    {
        _timer.Started -= OnStarted;
        _timer.Stoped -= OnStoped;
    }

    private void OnStarted() => _switch.TrySetState(false);

    private void OnStoped() => _switch.TrySetState(true);
}
