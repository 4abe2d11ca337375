using System.Numerics;
using Runetap.Engine.Graphics;

namespace Runetap.Game.Art;

/// <summary>The colour of a shape at a point.</summary>
internal delegate Rgba Shader(Vector2 p);

/// <summary>
/// Paints layered shapes into a canvas: soft shadows, glows, outlines, gradient bodies with rim shading
/// and highlights. Runs once at start-up, so clarity wins over speed here. Shapes are given in the picture's own
/// units; a canvas smaller than the picture (a picture the window shows smaller) is painted at its own pixels,
/// with edges one of its pixels soft, so it is as sharp as the full-size picture is at full size.
/// </summary>
internal sealed class ArtPainter
{
    private readonly PixelCanvas _canvas;
    // Canvas pixels per picture unit.
    private readonly float _scaleX, _scaleY, _scale;

    public ArtPainter(PixelCanvas canvas) : this(canvas, canvas.Width, canvas.Height)
    {
    }

    /// <param name="width">The picture's width in its own units (the canvas may have fewer pixels).</param>
    /// <param name="height">Its height.</param>
    public ArtPainter(PixelCanvas canvas, int width, int height)
    {
        _canvas = canvas;
        Width = width;
        Height = height;
        _scaleX = canvas.Width / (float)width;
        _scaleY = canvas.Height / (float)height;
        _scale = MathF.Sqrt(_scaleX * _scaleY);
    }

    /// <summary>The picture's size in its own units, which every shape is given in.</summary>
    public int Width { get; }

    public int Height { get; }

    public void Fill(SignedDistance shape, Rgba color) => Fill(shape, _ => color);

    public void Fill(SignedDistance shape, Shader shader) => Paint(shape, 0f, (p, d) =>
    {
        float coverage = Math.Clamp(0.5f - d * _scale, 0f, 1f);
        if (coverage > 0f)
        {
            return (shader(p), coverage);
        }

        return (default, 0f);
    });

    /// <summary>A blurred copy of the shape, offset: the shadow it casts.</summary>
    public void Shadow(SignedDistance shape, Vector2 offset, float blur, Rgba color) =>
        Paint(p => shape(p - offset), blur, (_, d) => (color, 1f - SmoothStep(-blur, blur, d)));

    /// <summary>Light fading out around the shape over <paramref name="radius"/> pixels.</summary>
    public void Glow(SignedDistance shape, float radius, Rgba color) => Paint(shape, radius, (_, d) =>
    {
        float t = 1f - Math.Clamp(d / radius, 0f, 1f);
        return (color, t * t);
    });

    /// <summary>
    /// A solid part of a creature: dark outline, vertical gradient, a darker rim along its lower edge
    /// and a soft highlight at the upper left.
    /// </summary>
    public void Body(SignedDistance shape, Palette palette, float outline = 4f, float top = 0f, float bottom = -1f)
    {
        float y0 = top;
        float y1 = bottom < 0f ? Height : bottom;
        Fill(p => shape(p) - outline, palette.Outline);
        Fill(shape, p =>
        {
            float t = Math.Clamp((p.Y - y0) / (y1 - y0), 0f, 1f);
            Rgba c = Rgba.Lerp(palette.Light, palette.Dark, t);
            float rim = Math.Clamp(1f + shape(p + new Vector2(-3f, -7f)) / 10f, 0f, 1f);
            return Rgba.Lerp(c, palette.Shade, rim * 0.55f);
        });
        Fill(p => shape(p + new Vector2(7f, 9f)) + 9f, p => palette.Highlight.WithAlpha(0.35f));
    }

    public void Eye(Vector2 center, float radius, Rgba iris, Vector2 look)
    {
        Fill(p => Shapes.Circle(p, center, radius + 2.5f), new Rgba(30, 20, 30));
        Fill(p => Shapes.Circle(p, center, radius), new Rgba(250, 248, 240));
        Fill(p => Shapes.Circle(p, center + look * radius * 0.3f, radius * 0.55f), iris);
        Fill(p => Shapes.Circle(p, center + look * radius * 0.35f, radius * 0.28f), new Rgba(20, 12, 24));
        Fill(p => Shapes.Circle(p, center + new Vector2(-radius * 0.3f, -radius * 0.35f), radius * 0.2f), Rgba.White);
    }

    public void GroundShadow(Vector2 center, Vector2 radii) =>
        Shadow(p => Shapes.Ellipse(p, center, radii), Vector2.Zero, radii.Y * 0.8f, new Rgba(0, 0, 0, 90));

    // Shapes are distances, so a block whose centre lies far enough outside cannot be touched: such blocks are
    // skipped, which makes painting a small part of a big picture cheap. The margin allows for the half-diagonal
    // of a block and for shapes whose distance is only roughly right (waves, smooth unions).
    private void Paint(SignedDistance shape, float reach, Func<Vector2, float, (Rgba Color, float Coverage)> pixel)
    {
        const int block = 8;
        // A block of a smaller canvas covers more of the picture.
        float margin = reach + 14f / MathF.Min(1f, _scale);
        float ux = 1f / _scaleX, uy = 1f / _scaleY;
        for (int by = 0; by < _canvas.Height; by += block)
        {
            for (int bx = 0; bx < _canvas.Width; bx += block)
            {
                if (shape(new Vector2((bx + block / 2f) * ux, (by + block / 2f) * uy)) > margin)
                {
                    continue;
                }

                int yEnd = Math.Min(by + block, _canvas.Height);
                int xEnd = Math.Min(bx + block, _canvas.Width);
                for (int y = by; y < yEnd; y++)
                {
                    for (int x = bx; x < xEnd; x++)
                    {
                        var p = new Vector2((x + 0.5f) * ux, (y + 0.5f) * uy);
                        var (color, coverage) = pixel(p, shape(p));
                        if (coverage > 0f)
                        {
                            _canvas.BlendPixel(x, y, color, coverage);
                        }
                    }
                }
            }
        }
    }

    public static float SmoothStep(float edge0, float edge1, float x)
    {
        float t = Math.Clamp((x - edge0) / (edge1 - edge0), 0f, 1f);
        return t * t * (3f - 2f * t);
    }
}
