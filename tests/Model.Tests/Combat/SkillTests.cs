/*
 * Checks skills one by one and as a collection: buying, damage growth, milestones, the prestige
 * record and the passive damage they add up to. Upgrade is the step that drives nearly everything,
 * as price, damage, highest level, milestones and the collection's total follow from it. It takes
 * no payment itself, so the purchase tests spend coins first and upgrade only if that worked.
 * Content supplies the skill settings, with a price of 10 unless a test gives another.
 */
using PlainBooster = Runetap.Model.Booster.Booster;
using Runetap.Model.Currency;
using Runetap.Model.Data;
using Runetap.Model.Data.Enums;
using Runetap.Model.GameInfo;
using Runetap.Model.Logging;

namespace Runetap.Model.Tests.Combat;

public sealed class SkillTests
{
    /// <summary>
    /// Saved entries are matched with content by id, and a skill without an entry starts at level
    /// 0.
    /// </summary>
    private static SkillCollection Collection(params SkillSavedData[] saved) =>
        new(new SkillCollectionSavedData { Skills = [.. saved] }, [Content.Skill(1), Content.Skill(2), Content.Skill(3)], NullGameLog.Instance);

    [Fact]
    public void Buying_a_first_level_reveals_the_next_skill_in_id_order()
    {
        var skills = Collection();
        var coins = new DoubleCurrency(100);
        Assert.Equal(1, skills.GetPreviewSkill()!.Config.Id);

        var first = skills.GetItem(1)!;
        if (coins.TrySpend(first.Price.Value))
            first.Upgrade(1);
        Assert.Equal(90, coins.Value);
        Assert.Equal(2, skills.GetPreviewSkill()!.Config.Id);

        // These upgrades skip the payment, since only the levels matter here; once each skill has
        // a level there is none left to preview.
        skills.GetItem(2)!.Upgrade(1);
        skills.GetItem(3)!.Upgrade(1);
        Assert.Null(skills.GetPreviewSkill());
    }

    [Fact]
    public void A_purchase_that_cannot_be_paid_leaves_the_skill_alone()
    {
        var skill = Collection().GetItem(1)!;
        // The price is 10, so 9.9 is just short and TrySpend has to refuse without taking
        // anything.
        var coins = new DoubleCurrency(9.9);

        if (coins.TrySpend(skill.Price.Value))
            skill.Upgrade(1);

        Assert.Equal(0, skill.Level.Value);
        Assert.Equal(9.9, coins.Value);
    }

    /// <summary>
    /// The factor doubles at 20, 40, 60 and so on, and the target is the next such level. Buying 25
    /// from level 18 passes both 20 and 40 in one call, giving (5 + 43) * 4 = 192; buying 65 from 0
    /// passes three steps, giving (5 + 65) * 8 = 560.
    /// </summary>
    [Theory]
    [InlineData(19, 1, 20, 2, 40)]
    [InlineData(18, 5, 23, 2, 40)]
    [InlineData(18, 25, 43, 4, 60)]
    [InlineData(0, 65, 65, 8, 80)]
    public void Damage_doubles_every_twenty_levels(int from, int bought, int level, double factor, int target)
    {
        var skill = new Skill(new SkillSavedData { Id = 1, Level = from }, Content.Skill(1, damage: 5, increase: 1));

        skill.Upgrade(bought);

        Assert.Equal(level, skill.Level.Value);
        Assert.Equal((5 + level) * factor, skill.Damage.Value);
        Assert.Equal(target, skill.LevelBonus.TargetLevel);
    }

    [Fact]
    public void Milestone_opens_once_when_reached_and_is_already_open_when_saved_past_it()
    {
        var config = Content.Skill(1, bonuses: Content.Milestone(10));
        var past = new Skill(new SkillSavedData { Id = 1, Level = 12 }, config);
        var before = new Skill(new SkillSavedData { Id = 1, Level = 9 }, config);
        var opened = 0;
        before.Bonuses[0].Opened += _ => opened++;

        before.Upgrade(1);
        before.Upgrade(1);

        // A milestone already passed in the save is open from construction. One reached during
        // play raises Opened and becomes unlocked, but its IsOpen still reads false; the second
        // upgrade, to level 11, must not raise the event again.
        Assert.True(past.Bonuses[0].IsOpen);
        Assert.False(before.Bonuses[0].IsOpen);
        Assert.True(before.Bonuses[0].IsUnlocked);
        Assert.Equal(1, opened);
    }

    [Fact]
    public void Upgraded_is_raised_after_price_damage_and_maximum_follow_the_level()
    {
        var skill = new Skill(new SkillSavedData { Id = 1 }, Content.Skill(1, damage: 2, increase: 3, price: 10, coefPrice: 2));
        string? seen = null;
        // The handler copies the values while the event runs, so a property updated after the
        // event would show its old value. Two levels give a price of 10 * 2 * 2 = 40, damage of 2
        // + 3 * 2 = 8 and a highest level of 2.
        skill.Upgraded += s => seen = $"{s.Level.Value} {s.Price.Value} {s.Damage.Value} {s.MaximumLevel.Value}";

        skill.Upgrade(2);

        Assert.Equal("2 40 8 2", seen);
    }

