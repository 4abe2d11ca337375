using Runetap.Model.Data.ScientificNotation;
using Runetap.Model.Damage;
using Runetap.Model.GameInfo;
using Runetap.Model.Mining;

namespace Runetap.Model.Reward;

/// <summary>Coins worth m minutes of one tap a second plus passive damage, at 0.04 coins per point, at least 100.</summary>
public sealed class CoinProfitCalculator : IProfitCalculator
{
    private const double _coinsPerDamage = 0.04;
    private const double _secondsPerMinute = 60;
    private const double _minimumCoins = 100;

    private readonly TapDamage _tapDamage;
    private readonly SkillDamage _skillDamage;
    private readonly CoinsMining _coinsMining;

    public CoinProfitCalculator(TapDamage tapDamage, SkillDamage skillDamage, CoinsMining coinsMining)
    {
        _tapDamage = tapDamage;
        _skillDamage = skillDamage;
        _coinsMining = coinsMining;
    }

    public double Calculate(double multiplier)
    {
        // Temporary boosts are left out, so a potion running at the time does not inflate the reward.
        var permanent = _tapDamage.PermamentBooster.Value;
        var tapPart = permanent * (_tapDamage.Value / (permanent + _tapDamage.TemporaryBooster.Value));
        var passivePart = _skillDamage.Value / _skillDamage.TemporaryBooster.Value;
        var damage = Math.Max(1, tapPart + passivePart);
        var coins = damage * _coinsMining.PermamentBooster.Value * multiplier * _secondsPerMinute * _coinsPerDamage;
        return double.IsNaN(coins) ? _minimumCoins : FiniteNumber.Clamp(Math.Max(_minimumCoins, coins));
    }
}
