using System.Numerics;
using Runetap.Engine.Graphics;
using Runetap.Game.Art;

namespace Runetap.Game.Tests.Art;

/// <summary>A picture painted smaller than its size is the same drawing at fewer pixels, its edges as sharp.</summary>
public sealed class ScaledPaintingTests
{
    private static void Disc(ArtPainter painter, float centre, float radius, float shadow)
    {
        painter.Shadow(p => Shapes.Circle(p, new Vector2(centre, centre), radius), new Vector2(shadow, shadow), shadow, new Rgba(0, 0, 0, 120));
        painter.Fill(p => Shapes.Circle(p, new Vector2(centre, centre), radius), new Rgba(250, 200, 40));
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(0.75f)]
    public void A_picture_painted_at_a_scale_matches_the_same_shapes_drawn_at_that_size(float scale)
    {
        // 64 units painted at the scale, against the same disc laid out in the smaller picture's own pixels.
        int size = (int)(64 * scale);
        var scaled = new PixelCanvas(size, size);
        Disc(new ArtPainter(scaled, 64, 64), 32f, 20f, 4f);
        var native = new PixelCanvas(size, size);
        Disc(new ArtPainter(native), 32f * scale, 20f * scale, 4f * scale);

        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                Rgba a = scaled.GetPixel(x, y), b = native.GetPixel(x, y);
                Assert.True(Math.Abs(a.A - b.A) <= 2 && Math.Abs(a.R - b.R) <= 2 && Math.Abs(a.G - b.G) <= 2, $"({x}, {y}): {a} against {b}");
            }

        // The rim stays one pixel soft: from the disc's inside to its outside within two pixels.
        int row = size / 2, rim = (int)MathF.Round(32f * scale + 20f * scale);
        Assert.Equal(250, scaled.GetPixel(rim - 2, row).R);
        Assert.True(scaled.GetPixel(rim + 1, row).R < 60);
    }

    [Fact]
    public void At_full_scale_a_painter_given_the_picture_size_paints_what_it_always_did()
    {
        var plain = new PixelCanvas(64, 64);
        Disc(new ArtPainter(plain), 32f, 20f, 4f);
        var sized = new PixelCanvas(64, 64);
        Disc(new ArtPainter(sized, 64, 64), 32f, 20f, 4f);
        Assert.True(plain.Pixels.SequenceEqual(sized.Pixels));
    }
}
