using Runetap.Model.Currency;
using Runetap.Model.Data;
using Runetap.Model.Data.Enums;
using Runetap.Model.GameInfo;
using Runetap.Model.Reward;
using Runetap.Model.Tests.Gear;

namespace Runetap.Model.Tests.Support;

/// <summary>A reward accrual with every part a game gives it; a test passes the parts it watches.</summary>
public static class Accruals
{
    public static RewardAccrual Of(
        GameCurrency? currency = null, Mana? mana = null, PotionCollection? potions = null, OfflineEarnings? offlineEarnings = null) =>
        new(
            currency ?? new GameCurrency(new CurrencySavedData()),
            mana ?? new Mana(new ManaSavedData()),
            potions ?? new PotionCollection(null, [PotionTests.Config(1, BonusType.Coins)], TestClock.At(2026, 12, 22)),
            offlineEarnings ?? new OfflineEarnings(null));
}
