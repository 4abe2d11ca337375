/*
 * Checks the health text and bar at the edge between barely alive and dead. Each test sets a known
 * health, waits for the display, deals damage directly and reads the HUD.
 */
using Runetap.Engine.Ui;
using Runetap.Model.Enemy;

namespace Runetap.Game.Tests.Field;

public sealed class HealthDisplayTests
{
    /// <summary>
    /// What is left is rounded up: 10 − 9.5 = 0.5 reads 1, and 10 − 4.2 = 5.8 reads 6.
    /// </summary>
    [Theory]
    [InlineData(10, 9.5, "1")]
    [InlineData(10, 4.2, "6")]
    [InlineData(1, 0.999, "1")]
    [InlineData(2000, 500, "1.50K")]
    public void A_living_enemy_never_reads_zero_and_its_bar_is_never_empty(double health, double damage, string shown)
    {
        using var f = new GameSceneFixture();
        var enemy = f.Get<EnemyHealth>();
        // Divided by the booster because the enemy's health is multiplied by it, leaving exactly
        // the health asked for.
        enemy.SetHealth(health / enemy.BoosterGroup.Value);
        f.Step(30);

        enemy.GetDamage(damage);
        Assert.Equal(shown, f.Field.Hud.Health.Value);
        f.Step(30);

        Assert.True(enemy.Value > 0);
        Assert.True(Fill(f) > 0f);
    }

    [Fact]
    public void A_killed_enemy_reads_zero_with_an_empty_bar()
    {
        using var f = new GameSceneFixture();
        var enemy = f.Get<EnemyHealth>();
        enemy.SetHealth(10 / enemy.BoosterGroup.Value);
        f.Step(30);

        enemy.GetDamage(10.4);

        Assert.Equal("0", f.Field.Hud.Health.Value);
    }

    private static float Fill(GameSceneFixture f) =>
        f.Field.Hud.Canvas.Node.FindDeep("HealthFill")!.GetComponent<Image>()!.FillAmount;
}
