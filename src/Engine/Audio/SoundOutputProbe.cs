namespace Runetap.Engine.Audio;

/// <summary>
/// Whether opening the sound device is worth trying on Linux: a failed open costs milliseconds on the main thread
/// and floods stderr, so it is skipped where nothing could play. Sound plays through a card the kernel lists, and
/// just as well through a sound server or an ALSA configuration without a local card (containers, sandboxed
/// desktops, remote sessions), so any of those is enough.
/// </summary>
public static class SoundOutputProbe
{
    public const string CardsFile = "/proc/asound/cards";

    /// <param name="environment">Reads an environment variable.</param>
    /// <param name="exists">Whether a file or socket exists.</param>
    /// <param name="readText">The text of a file, or null when it cannot be read.</param>
    public static bool MayOpen(Func<string, string?> environment, Func<string, bool> exists, Func<string, string?> readText)
    {
        if (exists(CardsFile) && readText(CardsFile) is { } cards && !cards.Contains("no soundcards", StringComparison.Ordinal))
            return true;
        if (Set(environment("PULSE_SERVER")) || Set(environment("ALSA_CONFIG_PATH")))
            return true;
        if (environment("XDG_RUNTIME_DIR") is { Length: > 0 } runtime
            && (exists(Path.Combine(runtime, "pulse", "native")) || exists(Path.Combine(runtime, "pipewire-0"))))
            return true;
        if (environment("HOME") is { Length: > 0 } home
            && (exists(Path.Combine(home, ".asoundrc")) || exists(Path.Combine(environment("XDG_CONFIG_HOME") is { Length: > 0 } config ? config : Path.Combine(home, ".config"), "alsa", "asoundrc"))))
            return true;
        return exists("/etc/asound.conf");
    }

    /// <summary>The check against this machine.</summary>
    public static bool MayOpenHere() => !OperatingSystem.IsLinux() || MayOpen(Environment.GetEnvironmentVariable, Exists, ReadText);

    private static bool Set(string? value) => !string.IsNullOrEmpty(value);

    // File.Exists is true for a sound server's socket too; only folders answer false.
    private static bool Exists(string path) => File.Exists(path);

    private static string? ReadText(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Unreadable but present: assume a card rather than silence the game.
            return string.Empty;
        }
    }
}
