/*
 * Turns the argument array into a GameOptions, hands it to the caller's run delegate and gives
 * back the exit code. Invoke lets PlainFlags.TryRead have the first go, and only when that returns
 * false does InvokeParser build the options and the root command. A rule about one option's value
 * sits in that option's custom parser or validator, and a rule about two options together sits in
 * the root's validator. They all report through AddError, so a bad command line ends with its
 * first error printed and 1 returned before run is called.
 */
using System.CommandLine;

namespace Runetap.Game.Startup;

/// <summary>The game's flags, parsed with System.CommandLine; a wrong flag prints the problem on one line and exits with 1.</summary>
public static class CommandLine
{
    // Shared with the quick reading of the usual launches, so the two never take different values.
    internal const int MinFrames = 1;
    /// <summary>
    /// Both bounds are inclusive, so 1 and 60 pass while 0 and 61 are refused. The error text is
    /// built from them as well and follows a change by itself, but the default of 5 is never
    /// checked against them.
    /// </summary>
    internal const int MinTapsPerSecond = 1;
    internal const int MaxTapsPerSecond = 60;
    /// <summary>Parses <paramref name="args"/> and runs <paramref name="run"/> with the options; returns the exit code.</summary>
    public static int Invoke(string[] args, Func<GameOptions, int> run, TextWriter? output = null, TextWriter? error = null) =>
        PlainFlags.TryRead(args, out var options) ? run(options) : InvokeParser(args, run, output, error);

