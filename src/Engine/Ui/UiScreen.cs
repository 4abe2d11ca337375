using Runetap.Engine.Graphics;
using Runetap.Engine.Scenes;

namespace Runetap.Engine.Ui;

/// <summary>
/// The screen as the UI sees it: its size in pixels and the safe area (the part not covered by notches or system
/// bars), both in screen pixels with y down. A desktop window has no insets, so the safe area is the whole screen.
/// </summary>
public sealed class UiScreen
{
    public UiScreen(int width = ReferenceCanvas.Width, int height = ReferenceCanvas.Height, Rect? safeArea = null)
    {
        Width = width;
        Height = height;
        SafeArea = safeArea ?? new Rect(0f, 0f, width, height);
    }

    public int Width { get; private set; }
    public int Height { get; private set; }
    public Rect SafeArea { get; private set; }

    /// <summary>Height divided by width (portrait screens are above 1).</summary>
    public float AspectRatio => Width <= 0 ? 0f : (float)Height / Width;

    public void Resize(int width, int height, Rect? safeArea = null)
    {
        Width = width;
        Height = height;
        SafeArea = safeArea ?? new Rect(0f, 0f, width, height);
    }
}
