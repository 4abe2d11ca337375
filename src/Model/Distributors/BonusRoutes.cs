using Runetap.Model.GameInfo;

namespace Runetap.Model.Distributors;

/// <summary>
/// Every bonus route of the game, in one place: what each source of bonuses hands to the router. The routes are
/// laid in this order (skills, tap mastery, spells, potions, equipment, relics, runes, achievements), because a route subscribes
/// to its source as it is laid and the subscriptions run in that order.
/// </summary>
public sealed class BonusRoutes
{
    public BonusRoutes(BonusDistributor router, SkillCollection skills, TapDamage tapDamage, SpellCollection spells,
        PotionCollection potions, EquipmentCollection equipment, RelicCollection relics, RuneCollection runes, AchievementBook achievements)
    {
        Router = router;
        Skills = new SkillBonusDistributor(skills, router);
        TapDamage = new TapDamageBonusDistributor(tapDamage, router);
        Spells = new SpellDistributor(spells, router);
        Potions = new PotionBonusDistributor(potions, router);
        Equipment = new EquipmentBonusDistributor(equipment, router);
        Relics = LevelledItemBonusDistributor.Relics(relics, router);
        Runes = LevelledItemBonusDistributor.Runes(runes, router);
        Achievements = new AchievementBonusDistributor(achievements, router);
    }

    /// <summary>Where every route hands its bonuses: the groups of the field's values.</summary>
    public BonusDistributor Router { get; }

    public SkillBonusDistributor Skills { get; }
    public TapDamageBonusDistributor TapDamage { get; }
    public SpellDistributor Spells { get; }
    public PotionBonusDistributor Potions { get; }
    public EquipmentBonusDistributor Equipment { get; }
    public LevelledItemBonusDistributor Relics { get; }
    public LevelledItemBonusDistributor Runes { get; }
    public AchievementBonusDistributor Achievements { get; }
}
