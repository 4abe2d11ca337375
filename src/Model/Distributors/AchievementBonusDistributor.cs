using Runetap.Model.Booster;
using Runetap.Model.Data.Enums;
using Runetap.Model.GameInfo;

namespace Runetap.Model.Distributors;

/// <summary>
/// Hands every achievement bonus to the router once. Tap damage bonuses join the tap damage sum one by one; the
/// passive damage ones make one factor of passive damage together, as relics and runes do, so that all of them
/// together stay a modest share of the long game.
/// </summary>
public sealed class AchievementBonusDistributor
{
    private readonly FoldingBoosterGroup _tap = new();

    public AchievementBonusDistributor(AchievementBook book, BonusDistributor bonusDistributor)
    {
        _tap.SetActive(true);
        foreach (var achievement in book.All)
        {
            var config = achievement.Config;
            if (!config.HasBonus)
                continue;
            switch (config.BonusType)
            {
                case BonusType.TapDamage:
                    bonusDistributor.BoosterThrow(BonusType.TapDamage, achievement.Booster);
                    _tap.Add(achievement.Booster);
                    break;
                case BonusType.PassiveDamage:
                    Passive.Add(achievement.Booster);
                    break;
                default:
                    bonusDistributor.BoosterThrow(config.BonusType, achievement.Booster);
                    break;
            }
        }

        bonusDistributor.BoosterThrow(BonusType.PassiveDamage, Passive);
    }

    /// <summary>1 plus the passive damage bonuses earned: one factor of passive damage.</summary>
    public FoldingBoosterGroup Passive { get; } = FoldingBoosterGroup.WithBaseOne();

    /// <summary>The tap damage earned, in percent of the base.</summary>
    public double TapPercent => _tap.Value * 100;

    /// <summary>The passive damage earned, in percent.</summary>
    public double PassivePercent => (Passive.Value - 1) * 100;
}
