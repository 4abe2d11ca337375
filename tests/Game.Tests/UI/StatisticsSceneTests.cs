/*
 * Plays real games through GameSceneFixture and compares the statistics in the game state with the
 * rows and graph of the statistics window. One test counts taps and kills within a single game;
 * another carries a save folder through a prestige and into a second fixture. The remaining
 * theories check the play time and graph axis helpers without a scene.
 */
using Runetap.Game.Tests.Skills;
using Runetap.Game.UI.Statistics;

namespace Runetap.Game.Tests.UI;

/// <summary>The statistics window over a played game: opened from the settings, counting taps and kills, kept over a restart.</summary>
[Collection(ScreenCollection.Name)]
public sealed class StatisticsSceneTests
{
    /// <summary>
    /// Inactive nodes are searched too, so the window is found even while its node is switched off.
    /// </summary>
    private static StatisticsWindow Window(GameSceneFixture f) =>
        f.Screen.DialogLayer.GetComponentInChildren<StatisticsWindow>(includeInactive: true)!;

    /// <summary>
    /// Values and RowKeys are matched by position and must keep the same order. An unknown key
    /// gives index -1, which fails the lookup.
    /// </summary>
    private static string Value(GameSceneFixture f, string key) => Window(f).Values[Array.IndexOf(StatisticsWindow.RowKeys, key)].Value;

    [Fact]
    public void Taps_and_kills_are_counted_and_shown_in_the_window_opened_from_the_settings()
    {
        using var f = new GameSceneFixture();
        var kills = 0;
        f.Get<Runetap.Game.Enemy.TargetEnemy>().Died += (_, _) => kills++;
        f.TapUntil(() => kills >= 2);
        // Taps between two enemies hit nothing and are not counted.
        var taps = f.Field.TapCounter.Taps;

        f.Screen.Settings.Open();
        f.Settle();
        f.Click("Statistics");
        f.Settle();

        Assert.True(Window(f).IsOpen);
        Assert.Equal(taps, f.GameInfo.Statistics.Taps);
        Assert.Equal(2, f.GameInfo.Statistics.Kills);
        // Spaces are stripped from the shown figure so that grouped digits match the plain number.
        Assert.Equal(taps.ToString(System.Globalization.CultureInfo.InvariantCulture), Value(f, "stats.taps").Replace(" ", ""));
        Assert.Equal("2", Value(f, "stats.kills"));
        Assert.Equal(1, Window(f).Graph.RunCount);
    }

    [Fact]
    public void The_counters_and_runs_survive_a_prestige_and_a_restart()
    {
        string folder;
        long taps;
        // The folder must outlive this fixture, and the block disposes the first game before the
        // second one opens the same saves.
        using (var f = new GameSceneFixture { KeepFolder = true })
        {
            folder = f.Folder;
            f.TapUntil(() => f.GameInfo.Statistics.Taps >= 5);
            // Three completions take a new game from stage 1 to stage 4, the highest stage checked
            // for the first run below.
            for (var i = 0; i < 3; i++) f.Level.MainLevel.Complete();
            f.Step(120);
            var before = f.Scene;
            Assert.True(f.GameInfo.AccruePrestige(0));
            f.Host.Scenes.LoadSceneAsync(Runetap.Game.Composition.GameScene.Index);
            f.WaitForReload(before);
            taps = f.GameInfo.Statistics.Taps;
            Assert.True(taps >= 5);
        }

        using var again = new GameSceneFixture(folder: folder, openWindow: "statistics");
        again.Settle();
        var s = again.GameInfo.Statistics;
        Assert.Equal((taps, 1), (s.Taps, s.Prestiges));
        // Two runs: the one ended by the prestige and the one begun after it.
        Assert.Equal(2, s.Runs.Count);
        Assert.True(s.PlayedSeconds >= 2);
        Assert.True(Window(again).IsOpen);
        Assert.Equal("1", Value(again, "stats.prestiges"));
        Assert.Equal(2, Window(again).Graph.RunCount);
        Assert.Equal(4, s.Runs[0].HighestStage);
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Seconds are cut, not rounded (59.9 gives 59), and hours do not roll over into days: 90000 /
    /// 3600 = 25. NaN and negative times read as zero.
    /// </summary>
    [Theory]
    [InlineData(0, "0:00:00")]
    [InlineData(59.9, "0:00:59")]
    [InlineData(3725, "1:02:05")]
    [InlineData(90000, "25:00:00")]
    [InlineData(double.NaN, "0:00:00")]
    [InlineData(-5, "0:00:00")]
    public void Play_time_is_written_as_hours_minutes_and_seconds(double seconds, string expected) =>
        Assert.Equal(expected, PlayTime.Format(seconds));

    /// <summary>
    /// A value already round stays (10), others go up to the next step: 21 stops at 25, while 301
    /// goes on to 500.
    /// </summary>
    [Theory]
    [InlineData(0.5, 1)]
    [InlineData(7, 10)]
    [InlineData(10, 10)]
    [InlineData(11, 20)]
    [InlineData(21, 25)]
    [InlineData(96, 100)]
    [InlineData(301, 500)]
    public void The_graph_axes_end_at_a_round_number(double value, double expected) =>
        Assert.Equal(expected, RunGraph.NiceCeiling(value), 9);
}
