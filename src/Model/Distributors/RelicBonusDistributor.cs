using Runetap.Model.Data.Enums;
using Runetap.Model.GameInfo;

namespace Runetap.Model.Distributors;

/// <summary>Hands every relic bonus to the router once; the relic damage bonuses make one factor of passive damage.</summary>
public sealed class RelicBonusDistributor
{
    public RelicBonusDistributor(RelicCollection relics, BonusDistributor bonusDistributor)
    {
        var damage = new ItemDamageGroup(BonusType.RelicDamage, bonusDistributor);
        foreach (var relic in relics.Ordered)
            damage.Add(relic.Bonuses);
        damage.Throw();
        Damage = damage.Group;
    }

    /// <summary>The factor of passive damage that relics make.</summary>
    public Booster.FoldingBoosterGroup Damage { get; }
}
