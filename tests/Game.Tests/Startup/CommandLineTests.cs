/*
 * Checks how command line flags become GameOptions, and that two short headless runs of the game
 * work from start to exit. The parsing tests go through Parse, which gives CommandLine.Invoke a
 * callback that only records the options, so no game starts. The refusal tests check the exit
 * code, the absence of options and the error text. The last two call GameLauncher.Run directly on
 * a temporary folder and look at the files it leaves there.
 */
using Runetap.Game.Startup;

namespace Runetap.Game.Tests.Startup;

public sealed class CommandLineTests
{
    private static (int Code, GameOptions? Options, string Error) Parse(params string[] args)
    {
        // Stays null unless Invoke reaches the callback, so null options prove that nothing was
        // run. The callback returns 0, so any other code comes from the refusal itself.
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
        // Compares the options as a whole, so a flag that also changed some other option would
        // fail. The next line checks that no flags at all give the defaults.
        Assert.Equal(new GameOptions { DataDir = "/tmp/rt", Headless = true, Frames = 300, Screenshot = "shot.png" }, options);
        Assert.Equal(new GameOptions(), Parse().Options);
    }

    /// <summary>
    /// Covers an unknown flag, a missing value, an empty or blank one, and values of the wrong kind
    /// or range. Only the presence of an error is checked here; exact wording is left to the next
    /// test.
    /// </summary>
    [Theory]
    [InlineData("--bogus")]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "many")]
    [InlineData("--data-dir")]
    [InlineData("--data-dir", "")]
    [InlineData("--data-dir", "  ")]
    [InlineData("--fps", "-1")]
    [InlineData("--fps", "fast")]
    public void A_wrong_flag_names_the_problem_runs_nothing_and_exits_non_zero(params string[] args)
    {
        var (code, options, error) = Parse(args);
        Assert.NotEqual(0, code);
        Assert.Null(options);
        Assert.False(string.IsNullOrWhiteSpace(error));
    }

    /// <summary>
    /// The first string is the expected message and the rest are the arguments. Flags that depend
    /// on another come with it, as --away does with --headless, so the refusal is about the value;
    /// the cases without the partner test that rule alone.
    /// </summary>
    [Theory]
    [InlineData("--frames takes a positive whole number", "--frames", "abc")]
    [InlineData("--frames takes a positive whole number", "--frames", "1.5")]
    [InlineData("--frames takes a positive whole number", "--frames", "-3")]
    [InlineData("--taps-per-second takes a whole number from 1 to 60", "--autoplay", "--taps-per-second", "0")]
    [InlineData("--taps-per-second takes a whole number from 1 to 60", "--autoplay", "--taps-per-second", "61")]
    [InlineData("--taps-per-second takes a whole number from 1 to 60", "--autoplay", "--taps-per-second", "fast")]
    [InlineData("--minutes takes a positive number of minutes", "--autoplay", "--minutes", "0")]
    [InlineData("--minutes takes a positive number of minutes", "--autoplay", "--minutes", "soon")]
    [InlineData("--minutes needs --autoplay: only the built-in player stops after a number of minutes", "--minutes", "5")]
    [InlineData("--open takes one of: {windows}", "--open", "nope")]
    [InlineData("--seed takes a whole number", "--seed", "lucky")]
    [InlineData("--seed takes a whole number", "--seed", "1.5")]
    [InlineData("--away needs --headless: a game in a window measures its time away on the real clock", "--away", "3h")]
    [InlineData("--away takes a whole number of hours, minutes or seconds, such as 3h, 90m or 45s", "--headless", "--away", "3")]
    [InlineData("--away takes a whole number of hours, minutes or seconds, such as 3h, 90m or 45s", "--headless", "--away", "1.5h")]
    [InlineData("--away takes a whole number of hours, minutes or seconds, such as 3h, 90m or 45s", "--headless", "--away", "-3h")]
    [InlineData("--away takes a whole number of hours, minutes or seconds, such as 3h, 90m or 45s", "--headless", "--away", "3d")]
    public void A_refused_flag_says_why_in_one_line_and_exits_with_one(string message, params string[] args)
    {
        var (code, options, error) = Parse(args);
        Assert.Equal(1, code);
        Assert.Null(options);
        // Attribute arguments must be constants, so the window names are filled in here and the
        // expected text follows WindowNames when a window is added.
        message = message.Replace("{windows}", string.Join(", ", Runetap.Game.UI.MainScreen.MainScreenView.WindowNames), StringComparison.Ordinal);
        // Full equality also rules out usage text or a second line after the message.
        Assert.Equal(message + Environment.NewLine, error);
    }

    [Fact]
    public void Numbers_in_range_are_taken()
    {
        // Takes values at the edges: 60 is the highest tap rate, 1 the lowest frame count, and
        // minutes may be a fraction.
        var (code, options, _) = Parse("--autoplay", "--taps-per-second", "60", "--minutes", "0.5", "--frames", "1");
        Assert.Equal(0, code);
        Assert.Equal(new GameOptions { Autoplay = true, TapsPerSecond = 60, Minutes = 0.5, Frames = 1 }, options);
        // A value that starts with a dash must be read as the seed and not as another flag.
        Assert.Equal(-7, Parse("--seed", "-7").Options!.Seed);
    }

    /// <summary>
    /// Each unit is converted to seconds: 3h is 3 × 3600 = 10800 and 90m is 90 × 60 = 5400. Zero is
    /// accepted.
    /// </summary>
    [Theory]
    [InlineData("3h", 10800)]
    [InlineData("90m", 5400)]
    [InlineData("45s", 45)]
    [InlineData("0s", 0)]
    public void Time_away_for_a_headless_run_reaches_the_options(string value, int seconds)
    {
        var (code, options, _) = Parse("--headless", "--away", value);
        Assert.Equal(0, code);
        Assert.Equal(TimeSpan.FromSeconds(seconds), options!.Away);
    }

    /// <summary>
    /// Zero is a valid rate here, while -1 is refused in the test of wrong flags.
    /// </summary>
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
            // The options are built by hand, so this tests the launcher without the parser.
            // DataDir keeps the log and the save inside the temporary folder.
            Assert.Equal(0, GameLauncher.Run(new GameOptions { Headless = true, Frames = 120, DataDir = folder }));
            Assert.Contains("start:", File.ReadAllText(Path.Combine(folder, GameLauncher.LogFileName)));
        }
        finally
        {
            // Runs even when a check fails. The launcher must have closed its files by now, since
            // Windows does not delete a file that is held open.
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_headless_run_of_six_hundred_frames_on_a_fresh_folder_reaches_the_game_and_saves()
    {
        var folder = Directory.CreateTempSubdirectory("runetap-headless-").FullName;
        try
        {
            // A longer run than the one above, since by its end the game scene must have opened
            // and the game must have been saved.
            Assert.Equal(0, GameLauncher.Run(new GameOptions { Headless = true, Frames = 600, DataDir = folder }));

            Assert.True(File.Exists(Path.Combine(folder, "SavedGame.zuvi")));
            var log = File.ReadAllText(Path.Combine(folder, GameLauncher.LogFileName));
            Assert.Contains("(GameScene) open", log);
            // The line ending in "frames" must be the last one, so anything logged after it fails
            // the test.
            Assert.EndsWith("frames" + Environment.NewLine, log);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
