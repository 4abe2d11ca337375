/*
 * Computes the damage of one tap and publishes it again whenever an input moves. The constructor
 * restores the prestige floor and the mastery bonuses from the save, subscribes to the skill
 * damage and to the permanent and temporary booster groups, then calculates once so that Value is
 * ready. Each later change runs Recalculate, which stores the result and raises ValueChanged. The
 * calculation does not read the mastery bonuses themselves, only the two groups.
 */
using Runetap.Model.Data.ScientificNotation;
using Runetap.Model.Damage;
using Runetap.Model.Booster;
using Runetap.Model.Common;
using Runetap.Model.Data;
using Runetap.Model.Interfaces;

namespace Runetap.Model.GameInfo;

/// <summary>Damage of one tap: 15 percent of the passive damage with the tap bonuses, never below the prestige floor.</summary>
public sealed class TapDamage : IValue<double>
{
    private const double _passiveShare = 0.15;

    private readonly SkillDamage _skillDamage;
    private double _prestigeDamage;
    private double _value;

    public TapDamage(TapDamageSavedData? savedData, TapDamageConfig config, IValue<int> mainLevel, SkillDamage skillDamageDealer, IRandomSource random)
    {
        savedData ??= new TapDamageSavedData();
        CriticalHit = new CriticalHit(random);
        PermamentBooster = new FoldingBoosterGroup();
        // The base of 1 keeps the passive share from being multiplied by 0 when no bonus is
        // active.
        PermamentBooster.Add(new Booster.Booster(1, true));
        PermamentBooster.SetActive(true);
        TemporaryBooster = new FoldingBoosterGroup();
        NormalBooster = new BoosterGroup();
        BossBooster = new BoosterGroup();
        Config = config;
        _skillDamage = skillDamageDealer;
        _prestigeDamage = FiniteNumber.Clamp(Math.Max(0, savedData.PrestigeDamage));
        Bonuses = new TapDamageBonusCollection(savedData.Bonuses, config, mainLevel);
        PermamentBooster.ValueChanged += _ => Recalculate();
        TemporaryBooster.ValueChanged += _ => Recalculate();
        _skillDamage.ValueChanged += _ => Recalculate();
        Recalculate();
    }

    public event Action<double>? ValueChanged;

    public double Value => _value;

    public CriticalHit CriticalHit { get; }

    public TapDamageBonusCollection Bonuses { get; }

    public TapDamageConfig Config { get; }

    /// <summary>1 + the permanent tap damage bonuses.</summary>
    public FoldingBoosterGroup PermamentBooster { get; }

    /// <summary>Sum of the active temporary tap damage bonuses (0 when none).</summary>
    public FoldingBoosterGroup TemporaryBooster { get; }

    /// <summary>
    /// Recalculate reads neither this group nor the boss one, so Value leaves both out.
    /// </summary>
    public BoosterGroup NormalBooster { get; }

    public BoosterGroup BossBooster { get; }

    public double PrestigeDamage => _prestigeDamage;

    /// <summary>Stores the floor without recomputing; the prestige rebuilds the state right after.</summary>
    public void SetPrestigeDamage(double damage) => _prestigeDamage = damage;

    public TapDamageSavedData GetData()
    {
        var bonuses = new List<TapDamageBonusSavedData>(Bonuses.Count);
        foreach (var bonus in Bonuses)
            bonuses.Add(bonus.GetData());
        return new TapDamageSavedData { PrestigeDamage = _prestigeDamage, Bonuses = bonuses };
    }

    /// <summary>
    /// Keeps only the Id of each bonus and zeroes the floor; opening, level and progress take the
    /// record's defaults.
    /// </summary>
    public TapDamageSavedData GetRunestonesData()
    {
        var bonuses = new List<TapDamageBonusSavedData>(Bonuses.Count);
        foreach (var bonus in Bonuses)
            bonuses.Add(new TapDamageBonusSavedData { Id = bonus.Config.Id });
        return new TapDamageSavedData { PrestigeDamage = 0, Bonuses = bonuses };
    }

    private void Recalculate()
    {
        var permanent = PermamentBooster.Value;
        var temporary = TemporaryBooster.Value;
        // The last + 1 is added to the quotient, not to the divisor: skill damage 1000, permanent
        // 1.5, temporary 0.5 and a skill booster of 1 give 1000 × 0.15 × 2 / 1 + 1 = 301.
        var fromSkills = _skillDamage.Value * _passiveShare * (permanent + temporary) / _skillDamage.TemporaryBooster.Value + 1;
        var floor = (temporary + 1) * _prestigeDamage;
        var value = Math.Max(fromSkills, floor);
        // Math.Max passes NaN on, for instance from 0 / 0 above, so it is replaced by 1 before it
        // reaches listeners.
        _value = double.IsNaN(value) ? 1 : FiniteNumber.Clamp(value);
        ValueChanged?.Invoke(_value);
    }
}
