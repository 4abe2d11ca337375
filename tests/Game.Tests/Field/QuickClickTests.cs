/*
 * Checks that a click made wholly between two frames still counts. Both tests queue Press and
 * Release on the input with no step between them, then step and count the events raised by the
 * game's tap and damage services.
 */
using Runetap.Game.Damage;
using Runetap.Model.Enemy;

namespace Runetap.Game.Tests.Field;

/// <summary>Touchpads and fast players press and release between two frames; none of those clicks may be lost.</summary>
public sealed class QuickClickTests
{
    [Fact]
    public void A_press_and_release_in_one_frame_hurts_the_enemy()
    {
        using var f = new GameSceneFixture();
        var health = f.Get<EnemyHealth>();
        int hits = 0;
        f.Get<TapDamageDealt>().DamageHit += (_, _) => hits++;
        double before = health.Value;

        f.Host.Input!.Press(f.EnemyPoint);
        f.Host.Input.Release();
        f.Step();

        Assert.Equal(1, hits);
        Assert.True(health.Value < before);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    public void Every_click_scripted_between_two_frames_lands_a_tap(int clicks)
    {
        using var f = new GameSceneFixture();
        int taps = 0;
        f.Get<Runetap.Game.Tap.TapOnField>().Tap += _ => taps++;

        for (int i = 0; i < clicks; i++)
        {
            f.Host.Input!.Press(f.EnemyPoint);
            f.Host.Input.Release();
        }
        // Leaves one frame for each queued click and two spare: ten clicks get twelve frames.
        f.Step(clicks + 2);

        Assert.Equal(clicks, taps);
    }
}
