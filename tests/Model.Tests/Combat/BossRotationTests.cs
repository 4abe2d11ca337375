/*
 * Pins down how BossRotation maps a stage number to a boss index. The tests use only the boss
 * count and IndexFor, and cover fairness, repeatability, stages below 1 and a single boss.
 */
using Runetap.Model.Enemy;

namespace Runetap.Model.Tests.Combat;

public sealed class BossRotationTests
{
    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    [InlineData(7)]
    public void Every_boss_has_its_stage_before_any_comes_back(int count)
    {
        var rotation = new BossRotation(count);
        // The window slides by one stage, for example 1 to 5, then 2 to 6, up to 96 to 100 for
        // five bosses. Since each window holds all the indexes once, a boss returns exactly count
        // stages later.
        for (int stage = 1; stage + count - 1 <= 100; stage++)
        {
            var window = Enumerable.Range(stage, count).Select(rotation.IndexFor).ToList();
            Assert.Equal(count, window.Distinct().Count());
            Assert.All(window, index => Assert.InRange(index, 0, count - 1));
        }
    }

    [Fact]
    public void A_stage_always_has_the_same_boss()
    {
        // Two separate instances must agree, so the order cannot depend on a random seed or on
        // earlier calls.
        var first = new BossRotation(5);
        var second = new BossRotation(5);
        Assert.All(Enumerable.Range(1, 100), stage => Assert.Equal(first.IndexFor(stage), second.IndexFor(stage)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    public void A_stage_below_the_first_gets_the_first_boss(int stage) => Assert.Equal(0, new BossRotation(5).IndexFor(stage));

    [Fact]
    public void A_single_boss_guards_every_stage()
    {
        var rotation = new BossRotation(1);
        Assert.All(Enumerable.Range(1, 20), stage => Assert.Equal(0, rotation.IndexFor(stage)));
    }
}
