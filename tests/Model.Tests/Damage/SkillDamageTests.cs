/*
 * Checks the damage credited to a single skill against the total of the collection. DealtBy
 * applies the element, permanent and temporary bonuses to one skill's own damage, and the figures
 * of all skills have to add up to Value. The second test pushes the same calculation past the
 * range of a double.
 */
using PlainBooster = Runetap.Model.Booster.Booster;
using Runetap.Model.Data;
using Runetap.Model.Data.Enums;
using Runetap.Model.GameInfo;
using Runetap.Model.Logging;
using Runetap.Model.Tests.Combat;

namespace Runetap.Model.Tests.Damage;

public sealed class SkillDamageTests
{
    private static SkillCollection ThreeHeroes() => new(new SkillCollectionSavedData(),
        [
            Content.Skill(1, DamageType.Fire, damage: 10, increase: 0),
            Content.Skill(2, DamageType.Fire, damage: 3, increase: 1),
            Content.Skill(3, DamageType.Ice, damage: 4, increase: 1),
        ], NullGameLog.Instance);

    [Fact]
    public void What_each_hero_deals_carries_its_element_and_the_passive_bonuses_and_adds_up_to_the_whole()
    {
        var skills = ThreeHeroes();
        var damage = skills.Damage;
        skills.GetItem(1)!.Upgrade(1);
        skills.GetItem(3)!.Upgrade(2);
        damage.GetDamage((int)DamageType.Fire)!.PermamentBooster.Add(new PlainBooster(3, true));
        damage.PermamentBooster.Add(new PlainBooster(1.5, true));
        damage.TemporaryBooster.Add(new PlainBooster(2, true));

        var one = skills.GetItem(1)!;
        // Skill 1 deals 10 * 3 * 1.5 * 2 = 90. Skill 3 deals (4 + 2) * 1.5 * 2 = 18, as the fire
        // bonus does not touch ice, and the total is 108.
        Assert.Equal(10 * 3 * 1.5 * 2, damage.DealtBy(one), 9);
        Assert.Equal(skills.GetItem(3)!.Damage.Value * 1.5 * 2, damage.DealtBy(skills.GetItem(3)!), 9);
        // Not hired yet: it deals nothing, though its own figure is shown.
        Assert.Equal(0, damage.DealtBy(skills.GetItem(2)!));

        double sum = 0;
        foreach (var skill in skills.Ordered)
            sum += damage.DealtBy(skill);
        Assert.Equal(damage.Value, sum, 9);
    }

    [Fact]
    public void A_hero_past_the_largest_number_deals_the_largest_number_not_infinity()
    {
        var skills = ThreeHeroes();
        // Without a level the skill would deal 0 and the cap would not be tested. With it, 10 *
        // 1e308 already exceeds the largest double.
        skills.GetItem(1)!.Upgrade(1);
        skills.Damage.PermamentBooster.Add(new PlainBooster(1e308, true));
        skills.Damage.TemporaryBooster.Add(new PlainBooster(1e308, true));

        Assert.Equal(double.MaxValue, skills.Damage.DealtBy(skills.GetItem(1)!));
    }
}
