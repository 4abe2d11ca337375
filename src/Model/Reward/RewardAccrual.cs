using Runetap.Model.Data.ScientificNotation;
using Runetap.Model.Booster;
using Runetap.Model.BonusMultiplier;
using Runetap.Model.Common;
using Runetap.Model.Currency;
using Runetap.Model.Data;
using Runetap.Model.Data.Enums;
using Runetap.Model.Increment;
using Runetap.Model.GameInfo;
using Runetap.Model.Interfaces;
using Runetap.Model.ItemCollection;
using Runetap.Model.PrimitiveTypes;

namespace Runetap.Model.Reward;

/// <summary>Grants one reward line to the game state.</summary>
public sealed class RewardAccrual
{
    private readonly GameCurrency _currency;
    private readonly Mana? _mana;

    public RewardAccrual(GameCurrency currency, Mana? mana = null)
    {
        _currency = currency;
        _mana = mana;
    }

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
            case RewardType.ManaRegen:
                _mana?.ManaRecovery.AddMinimum(Truncate(value));
                break;
            case RewardType.ManaMax:
                // The new room is filled at once.
                _mana?.MaxMana.AddMinimum(Truncate(value));
                _mana?.Add(Truncate(value));
                break;
            case RewardType.Mana:
                _mana?.Add(Truncate(value));
                break;
            default:
                // Artifacts and the damage boosters grant nothing; potions and offline time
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
