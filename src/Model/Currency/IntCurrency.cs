using Runetap.Model.Common;
using Runetap.Model.Interfaces;

namespace Runetap.Model.Currency;

/// <summary>A currency held as a 32-bit integer (gems, counters).</summary>
public sealed class IntCurrency : ICurrency<int>
{
    private int _value;

    public IntCurrency(int value) => _value = value;

    private readonly HandlerList<int> _valueChanged = new();

    public event Action<int>? ValueChanged
    {
        add => _valueChanged.Add(value);
        remove => _valueChanged.Remove(value);
    }

    public event Action<int>? FailedSpend;

    public int Value
    {
        get => _value;
        set
        {
            _value = value;
            _valueChanged.Raise(_value);
        }
    }

    public void Add(int value)
    {
        if (value < 0)
            throw ErrorTexts.Negative();
        // Saturate instead of wrapping round to a negative balance.
        Value = (int)Math.Min(int.MaxValue, (long)_value + value);
    }

    public bool CheckSpend(int value) => _value >= value;

    public bool TrySpend(int value)
    {
        // A negative price would be a gain in disguise.
        if (value < 0)
            throw ErrorTexts.Negative();
        if (_value < value)
        {
            FailedSpend?.Invoke(value - _value);
            return false;
        }
        Value = _value - value;
        return true;
    }
}
