using Runetap.Engine.Graphics;
using Runetap.Game.Skills;

namespace Runetap.Game.Tests.Skills;

[Collection(ScreenCollection.Name)]
public sealed class SkillPortraitTests
{
    [Fact]
    public void The_details_hide_a_portrait_the_list_still_hides_and_both_reveal_it_at_the_first_level()
    {
        using var f = new GameSceneFixture();
        var skill = f.GameInfo.Skills.Ordered[0];
        var list = f.Screen.Skills;
        var details = f.Screen.SkillStats;
        list.Open();
        f.Settle();
        details.Open(skill);
        f.Settle();
        var row = list.ItemOf(skill)!;
        Assert.NotNull(details.SelectedSkill.Icon.Sprite);

        Assert.Equal(SkillPortrait.HiddenTint, row.Icon.Color);
        Assert.Equal(SkillPortrait.HiddenTint, details.SelectedSkill.Icon.Color);

        skill.Upgrade(1);
        f.Step();
        Assert.Equal(Rgba.White, row.Icon.Color);
        Assert.Equal(Rgba.White, details.SelectedSkill.Icon.Color);
    }

    [Fact]
    public void A_hired_skill_opened_by_name_shows_its_portrait()
    {
        using var f = new GameSceneFixture();
        var skill = f.GameInfo.Skills.Ordered[1];
        skill.Upgrade(2);
        f.Screen.SkillStats.Open(skill);
        f.Settle();

        Assert.Equal(Rgba.White, f.Screen.SkillStats.SelectedSkill.Icon.Color);
    }

    [Fact]
    public void After_a_prestige_a_hero_hired_before_is_previewed_in_its_colours_to_hire_again_and_a_new_one_stays_dark()
    {
        using var f = new GameSceneFixture();
        var before = f.Scene;
        f.GameInfo.Skills.Ordered[0].Upgrade(40);
        f.GameInfo.Currency.AccumulatedChaosOrbs.Add(10);
        f.Screen.Open("prestige");
        f.Settle();
        f.Click("PrestigeCollect");
        f.WaitForReload(before);

        var first = f.GameInfo.Skills.Ordered[0];
        Assert.Equal((0, 40), (first.Level.Value, first.MaximumLevel.Value));
        f.Screen.Skills.Open();
        f.Settle();
        var row = f.Screen.Skills.ItemOf(first)!;
        Assert.True(row.IsPreview);
        Assert.Equal(Rgba.White, row.Icon.Color);
        Assert.Equal("Hire again", row.PreviewText.Text.Value);

        // The next one was never hired: once previewed it is still a silhouette to reveal.
        first.Upgrade(1);
        f.Settle();
        var second = f.Screen.Skills.ItemOf(f.GameInfo.Skills.Ordered[1])!;
        Assert.True(second.IsPreview);
        Assert.Equal(SkillPortrait.HiddenTint, second.Icon.Color);
        Assert.Equal("Hire to reveal", second.PreviewText.Text.Value);
    }
}
