using Runetap.Game.Art;

namespace Runetap.Game.Packaging;

/// <summary>The desktop icon: the boot screen's rune stone emblem, painted by our own art code.</summary>
public static class GameIcon
{
    public static int Write(string path, TextWriter error)
    {
        try
        {
            PngFile.Write(LogoPicture.Paint(), path);
            return 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            error.WriteLine($"cannot write the icon to \"{path}\": {e.Message}");
            return Startup.GameLauncher.ExitFailed;
        }
    }
}
