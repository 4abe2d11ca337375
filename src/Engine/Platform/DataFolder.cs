namespace Runetap.Engine.Platform;

/// <summary>
/// The per-user folder where saves, settings and the log live: $XDG_DATA_HOME/Runetap (default
/// ~/.local/share/Runetap) on Linux, the local application data folder elsewhere; --data-dir overrides it.
/// </summary>
public sealed class DataFolder
{
    public const string ApplicationName = "Runetap";

    /// <summary>Uses <paramref name="path"/> (created when missing).</summary>
    public DataFolder(string path)
    {
        Path = System.IO.Path.GetFullPath(path);
        Directory.CreateDirectory(Path);
    }

    public string Path { get; }

    public string File(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>
    /// The platform's default folder for this user, or null when there is no home folder to put it in (saves
    /// must never land silently under whatever the current directory happens to be).
    /// </summary>
    public static string? DefaultPath() => DefaultPath(Environment.GetEnvironmentVariable);

    /// <summary>The default folder as read from <paramref name="environment"/>.</summary>
    public static string? DefaultPath(Func<string, string?> environment)
    {
        if (OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())
        {
            // The XDG rules ignore a relative value.
            var xdg = environment("XDG_DATA_HOME");
            if (Rooted(xdg))
                return System.IO.Path.Combine(xdg!, ApplicationName);
            var home = environment("HOME");
            return Rooted(home) ? System.IO.Path.Combine(home!, ".local", "share", ApplicationName) : null;
        }
        var local = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        return Rooted(local) ? System.IO.Path.Combine(local, ApplicationName) : null;
    }

    private static bool Rooted(string? path) => !string.IsNullOrEmpty(path) && System.IO.Path.IsPathRooted(path);
}
