/*
 * Builds skill, bonus and tap mastery configurations in memory, so combat tests need no content
 * files. Each method fills in defaults, and a test names only the values its result depends on;
 * Skill and TapConfig take the bonuses that Milestone and Mastery make.
 */
using Runetap.Model.Data.Enums;
using Runetap.Model.GameInfo;

namespace Runetap.Model.Tests.Combat;

/// <summary>Small hand-made configurations for combat tests.</summary>
internal static class Content
{
    /// <summary>
    /// With the defaults a skill has no base damage and gains 1 from IncreaseDamage. Pass increase:
    /// 0 to keep the damage at the given figure.
    /// </summary>
    public static SkillConfig Skill(int id, DamageType element = DamageType.Fire, double damage = 0, double increase = 1,
        double price = 10, double coefPrice = 1.1, params SkillBonusConfig[] bonuses) =>
        new(new SkillConfigData
        {
            Id = id,
            Name = $"skill_{id}",
            Icon = $"skill_{id}",
            Damage = damage,
            IncreaseDamage = increase,
            Price = price,
            CoefPrice = coefPrice,
            DamageType = element,
            Bonuses = [.. bonuses],
        });

    /// <summary>
    /// The unlock level doubles as the Id, so two milestones of one skill at the same level would
    /// share an Id.
    /// </summary>
    public static SkillBonusConfig Milestone(int unlockLevel, BonusType type = BonusType.Coins, double value = 2) =>
        new() { Id = unlockLevel, Type = type, Value = value, UnlockLevel = unlockLevel };

    public static TapDamageBonusConfig Mastery(int id, int unlockLevel = 1, int maximumLevel = 100, double price = 10,
        double coefPrice = 1.5, BonusType type = BonusType.CriticalChance, double value = 0, double increase = 0.5) =>
        new()
        {
            Id = id,
            Type = type,
            UnlockLevel = unlockLevel,
            MaximumLevel = maximumLevel,
            Price = price,
            CoefPrice = coefPrice,
            Value = value,
            IncreaseValue = increase,
        };

    public static TapDamageConfig TapConfig(params TapDamageBonusConfig[] bonuses) =>
        new(new TapDamageConfigData { Name = "tap_damage", Icon = "tap", Bonuses = [.. bonuses] });
}
