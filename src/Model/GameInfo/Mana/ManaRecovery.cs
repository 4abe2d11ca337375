using Runetap.Model.Interfaces;

namespace Runetap.Model.GameInfo;

/// <summary>
/// Mana points regenerated per minute: a fixed starting rate, the permanent base raised by rewards, and whatever
/// bonuses add while they are in place.
/// </summary>
public sealed class ManaRecovery : IValue<int>
{
    private const int _startingRecovery = 5;

    public ManaRecovery(int minimumValue)
    {
        MinimumValue = minimumValue;
        Value = minimumValue + _startingRecovery;
    }

    public event Action<int>? ValueChanged;

    public int Value { get; private set; }

    /// <summary>The permanent base; the saved part of the rate.</summary>
    public int MinimumValue { get; private set; }

    /// <summary>A passing change of the rate (bonuses).</summary>
    public void Add(int value)
    {
        Value += value;
        ValueChanged?.Invoke(Value);
    }

    /// <summary>A lasting change of the rate (rewards).</summary>
    public void AddMinimum(int value)
    {
        Value += value;
        ValueChanged?.Invoke(Value);
        MinimumValue += value;
    }

    public int GetData() => MinimumValue;
}
