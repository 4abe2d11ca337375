using Runetap.Engine.Hosting;
using Runetap.Engine.Platform;

namespace Runetap.Game.Startup;

/// <summary>The window's size, position and fullscreen state, kept in the settings store from one start to the next.</summary>
public sealed class WindowPlacementSetting(SettingsStore settings, GameWindow window, Action<string>? warn = null)
{
    public const string X = "WindowX", Y = "WindowY", Width = "WindowWidth", Height = "WindowHeight", Fullscreen = "WindowFullscreen";

    /// <summary>Puts the window where it was when the game last ended; nothing on a first start.</summary>
    public void Restore()
    {
        if (!settings.TryGetInt(Width, out var width) || !settings.TryGetInt(Height, out var height)) return;
        // A size no screen can show (a damaged or hand-edited file) is dropped: the window opens at its default.
        var screen = window.ScreenSize ?? (WindowPlacement.LargestWindow, WindowPlacement.LargestWindow);
        if (width <= 0 || height <= 0 || width > screen.Width || height > screen.Height)
        {
            warn?.Invoke($"settings: the window size {width}x{height} does not fit the screen ({screen.Width}x{screen.Height}); the default size and place are used");
            foreach (var key in (ReadOnlySpan<string>)[X, Y, Width, Height, Fullscreen]) settings.DeleteKey(key);
            return;
        }
        // One too small to read is brought up to the smallest window the game keeps.
        width = Math.Max(width, WindowPlacement.SmallestWidth);
        height = Math.Max(height, WindowPlacement.SmallestHeight);
        window.Restore(new WindowPlacement(settings.GetInt(X), settings.GetInt(Y), width, height, settings.GetInt(Fullscreen) != 0));
    }

    public void Remember()
    {
        if (window.Placement is not { } placement) return;
        settings.SetInt(X, placement.X);
        settings.SetInt(Y, placement.Y);
        settings.SetInt(Width, placement.Width);
        settings.SetInt(Height, placement.Height);
        settings.SetInt(Fullscreen, placement.Fullscreen ? 1 : 0);
    }
}
