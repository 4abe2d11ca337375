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
    private readonly Mana _mana;
    private readonly PotionCollection _potions;
    private readonly OfflineEarnings _offlineEarnings;

    public RewardAccrual(GameCurrency currency, Mana mana, PotionCollection potions, OfflineEarnings offlineEarnings)
    {
        _currency = currency;
        _mana = mana;
        _potions = potions;
        _offlineEarnings = offlineEarnings;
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
                _mana.ManaRecovery.AddMinimum(Truncate(value));
                break;
            case RewardType.ManaMax:
                // The new room is filled at once.
                _mana.MaxMana.AddMinimum(Truncate(value));
                _mana.Add(Truncate(value));
                break;
            case RewardType.Mana:
                _mana.Add(Truncate(value));
                break;
            case >= RewardType.AutoTapPotion and <= RewardType.ChaosOrbsPotion:
                PotionOf(type - RewardType.AutoTapPotion)?.Count.Add(Truncate(value));
                break;
            case >= RewardType.AutoTapInstantPotion and <= RewardType.ChaosOrbsInstantPotion:
                PotionOf(type - RewardType.AutoTapInstantPotion)?.Add(new TimeSpan(0, Truncate(value), 0));
                break;
            case RewardType.OfflineEarningsTime:
                _offlineEarnings.AddTimeHourse(Truncate(value));
                break;
            default:
                // Artifacts and the damage boosters grant nothing.
                break;
        }
    }

    // The stock and instant reward lines list the potions in this order.
    private static readonly BonusType[] PotionTypes =
        [BonusType.AutoTap, BonusType.PassiveDamage, BonusType.CriticalChance, BonusType.CriticalDamage, BonusType.Coins, BonusType.ChaosOrbs];

    private Potion? PotionOf(int index) => _potions.GetItem(PotionTypes[index]);

    /// <summary>Cut towards zero to a 32-bit integer; out-of-range amounts stop at the integer range, and nothing below 0 is granted.</summary>
    private static int Truncate(double value)
    {
        if (!(value > 0))
            return 0;
        return value >= int.MaxValue ? int.MaxValue : (int)value;
    }
}
