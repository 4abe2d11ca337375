/*
 * Checks that the skill list and the details window agree on when a portrait is hidden. Hiding is
 * done by tinting the icon, not by removing its sprite, so the tests compare icon colours.
 */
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
        // Without a sprite the colour checks below would pass on an empty icon.
        Assert.NotNull(details.SelectedSkill.Icon.Sprite);

        Assert.Equal(SkillPortrait.HiddenTint, row.Icon.Color);
        Assert.Equal(SkillPortrait.HiddenTint, details.SelectedSkill.Icon.Color);

        // Both windows stay open here, so they must pick up the new level within one frame.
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
        // The list is never opened, so the details must work out the tint by themselves.
        f.Screen.SkillStats.Open(skill);
        f.Settle();

        Assert.Equal(Rgba.White, f.Screen.SkillStats.SelectedSkill.Icon.Color);
    }
}
