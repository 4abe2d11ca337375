using Runetap.Model.Interfaces;

namespace Runetap.Model.BonusMultiplier;

/// <summary>A booster that steps up to 2^multiplier each time its level passes a multiple of the cycle.</summary>
public sealed class LevelBonus
{
    private readonly int _cycle;
    private readonly IBonusMultiplier _bonusMultiplier;
    private readonly Booster.Booster _booster;

    public LevelBonus(IUpgradable upgradableEntitie, IBonusMultiplier bonusMultiplier, int cycle)
    {
        _cycle = cycle;
        _bonusMultiplier = bonusMultiplier;
        _booster = new Booster.Booster(1, true);
        TargetLevel = cycle;
        upgradableEntitie.ValueChanged += TargetRecalculate;
        TargetRecalculate(upgradableEntitie.Value);
    }

    /// <summary>Raised when the booster stepped up.</summary>
    public event Action<LevelBonus>? Upgraded;

    /// <summary>The next level at which the booster steps up.</summary>
    public int TargetLevel { get; private set; }

    public IBooster Booster => _booster;

    public void TargetRecalculate(int level)
    {
        if (level < TargetLevel)
            return;
        TargetLevel += _cycle * (((level - TargetLevel) / _cycle) + 1);
        _booster.Value = Math.Pow(2, _bonusMultiplier.GetMultiplier(level));
        Upgraded?.Invoke(this);
    }
}
