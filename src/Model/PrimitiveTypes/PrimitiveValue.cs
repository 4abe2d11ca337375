using Runetap.Model.Interfaces;

namespace Runetap.Model.PrimitiveTypes;

/// <summary>A plain observable integer.</summary>
public sealed class PrimitiveValue : IValue<int>
{
    private int _value;

    public PrimitiveValue(int value) => _value = value;

    public event Action<int>? ValueChanged;

    /// <summary>Writing always notifies, also with the same value.</summary>
    public int Value
    {
        get => _value;
        set
        {
            _value = value;
            ValueChanged?.Invoke(_value);
        }
    }

    /// <summary>Notifies only when the value differs.</summary>
    public void SetValue(int value)
    {
        if (value != _value)
            Value = value;
    }
}
