/*
 * Checks mana regeneration, spell duration, runestone progress and prestige in a running headless
 * scene. Regeneration is tested by stepping frames at 60 to the second, while the spell test jumps
 * the clock and then steps so that the scene notices.
 */
using Runetap.Game.Tests.Field;

namespace Runetap.Game.Tests.Progression;

public sealed class ProgressionSceneTests
{
    [Fact]
    public void Mana_regenerates_a_point_every_twelve_seconds_of_frames_and_stops_while_the_component_is_off()
    {
        using var f = new GameSceneFixture();
        var mana = f.GameInfo.Mana;
        // Mana starts at 150, so this leaves 120 and room to regenerate.
        Assert.True(mana.TrySpend(30));

        f.Step(11 * 60);
        Assert.Equal(120, mana.Value);
        f.Step(2 * 60);
        Assert.Equal(121, mana.Value);

        f.Scene.Progression!.ManaRegeneration.Enabled = false;
        f.Step(30 * 60);
        Assert.Equal(121, mana.Value);

        f.Scene.Progression.ManaRegeneration.Enabled = true;
        // Regeneration has now been on for 13 + 13 = 26 seconds, two points in all. Had the 30
        // seconds off counted, 56 seconds would have given four.
        f.Step(13 * 60);
        Assert.Equal(122, mana.Value);
    }

    [Fact]
    public void A_cast_spell_boosts_its_group_until_the_wall_clock_passes_its_duration()
    {
        using var f = new GameSceneFixture();
        var spell = f.GameInfo.Spells.Ordered[0];
        var group = f.GameInfo.TapDamage.TemporaryBooster;
        double before = group.Value;
        Assert.Equal(30, spell.Duration.Value);

        Assert.True(spell.TryCast(f.GameInfo.Mana));
        Assert.Equal(150 - spell.Mana.Value, f.GameInfo.Mana.Value);
        Assert.Equal(before + spell.Booster.Value, group.Value);

        f.Time.Advance(TimeSpan.FromSeconds(29));
        // Half a second of frames on top of 29 seconds still stays below the 30-second duration.
        f.Step(30);
        Assert.True(spell.Booster.IsActive);

        f.Time.Advance(TimeSpan.FromSeconds(1));
        f.Step(30);
        Assert.False(spell.Booster.IsActive);
        Assert.Equal(before, group.Value);
        // The end of the boost does not make the spell castable again.
        Assert.False(spell.IsReady());
    }

    [Fact]
    public void Stage_changes_count_towards_the_next_runestone_and_raise_the_prestige_head_start()
    {
        using var f = new GameSceneFixture();
        var runestones = f.GameInfo.Runestones;
        Assert.Equal(1, f.GameInfo.Prestige.MainLevel);

        for (int stage = 1; stage < 55; stage++)
            f.Level.MainLevel.Complete();
        f.Step();

        Assert.Equal(55, f.Level.MainLevel.Value);
        // Going from stage 1 to 55 is 54 changes, one fewer than the stage number.
        Assert.Equal(54, runestones.PassedGameLevel.Value);
        Assert.Equal(0, runestones.Accumulated.Value);
        Assert.Equal(5, f.GameInfo.Prestige.MainLevel);
        Assert.Equal(30.94, f.GameInfo.Prestige.TapDamage, 2);
    }
}
