using Runetap.Model.Data.ScientificNotation;
using Runetap.Model.Interfaces;

namespace Runetap.Model.Increment;

/// <summary>A value that follows a level geometrically: base × increase^level.</summary>
public sealed class PowerIncrement : IIncrement
{
    private readonly IUpgradable _upgradable;
    private readonly double _baseValue;
    private readonly double _increase;
    private double _value;

    public PowerIncrement(IUpgradable upgradable, double baseValue, double increase)
    {
        _upgradable = upgradable;
        _baseValue = baseValue;
        _increase = increase;
        _value = baseValue;
        upgradable.ValueChanged += OnLevelChanged;
        OnLevelChanged(upgradable.Value);
    }

    public event Action<double>? ValueChanged;

    public double Value => _value;

    public int Level { get; private set; }

    public double GetValueForCount(int count) => _baseValue * Math.Pow(_increase, count);

    public double GetSumValueForNextCount(int count)
    {
        // A factor of exactly 1 makes the geometric formula 0/0; the series is then flat.
        if (_increase == 1)
            return FiniteNumber.Clamp(_value * count);
        return FiniteNumber.Clamp(_value * (Math.Pow(_increase, count) - 1) / (_increase - 1));
    }

    public int GetCountIterationForValue(double value)
    {
        var count = EstimateAffordable(value);
        // The logarithm can land a hair off a whole number; settle on the count whose total price fits the budget.
        for (var step = 0; step < 2 && count > 0 && GetSumValueForNextCount(count) > value; step++)
            count--;
        for (var step = 0; step < 2 && count < int.MaxValue - 1 && GetSumValueForNextCount(count + 1) <= value; step++)
            count++;
        return LevelCountClamp.Clamp(count, _upgradable);
    }

    private int EstimateAffordable(double budget)
    {
        if (_value <= 0 || budget <= 0)
            return 0;
        double estimate = _increase == 1
            ? budget / _value
            : Math.Floor(Math.Log(((_increase - 1) * budget / _value) + 1, _increase));
        // A factor below 1 with a large budget makes the logarithm's argument negative, which
        // yields NaN.
        if (double.IsNaN(estimate) || estimate <= 0)
            return 0;
        // Stopping one short of int.MaxValue leaves room for count + 1 in the caller.
        return estimate >= int.MaxValue ? int.MaxValue - 1 : (int)estimate;
    }

    private void OnLevelChanged(int level)
    {
        var next = _value * Math.Pow(_increase, level - Level);
        // Past the double's range (a doubling price near level 900) the price holds at the largest number, and the
        // step-by-step product is lost: a level below comes from the formula again.
        if (!double.IsFinite(next) || _value == double.MaxValue)
            next = FiniteNumber.Clamp(_baseValue * Math.Pow(_increase, level));
        _value = next;
        Level = level;
        ValueChanged?.Invoke(_value);
    }
}
