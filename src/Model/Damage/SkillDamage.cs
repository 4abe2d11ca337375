using Runetap.Model.GameInfo;
using Runetap.Model.Booster;
using Runetap.Model.Interfaces;
using Runetap.Model.Data.ScientificNotation;

namespace Runetap.Model.Damage;

/// <summary>All passive damage per second: the element totals times the passive damage bonuses.</summary>
public sealed class SkillDamage : IValue<double>
{
    private readonly Dictionary<int, TotalDamage> _totals = [];
    private double _value;

    public SkillDamage(IEnumerable<Skill> skills)
    {
        PermamentBooster = new BoosterGroup();
        TemporaryBooster = new BoosterGroup();
        NormalBooster = new BoosterGroup();
        BossBooster = new BoosterGroup();
        foreach (var skill in skills)
        {
            var element = (int)skill.Config.DamageType;
            if (!_totals.TryGetValue(element, out var total))
            {
                total = new TotalDamage();
                total.ValueChanged += OnTotalChanged;
                _totals.Add(element, total);
            }
            total.Add(skill);
        }
        PermamentBooster.Changed += _ => Recalculate();
        TemporaryBooster.Changed += _ => Recalculate();
        Recalculate();
    }

    public event Action<double>? ValueChanged;

    public double Value => _value;

    public BoosterGroup PermamentBooster { get; }

    /// <summary>Passive damage boosts of potions and spells; tap damage leaves them out.</summary>
    public BoosterGroup TemporaryBooster { get; }

    public BoosterGroup NormalBooster { get; }

    public BoosterGroup BossBooster { get; }

    /// <summary>
    /// What <paramref name="skill"/> adds to <see cref="Value"/>: its own damage times its element's bonuses and the
    /// passive bonuses, 0 before it counts (level 0). Over every counted skill these add up to <see cref="Value"/>.
    /// </summary>
    public double DealtBy(Skill skill)
    {
        if (!_totals.TryGetValue((int)skill.Config.DamageType, out var total) || !total.Counts(skill))
            return 0;
        var own = FiniteNumber.Clamp(FiniteNumber.Clamp(skill.Damage.Value) * total.PermamentBooster.Value);
        return FiniteNumber.Clamp(FiniteNumber.Clamp(own * PermamentBooster.Value) * TemporaryBooster.Value);
    }

    /// <summary>The total of the element with this number, or null when no skill has that element.</summary>
    public TotalDamage? GetDamage(int index) => _totals.GetValueOrDefault(index);

    private void OnTotalChanged(double newValue)
    {
        Recalculate();
    }

    private void Recalculate()
    {
        _value = FiniteNumber.Clamp(FiniteNumber.Clamp(Sum() * PermamentBooster.Value) * TemporaryBooster.Value);
        ValueChanged?.Invoke(_value);
    }

    // Summed afresh for the reason told in TotalDamage: a running sum through infinity ends in NaN.
    private double Sum()
    {
        var sum = 0.0;
        foreach (var total in _totals.Values)
            sum = FiniteNumber.Clamp(sum + total.Value);
        return sum;
    }
}
