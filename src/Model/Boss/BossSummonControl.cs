using Runetap.Model.GameInfo;

namespace Runetap.Model.Boss;

/// <summary>
/// The rule of the boss control: offered once the wave is finished, withdraws a running fight and summons a
/// withdrawn boss. Its summon look follows the fight, and also goes off when the boss is killed.
/// </summary>
public sealed class BossSummonControl
{
    private readonly GameLevel _level;
    private bool _isAttached;

    public BossSummonControl(GameLevel level)
    {
        _level = level;
        IsOffered = level.WaveLevel.IsCompleted;
        IsSummoned = level.BossLevel.IsSummoned;
    }

    /// <summary>Whether the control is offered at all.</summary>
    public event Action<bool>? OfferedChanged;

    /// <summary>Whether the control shows its withdraw look (a fight runs) or its summon look.</summary>
    public event Action<bool>? SummonedChanged;

    /// <summary>Whether the control is locked (for the tutorial and windows).</summary>
    public event Action<bool>? LockChanged;

    public bool IsOffered { get; private set; }

    public bool IsSummoned { get; private set; }

    public bool IsLocked { get; private set; }

    /// <summary>The button can be pressed exactly when the control is not locked.</summary>
    public bool IsInteractable => !IsLocked;

    public void Attach()
    {
        if (_isAttached)
            return;
        _isAttached = true;
        SetOffered(_level.WaveLevel.IsCompleted);
        SetSummoned(_level.BossLevel.IsSummoned);
        _level.WaveLevel.Completed += OnWaveCompleted;
        _level.BossLevel.Completed += OnBossCompleted;
        _level.BossLevel.SummonedChanged += SetSummoned;
    }

    public void Detach()
    {
        if (!_isAttached)
            return;
        _isAttached = false;
        _level.WaveLevel.Completed -= OnWaveCompleted;
        _level.BossLevel.Completed -= OnBossCompleted;
        _level.BossLevel.SummonedChanged -= SetSummoned;
    }

    /// <summary>Summons the boss when none is summoned, withdraws it during a fight.</summary>
    public void SwitchSummon()
    {
        if (IsLocked)
            return;
        _level.BossLevel.SetSummoned(!_level.BossLevel.IsSummoned);
    }

    public void SetStateLock(bool isLock)
    {
        IsLocked = isLock;
        LockChanged?.Invoke(isLock);
    }

    private void OnWaveCompleted() => SetOffered(_level.WaveLevel.IsCompleted);

    // A kill clears the fight without a SummonedChanged event, so the summon look is switched off here.
    private void OnBossCompleted()
    {
        SetOffered(false);
        SetSummoned(false);
    }

    private void SetOffered(bool isOffered)
    {
        IsOffered = isOffered;
        OfferedChanged?.Invoke(isOffered);
    }

    private void SetSummoned(bool isSummoned)
    {
        IsSummoned = isSummoned;
        SummonedChanged?.Invoke(isSummoned);
    }
}
