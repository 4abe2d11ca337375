using Runetap.Model.Booster;

namespace Runetap.Model.GameInfo;

/// <summary>
/// Refills the mana pool by frame time while the field runs, one point per 60 / rate seconds, and applies the
/// regeneration bonuses to the rate. At most one point per frame; the excess of a long frame is dropped.
/// </summary>
public sealed class ManaRegenerationProcess
{
    private const float _secondsPerMinute = 60f;

    private readonly Mana _mana;
    private float _timePassed;
    private float _timePerOne = float.PositiveInfinity;
    private double _currentBonus;
    private bool _isEnabled;

    public ManaRegenerationProcess(Mana mana) => _mana = mana;

    /// <summary>Sum of every regeneration bonus, in points per minute.</summary>
    public FoldingBoosterGroup Bonus { get; } = new();

    public float TimePerOne => _timePerOne;

    public void Enable()
    {
        if (_isEnabled)
            return;
        _isEnabled = true;
        ApplyBonus(Bonus.Value);
        Bonus.ValueChanged += ApplyBonus;
        _mana.ManaRecovery.ValueChanged += OnRecoveryChanged;
        OnRecoveryChanged(_mana.ManaRecovery.Value);
    }

    public void Disable()
    {
        if (!_isEnabled)
            return;
        _isEnabled = false;
        Bonus.ValueChanged -= ApplyBonus;
        _mana.ManaRecovery.ValueChanged -= OnRecoveryChanged;
    }

    /// <summary>Called once per frame with the frame's duration.</summary>
    public void Update(float deltaSeconds)
    {
        if (!_isEnabled)
            return;
        _timePassed += deltaSeconds;
        if (_timePassed >= _timePerOne)
        {
            _timePassed = 0;
            _mana.Add(1);
        }
    }

    private void ApplyBonus(double sum)
    {
        // The rate is whole points: add the change of the truncated total, so the rate always carries
        // trunc(sum) however the sum grew (0 -> 2.9 -> 3.2 ends at +3 like 0 -> 3.2).
        var change = Truncate(sum) - Truncate(_currentBonus);
        _currentBonus = sum;
        _mana.ManaRecovery.Add(change);
        OnRecoveryChanged(_mana.ManaRecovery.Value);
    }

    private void OnRecoveryChanged(int perMinute) =>
        // No rate (or a negative one) regenerates nothing rather than a point every frame.
        _timePerOne = perMinute > 0 ? _secondsPerMinute / perMinute : float.PositiveInfinity;

    private static int Truncate(double value) => (int)Math.Clamp(Math.Truncate(value), int.MinValue, int.MaxValue);
}
