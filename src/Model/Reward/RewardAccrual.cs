using Runetap.Model.Data.ScientificNotation;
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

/// <summary>Grants one reward line to the game state.</summary>
public sealed class RewardAccrual
{
    private readonly GameCurrency _currency;

    public RewardAccrual(GameCurrency currency) => _currency = currency;

    public void Accrue(RewardType type, double value)
    {
        switch (type)
        {
            case RewardType.Gems:
                _currency.Gems.Add(Math.Min(Truncate(value), int.MaxValue - _currency.Gems.Value));
                break;
            case RewardType.Coins:
                // Coin amounts arrive already converted by the reward calculator.
                var coins = Math.Min(FiniteNumber.Clamp(value), double.MaxValue - _currency.Coins.Value);
                if (coins > 0)
                    _currency.Coins.Add(coins);
                break;
            default:
                // Artifacts and the damage boosters grant nothing; mana, potions and offline time
                // are granted by their own areas once those exist.
                break;
        }
    }

    /// <summary>Cut towards zero to a 32-bit integer; out-of-range amounts stop at the integer range, and nothing below 0 is granted.</summary>
    private static int Truncate(double value)
    {
        if (!(value > 0))
            return 0;
        return value >= int.MaxValue ? int.MaxValue : (int)value;
    }
}
