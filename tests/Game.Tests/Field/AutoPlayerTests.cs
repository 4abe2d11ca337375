/*
 * Checks the automatic player through its text report and the progress it makes, and checks that
 * the launcher turns down a headless automatic run that names no data folder.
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

        // Two minutes at 60 frames a second are 7,200 frames; the five extra leave room for the
        // final line.
        f.Step(2 * 60 * 60 + 5);

        string[] lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Assert.Equal(3, lines.Length);
        Assert.StartsWith("minute=1 stage=", lines[0], StringComparison.Ordinal);
        Assert.StartsWith("minute=2 ", lines[1], StringComparison.Ordinal);
        Assert.StartsWith("final stage=", lines[2], StringComparison.Ordinal);
        Assert.Contains(" boss_withdrawals=", lines[2], StringComparison.Ordinal);
        // Progress in level and in the first skill shows that the player both fights and spends.
        Assert.True(f.Level.MainLevel.Value > 2);
        Assert.True(f.GameInfo.Skills.Ordered[0].Level.Value > 0);
    }

    [Fact]
    public void A_headless_run_on_simulated_time_refuses_to_start_without_its_own_data_folder()
    {
        int code = GameLauncher.Run(new GameOptions { Headless = true, Autoplay = true, Minutes = 1 });

        Assert.Equal(GameLauncher.ExitFailed, code);
    }
}
