namespace Runetap.Engine.Hosting;

/// <summary>The window the game runs in: fullscreen on and off, and where it stands (to remember it). Does nothing headless.</summary>
public sealed class GameWindow
{
    private readonly IHostBackend _backend;

    internal GameWindow(IHostBackend backend)
    {
        _backend = backend;
        Scale = backend.CanvasScale;
    }

    /// <summary>Window pixels per canvas unit, as of this frame (1 without a window).</summary>
    public float Scale { get; private set; }

    /// <summary>Raised on the main thread at the start of a frame whose window is shown at another scale (resize, fullscreen), with the new one.</summary>
    public event Action<float>? ScaleChanged;

    /// <summary>Once a frame: notices a change of scale.</summary>
    internal void Refresh()
    {
        var scale = _backend.CanvasScale;
        if (scale == Scale) return;
        Scale = scale;
        ScaleChanged?.Invoke(scale);
    }

    public bool IsFullscreen => _backend.IsFullscreen;

    /// <summary>Raised after a switch, with the new state.</summary>
    public event Action<bool>? FullscreenChanged;

    public void ToggleFullscreen()
    {
        _backend.SetFullscreen(!_backend.IsFullscreen);
        FullscreenChanged?.Invoke(_backend.IsFullscreen);
    }

    public WindowPlacement? Placement => _backend.Placement;

    /// <summary>Gives the window its own icon; call on the main thread.</summary>
    public void SetIcon(Graphics.PixelCanvas icon) => _backend.SetIcon(icon);

    public void Restore(WindowPlacement placement) => _backend.Restore(placement);

    /// <summary>The size of the largest monitor in pixels; null without a window.</summary>
    public (int Width, int Height)? ScreenSize => _backend.ScreenSize;
}
