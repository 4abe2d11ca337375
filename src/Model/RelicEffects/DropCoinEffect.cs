using Runetap.Model.Common;
using Runetap.Model.Interfaces;
using Runetap.Model.Mining;

namespace Runetap.Model.RelicEffects;

/// <summary>At each kill, a chance of the strength in percent to pay ten times the kill's coins once more.</summary>
public sealed class DropCoinEffect(IBooster strength, CoinsMining coins, CoinsMiningForVictory killReward, IRandomSource random)
{
    public const double RewardFactor = 10;

    /// <summary>Coins paid for this kill, 0 when the roll missed.</summary>
    public double OnKilled() =>
        EffectChance.Roll(strength.Value, random) ? coins.Add(RewardFactor * killReward.Reward) : 0;
}
