namespace Runetap.Engine.Hosting;

/// <summary>The window's size and position on the desktop (when not fullscreen), and whether it is fullscreen.</summary>
public readonly record struct WindowPlacement(int X, int Y, int Width, int Height, bool Fullscreen)
{
    /// <summary>No window is wider or taller than this, whatever the screen (used when the screen is not known).</summary>
    public const int LargestWindow = 16384;

    /// <summary>The smallest window the game keeps, in pixels: below it the screens are unreadable. A portrait window,
    /// as the game is laid out; a window system that ignores the hint is answered by setting the size back.</summary>
    public const int SmallestWidth = 360, SmallestHeight = 640;
}
