using Runetap.Engine.Graphics;

namespace Runetap.Game.Art;

/// <summary>One picture of a set: its key, its size and the routine that paints it.</summary>
internal readonly record struct PictureEntry(string Key, int Width, int Height, Action<ArtPainter> Paint);

/// <summary>
/// A fixed table of procedural pictures: paints the missing ones in parallel at start-up and registers them in table
/// order on the calling thread. Keys already present are left alone, so pictures painted ahead (or by an earlier scene
/// load) are not painted twice.
/// </summary>
internal sealed class PictureSet
{
    private readonly PictureEntry[] _pictures;

    public PictureSet(PictureEntry[] pictures) => _pictures = pictures;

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
    public PixelCanvas Paint(string key)
    {
        foreach (var picture in _pictures)
        {
            if (picture.Key == key)
            {
                return PaintEntry(picture);
            }
        }

        throw new KeyNotFoundException($"No picture is painted under \"{key}\".");
    }

    private static PixelCanvas PaintEntry(PictureEntry picture)
    {
        var canvas = new PixelCanvas(picture.Width, picture.Height);
        picture.Paint(new ArtPainter(canvas));
        return canvas;
    }
}
