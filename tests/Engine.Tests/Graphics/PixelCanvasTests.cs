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
}
