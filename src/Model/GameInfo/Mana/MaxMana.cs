using Runetap.Model.Interfaces;

namespace Runetap.Model.GameInfo;

/// <summary>The mana cap: the permanent base raised by rewards, plus the bonuses in place.</summary>
public sealed class MaxMana : IValue<int>
{
    public MaxMana(int minimumValue)
    {
        MinimumValue = minimumValue;
        Value = minimumValue;
    }

    public event Action<int>? ValueChanged;

    public int Value { get; private set; }

    /// <summary>The permanent base; the saved part of the cap.</summary>
    public int MinimumValue { get; private set; }

    /// <summary>A passing change of the cap (bonuses).</summary>
    public void Add(int value)
    {
        Value += value;
        ValueChanged?.Invoke(Value);
    }

    /// <summary>A lasting change of the cap (rewards).</summary>
    public void AddMinimum(int value)
    {
        Value += value;
        MinimumValue += value;
        ValueChanged?.Invoke(Value);
    }
}
