using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Runetap.Game.UI.MainScreen;

namespace Runetap.Game.Startup;

/// <summary>
/// Reads the usual launches (no flags, or the game's own flags as plain "--flag" and "--flag value" tokens) without
/// building the full command line, whose parser is compiled at every start before the window can open (about
/// 30 ms). Whatever it is not sure of (help, a flag it does not know, "--flag=value", a value it would refuse or one
/// that starts with '-' or '@', a flag given twice) it leaves to <see cref="CommandLine"/>, which gives the same
/// options or the error message.
/// </summary>
public static class PlainFlags
{
    public static bool TryRead(string[] args, [NotNullWhen(true)] out GameOptions? options)
    {
        options = null;
        var read = new GameOptions();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < args.Length; i++)
        {
            string flag = args[i];
            if (!seen.Add(flag)) return false;
            if (flag == "--headless")
            {
                read = read with { Headless = true };
                continue;
            }
            if (flag == "--autoplay")
            {
                read = read with { Autoplay = true };
                continue;
            }
            if (i + 1 >= args.Length) return false;
            string value = args[++i];
            if (value.Length == 0 || value[0] is '-' or '@' || string.IsNullOrWhiteSpace(value)) return false;
            GameOptions? next = flag switch
            {
                "--data-dir" => read with { DataDir = value },
                "--screenshot" => read with { Screenshot = value },
                "--export" => read with { Export = value },
                "--import" => read with { Import = value },
                "--write-icon" => read with { WriteIcon = value },
                "--open" => Array.IndexOf(MainScreenView.WindowNames, value) >= 0 ? read with { Open = value } : null,
                "--frames" => Whole(value, CommandLine.MinFrames, int.MaxValue) is { } frames ? read with { Frames = frames } : null,
                "--taps-per-second" => Whole(value, CommandLine.MinTapsPerSecond, CommandLine.MaxTapsPerSecond) is { } taps ? read with { TapsPerSecond = taps } : null,
                "--seed" => Whole(value, 0, int.MaxValue) is { } seed ? read with { Seed = seed } : null,
                "--fps" => Whole(value, 0, int.MaxValue) is { } fps ? read with { FramesPerSecond = fps } : null,
                "--minutes" => double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var minutes) && minutes > 0 && double.IsFinite(minutes)
                    ? read with { Minutes = minutes }
                    : null,
                _ => null,
            };
            if (next is null) return false;
            read = next;
        }
        // The rules between flags stay with the full parser, which words their errors.
        if (read.Minutes is not null && !read.Autoplay) return false;
        if (read.Export is not null && read.Import is not null) return false;
        options = read;
        return true;
    }

    // Plain digits only: anything else (signs, spaces, other digits) goes to the full parser. Read by hand: the
    // first number read through a culture loads the system's globalisation library, on the main thread before the
    // window opens.
    private static int? Whole(string value, int min, int max)
    {
        long n = 0;
        foreach (char c in value)
        {
            if (c is < '0' or > '9') return null;
            n = n * 10 + (c - '0');
            if (n > int.MaxValue) return null;
        }
        return value.Length > 0 && n >= min && n <= max ? (int)n : null;
    }
}
