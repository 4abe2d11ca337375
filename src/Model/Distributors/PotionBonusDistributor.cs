using Runetap.Model.GameInfo;

namespace Runetap.Model.Distributors;

/// <summary>Hands every potion's boost to the temporary route of its type, once; the auto-tap potion reaches nothing there.</summary>
public sealed class PotionBonusDistributor
{
    public PotionBonusDistributor(PotionCollection potions, BonusDistributor distributor)
    {
        foreach (var potion in potions.Ordered)
            distributor.BoosterTemporaryThrow(potion.Config.Type, potion.Bonus);
    }
}
