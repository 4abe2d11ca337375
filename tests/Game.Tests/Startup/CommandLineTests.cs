using Runetap.Game.Startup;

namespace Runetap.Game.Tests.Startup;

public sealed class CommandLineTests
{
    private static (int Code, GameOptions? Options, string Error) Parse(params string[] args)
    {
        GameOptions? seen = null;
        var error = new StringWriter();
        var code = CommandLine.Invoke(args, o => { seen = o; return 0; }, new StringWriter(), error);
        return (code, seen, error.ToString());
    }

    [Fact]
    public void Every_flag_reaches_the_options()
    {
        var (code, options, _) = Parse("--data-dir", "/tmp/rt", "--headless", "--frames", "300", "--screenshot", "shot.png");
        Assert.Equal(0, code);
        Assert.Equal(new GameOptions { DataDir = "/tmp/rt", Headless = true, Frames = 300, Screenshot = "shot.png" }, options);
        Assert.Equal(new GameOptions(), Parse().Options);
    }

    [Theory]
    [InlineData("--bogus")]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "many")]
    [InlineData("--data-dir")]
    [InlineData("--fps", "-1")]
    [InlineData("--fps", "fast")]
    public void A_wrong_flag_names_the_problem_runs_nothing_and_exits_non_zero(params string[] args)
    {
        var (code, options, error) = Parse(args);
        Assert.NotEqual(0, code);
        Assert.Null(options);
        Assert.False(string.IsNullOrWhiteSpace(error));
    }

    [Theory]
    [InlineData("0", 0)]
    [InlineData("144", 144)]
    public void The_measuring_frame_rate_reaches_the_options(string value, int expected)
    {
        var (code, options, _) = Parse("--fps", value);
        Assert.Equal(0, code);
        Assert.Equal(expected, options!.FramesPerSecond);
    }

    [Fact]
    public void A_headless_run_of_the_game_for_a_few_frames_exits_zero_and_writes_its_log()
    {
        var folder = Directory.CreateTempSubdirectory("runetap-headless-").FullName;
        try
        {
            Assert.Equal(0, GameLauncher.Run(new GameOptions { Headless = true, Frames = 120, DataDir = folder }));
            Assert.Contains("start:", File.ReadAllText(Path.Combine(folder, GameLauncher.LogFileName)));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
