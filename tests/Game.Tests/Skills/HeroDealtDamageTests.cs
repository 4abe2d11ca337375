using Runetap.Model.Booster;
using Runetap.Model.Data.ScientificNotation;

namespace Runetap.Game.Tests.Skills;

/// <summary>The hero details show what a hero really deals, with every bonus, beside its own figure.</summary>
[Collection(ScreenCollection.Name)]
public sealed class HeroDealtDamageTests
{
    [Fact]
    public void The_details_show_the_damage_a_lone_hero_deals_with_relic_and_rune_bonuses_and_follow_them()
    {
        using var f = new GameSceneFixture();
        var skills = f.GameInfo.Skills;
        var hero = skills.Ordered[0];
        hero.Upgrade(12);
        // What relics and runes add to passive damage, and a spell's boost for a while.
        skills.Damage.PermamentBooster.Add(new Booster(4, true));
        var spell = new Booster(3, true);
        skills.Damage.TemporaryBooster.Add(spell);
        f.Screen.SkillStats.Open(hero);
        f.Settle();
        var details = f.Screen.SkillStats.SelectedSkill;

        Assert.Equal(skills.Damage.Value, skills.Damage.DealtBy(hero));
        Assert.Contains(skills.Damage.Value.ToScnString(), details.DealtText.Text.Value);
        Assert.Contains(hero.Damage.Value.ToScnString(), details.DamageText.Text.Value);
        Assert.NotEqual(details.DamageText.Text.Value, details.DealtText.Text.Value);

        // The spell ends: the figure follows at once, the hero's own one stays.
        string own = details.DamageText.Text.Value;
        spell.SetActive(false);
        f.Step();
        Assert.Contains(skills.Damage.Value.ToScnString(), details.DealtText.Text.Value);
        Assert.Equal(own, details.DamageText.Text.Value);

        // The row in the list keeps the hero's own figure.
        var row = f.Screen.Skills.ItemOf(hero)!;
        Assert.Contains(hero.Damage.Value.ToScnString(), row.DamageText.Text.Value);
    }
}
