using System.Numerics;

namespace Runetap.Engine.Graphics;

public sealed partial class PixelCanvas
{
    /// <summary>Fills a shape with a one-pixel soft edge.</summary>
    public void Fill(SignedDistance shape, Brush brush) => Paint(shape, brush, d => 0.5f - d);

    /// <summary>Draws the shape's outline, <paramref name="thickness"/> pixels wide, centred on its edge.</summary>
    public void Stroke(SignedDistance shape, float thickness, Brush brush) =>
        Paint(shape, brush, d => thickness * 0.5f + 0.5f - MathF.Abs(d));

    /// <summary>A soft shadow of the shape, moved by <paramref name="offset"/> and blurred over <paramref name="blur"/> pixels.</summary>
    public void Shadow(SignedDistance shape, Vector2 offset, float blur, Rgba color)
    {
        blur = MathF.Max(blur, 1f);
        Paint(p => shape(p - offset), color, d => SmoothStep(blur, -blur * 0.25f, d));
    }

    /// <summary>A glow around the shape that fades out over <paramref name="radius"/> pixels.</summary>
    public void Glow(SignedDistance shape, float radius, Rgba color) =>
        Paint(shape, color, d => d <= 0f ? 0f : SmoothStep(radius, 0f, d));

    /// <summary>Fills a shape, then outlines it: the look of most of the game's icons and panels.</summary>
    public void FillOutlined(SignedDistance shape, Brush fill, float outline, Rgba outlineColor)
    {
        Fill(shape, fill);
        if (outline > 0f) Stroke(shape, outline, outlineColor);
    }

    private void Paint(SignedDistance shape, Brush brush, Func<float, float> coverageOf)
    {
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                float coverage = coverageOf(shape(p));
                if (coverage <= 0f) continue;
                BlendPixel(x, y, brush.At(p), coverage);
            }
        }
    }

    private static float SmoothStep(float edge0, float edge1, float x)
    {
        float t = Math.Clamp((x - edge0) / (edge1 - edge0), 0f, 1f);
        return t * t * (3f - 2f * t);
    }
}
