using Runetap.Engine.Hosting;
using Runetap.Engine.Platform;

namespace Runetap.Game.Startup;

/// <summary>The window's size, position and fullscreen state, kept in the settings store from one start to the next.</summary>
public sealed class WindowPlacementSetting(SettingsStore settings, GameWindow window)
{
    public const string X = "WindowX", Y = "WindowY", Width = "WindowWidth", Height = "WindowHeight", Fullscreen = "WindowFullscreen";

    /// <summary>Puts the window where it was when the game last ended; nothing on a first start.</summary>
    public void Restore()
    {
        if (!settings.TryGetInt(Width, out var width) || !settings.TryGetInt(Height, out var height)) return;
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
