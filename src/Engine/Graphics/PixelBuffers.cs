namespace Runetap.Engine.Graphics;

/// <summary>
/// Pixel buffers going round between the painting workers and the main thread while pictures load: a picture's
/// pixels are needed only until the driver has its copy, so a few buffers of each size serve the whole load instead
/// of one per picture left to the collector. One per load; thread-safe.
/// </summary>
public sealed class PixelBuffers
{
    private readonly Dictionary<int, Stack<byte[]>> _free = [];
    private readonly Lock _gate = new();

    /// <summary>A transparent canvas, in a buffer handed back earlier when there is one of its size.</summary>
    public PixelCanvas Canvas(int width, int height)
    {
        byte[]? buffer = null;
        lock (_gate)
        {
            if (_free.TryGetValue(width * height * 4, out var free) && free.Count > 0) buffer = free.Pop();
        }

        return buffer != null ? new PixelCanvas(width, height, buffer) : new PixelCanvas(width, height);
    }

    /// <summary>Takes back a canvas's buffer; the canvas must not be used again.</summary>
    public void Return(PixelCanvas canvas) => Return(canvas.PixelArray);

    /// <summary>Takes back a picture's pixels once uploaded; the picture must not be uploaded again.</summary>
    public void Return(ScaledPicture picture) => Return(picture.Pixels);

    private void Return(byte[] buffer)
    {
        lock (_gate)
        {
            if (!_free.TryGetValue(buffer.Length, out var free)) _free[buffer.Length] = free = new Stack<byte[]>();
            free.Push(buffer);
        }
    }
}
