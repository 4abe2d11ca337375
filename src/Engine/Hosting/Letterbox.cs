using System.Numerics;
using Runetap.Engine.Scenes;

namespace Runetap.Engine.Hosting;

/// <summary>Where the reference canvas sits in a window: scaled to fit, centred, bars on the remaining sides.</summary>
public readonly record struct Letterbox(Vector2 Offset, float Scale)
{
    public static Letterbox Fit(float windowWidth, float windowHeight)
    {
        var scale = MathF.Min(windowWidth / ReferenceCanvas.Width, windowHeight / ReferenceCanvas.Height);
        if (!(scale > 0)) scale = 1e-3f;
        var size = ReferenceCanvas.Size * scale;
        return new Letterbox((new Vector2(windowWidth, windowHeight) - size) / 2f, scale);
    }

    public Vector2 WindowToCanvas(Vector2 window) => (window - Offset) / Scale;

    public Vector2 CanvasToWindow(Vector2 canvas) => canvas * Scale + Offset;
}
