namespace Runetap.Engine.Hosting;

/// <summary>The window's size and position on the desktop (when not fullscreen), and whether it is fullscreen.</summary>
public readonly record struct WindowPlacement(int X, int Y, int Width, int Height, bool Fullscreen);
