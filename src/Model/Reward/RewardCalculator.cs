using Runetap.Model.Data.Enums;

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
