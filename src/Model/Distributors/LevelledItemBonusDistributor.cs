using Runetap.Model.Data.Enums;
using Runetap.Model.GameInfo;
using ItemBonus = Runetap.Model.Bonus.Bonus;

namespace Runetap.Model.Distributors;

/// <summary>
/// Hands every bonus of a levelled collection (relics, runes) to the router once; the collection's own damage
/// bonuses make one factor of passive damage.
/// </summary>
public sealed class LevelledItemBonusDistributor
{
    public LevelledItemBonusDistributor(BonusType damageKind, IEnumerable<IReadOnlyList<ItemBonus>> bonusesOfEachItem, BonusDistributor bonusDistributor)
    {
        var damage = new ItemDamageGroup(damageKind, bonusDistributor);
        foreach (var bonuses in bonusesOfEachItem)
            damage.Add(bonuses);
        damage.Throw();
        Damage = damage.Group;
    }

    /// <summary>The factor of passive damage that the collection makes.</summary>
    public Booster.FoldingBoosterGroup Damage { get; }

    public static LevelledItemBonusDistributor Relics(RelicCollection relics, BonusDistributor bonusDistributor) =>
        new(BonusType.RelicDamage, relics.Ordered.Select(relic => relic.Bonuses), bonusDistributor);

    public static LevelledItemBonusDistributor Runes(RuneCollection runes, BonusDistributor bonusDistributor) =>
        new(BonusType.RuneDamage, runes.Ordered.Select(rune => rune.Bonuses), bonusDistributor);
}
