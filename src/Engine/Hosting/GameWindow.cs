namespace Runetap.Engine.Hosting;

/// <summary>The window the game runs in: fullscreen on and off, and where it stands (to remember it). Does nothing headless.</summary>
public sealed class GameWindow
{
    private readonly IHostBackend _backend;

    internal GameWindow(IHostBackend backend) => _backend = backend;

    public bool IsFullscreen => _backend.IsFullscreen;

    /// <summary>Raised after a switch, with the new state.</summary>
    public event Action<bool>? FullscreenChanged;

    public void ToggleFullscreen()
    {
        _backend.SetFullscreen(!_backend.IsFullscreen);
        FullscreenChanged?.Invoke(_backend.IsFullscreen);
    }

    public WindowPlacement? Placement => _backend.Placement;

    public void Restore(WindowPlacement placement) => _backend.Restore(placement);
}
