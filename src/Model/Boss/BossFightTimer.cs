using Runetap.Model.Booster;
using Runetap.Model.GameInfo;

namespace Runetap.Model.Boss;

/// <summary>
/// The time limit of a boss fight: 29 s plus the boss timer group (1 + its bonuses). The countdown runs on the
/// monotonic clock, so no change of the wall clock (set back, set forward, a time-zone switch) ends a fight early
/// or makes it last longer than its limit.
/// </summary>
public sealed class BossFightTimer
{
    private const double _baseSeconds = 29;

    private readonly BossLevel _bossLevel;
    private readonly TimeProvider _time;
    private long _startStamp;
    private double _limitSeconds;
    private bool _isAttached;

    public BossFightTimer(BossLevel bossLevel, TimeProvider time)
    {
        _bossLevel = bossLevel;
        _time = time;
        BoosterGroup = FoldingBoosterGroup.WithBaseOne();
        IsShown = bossLevel.IsSummoned;
    }

    /// <summary>The countdown ran out; the boss has just been withdrawn.</summary>
    public event Action? Stoped;

    /// <summary>Whether the countdown should be visible (a boss fight runs).</summary>
    public event Action<bool>? ShownChanged;

    /// <summary>A running fight was won, with this many seconds of it left.</summary>
    public event Action<double>? Won;

    /// <summary>Seconds of a fight: 1 + the boss timer bonuses, plus 29.</summary>
    public FoldingBoosterGroup BoosterGroup { get; }

    public bool IsRunning { get; private set; }

    public bool IsShown { get; private set; }

    public double FightSeconds => BoosterGroup.Value + _baseSeconds;

    /// <summary>Seconds left of the running fight, 0 when none runs.</summary>
    public double RemainingSeconds => IsRunning ? Math.Clamp(_limitSeconds - Elapsed(), 0, _limitSeconds) : 0;

    /// <summary>
    /// Listens to the boss level. Attaching again while a fight runs keeps its countdown: only the
    /// visibility is brought up to date.
    /// </summary>
    public void Attach()
    {
        if (_isAttached)
            return;
        _isAttached = true;
        SetShown(_bossLevel.IsSummoned);
        if (!_bossLevel.IsSummoned)
            StopSilently();
        _bossLevel.SummonedChanged += OnSummonedChanged;
        _bossLevel.Completed += OnCompleted;
    }

    public void Detach()
    {
        if (!_isAttached)
            return;
        _isAttached = false;
        _bossLevel.SummonedChanged -= OnSummonedChanged;
        _bossLevel.Completed -= OnCompleted;
    }

    /// <summary>A new target was set; every boss appointment starts a full countdown.</summary>
    public void OnAppointed(bool isBoss)
    {
        if (!isBoss)
            return;
        _startStamp = _time.GetTimestamp();
        _limitSeconds = FightSeconds;
        IsRunning = true;
    }

    /// <summary>Called every frame: once the end has passed, withdraws the boss.</summary>
    public void Tick()
    {
        if (!IsRunning || Elapsed() <= _limitSeconds)
            return;
        IsRunning = false;
        Stoped?.Invoke();
        _bossLevel.SetSummoned(false);
    }

    private void OnSummonedChanged(bool isSummoned)
    {
        SetShown(isSummoned);
        if (!isSummoned)
            StopSilently();
    }

    private void OnCompleted()
    {
        var won = IsRunning;
        var left = RemainingSeconds;
        SetShown(_bossLevel.IsSummoned);
        StopSilently();
        if (won)
            Won?.Invoke(left);
    }

    private double Elapsed() => _time.GetElapsedTime(_startStamp).TotalSeconds;

    private void StopSilently() => IsRunning = false;

    private void SetShown(bool isShown)
    {
        IsShown = isShown;
        ShownChanged?.Invoke(isShown);
    }
}
