using System.Collections;
using Runetap.Model.GameInfo;
using Runetap.Model.Booster;
using Runetap.Model.Interfaces;
using Runetap.Model.Data.ScientificNotation;

namespace Runetap.Model.Damage;

/// <summary>Passive damage per second of one element: its counted skills times the element's bonuses.</summary>
public sealed class TotalDamage : IValue<double>, IAdditive<Skill>, IEnumerable<Skill>
{
    private readonly List<Skill> _skills = [];
    private readonly List<Skill> _counted = [];
    private double _value;

    public TotalDamage()
    {
        PermamentBooster = new BoosterGroup();
        PermamentBooster.Changed += _ => Recalculate();
    }

    /// <summary>Raised with the old value before every change.</summary>
    public event Action<double>? ValueChanging;
    public event Action<double>? ValueChanged;

    public double Value => _value;

    /// <summary>The element's damage bonuses.</summary>
    public BoosterGroup PermamentBooster { get; }

    public int Count => _skills.Count;

    /// <summary>Adds a skill of this element; it counts from its first level on.</summary>
    public void Add(Skill skill)
    {
        _skills.Add(skill);
        if (skill.Level.Value > 0)
            StartCounting(skill);
        else
            skill.Upgraded += OnFirstUpgrade;
        Recalculate();
    }

    /// <summary>True once the skill counts towards the total (from its first level on).</summary>
    public bool Counts(Skill skill) => _counted.Contains(skill);

    public List<Skill>.Enumerator GetEnumerator() => _skills.GetEnumerator();

    IEnumerator<Skill> IEnumerable<Skill>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void OnFirstUpgrade(Skill skill)
    {
        skill.Upgraded -= OnFirstUpgrade;
        StartCounting(skill);
        Recalculate();
    }

    private void StartCounting(Skill skill)
    {
        _counted.Add(skill);
        skill.Damage.ValueChanged += OnSkillDamageChanged;
    }

    private void OnSkillDamageChanged(double newValue)
    {
        Recalculate();
    }

    private void Recalculate()
    {
        ValueChanging?.Invoke(_value);
        _value = FiniteNumber.Clamp(Sum() * PermamentBooster.Value);
        ValueChanged?.Invoke(_value);
    }

    // Summed afresh rather than kept as a running sum: a running sum that once reached infinity turns into NaN
    // when that infinity is taken back out. Each term and the sum saturate at the largest double.
    private double Sum()
    {
        var sum = 0.0;
        foreach (var skill in _counted)
            sum = FiniteNumber.Clamp(sum + FiniteNumber.Clamp(skill.Damage.Value));
        return sum;
    }
}
