/*
 * Paints shapes, shadows and gradients on a PixelCanvas in memory and reads pixels back, so no
 * window is needed. Exact colours are expected where a pixel is fully covered, and only a range of
 * alpha where an edge or blur covers it in part. The bleeding test works out the expected result
 * itself from a copy of the pixels.
 */
using System.Numerics;
using Runetap.Engine.Graphics;

namespace Runetap.Engine.Tests.Graphics;

public sealed class PixelCanvasTests
{
    [Fact]
    public void FilledCircleCoversItsInsideAndLeavesTheOutsideClear()
    {
        var canvas = new PixelCanvas(32, 32);
        canvas.Fill(Shapes.Circle(new Vector2(16, 16), 10.3f), Rgba.White);

        Assert.Equal(Rgba.White, canvas.GetPixel(16, 16));
        Assert.Equal(0, canvas.GetPixel(1, 1).A);
        // The circle reaches x = 16 + 10.3 = 26.3, so pixel 26 is covered only in part.
        byte edge = canvas.GetPixel(26, 16).A;
        Assert.InRange(edge, (byte)1, (byte)254);
    }

    [Fact]
    public void ShadowIsSoftAndOutlineSitsOnTheEdge()
    {
        var canvas = new PixelCanvas(64, 64);
        var box = Shapes.RoundedRect(new Rect(16, 16, 32, 32), 6);
        canvas.Shadow(box, new Vector2(0, 4), 6, Rgba.Black);
        canvas.FillOutlined(box, Rgba.White, 3, new Rgba(255, 0, 0));

        Assert.Equal(new Rgba(255, 0, 0), canvas.GetPixel(32, 16));
        Assert.Equal(Rgba.White, canvas.GetPixel(32, 32));
        // The box ends at y = 48 and its 3-wide outline by 51 at the latest. The shadow, moved
        // down by 4, would end at 52 without blur, so what this pixel shows is the blur alone.
        byte below = canvas.GetPixel(32, 52).A;
        Assert.InRange(below, (byte)1, (byte)254);
    }

    [Fact]
    public void LinearBrushBlendsBetweenItsEnds()
    {
        var canvas = new PixelCanvas(10, 100);
        canvas.Fill(Shapes.RoundedRect(new Rect(0, 0, 10, 100), 0), Brush.Linear(new Vector2(0, 0), new Vector2(0, 100), Rgba.Black, Rgba.White));
        Assert.True(canvas.GetPixel(5, 10).R < canvas.GetPixel(5, 50).R);
        Assert.True(canvas.GetPixel(5, 50).R < canvas.GetPixel(5, 90).R);
    }

    [Fact]
    public void Bleeding_gives_transparent_pixels_the_mean_colour_of_their_painted_neighbours_as_they_were_before()
    {
        // Scattered painted pixels, so many transparent ones sit between a painted and a bled neighbour.
        var random = new Random(3);
        var canvas = new PixelCanvas(23, 17);
        // Paints about one pixel in three; the alpha starts at 1 so that a picked pixel counts as
        // painted.
        for (int y = 0; y < 17; y++)
            for (int x = 0; x < 23; x++)
                if (random.Next(3) == 0)
                    canvas.BlendPixel(x, y, new Rgba((byte)random.Next(256), (byte)random.Next(256), (byte)random.Next(256), (byte)random.Next(1, 256)), 1f);
        // Pixels shows the canvas's live memory, so the state before bleeding has to be copied.
        var before = canvas.Pixels.ToArray();

        canvas.BleedEdges();

        for (int y = 0; y < 17; y++)
            for (int x = 0; x < 23; x++)
            {
                int i = (y * 23 + x) * 4;
                Assert.Equal(before[i + 3], canvas.Pixels[i + 3]);
                if (before[i + 3] != 0)
                {
                    Assert.Equal(before[i..(i + 4)], canvas.Pixels[i..(i + 4)].ToArray());
                    continue;
                }

                // Sums the painted pixels among the up to eight neighbours, cut off at the canvas
                // edges. It reads the copy, so a colour that has just bled into one pixel must not
                // spread on to the next.
                int r = 0, g = 0, b = 0, n = 0;
                for (int ny = Math.Max(0, y - 1); ny <= Math.Min(16, y + 1); ny++)
                    for (int nx = Math.Max(0, x - 1); nx <= Math.Min(22, x + 1); nx++)
                    {
                        int j = (ny * 23 + nx) * 4;
                        if (before[j + 3] == 0) continue;
                        (r, g, b, n) = (r + before[j], g + before[j + 1], b + before[j + 2], n + 1);
                    }

                // Without a painted neighbour the colour stays as it was; otherwise the mean is
                // rounded down.
                var expected = n == 0 ? before[i..(i + 3)] : [(byte)(r / n), (byte)(g / n), (byte)(b / n)];
                Assert.Equal(expected, canvas.Pixels[i..(i + 3)].ToArray());
            }
    }
}
