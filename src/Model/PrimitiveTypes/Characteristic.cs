using Runetap.Model.Booster;
using Runetap.Model.Increment;
using Runetap.Model.Interfaces;

namespace Runetap.Model.PrimitiveTypes;

/// <summary>
/// An upgradeable number: base + level × increase, times a factor of 1 plus the bonuses put into
/// <see cref="PermamentBooster"/>. Its price grows linearly with the level.
/// </summary>
public sealed class Characteristic : IValue<double>
{
    private readonly int _baseValue;
    private readonly int _increase;
    private double _value;

    public Characteristic(CharacteristicData config, int currentLevel)
    {
        PermamentBooster = FoldingBoosterGroup.WithBaseOne();
        Config = config;
        _baseValue = config.BaseValue;
        _increase = config.IncreaseValue;
        Level = new Level(currentLevel, config.MaximumLevel);
        Price = new LinearIncrement(Level, config.Price, config.IncreasePrice);
        Level.ValueChanged += OnLevelChanged;
        PermamentBooster.ValueChanged += OnBoosterChanged;
        _value = _baseValue + ((double)Level.Value * _increase);
    }

    public event Action<double>? ValueChanged;

    public Level Level { get; }

    public LinearIncrement Price { get; }

    public FoldingBoosterGroup PermamentBooster { get; }

    public CharacteristicData Config { get; }

    /// <summary>
    /// Raw value times the bonus factor. Neither goes below 0: bonuses that shorten a cooldown past nothing, or
    /// levels that cheapen past free, must not turn a duration, cooldown or cost negative.
    /// </summary>
    public double Value => Math.Max(0, _value) * Math.Max(0, PermamentBooster.Value);

    public bool IsMax => Level.Value >= Config.MaximumLevel;

    /// <summary>One level up; callers check the configured maximum first.</summary>
    public void Upgrade() => Level.Upgrade(1);

    /// <summary>
    /// Buys the next level with its current price, cut to whole units. Nothing happens at the maximum level; a
    /// purse that cannot pay reports it through its own failed-spend event.
    /// </summary>
    public bool TryUpgrade(ICurrency<int> currency)
    {
        if (IsMax)
            return false;
        var price = (int)Math.Clamp(Math.Truncate(Price.Value), 0, int.MaxValue);
        if (!currency.TrySpend(price))
            return false;
        Upgrade();
        return true;
    }

    private void OnLevelChanged(int level)
    {
        _value = _baseValue + ((double)level * _increase);
        ValueChanged?.Invoke(Value);
    }

    private void OnBoosterChanged(double _) => ValueChanged?.Invoke(Value);
}