    [Fact]
    public void Prestige_record_sets_levels_back_and_keeps_the_highest_level()
    {
        // The saved highest level, 30, is below the level of 57, so the record has to take the
        // larger one. Id 99 has no content and is dropped, while skills 2 and 3 gain entries
        // although the save had none.
        var skills = Collection(new SkillSavedData { Id = 1, Level = 57, MaximumLevel = 30, ChaosLevel = 4 },
            new SkillSavedData { Id = 99, Level = 5 });

        var prestige = skills.GetPrestigeData();
        var rebuilt = new SkillCollection(prestige, [Content.Skill(1, bonuses: Content.Milestone(10))], NullGameLog.Instance);

        Assert.Equal([1, 2, 3], prestige.Skills.Select(s => s.Id));
        Assert.Equal(new SkillSavedData { Id = 1, Level = 0, MaximumLevel = 57 }, prestige.Skills[0]);
        var skill = rebuilt.GetItem(1)!;
        Assert.False(skill.Bonuses[0].IsOpen);
        Assert.Equal(1, skill.LevelBonus.Booster.Value);
        // The chaos level of 4 is not carried over, even into the ordinary save record.
        Assert.Equal(0, skills.GetData().Skills[0].ChaosLevel);
    }

    [Fact]
    public void Passive_damage_counts_skills_from_their_first_level_and_per_element()
    {
        var skills = new SkillCollection(new SkillCollectionSavedData(),
            [Content.Skill(1, DamageType.Fire, damage: 10, increase: 0), Content.Skill(2, DamageType.Ice, damage: 4, increase: 1)], NullGameLog.Instance);
        Assert.Equal(0, skills.Damage.Value);

        skills.GetItem(1)!.Upgrade(1);
        skills.GetItem(2)!.Upgrade(2);
        // Fire gives 10 and ice gives 4 + 1 * 2 = 6. The element bonus added next doubles only the
        // ice part, and the temporary one doubles the whole: (10 + 12) * 2 = 44.
        Assert.Equal(16, skills.Damage.Value);

        skills.Damage.GetDamage((int)DamageType.Ice)!.PermamentBooster.Add(new PlainBooster(2, true));
        skills.Damage.TemporaryBooster.Add(new PlainBooster(2, true));
        Assert.Equal((10 + 6 * 2) * 2, skills.Damage.Value);
        // No skill here has this element, so there is no damage entry for it, and callers must
        // expect null.
        Assert.Null(skills.Damage.GetDamage((int)DamageType.Light));
    }

    [Fact]
    public void Passive_tick_deals_a_quarter_second_of_damage_and_nothing_to_an_immortal_enemy()
    {
        var skills = new SkillCollection(new SkillCollectionSavedData(), [Content.Skill(1, damage: 10, increase: 0)], NullGameLog.Instance);
        skills.GetItem(1)!.Upgrade(1);
        var health = new Runetap.Model.Enemy.EnemyHealth();
        health.SetHealth(100);
        var passive = new Runetap.Model.Damage.PassiveDamageDealer(skills.Damage, health);

        passive.ApplyTick();
        // A tick covers a quarter of a second: 10 * 0.25 = 2.5 off 100.
        Assert.Equal(97.5, health.Value);

        health.SetImmortal(true);
        passive.ApplyTick();
        Assert.Equal(97.5, health.Value);
    }

    [Fact]
    public void Passive_damage_of_skills_at_the_largest_level_saturates_and_stays_finite_as_levels_change()
    {
        var skills = new SkillCollection(
            new SkillCollectionSavedData { Skills = [new() { Id = 1, Level = int.MaxValue }, new() { Id = 2, Level = int.MaxValue }] },
            [Content.Skill(1, DamageType.Fire, damage: 1e308, increase: 1e308), Content.Skill(2, DamageType.Fire, damage: 1e308, increase: 1e308), Content.Skill(3, DamageType.Ice, damage: 1e308)], NullGameLog.Instance);
        Assert.Equal(double.MaxValue, skills.Damage.Value);

        skills.GetItem(3)!.Upgrade(1);
        skills.GetItem(1)!.Upgrade(1);
        // Zero times infinity is NaN, so a total that had overflowed inside would show here; the
        // largest booster then tries to overflow it again. The upgrade before it starts from
        // int.MaxValue, where a plain increment would wrap to a negative level.
        skills.Damage.TemporaryBooster.Add(new PlainBooster(0, true));
        skills.Damage.TemporaryBooster.Add(new PlainBooster(double.MaxValue, true));

        Assert.True(double.IsFinite(skills.Damage.Value));
        Assert.True(double.IsFinite(skills.Damage.GetDamage((int)DamageType.Fire)!.Value));
    }
}