    /// <summary>The full parser alone, with help and every error message (<see cref="Invoke"/> takes it when the quick reading cannot).</summary>
    public static int InvokeParser(string[] args, Func<GameOptions, int> run, TextWriter? output = null, TextWriter? error = null)
    {
        var dataDir = new Option<string?>("--data-dir")
        {
            Description = "Folder for saves, settings and the log (default: $XDG_DATA_HOME/Runetap or ~/.local/share/Runetap)",
            HelpName = "DIR",
        };
        dataDir.Validators.Add(result =>
        {
            // The count test guards the index, since an option given without a value has no token
            // to read.
            if (result.Tokens.Count == 1 && string.IsNullOrWhiteSpace(result.Tokens[0].Value))
                result.AddError("--data-dir needs the path of a folder, not an empty text.");
        });
        var headless = new Option<bool>("--headless") { Description = "Run without a window or sound (for scripts and servers)" };
        // Stays null when the flag is absent, which keeps "no limit given" apart from every number
        // the parser accepts.
        var frames = new Option<int?>("--frames")
        {
            Description = "Quit after N frames",
            HelpName = "N",
            CustomParser = result => WholeNumber(result, "--frames", min: MinFrames, max: int.MaxValue, "a positive whole number"),
        };
        var screenshot = new Option<string?>("--screenshot")
        {
            Description = "Save a PNG of the last frame to FILE when the game ends (needs a window)",
            HelpName = "FILE",
        };

        var autoplay = new Option<bool>("--autoplay") { Description = "Let the built-in player play; prints one status line per game minute" };
        // The option's type is a plain int, so a failed parse has to yield some number. The 0 from
        // "?? 0" never reaches run, because WholeNumber has already added an error and
        // InvokeParser returns before the action is invoked.
        var tapsPerSecond = new Option<int>("--taps-per-second")
        {
            Description = "Taps per second of the built-in player (default 5)",
            HelpName = "N",
            DefaultValueFactory = _ => 5,
            CustomParser = result => WholeNumber(result, "--taps-per-second", min: MinTapsPerSecond, max: MaxTapsPerSecond, $"a whole number from {MinTapsPerSecond} to {MaxTapsPerSecond}") ?? 0,
        };
        var minutes = new Option<double?>("--minutes")
        {
            Description = "With --autoplay: play N minutes of game, then quit",
            HelpName = "N",
            CustomParser = PositiveMinutes,
        };

        // Time away, played headless: the game starts this much after its save's latest moment.
        var away = new Option<TimeSpan?>("--away")
        {
            Description = "With --headless: start this long after the save's latest moment, as after time away (e.g. 3h, 90m, 45s)",
            HelpName = "DURATION",
            CustomParser = AwayDuration,
        };

        // Seeds for balance runs: the same seed plays the same game, another seed another one.
        var seed = new Option<int?>("--seed")
        {
            Description = "Seed of the game's randomness (default: fixed for --headless, fresh otherwise)",
            HelpName = "N",
            CustomParser = result => WholeNumber(result, "--seed", min: int.MinValue, max: int.MaxValue, "a whole number"),
        };

        var open = new Option<string?>("--open")
        {
            Description = "Open one window right after start: " + string.Join(", ", Runetap.Game.UI.MainScreen.MainScreenView.WindowNames),
            HelpName = "NAME",
        };
        open.Validators.Add(result =>
        {
            // The names come from the view itself, so the help text, this check and the error
            // message all share one list. The match is exact, including upper and lower case.
            var names = Runetap.Game.UI.MainScreen.MainScreenView.WindowNames;
            if (result.Tokens.Count == 1 && Array.IndexOf(names, result.Tokens[0].Value) < 0)
                result.AddError("--open takes one of: " + string.Join(", ", names));
        });

        // Measuring: a fixed frame rate instead of the player's setting.
        var fps = new Option<int?>("--fps") { Description = "Draw N frames a second, without vertical sync, for measuring (0 = as fast as possible)", HelpName = "N" };
        fps.Validators.Add(result =>
        {
            // Only negative numbers are caught here. Text that is no number at all fails the
            // TryParse, adds nothing, and is left to the library's own conversion error. 0 passes
            // and differs from an absent flag, which gives null.
            if (result.Tokens.Count == 1 && int.TryParse(result.Tokens[0].Value, out var n) && n < 0)
                result.AddError("--fps needs 0 (as fast as possible) or a positive number of frames a second.");
        });

        // Save transfer: each runs alone, with no window, and ends the process.
        var export = new Option<string?>("--export") { Description = "Write the save as one line of text to FILE and quit (no window)", HelpName = "FILE" };
        var import = new Option<string?>("--import") { Description = "Check the save text in FILE, keep the current save as a dated backup, load it and quit (no window)", HelpName = "FILE" };

        var root = new RootCommand("Runetap: an idle tapping RPG. Tap the enemy, beat the boss, climb the stages.")
        {
            dataDir, headless, frames, screenshot, autoplay, tapsPerSecond, minutes, open, fps,
        };
        // An option takes part in parsing only once the root holds it. One that is declared but
        // not added would be refused as an unrecognised argument.
        root.Options.Add(away);
        root.Options.Add(seed);
        root.Options.Add(export);
        root.Options.Add(import);

        // Packaging: the desktop icon, painted by the game's own art code.
        var writeIcon = new Option<string?>("--write-icon") { Description = "Paint the game's icon into a PNG at FILE and quit (no window)", HelpName = "FILE" };
        root.Options.Add(writeIcon);
        root.Validators.Add(result =>
        {
            // These rules ask whether an option has a result, not what its value is. They run
            // independently, so one command line can collect several errors, of which InvokeParser
            // prints the first.
            if (result.GetResult(minutes) is not null && result.GetResult(autoplay) is null)
                result.AddError("--minutes needs --autoplay: only the built-in player stops after a number of minutes");
            if (result.GetResult(away) is not null && result.GetResult(headless) is null)
                result.AddError("--away needs --headless: a game in a window measures its time away on the real clock");
            if (result.GetResult(export) is not null && result.GetResult(import) is not null)
                result.AddError("--export and --import cannot be given together.");
        });
        // Runs only from the Invoke call at the end, and not when the library answers --help or
        // --version itself. An absent --away becomes zero here, while the other nullable options
        // keep null to mean "not given".
        root.SetAction(parsed => run(new GameOptions
        {
            DataDir = parsed.GetValue(dataDir),
            Headless = parsed.GetValue(headless),
            Frames = parsed.GetValue(frames),
            Screenshot = parsed.GetValue(screenshot),
            Autoplay = parsed.GetValue(autoplay),
            TapsPerSecond = parsed.GetValue(tapsPerSecond),
            Minutes = parsed.GetValue(minutes),
            Away = parsed.GetValue(away) ?? TimeSpan.Zero,
            Seed = parsed.GetValue(seed),
            Open = parsed.GetValue(open),
            FramesPerSecond = parsed.GetValue(fps),
            Export = parsed.GetValue(export),
            Import = parsed.GetValue(import),
            WriteIcon = parsed.GetValue(writeIcon),
        }));

        // Null turns off the library's own handling of Ctrl+C and termination signals, with its
        // time limit for shutting down.
        var configuration = new InvocationConfiguration { ProcessTerminationTimeout = null };
        if (output is not null) configuration.Output = output;
        if (error is not null) configuration.Error = error;
        var parsed = root.Parse(args);
        // Checked before Invoke, because invoking a result with errors would run the library's
        // error report instead of the action.
        if (parsed.Errors.Count > 0)
        {
            // One line that names the problem; the full help would bury it.
            (error ?? Console.Error).WriteLine(parsed.Errors[0].Message);
            return 1;
        }
        return parsed.Invoke(configuration);
    }

