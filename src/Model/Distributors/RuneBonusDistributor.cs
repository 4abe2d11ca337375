using Runetap.Model.Data.Enums;
using Runetap.Model.GameInfo;

namespace Runetap.Model.Distributors;

/// <summary>Hands every rune bonus to the router once; the rune damage bonuses make one factor of passive damage.</summary>
public sealed class RuneBonusDistributor
{
    public RuneBonusDistributor(RuneCollection runes, BonusDistributor bonusDistributor)
    {
        var damage = new ItemDamageGroup(BonusType.RuneDamage, bonusDistributor);
        foreach (var rune in runes.Ordered)
            damage.Add(rune.Bonuses);
        damage.Throw();
        Damage = damage.Group;
    }

    /// <summary>The factor of passive damage that runes make.</summary>
    public Booster.FoldingBoosterGroup Damage { get; }
}
