using Runetap.Model.Booster;
using Runetap.Model.BonusMultiplier;
using Runetap.Model.Common;
using Runetap.Model.Currency;
using Runetap.Model.Data;
using Runetap.Model.Data.Enums;
using Runetap.Model.Increment;
using Runetap.Model.Interfaces;
using Runetap.Model.ItemCollection;
using Runetap.Model.PrimitiveTypes;

namespace Runetap.Model.Reward;

/// <summary>Turns the configured amount of a reward into what is shown and granted.</summary>
public sealed class RewardCalculator
{
    private readonly IProfitCalculator _profitCalculator;

    public RewardCalculator(IProfitCalculator profitCalculator) => _profitCalculator = profitCalculator;

    /// <summary>Coin amounts are multiples of the current coin profit; every other kind is unchanged.</summary>
    public double GetReward(RewardType type, double count) =>
        type == RewardType.Coins ? _profitCalculator.Calculate(count) : count;
}
