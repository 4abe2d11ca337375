using Raylib_cs;

namespace Runetap.Engine.Graphics;

/// <summary>A GPU texture holding uploaded sprite pixels.</summary>
internal sealed unsafe class SpriteSheet : IDisposable
{
    private SpriteSheet(Texture2D texture) => Texture = texture;

    public Texture2D Texture { get; private set; }

    /// <summary>Uploads the canvas when a window exists; null in headless runs, which keep sizes only.</summary>
    /// <param name="scratch">The caller's buffer for the mipmaps, grown here when a picture needs more.</param>
    public static SpriteSheet? TryUpload(PixelCanvas canvas, ref byte[]? scratch)
    {
        if (!GpuContext.IsCurrent) return null;
        canvas.BleedEdges();
        // Pictures are painted for the full-size canvas and mostly drawn smaller: mipmaps keep them smooth.
        int size = MipChain.Size(canvas.Width, canvas.Height, 4);
        if (scratch == null || scratch.Length < size) scratch = new byte[size];
        int levels = MipChain.Build(canvas.PixelArray, canvas.Width, canvas.Height, 4, scratch);
        return Upload(scratch, canvas.Width, canvas.Height, levels);
    }

    /// <summary>Uploads a picture with its smaller levels when a window exists; null in headless runs.</summary>
    public static SpriteSheet? TryUpload(ScaledPicture picture, ref byte[]? scratch)
    {
        if (!GpuContext.IsCurrent) return null;
        int size = MipChain.Size(picture.Width, picture.Height, 4);
        if (scratch == null || scratch.Length < size) scratch = new byte[size];
        int levels = MipChain.Build(picture.Pixels, picture.Width, picture.Height, 4, scratch);
        return Upload(scratch, picture.Width, picture.Height, levels);
    }

    private static SpriteSheet Upload(byte[] chain, int width, int height, int levels)
    {
        fixed (byte* data = chain)
        {
            return new SpriteSheet(TextureUpload.Load(data, width, height, levels, PixelFormat.UncompressedR8G8B8A8));
        }
    }

    public void Dispose()
    {
        if (Texture.Id != 0 && GpuContext.IsCurrent) Raylib.UnloadTexture(Texture);
        Texture = default;
    }
}
