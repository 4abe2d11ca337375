using Runetap.Engine.Graphics;

namespace Runetap.Game.Art;

/// <summary>
/// One picture of a set: its key, its size, the routine that paints it and, where it differs from its set's, the
/// largest size the screens draw it at, in canvas units per painted pixel (0: the set's).
/// </summary>
internal readonly record struct PictureEntry(string Key, int Width, int Height, Action<ArtPainter> Paint, float DrawnScale = 0f);

/// <summary>
/// A fixed table of procedural pictures: paints the missing ones in parallel at start-up and registers them in table
/// order on the calling thread. Keys already present are left alone, so pictures painted ahead (or by an earlier scene
/// load) are not painted twice.
/// </summary>
internal sealed class PictureSet
{
    private readonly PictureEntry[] _pictures;
    private readonly float _drawnScale;

    /// <param name="drawnScale">
    /// The largest size the screens draw the set's pictures at, in canvas units per painted pixel (a button's icon
    /// swelling as it is pressed included): a window may keep a picture at a smaller mipmap level only while that
    /// still leaves it unmagnified on screen.
    /// </param>
    public PictureSet(PictureEntry[] pictures, float drawnScale = 1f)
    {
        _pictures = pictures;
        _drawnScale = drawnScale;
    }

    /// <summary>The largest size <paramref name="key"/> is drawn at, in canvas units per painted pixel.</summary>
    public float DrawnScale(string key)
    {
        foreach (var picture in _pictures)
            if (picture.Key == key)
                return picture.DrawnScale > 0f ? picture.DrawnScale : _drawnScale;

        throw new KeyNotFoundException($"No picture is painted under \"{key}\".");
    }

    /// <summary>The size of <paramref name="key"/>'s picture in canvas units, whatever it is painted at.</summary>
    public (int Width, int Height) Size(string key)
    {
        foreach (var picture in _pictures)
            if (picture.Key == key)
                return (picture.Width, picture.Height);

        throw new KeyNotFoundException($"No picture is painted under \"{key}\".");
    }

    public IEnumerable<string> Keys
    {
        get
        {
            foreach (var picture in _pictures)
            {
                yield return picture.Key;
            }
        }
    }

    /// <summary>Paints the missing pictures in parallel (or registers blank ones of the right size), then registers them in order.</summary>
    public void Register(SpriteRegistry registry, bool paint = true)
    {
        var canvases = new PixelCanvas?[_pictures.Length];
        if (paint)
        {
            Parallel.For(0, _pictures.Length, i =>
            {
                if (registry.Contains(_pictures[i].Key))
                {
                    return;
                }

                canvases[i] = PaintEntry(_pictures[i]);
            });
        }

        for (int i = 0; i < _pictures.Length; i++)
        {
            var picture = _pictures[i];
            if (registry.Contains(picture.Key))
            {
                continue;
            }

            if (canvases[i] is { } canvas)
            {
                registry.Add(picture.Key, canvas);
            }
            else
            {
                registry.AddEmpty(picture.Key, picture.Width, picture.Height);
            }
        }
    }

    /// <summary>Paints one picture (previews and tests).</summary>
    public PixelCanvas Paint(string key) => Paint(key, 1f, null);

    /// <summary>
    /// Paints one picture at <paramref name="scale"/> of its size (its pixels rounded up), in a buffer from
    /// <paramref name="buffers"/> when it has one of that size.
    /// </summary>
    public PixelCanvas Paint(string key, float scale, PixelBuffers? buffers)
    {
        foreach (var picture in _pictures)
        {
            if (picture.Key == key)
            {
                return PaintEntry(picture, scale, buffers);
            }
        }

        throw new KeyNotFoundException($"No picture is painted under \"{key}\".");
    }

    /// <summary>Pixels of a picture <paramref name="size"/> units long painted at <paramref name="scale"/>.</summary>
    public static int PaintedSize(int size, float scale) => Math.Clamp((int)MathF.Ceiling(size * scale - 1e-3f), 1, size);

    private static PixelCanvas PaintEntry(PictureEntry picture, float scale = 1f, PixelBuffers? buffers = null)
    {
        int width = PaintedSize(picture.Width, scale), height = PaintedSize(picture.Height, scale);
        var canvas = buffers?.Canvas(width, height) ?? new PixelCanvas(width, height);
        picture.Paint(new ArtPainter(canvas, picture.Width, picture.Height));
        return canvas;
    }
}
