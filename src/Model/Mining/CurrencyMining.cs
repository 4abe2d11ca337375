using Runetap.Model.Enemy;
using Runetap.Model.Data.ScientificNotation;
using Runetap.Model.Booster;
using Runetap.Model.Interfaces;

namespace Runetap.Model.Mining;

/// <summary>Income of one currency from fighting, through its permanent, boss/normal and temporary bonuses.</summary>
public abstract class CurrencyMining
{
    private readonly ICurrency<double> _purse;
    private readonly IEnemyTarget _target;

    protected CurrencyMining(ICurrency<double> purse, IEnemyTarget target)
    {
        _purse = purse;
        _target = target;
    }

    public BoosterGroup PermamentBooster { get; } = new();

    public BoosterGroup TemporeryBooster { get; } = new();

    public BoosterGroup NormalBooster { get; } = new();

    public BoosterGroup BossBooster { get; } = new();

    /// <summary>Adds the boosted amount to the purse and returns it; nothing for amounts of 0 or less.</summary>
    public double Add(double value)
    {
        if (!(value > 0))
            return 0;
        var group = _target.IsBoss ? BossBooster : NormalBooster;
        var result = PermamentBooster.Value * value * group.Value * TemporeryBooster.Value;
        // The purse stays finite however large the income grows.
        result = Math.Min(FiniteNumber.Clamp(result), double.MaxValue - _purse.Value);
        if (!(result > 0))
            return 0;
        _purse.Add(result);
        return result;
    }
}