    private static int? WholeNumber(System.CommandLine.Parsing.ArgumentResult result, string flag, int min, int max, string expected)
    {
        // The style allows a leading sign and digits only, so "-5" parses but "5.0", "1,000" and "
        // 5" do not. A number too large for an int fails TryParse and gets the same message as one
        // out of range: 61 taps gives "--taps-per-second takes a whole number from 1 to 60".
        if (result.Tokens.Count == 1 && int.TryParse(result.Tokens[0].Value, System.Globalization.NumberStyles.AllowLeadingSign,
                System.Globalization.CultureInfo.InvariantCulture, out var n) && n >= min && n <= max)
            return n;
        result.AddError($"{flag} takes {expected}");
        return null;
    }

    /// <summary>A whole number of hours, minutes or seconds: "3h", "90m", "45s".</summary>
    internal static TimeSpan? ParseAway(string text)
    {
        // At least one digit and a unit letter are needed. NumberStyles.None admits digits alone,
        // so "-3h", "1.5h" and " 3h" give null and n is never negative.
        if (text.Length < 2 || !long.TryParse(text.AsSpan(0, text.Length - 1), System.Globalization.NumberStyles.None,
                System.Globalization.CultureInfo.InvariantCulture, out var n))
            return null;
        // Up to ten years, which any absence fits in and no clock overflows with.
        const long maxSeconds = 10L * 366 * 24 * 3600;
        // Each limit is tested before multiplying, so the product cannot overflow. The cap is
        // 316,224,000 seconds, or 87,840 hours: "90m" gives 5400, while "87841h" gives -1. Units
        // are lower case only, so "3H" also gives -1, the mark for a refused value.
        long seconds = text[^1] switch
        {
            'h' => n <= maxSeconds / 3600 ? n * 3600 : -1,
            'm' => n <= maxSeconds / 60 ? n * 60 : -1,
            's' => n <= maxSeconds ? n : -1,
            _ => -1,
        };
        // Zero is accepted, so "0s" yields the same TimeSpan.Zero that an absent flag ends up
        // with.
        return seconds >= 0 ? TimeSpan.FromSeconds(seconds) : null;
    }

    private static TimeSpan? AwayDuration(System.CommandLine.Parsing.ArgumentResult result)
    {
        if (result.Tokens.Count == 1 && ParseAway(result.Tokens[0].Value) is { } away)
            return away;
        result.AddError("--away takes a whole number of hours, minutes or seconds, such as 3h, 90m or 45s");
        return null;
    }

    private static double? PositiveMinutes(System.CommandLine.Parsing.ArgumentResult result)
    {
        // Fractions and exponents are allowed, such as 0.5 or 1e2. The n > 0 test drops zero,
        // negatives and NaN, and IsFinite drops infinity, which a huge value such as 1e400 parses
        // to.
        if (result.Tokens.Count == 1 && double.TryParse(result.Tokens[0].Value, System.Globalization.NumberStyles.Float,
                System.Globalization.CultureInfo.InvariantCulture, out var n) && n > 0 && double.IsFinite(n))
            return n;
        result.AddError("--minutes takes a positive number of minutes");
        return null;
    }
}
