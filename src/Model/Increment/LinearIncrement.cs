using Runetap.Model.Interfaces;

namespace Runetap.Model.Increment;

/// <summary>A value that follows a level linearly: base + increase × level.</summary>
public sealed class LinearIncrement : IIncrement
{
    /// <summary>Budgets are counted out level by level, up to this many levels.</summary>
    private const int MaxCountedLevels = 10000;

    private readonly IUpgradable _upgradable;
    private readonly double _baseValue;
    private readonly double _increase;
    private double _value;

    public LinearIncrement(IUpgradable upgradable, double baseValue, double increase)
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

    public double GetValueForCount(int count) => _baseValue + (_increase * count);

    public double GetSumValueForNextCount(int count)
    {
        if (count < 2)
            return _value;
        var sum = 0d;
        for (var i = 0; i < count; i++)
            sum += _value + (i * _increase);
        return sum;
    }

    public int GetCountIterationForValue(double value)
    {
        var budget = value;
        var count = 0;
        var price = _value;
        while (price <= budget)
        {
            count++;
            if (count >= MaxCountedLevels)
                break;
            budget -= price;
            price += _increase;
        }
        return LevelCountClamp.Clamp(count, _upgradable);
    }

    private void OnLevelChanged(int level)
    {
        // Moved by the difference so that later changes of the base (none today) would carry through.
        _value += _increase * (level - Level);
        Level = level;
        ValueChanged?.Invoke(_value);
    }
}
