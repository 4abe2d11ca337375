namespace Runetap.Engine.Hosting;

/// <summary>The window's size and position on the desktop (when not fullscreen), and whether it is fullscreen.</summary>
public readonly record struct WindowPlacement(int X, int Y, int Width, int Height, bool Fullscreen)
{
    /// <summary>No window is wider or taller than this, whatever the screen (used when the screen is not known).</summary>
    public const int LargestWindow = 16384;

    /// <summary>The smallest window the game restores, in pixels.</summary>
    public const int SmallestWindow = 160;
}
