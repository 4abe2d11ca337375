/*
 * Checks the automatic player inside a stepped scene and through the launcher's headless runs. The
 * launcher tests judge a run by its exit code and by the log in its data folder. Successive runs
 * share that folder, so their order matters: each picks up the state the one before it left.
 */
using Runetap.Game.Autoplay;
using Runetap.Game.Startup;

namespace Runetap.Game.Tests.Field;

public sealed class AutoPlayerTests
{
    [Fact]
    public void Plays_through_the_field_and_reports_each_minute_then_a_final_line()
    {
        var output = new StringWriter();
        using var f = new GameSceneFixture(autoplay: new AutoplaySettings(TapsPerSecond: 5, Minutes: 2, Output: output));

        // Two minutes at 60 frames a second are 7200 frames; the five extra let the final line
        // come out.
        f.Step(2 * 60 * 60 + 5);

        // Trimming and dropping empty pieces removes the line ends, so the count of three covers
        // report lines only.
        string[] lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Assert.Equal(3, lines.Length);
        Assert.StartsWith("minute=1 stage=", lines[0], StringComparison.Ordinal);
        Assert.StartsWith("minute=2 ", lines[1], StringComparison.Ordinal);
        Assert.StartsWith("final stage=", lines[2], StringComparison.Ordinal);
        Assert.Contains(" boss_withdrawals=", lines[2], StringComparison.Ordinal);
        Assert.Matches(" achievements=[1-9][0-9]* ", lines[2]);
        Assert.True(f.Level.MainLevel.Value > 2);
        Assert.True(f.GameInfo.Skills.Ordered[0].Level.Value > 0);
    }

    [Fact]
    public void A_headless_run_on_simulated_time_refuses_to_start_without_its_own_data_folder()
    {
        int code = GameLauncher.Run(new GameOptions { Headless = true, Autoplay = true, Minutes = 1 });

        Assert.Equal(GameLauncher.ExitFailed, code);
    }

    [Fact]
    public void A_second_headless_run_goes_on_from_its_save_and_time_away_is_played_with_away()
    {
        var folder = Path.Combine(Path.GetTempPath(), "runetap-away-" + Guid.NewGuid().ToString("N"));
        var log = Path.Combine(folder, GameLauncher.LogFileName);
        try
        {
            var run = new GameOptions { Headless = true, Autoplay = true, Minutes = 3, DataDir = folder };
            Assert.Equal(0, GameLauncher.Run(run));
            // The runs append to one log, so the length so far marks where the next run's lines
            // begin.
            int before = File.ReadAllLines(log).Length;

            Assert.Equal(0, GameLauncher.Run(run));
            var second = File.ReadAllLines(log)[before..];
            Assert.DoesNotContain(second, line => line.Contains("out of range", StringComparison.Ordinal));
            Assert.DoesNotContain(second, line => line.Contains("offline-earnings offered", StringComparison.Ordinal));
            before += second.Length;

            // Three hours are 10800 seconds, the figure looked for in the log below.
            Assert.Equal(0, GameLauncher.Run(run with { Away = TimeSpan.FromHours(3) }));
            var third = File.ReadAllLines(log)[before..];
            Assert.Single(third, line => line.Contains("offline-earnings offered", StringComparison.Ordinal) && line.Contains("away=10800", StringComparison.Ordinal));
        }
        finally
        {
            // Runs after a failed assertion too; the check covers a run that stopped before
            // creating the folder.
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }
}
