using Runetap.Model.Booster;
using Runetap.Model.Data.Enums;
using Runetap.Model.GameInfo;

namespace Runetap.Model.Distributors;

/// <summary>
/// Places every equipment bonus once: the equipment damage bonuses add up into one factor of passive damage
/// (1 + their sum), every other bonus goes to the group of its own type.
/// </summary>
public sealed class EquipmentBonusDistributor
{
    public EquipmentBonusDistributor(EquipmentCollection equipment, BonusDistributor distributor)
    {
        Damage = FoldingBoosterGroup.WithBaseOne();
        foreach (var piece in equipment.Ordered)
        {
            foreach (var bonus in piece.Bonuses)
            {
                if (bonus.Data.Type == BonusType.EquipmentDamage)
                    Damage.Add(bonus.Booster);
                else
                    distributor.BoosterThrow(bonus.Data.Type, bonus.Booster);
            }
        }
        distributor.BoosterThrow(BonusType.PassiveDamage, Damage);
    }

    /// <summary>The factor the equipment gives passive damage.</summary>
    public FoldingBoosterGroup Damage { get; }
}
