using Runetap.Engine.Input;
using Runetap.Engine.Platform;
using Runetap.Engine.Scenes;

namespace Runetap.Engine.Hosting;

/// <summary>Where frames come from and go to: a real window, or nothing at all for tests and tools.</summary>
public interface IHostBackend : IDisposable
{
    bool IsHeadless { get; }

    /// <summary>The user asked to close (window close button).</summary>
    bool CloseRequested { get; }

    /// <summary>The window is minimised or has lost focus.</summary>
    bool IsPaused { get; }

    void Open(HostOptions options);

    /// <summary>Polls the platform and returns the seconds since the previous frame.</summary>
    float BeginFrame();

    PointerSample ReadPointer();

    bool ReadBackPressed();

    /// <summary>The bound keys pressed since the previous frame, as <see cref="Keyboard"/> bits.</summary>
    ulong ReadKeyPresses() => 0;

    /// <summary>The first connected gamepad's presses since the previous frame and its sticks now; none by default.</summary>
    GamepadSample ReadGamepad() => default;

    /// <summary>Whether the window has focus, lost it, or is out of sight.</summary>
    WindowFocus Focus => IsPaused ? WindowFocus.Unfocused : WindowFocus.Focused;

    /// <summary>The window as it stands, to remember it for the next start; null without a window.</summary>
    WindowPlacement? Placement => null;

    /// <summary>The size of the largest monitor in pixels; null without a window.</summary>
    (int Width, int Height)? ScreenSize => null;

    /// <summary>Puts the window where it was last time (before the first frame).</summary>
    void Restore(WindowPlacement placement) { }

    void SetFullscreen(bool fullscreen) { }

    /// <summary>Gives the window its own icon (docks and task bars show it); nothing without a window.</summary>
    void SetIcon(Graphics.PixelCanvas icon) { }

    /// <summary>Window pixels per canvas unit as the window stands (1 without a window).</summary>
    float CanvasScale => 1f;

    bool IsFullscreen => false;

    /// <summary>Draws the scene (or an empty canvas) and presents the frame.</summary>
    void Render(Scene? scene);

    void SetFramePacing(bool vsync, int targetFrameRate);

    /// <summary>Writes the last rendered frame as PNG; false when this backend has no pixels.</summary>
    bool SaveScreenshot(string path);

    /// <summary>Raised (on the main thread, from inside a frame) when the display went away; the process ends after it.</summary>
    event Action? DisplayLost
    {
        add { }
        remove { }
    }

    /// <summary>Whether there is a window to take a screenshot of.</summary>
    bool HasWindow => false;

    IClipboard Clipboard { get; }
}
