namespace Runetap.Model.Data.Enums;

/// <summary>The kind of one reward line. The numbers are stored in content files and never change.</summary>
public enum RewardType
{
    NULL = 0,
    Gems = 1,
    Coins = 2,
    Artifacts = 3,
    DamageBooster = 4,
    TapDamageBooster = 5,
    ManaRegen = 6,
    ManaMax = 7,
    Mana = 8,
    AutoTapPotion = 9,
    PassiveDamagePotion = 10,
    CriticalChancePotion = 11,
    CriticalDamagePotion = 12,
    CoinsPotion = 13,
    ChaosOrbsPotion = 14,
    AutoTapInstantPotion = 15,
    PassiveDamageInstantPotion = 16,
    CriticalChanceInstantPotion = 17,
    CriticalDamageInstantPotion = 18,
    CoinsInstantPotion = 19,
    ChaosOrbsInstantPotion = 20,
    OfflineEarningsTime = 21,
}
