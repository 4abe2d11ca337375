/*
 * Lets the automatic player run the real game scene and checks when it takes a prestige, reading
 * its decisions from the lines it writes to the output. A prestige reloads the scene, so the tests
 * keep the old GameScene and wait until the host's current scene is another object. One test lets
 * the save fail at first and then work. The last one checks the stall limit by itself, without a
 * scene.
 */
using Runetap.Game.Abilities;
using Runetap.Game.Autoplay;
using Runetap.Game.Composition;
using Runetap.Tests.Shared;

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
        // Gives the player a spell that it can cast, for the check after the first 60 frames.
        f.GameInfo.Spells.Ordered[0].Upgrade(1);
        f.GameInfo.Prestige.SetData(5, 30.94);

        f.Step(60);
        // The ready spell it can afford is cast at once.
        Assert.True(f.GameInfo.Spells.Ordered[0].Booster.IsActive);

        // The loop advances game time by frames, while this limit is real time: it only stops a
        // failing test from looping forever.
        var deadline = DateTime.UtcNow.AddSeconds(60);
        while (ReferenceEquals(f.Host.Scenes.Current, before) && DateTime.UtcNow < deadline)
            f.Step(60);

        Assert.NotSame(before, f.Host.Scenes.Current);
        int stallMinutes = (int)(AbilitiesAutoplay.StallSeconds / 60);
        Assert.Contains($"prestige minute={stallMinutes} from_stage=1 to_stage=5 orbs=0", output.ToString());
        Assert.Equal(5, f.GameInfo.Level.MainLevel.Value);
        // At 60 frames a second this is 61 seconds, just enough for the next status line, which
        // comes once a minute.
        f.Step(61 * 60);
        // The count is read after the reload, so it must live longer than the scene in which the
        // prestige was taken.
        Assert.Contains("prestiges=1", output.ToString());
        Assert.Contains($"minute={stallMinutes + 1} ", output.ToString());
    }

    [Fact]
    public void A_prestige_the_save_refuses_is_not_counted_and_is_asked_again_once_saving_works()
    {
        var output = new StringWriter();
        // The save writer captures this variable and reads it at each save, so setting it to false
        // later makes saving work without a new fixture.
        bool refusing = true;
        using var f = new GameSceneFixture(autoplay: new AutoplaySettings(0, null, null, output),
            saveWriter: path => refusing ? new FailingWriteStream(FailingWriteStream.ReadOnlyFileSystem) : new FileStream(path, FileMode.Create, FileAccess.Write));
        Shop.Offers.MarkAllTaken(f);
        var before = (GameScene)f.Host.Scenes.Current!;
        f.GameInfo.Prestige.SetData(5, 30.94);

        var deadline = DateTime.UtcNow.AddSeconds(60);
        while (!output.ToString().Contains("prestige refused", StringComparison.Ordinal) && DateTime.UtcNow < deadline)
            f.Step(60);

        int stallMinutes = (int)(AbilitiesAutoplay.StallSeconds / 60);
        Assert.Contains($"prestige refused minute={stallMinutes}", output.ToString());
        // A refused save must leave everything as it was: the same scene object and still stage 1.
        Assert.Same(before, f.Host.Scenes.Current);
        Assert.Equal(1, f.GameInfo.Level.MainLevel.Value);
        // A minute's status line after the refusal still counts no prestige, and the player does not ask at every check.
        f.Step(61 * 60);
        Assert.Contains($"minute={stallMinutes + 1} ", output.ToString());
        Assert.Contains("prestiges=0", output.ToString());
        Assert.DoesNotContain("prestiges=1", output.ToString());
        // More than a minute has passed since the refusal, and still there is only one such line,
        // so the player waits before asking again.
        Assert.Single(Lines(output, "prestige refused"));

        refusing = false;
        deadline = DateTime.UtcNow.AddSeconds(60);
        while (ReferenceEquals(f.Host.Scenes.Current, before) && DateTime.UtcNow < deadline)
            f.Step(60);

        Assert.NotSame(before, f.Host.Scenes.Current);
        Assert.Equal(5, f.GameInfo.Level.MainLevel.Value);
        // The line is written for each attempt, so the refused one and the successful one make
        // two. "prestige refused" lines do not match this start.
        Assert.Equal(2, Lines(output, "prestige minute=").Length);
        f.Step(61 * 60);
        Assert.Contains("prestiges=1", output.ToString());
    }

    private static string[] Lines(StringWriter output, string start) =>
        [.. output.ToString().Split('\n').Where(l => l.StartsWith(start, StringComparison.Ordinal))];

    /// <summary>
    /// The limit is three times the seconds per stage, kept between MinStallSeconds and
    /// StallSeconds. Stage 100 at 600 s is 50 stages in 500 s, 10 s each, so 30 s. Stage 60 at 400
    /// s is 30 s each, so 90 s. Stage 51 at 1100 s took 1000 s and is capped, while 100 stages in
    /// 100 s would give 3 s and is raised to the minimum. With no stage gained there is no pace,
    /// and StallSeconds applies.
    /// </summary>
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
