using Runetap.Model.Interfaces;

namespace Runetap.Model.Increment;

/// <summary>
/// The levels one press of a multiple-upgrade button buys and their total price: the chosen multiple, reduced to
/// what the purse pays and to the levels left, and at least one level.
/// </summary>
public sealed class MultiplePrice
{
    private readonly IIncrement _increment;
    private readonly IValue<double> _currency;
    private readonly IBuyMultiplier _multiplier;

    public MultiplePrice(IIncrement increment, IValue<double> currency, IBuyMultiplier multiplier)
    {
        _increment = increment;
        _currency = currency;
        _multiplier = multiplier;
    }

    public int MultiplierValue { get; private set; }

    public double Price { get; private set; }

    /// <summary>Returns false when not forced and the count did not change.</summary>
    public bool Recalculate(bool isForcibly)
    {
        var affordable = _increment.GetCountIterationForValue(_currency.Value);
        var count = Math.Min(_multiplier.Value, affordable);
        if (!isForcibly && count == MultiplierValue)
            return false;
        MultiplierValue = count;
        Price = _increment.GetSumValueForNextCount(count);
        return true;
    }

    /// <summary>
    /// Prices the press now and pays for it; returns the levels paid for, 0 when the purse cannot pay. Paying moves
    /// the purse, and a button re-prices on that at once, so the count is fixed before the spend.
    /// </summary>
    public int TryPay(ICurrency<double> currency)
    {
        Recalculate(true);
        int count = MultiplierValue;
        double price = Price;
        return count > 0 && currency.TrySpend(price) ? count : 0;
    }
}
