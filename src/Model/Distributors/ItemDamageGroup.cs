using Runetap.Model.Booster;
using Runetap.Model.Data.Enums;
using ItemBonus = Runetap.Model.Bonus.Bonus;

namespace Runetap.Model.Distributors;

/// <summary>
/// The routing shared by relics, runes and equipment: the collection's own damage bonuses add up in one sum group
/// (1 + their sum) that becomes a single factor of passive damage; every other bonus takes its ordinary route.
/// </summary>
public sealed class ItemDamageGroup
{
    private readonly BonusType _damageKind;
    private readonly BonusDistributor _bonusDistributor;

    public ItemDamageGroup(BonusType damageKind, BonusDistributor bonusDistributor)
    {
        _damageKind = damageKind;
        _bonusDistributor = bonusDistributor;
    }

    /// <summary>1 plus the collection's damage bonuses.</summary>
    public FoldingBoosterGroup Group { get; } = FoldingBoosterGroup.WithBaseOne();

    public void Add(IReadOnlyList<ItemBonus> bonuses)
    {
        foreach (var bonus in bonuses)
        {
            if (bonus.Data.Type == _damageKind)
                Group.Add(bonus.Booster);
            else
                _bonusDistributor.BoosterThrow(bonus.Data.Type, bonus.Booster);
        }
    }

    /// <summary>Hands the group to passive damage; called once, after every item was added.</summary>
    public void Throw() => _bonusDistributor.BoosterThrow(BonusType.PassiveDamage, Group);
}
