using Runetap.Model.Data.ScientificNotation;
using Runetap.Model.Booster;
using Runetap.Model.Common;

namespace Runetap.Model.Enemy;

/// <summary>The one health object of the field; every new enemy re-initialises it.</summary>
public sealed class EnemyHealth : IHealth<double>
{
    private double _value;

    public EnemyHealth()
    {
        BoosterGroup = new FoldingBoosterGroup();
        BoosterGroup.Add(new Booster.Booster(1, true));
        BoosterGroup.SetActive(true);
    }

    public event Action<double>? Initialized;
    public event Action? Died;
    public event Action<double>? ValueChanged;

    public double Value => _value;

    public FoldingBoosterGroup BoosterGroup { get; }

    public bool IsImmortal { get; private set; }

    public void SetImmortal(bool isImmortal) => IsImmortal = isImmortal;

    public void SetHealth(double value)
    {
        // An overflowing stage health would make an enemy that can never die; a broken product still gives one that can.
        var health = BoosterGroup.Value * value;
        _value = double.IsNaN(health) ? 1 : FiniteNumber.Clamp(health);
        Initialized?.Invoke(_value);
        ValueChanged?.Invoke(_value);
    }

    public void GetDamage(double value)
    {
        if (value < 0)
            throw ErrorTexts.Negative();
        if (IsImmortal || _value == 0)
            return;
        _value -= FiniteNumber.Clamp(value);
        ValueChanged?.Invoke(_value);
        if (_value <= 0)
        {
            _value = 0;
            ValueChanged?.Invoke(0);
            Died?.Invoke();
        }
    }
}
