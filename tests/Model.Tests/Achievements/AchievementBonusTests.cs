/*
 * Checks how earned achievements feed their bonuses into tap damage and skill damage. An
 * AchievementWorld supplies the achievements, a separate RoutingField supplies the damage numbers,
 * and an AchievementBonusDistributor joins the two. Values are read before the distributor is
 * built or a goal is earned, then compared with those after.
 */
using Runetap.Model.Data.Enums;
using Runetap.Model.Distributors;
using Runetap.Model.GameInfo;
using Runetap.Model.Tests.Combat;
using static Runetap.Model.Tests.Achievements.AchievementWorld;

namespace Runetap.Model.Tests.Achievements;

/// <summary>Earned achievements raise the numbers their bonus names, through the game's own bonus routes.</summary>
public sealed class AchievementBonusTests
{
    [Fact]
    public void Tap_bonuses_join_the_tap_sum_and_passive_ones_make_one_factor_of_skill_damage()
    {
        // Thresholds 1, 2 and 3 make each critical hit earn exactly one goal. The goal at 99 stays
        // unearned throughout.
        var game = new AchievementWorld(achievements:
        [
            Goal(1, AchievementKind.CriticalHits, 1, BonusType.TapDamage, 0.02),
            Goal(2, AchievementKind.CriticalHits, 2, BonusType.PassiveDamage, 0.03),
            Goal(3, AchievementKind.CriticalHits, 3, BonusType.PassiveDamage, 0.05),
            Goal(4, AchievementKind.CriticalHits, 99),
        ]).Start();
        var field = new RoutingField(skillLevel: 1);
        var bonuses = new AchievementBonusDistributor(game.Achievements, field.Distributor);
        var tapBefore = field.TapDamage.PermamentBooster.Value;
        var passiveBefore = field.Passive;
        Assert.Equal((0d, 0d), (bonuses.TapPercent, bonuses.PassivePercent));

        game.Achievements.CountCriticalHit();
        Assert.Equal(tapBefore + 0.02, field.TapDamage.PermamentBooster.Value, 12);
        Assert.Equal(passiveBefore, field.Passive, 9);

        game.Achievements.CountCriticalHit();
        Assert.Equal(passiveBefore * 1.03, field.Passive, 9);

        game.Achievements.CountCriticalHit();
        // One factor for all of them: 1 + 0.03 + 0.05, not 1.03 × 1.05.
        Assert.Equal(passiveBefore * 1.08, field.Passive, 9);
        // The percentages are the earned sums times 100: 0.02 gives 2, and 0.03 + 0.05 gives 8.
        Assert.Equal(2, bonuses.TapPercent, 9);
        Assert.Equal(8, bonuses.PassivePercent, 9);
    }

    [Fact]
    public void A_book_loaded_with_earned_bonuses_has_them_on_from_the_start()
    {
        var saved = new Runetap.Model.Data.SavedData();
        // Five saved hits already meet the threshold of 1, so the goal is earned before the
        // distributor exists.
        saved.Achievements.CriticalHits = 5;
        var game = new AchievementWorld(saved, [Goal(1, AchievementKind.CriticalHits, 1, BonusType.TapDamage, 0.05)]).Start();
        var field = new RoutingField(skillLevel: 1);
        var tapBefore = field.TapDamage.PermamentBooster.Value;

        // Building the distributor is the whole act: no further hit is counted, so the constructor
        // must apply what is already earned.
        _ = new AchievementBonusDistributor(game.Achievements, field.Distributor);

        Assert.Equal(tapBefore + 0.05, field.TapDamage.PermamentBooster.Value, 12);
    }
}
