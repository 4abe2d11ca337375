/*
 * Plays through the first stages and records each boss as it is appointed, to check that
 * neighbouring stages bring different bosses and that a boss who withdrew returns unchanged.
 */
using Runetap.Game.Enemy;

namespace Runetap.Game.Tests.Field;

public sealed class BossRotationSceneTests
{
    [Fact]
    public void Each_stage_brings_another_boss_and_a_withdrawn_boss_comes_back_as_itself()
    {
        using var f = new GameSceneFixture();
        var bosses = new List<(int Stage, string Key)>();
        f.Get<TargetEnemy>().Appointed += (enemy, isBoss) =>
        {
            if (isBoss) bosses.Add((f.Level.MainLevel.Value, enemy.SpriteKey));
        };

        for (int stage = 1; stage <= 3; stage++)
        {
            // Finishing the waves brings the boss, and tapping on defeats it, which raises the
            // main level by one.
            f.TapUntil(() => f.Level.WaveLevel.IsCompleted);
            f.Step(20);
            f.TapUntil(() => f.Level.MainLevel.Value == stage + 1);
            f.Step(20);
        }

        f.TapUntil(() => f.Level.WaveLevel.IsCompleted);
        f.Step(20);
        // Outlasts the fight, so the fourth boss withdraws undefeated and the button must call it
        // back.
        f.Time.Advance(TimeSpan.FromSeconds(31));
        f.Step();
        Assert.False(f.Level.BossLevel.IsSummoned);
        f.Field.Hud.BossButton.Click();
        f.Step();

        // Stage 4 appears twice: the first meeting and the return.
        Assert.Equal([1, 2, 3, 4, 4], bosses.Select(b => b.Stage));
        for (int i = 1; i < 4; i++)
        {
            Assert.NotEqual(bosses[i - 1].Key, bosses[i].Key);
        }

        Assert.Equal(bosses[3].Key, bosses[4].Key);
    }
}
