using Runetap.Model.GameInfo;

namespace Runetap.Model.Distributors;

/// <summary>Hands every spell's boost to the temporary route of its type; the boost counts only while cast.</summary>
public sealed class SpellDistributor
{
    public SpellDistributor(SpellCollection spells, BonusDistributor bonusDistributor)
    {
        foreach (var spell in spells.Ordered)
            bonusDistributor.BoosterTemporaryThrow(spell.Config.Type, spell.Booster);
    }
}
