using Runetap.Model.Common;
using Runetap.Model.Interfaces;

namespace Runetap.Model.Currency;

/// <summary>
/// A currency held as a 64-bit float (coins, chaos orbs). Spending works on whole units: the fraction of the held
/// amount stays, the fraction of a price is not charged.
/// </summary>
public sealed class DoubleCurrency : ICurrency<double>
{
    private double _value;

    public DoubleCurrency(double value) => _value = value;

    private readonly HandlerList<double> _valueChanged = new();

    public event Action<double>? ValueChanged
    {
        add => _valueChanged.Add(value);
        remove => _valueChanged.Remove(value);
    }

    public event Action<double>? FailedSpend;

    public double Value
    {
        get => _value;
        set
        {
            _value = value;
            _valueChanged.Raise(_value);
        }
    }

    public void Add(double value)
    {
        if (value < 0)
            throw ErrorTexts.Negative();
        Value = _value + value;
    }

    public bool CheckSpend(double value) => Math.Floor(_value) >= Math.Floor(value);

    public bool TrySpend(double value)
    {
        // A negative price would be a gain in disguise.
        if (value < 0)
            throw ErrorTexts.Negative();
        var price = Math.Floor(value);
        var held = Math.Floor(_value);
        if (held < price)
        {
            FailedSpend?.Invoke(price - held);
            return false;
        }
        Value = _value - price;
        return true;
    }
}
