using System.CommandLine;

namespace Runetap.Game.Startup;

/// <summary>The game's flags, parsed with System.CommandLine; a wrong flag prints the problem and the help.</summary>
public static class CommandLine
{
    /// <summary>Parses <paramref name="args"/> and runs <paramref name="run"/> with the options; returns the exit code.</summary>
    public static int Invoke(string[] args, Func<GameOptions, int> run, TextWriter? output = null, TextWriter? error = null)
    {
        var dataDir = new Option<string?>("--data-dir")
        {
            Description = "Folder for saves, settings and the log (default: $XDG_DATA_HOME/Runetap or ~/.local/share/Runetap)",
            HelpName = "DIR",
        };
        dataDir.Validators.Add(result =>
        {
            if (result.Tokens.Count == 1 && string.IsNullOrWhiteSpace(result.Tokens[0].Value))
                result.AddError("--data-dir needs the path of a folder, not an empty text.");
        });
        var headless = new Option<bool>("--headless") { Description = "Run without a window or sound (for scripts and servers)" };
        var frames = new Option<int?>("--frames") { Description = "Quit after N frames", HelpName = "N" };
        frames.Validators.Add(result =>
        {
            // Text that is not a number is reported by the parser itself; reading the value here would throw.
            if (result.Tokens.Count == 1 && int.TryParse(result.Tokens[0].Value, out var n) && n <= 0)
                result.AddError("--frames needs a positive number of frames.");
        });
        var screenshot = new Option<string?>("--screenshot")
        {
            Description = "Save a PNG of the last frame to FILE when the game ends (needs a window)",
            HelpName = "FILE",
        };

        var autoplay = new Option<bool>("--autoplay") { Description = "Let the built-in player play; prints one status line per game minute" };
        var tapsPerSecond = new Option<int>("--taps-per-second") { Description = "Taps per second of the built-in player (default 5)", HelpName = "N", DefaultValueFactory = _ => 5 };
        tapsPerSecond.Validators.Add(result =>
        {
            if (result.Tokens.Count == 1 && int.TryParse(result.Tokens[0].Value, out var n) && (n < 0 || n > 60))
                result.AddError("--taps-per-second needs a number from 0 to 60.");
        });
        var minutes = new Option<double?>("--minutes") { Description = "With --autoplay: play N minutes of game, then quit", HelpName = "N" };
        minutes.Validators.Add(result =>
        {
            if (result.Tokens.Count == 1 && double.TryParse(result.Tokens[0].Value, System.Globalization.CultureInfo.InvariantCulture, out var n) && !(n > 0))
                result.AddError("--minutes needs a positive number of minutes.");
        });

        var open = new Option<string?>("--open")
        {
            Description = "Open one window right after start: " + string.Join(", ", Runetap.Game.UI.MainScreen.MainScreenView.WindowNames),
            HelpName = "NAME",
        };
        open.AcceptOnlyFromAmong(Runetap.Game.UI.MainScreen.MainScreenView.WindowNames);

        // Save transfer: each runs alone, with no window, and ends the process.
        var export = new Option<string?>("--export") { Description = "Write the save as one line of text to FILE and quit (no window)", HelpName = "FILE" };
        var import = new Option<string?>("--import") { Description = "Check the save text in FILE, keep the current save as a dated backup, load it and quit (no window)", HelpName = "FILE" };

        var root = new RootCommand("Runetap: an idle tapping RPG. Tap the enemy, beat the boss, climb the stages.")
        {
            dataDir, headless, frames, screenshot, autoplay, tapsPerSecond, minutes, open,
        };
        root.Options.Add(export);
        root.Options.Add(import);
        root.Validators.Add(result =>
        {
            if (result.GetResult(export) is not null && result.GetResult(import) is not null)
                result.AddError("--export and --import cannot be given together.");
        });
        root.SetAction(parsed => run(new GameOptions
        {
            DataDir = parsed.GetValue(dataDir),
            Headless = parsed.GetValue(headless),
            Frames = parsed.GetValue(frames),
            Screenshot = parsed.GetValue(screenshot),
            Autoplay = parsed.GetValue(autoplay),
            TapsPerSecond = parsed.GetValue(tapsPerSecond),
            Minutes = parsed.GetValue(minutes),
            Open = parsed.GetValue(open),
            Export = parsed.GetValue(export),
            Import = parsed.GetValue(import),
        }));

        var configuration = new InvocationConfiguration { ProcessTerminationTimeout = null };
        if (output is not null) configuration.Output = output;
        if (error is not null) configuration.Error = error;
        return root.Parse(args).Invoke(configuration);
    }
}
