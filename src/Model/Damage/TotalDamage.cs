using System.Collections;
using Runetap.Model.GameInfo;
using Runetap.Model.Booster;
using Runetap.Model.Interfaces;

namespace Runetap.Model.Damage;

/// <summary>Passive damage per second of one element: its counted skills times the element's bonuses.</summary>
public sealed class TotalDamage : IValue<double>, IAdditive<Skill>, IEnumerable<Skill>
{
    private readonly List<Skill> _skills = [];
    private double _baseSum;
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
        _baseSum += skill.Damage.Value;
        skill.Damage.ValueChanging += OnSkillDamageChanging;
        skill.Damage.ValueChanged += OnSkillDamageChanged;
    }

    private void OnSkillDamageChanging(double oldValue) => _baseSum -= oldValue;

    private void OnSkillDamageChanged(double newValue)
    {
        _baseSum += newValue;
        Recalculate();
    }

    private void Recalculate()
    {
        ValueChanging?.Invoke(_value);
        _value = _baseSum * PermamentBooster.Value;
        ValueChanged?.Invoke(_value);
    }
}
