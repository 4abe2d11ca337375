using Runetap.Model.Interfaces;

namespace Runetap.Model.PrimitiveTypes;

/// <summary>The highest value a level has ever reached; it never goes down.</summary>
public sealed class MaximumLevel : IValue<int>
{
    private int _value;

    public MaximumLevel(IUpgradable upgradable, int value)
    {
        _value = Math.Max(value, upgradable.Value);
        upgradable.ValueChanged += OnSourceChanged;
    }

    public event Action<int>? ValueChanged;

    public int Value => _value;

    private void OnSourceChanged(int value)
    {
        if (value <= _value)
            return;
        _value = value;
        ValueChanged?.Invoke(_value);
    }
}
