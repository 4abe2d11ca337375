/*
 * Checks how PixelBuffers lends out pixel memory and takes it back. Overlaps tells whether two
 * canvases share the same memory, which equal contents could not show.
 */
using Runetap.Engine.Graphics;

namespace Runetap.Engine.Tests.Graphics;

/// <summary>A buffer handed back is painted again, cleared, by the next canvas of its size and no other.</summary>
public sealed class PixelBuffersTests
{
    [Fact]
    public void A_returned_buffer_comes_back_transparent_for_the_same_size_only()
    {
        var buffers = new PixelBuffers();
        var first = buffers.Canvas(8, 4);
        first.Clear(new Rgba(200, 100, 50));
        // At level 0 the picture keeps the canvas's own memory, so returning the picture gives
        // back that very buffer.
        var picture = ScaledPicture.From(first, 0, buffers);
        buffers.Return(picture);

        var other = buffers.Canvas(4, 4);
        var again = buffers.Canvas(8, 4);
        Assert.Equal(default, again.GetPixel(7, 3));
        Assert.True(again.Pixels.SequenceEqual(new byte[8 * 4 * 4]));
        Assert.True(first.Pixels.Overlaps(again.Pixels));
        Assert.False(first.Pixels.Overlaps(other.Pixels));
        // The buffer is in use again by now, so a further canvas of the same size must get
        // different memory.
        Assert.False(first.Pixels.Overlaps(buffers.Canvas(8, 4).Pixels));
    }

    [Fact]
    public void Below_level_zero_the_canvas_goes_back_as_soon_as_its_level_is_made()
    {
        var buffers = new PixelBuffers();
        var canvas = buffers.Canvas(16, 16);
        var picture = ScaledPicture.From(canvas, 1, buffers);
        Assert.Equal((8, 8), (picture.Width, picture.Height));
        // Level 1 has its own 8×8 pixels, so the 16×16 buffer is free without a call to Return.
        Assert.True(canvas.Pixels.Overlaps(buffers.Canvas(16, 16).Pixels));
    }

    [Fact]
    public void A_buffer_of_the_wrong_size_is_refused()
    {
        Assert.Throws<ArgumentException>(() => new PixelCanvas(4, 4, new byte[4 * 4 * 4 + 1]));
    }
}
