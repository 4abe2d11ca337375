using Runetap.Model.GameInfo;

namespace Runetap.Model.Distributors;

/// <summary>Hands every tap mastery bonus to the router, open or not: a closed one's booster is off until it opens.</summary>
public sealed class TapDamageBonusDistributor
{
    public TapDamageBonusDistributor(TapDamage tapDamage, BonusDistributor bonusDistributor)
    {
        foreach (var bonus in tapDamage.Bonuses)
            bonusDistributor.BoosterThrow(bonus.Config.Type, bonus.Bonus);
    }
}
