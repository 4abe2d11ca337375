/*
 * Asks the command line for its help text and checks that the README tells players how to reach
 * it. The parser gets a callback in place of the game's start, which records whether it was
 * called. The README is found by walking up from the test's output folder to the one that holds
 * Runetap.slnx.
 */
using Runetap.Game.Startup;

namespace Runetap.Game.Tests.Startup;

/// <summary>The README sends players to `-- --help` for the game's flags: it must list them and start nothing.</summary>
public sealed class HelpFlagTests
{
    [Fact]
    public void Help_lists_the_games_own_flags_and_runs_nothing()
    {
        var output = new StringWriter();
        bool ran = false;
        // The callback also returns 0, so the exit code alone could not tell help from a start;
        // the ran flag does.
        Assert.Equal(0, CommandLine.InvokeParser(["--help"], _ => { ran = true; return 0; }, output, new StringWriter()));

        Assert.False(ran);
        string text = output.ToString();
        foreach (string flag in new[] { "--data-dir", "--headless", "--autoplay", "--open", "--export", "--import" })
            Assert.Contains(flag, text);
    }

    [Fact]
    public void The_readme_shows_how_to_pass_help_to_the_game_and_not_to_dotnet()
    {
        string readme = File.ReadAllText(Path.Combine(RepositoryRoot(), "README.md"));
        Assert.Contains("dotnet run --project src/Game -- --help", readme);
    }

    private static string RepositoryRoot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        // Parent is null above the file system's root, which ends the walk and leads to the
        // exception below.
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Runetap.slnx")))
            dir = dir.Parent;
        return dir?.FullName ?? throw new InvalidOperationException("Runetap.slnx not found above the test's folder.");
    }
}
