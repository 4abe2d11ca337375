using System.Numerics;

namespace Runetap.Engine.Scenes;

/// <summary>
/// The fixed portrait canvas every scene draws on, in pixels with y down. The window shows it scaled to fit and
/// letterboxed, so layouts never depend on the window size.
/// </summary>
public static class ReferenceCanvas
{
    public const int Width = 1080;
    public const int Height = 1920;
    public static Vector2 Size => new(Width, Height);
}
