namespace Runetap.Model.Data.Enums;

/// <summary>The fixed correspondences between the kinds of bonuses, elements and rewards.</summary>
public static class EnumMapping
{
    private static readonly BonusType[] _potionKinds =
    [
        BonusType.AutoTap, BonusType.PassiveDamage, BonusType.CriticalChance,
        BonusType.CriticalDamage, BonusType.Coins, BonusType.ChaosOrbs,
    ];

    /// <summary>The element an element bonus reaches (Fire..DarkMagic for 10..13), else <see cref="DamageType.NULL"/>.</summary>
    public static DamageType ToDamageType(this BonusType type) =>
        type is >= BonusType.FireSkillDamage and <= BonusType.DarkMagicSkillDamage
            ? (DamageType)((int)type - 9)
            : DamageType.NULL;

    /// <summary>The potion kind a potion reward (9..20) names, else <see cref="BonusType.NULL"/>.</summary>
    public static BonusType ToPotionKind(this RewardType type) =>
        type is >= RewardType.AutoTapPotion and <= RewardType.ChaosOrbsInstantPotion
            ? _potionKinds[((int)type - (int)RewardType.AutoTapPotion) % _potionKinds.Length]
            : BonusType.NULL;
}
