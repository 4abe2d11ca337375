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

    /// <summary>The platform's default folder for this user.</summary>
    public static string DefaultPath()
    {
        if (OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())
        {
            var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
            // The XDG rules ignore a relative value.
            var baseDir = !string.IsNullOrEmpty(xdg) && System.IO.Path.IsPathRooted(xdg)
                ? xdg
                : System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
            return System.IO.Path.Combine(baseDir, ApplicationName);
        }
        return System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), ApplicationName);
    }
}
