namespace Runetap.Engine.Graphics;

/// <summary>
/// A painted picture ready to upload at fewer pixels than its size in canvas units: painted at the size the window
/// shows it, or one of its mipmap levels down. Made on a painting worker, so a full-size canvas is garbage at once
/// and the main thread only builds the rest of the chain and uploads.
/// </summary>
public sealed class ScaledPicture
{
    private ScaledPicture(int canvasWidth, int canvasHeight, int level, int width, int height, byte[] pixels)
    {
        CanvasWidth = canvasWidth;
        CanvasHeight = canvasHeight;
        Level = level;
        Width = width;
        Height = height;
        Pixels = pixels;
    }

    /// <summary>The painted size, in canvas units: what the sprite measures, whatever level it is uploaded from.</summary>
    public int CanvasWidth { get; }
    public int CanvasHeight { get; }

    /// <summary>The mipmap level of <see cref="Pixels"/> (0: as painted, whatever size it was painted at).</summary>
    public int Level { get; }

    /// <summary>Pixels of the level kept.</summary>
    public int Width { get; }
    public int Height { get; }

    /// <summary>RGBA of the level kept, row by row from the top; the smaller levels are made at upload.</summary>
    internal byte[] Pixels { get; }

    /// <summary>
    /// A picture painted smaller than its size in canvas units (<paramref name="canvasWidth"/>×<paramref name="canvasHeight"/>),
    /// at the size the window shows it: kept as painted, its edges bled (see <see cref="PixelCanvas.BleedEdges"/>), so
    /// the canvas must not be painted on afterwards.
    /// </summary>
    public static ScaledPicture Painted(PixelCanvas canvas, int canvasWidth, int canvasHeight)
    {
        if (canvas.Width > canvasWidth || canvas.Height > canvasHeight)
            throw new ArgumentException($"A {canvas.Width}×{canvas.Height} painting is larger than its {canvasWidth}×{canvasHeight} picture.", nameof(canvas));
        canvas.BleedEdges();
        return new ScaledPicture(canvasWidth, canvasHeight, 0, canvas.Width, canvas.Height, canvas.PixelArray);
    }

    /// <summary>
    /// Bleeds the canvas's edges (see <see cref="PixelCanvas.BleedEdges"/>) and keeps its level
    /// <paramref name="level"/> (at most its last). At level 0 the canvas's own pixels are kept, so it must not be
    /// painted on afterwards.
    /// </summary>
    public static ScaledPicture From(PixelCanvas canvas, int level) => From(canvas, level, null);

    /// <summary>
    /// As <see cref="From(PixelCanvas, int)"/>; below level 0 the canvas's buffer goes back to
    /// <paramref name="buffers"/> at once, as only the smaller level is kept.
    /// </summary>
    public static ScaledPicture From(PixelCanvas canvas, int level, PixelBuffers? buffers)
    {
        canvas.BleedEdges();
        level = Math.Clamp(level, 0, MipChain.Levels(canvas.Width, canvas.Height) - 1);
        var pixels = MipChain.Level(canvas.PixelArray, canvas.Width, canvas.Height, 4, level, out int width, out int height);
        if (level > 0) buffers?.Return(canvas);
        return new ScaledPicture(canvas.Width, canvas.Height, level, width, height, pixels);
    }
}
