using Runetap.Model.Common;
using Runetap.Model.Data;
using Runetap.Model.Data.ScientificNotation;
using Runetap.Model.Interfaces;

namespace Runetap.Model.GameInfo;

/// <summary>The mana pool spells are cast from: a currency capped by <see cref="MaxMana"/>.</summary>
public sealed class Mana : ICurrency<double>
{
    private double _value;

    public Mana(ManaSavedData savedData)
    {
        _value = FiniteNumber.Clamp(savedData.Value);
        ManaRecovery = new ManaRecovery(savedData.ManaRegen);
        MaxMana = new MaxMana(savedData.MaxValue);
    }

    public event Action<double>? FailedSpend;

    public event Action<double>? ValueChanged;

    public double Value => _value;

    public ManaRecovery ManaRecovery { get; }

    public MaxMana MaxMana { get; }

    public bool TrySpend(double value)
    {
        // A negative cost would be a gain in disguise.
        if (value < 0)
            throw ErrorTexts.Negative();
        if (value > _value)
        {
            FailedSpend?.Invoke(value - _value);
            return false;
        }
        _value -= value;
        ValueChanged?.Invoke(_value);
        return true;
    }

    public bool CheckSpend(double value) => value <= _value;

    /// <summary>Adds mana up to the cap; mana above the cap (the cap went down) is cut to it here too.</summary>
    public void Add(double value)
    {
        if (value < 0)
            throw ErrorTexts.Negative();
        _value = Math.Min(_value + value, MaxMana.Value);
        ValueChanged?.Invoke(_value);
    }

    /// <summary>Cuts mana above the cap without telling anyone; the display calls it once bonuses are in place.</summary>
    public void CheckValue()
    {
        if (_value > MaxMana.Value)
            _value = MaxMana.Value;
    }

    public ManaSavedData GetData() => new()
    {
        Value = _value,
        ManaRegen = ManaRecovery.GetData(),
        MaxValue = MaxMana.MinimumValue,
    };

    public ManaSavedData GetPrestigeData() => GetData();

    /// <summary>A runestone reset refills the pool to the cap as it stands now, bonuses included.</summary>
    public ManaSavedData GetRunestonesData() => new()
    {
        Value = MaxMana.Value,
        ManaRegen = ManaRecovery.GetData(),
        MaxValue = MaxMana.MinimumValue,
    };
}
