using Runetap.Game.Abilities;
using Runetap.Game.Autoplay;
using Runetap.Game.Composition;

namespace Runetap.Game.Tests.Abilities;

public sealed class AbilitiesAutoplayTests
{
    [Fact]
    public void A_stalled_run_takes_the_prestige_once_it_starts_later_and_the_count_goes_on_after_the_reload()
    {
        var output = new StringWriter();
        using var f = new GameSceneFixture(autoplay: new AutoplaySettings(0, null, null, output));
        Shop.Offers.MarkAllTaken(f);
        var before = (GameScene)f.Host.Scenes.Current!;
        f.GameInfo.Spells.Ordered[0].Upgrade(1);
        f.GameInfo.Prestige.SetData(5, 30.94);

        f.Step(60);
        // The ready spell it can afford is cast at once.
        Assert.True(f.GameInfo.Spells.Ordered[0].Booster.IsActive);

        var deadline = DateTime.UtcNow.AddSeconds(60);
        while (ReferenceEquals(f.Host.Scenes.Current, before) && DateTime.UtcNow < deadline)
            f.Step(60);

        Assert.NotSame(before, f.Host.Scenes.Current);
        int stallMinutes = (int)(AbilitiesAutoplay.StallSeconds / 60);
        Assert.Contains($"prestige minute={stallMinutes} from_stage=1 to_stage=5 orbs=0", output.ToString());
        Assert.Equal(5, f.GameInfo.Level.MainLevel.Value);
        f.Step(61 * 60);
        Assert.Contains("prestiges=1", output.ToString());
        Assert.Contains($"minute={stallMinutes + 1} ", output.ToString());
    }

    [Theory]
    // Started at stage 50 at 100 s; the best stage and when it came.
    [InlineData(50, 100.0, AbilitiesAutoplay.StallSeconds)]
    [InlineData(100, 600.0, 3 * 10.0)]
    [InlineData(60, 400.0, 3 * 30.0)]
    [InlineData(51, 1100.0, AbilitiesAutoplay.StallSeconds)]
    [InlineData(150, 200.0, AbilitiesAutoplay.MinStallSeconds)]
    public void A_run_counts_as_stalled_after_a_few_times_its_own_pace_per_stage(int best, double bestAt, double limit)
    {
        var watch = new StallWatch(0.5);
        watch.Start(50, 100);
        watch.TryImprove(best, bestAt);
        Assert.Equal(limit, AbilitiesAutoplay.StallLimit(watch.SecondsPerStage), 6);
    }
}
