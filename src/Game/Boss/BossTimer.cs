using Runetap.Engine.Nodes;
using Runetap.Engine.Timing;
using Runetap.Engine.Ui;
using Runetap.Game.Enemy;
using Runetap.Model.Boss;
using ZuviLibrary.Localization;
using ZuviLibrary.Timers;
using ZuviLibrary.UI;

namespace Runetap.Game.Boss;

/// <summary>
/// The boss countdown on the field: starts a full countdown at every boss appointment, withdraws the boss when
/// it runs out, and shows the seconds left (two decimals) and a bar while a fight runs. The rule lives in
/// <see cref="BossFightTimer"/>; enabling this again during a fight keeps the running countdown.
/// </summary>
public sealed class BossTimer : Component
{
    private readonly char[] _buffer = new char[16];
    private ITimeConvertor _timeConvertor = new SecondsConvertor();
    private readonly Switch _activity;
    private readonly Text _text;
    private readonly ProgressBar? _bar;
    private BossFightTimer? _timer;
    private TargetEnemy? _target;
    private Action<Enemy.Enemy, bool>? _onAppointed;
    private Action<bool>? _onShown;

    public BossTimer(Switch activity, Text text, ProgressBar? bar = null)
    {
        _activity = activity;
        _text = text;
        _bar = bar;
    }

    public BossFightTimer Model => _timer!;

    public void Construct(BossFightTimer timer, TargetEnemy target, ILocalization localization)
    {
        _timeConvertor = new SecondsConvertor(localization);
        _timer = timer;
        _target = target;
        _onAppointed = (_, isBoss) => _timer.OnAppointed(isBoss);
        _onShown = shown => _activity.TrySetState(shown);
    }

    protected override void OnEnable()
    {
        _timer!.ShownChanged += _onShown;
        _timer.Attach();
        _activity.TrySetState(_timer.IsShown);
        _target!.Appointed += _onAppointed;
    }

    protected override void OnDisable()
    {
        _timer!.ShownChanged -= _onShown;
        _timer.Detach();
        _target!.Appointed -= _onAppointed;
    }

    protected override void Update(FrameTime time)
    {
        _timer!.Tick();
        if (!_timer.IsRunning)
        {
            return;
        }

        double left = _timer.RemainingSeconds;
        if (_timeConvertor.TryFormat(left, _buffer, out int written))
        {
            _text.SetChars(_buffer.AsSpan(0, written));
        }

        _bar?.SetValue((float)(left / _timer.FightSeconds));
    }
}
