using Raylib_cs;

namespace Runetap.Engine.Graphics;

/// <summary>
/// A named picture: a region of a texture once uploaded, only its pixel size before that (headless runs).
/// Pictures are painted by the game's own art code at start-up and looked up by key in <see cref="SpriteRegistry"/>.
/// The size is the painted one, in canvas units, whatever level the texture was uploaded from; a window showing
/// the canvas smaller gets a smaller texture, and the texture may be swapped for a sharper one later.
/// </summary>
public sealed class Sprite
{
    internal Sprite(string name, int width, int height)
    {
        Name = name;
        Width = width;
        Height = height;
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>The mipmap level the pixels come from: 0 for the painted size, 1 for half of it, and so on.</summary>
    public int Level { get; private set; }

    /// <summary>True once the pixels live in a GPU texture (a window exists).</summary>
    public bool IsUploaded => Texture.Id != 0;

    internal Texture2D Texture { get; private set; }

    /// <summary>The sprite's region inside <see cref="Texture"/>, in texture pixels (not canvas units).</summary>
    internal Rectangle Region { get; private set; }

    internal SpriteSheet? Sheet { get; private set; }

    /// <summary>Takes the sheet's texture as its pixels; returns the sheet it had, for the caller to free.</summary>
    internal SpriteSheet? Attach(SpriteSheet? sheet, Rectangle region, int level)
    {
        var previous = Sheet;
        Sheet = sheet;
        Texture = sheet?.Texture ?? default;
        Region = region;
        Level = level;
        return previous;
    }

    /// <summary>
    /// <paramref name="source"/>, in the sprite's own units (its painted pixels), as texture pixels: a sprite uploaded
    /// from a smaller level maps the same part of the picture to fewer pixels.
    /// </summary>
    internal Rectangle TextureSource(Rect source)
    {
        var region = Region;
        float kx = region.Width / Width, ky = region.Height / Height;
        return new Rectangle(region.X + source.X * kx, region.Y + source.Y * ky, source.Width * kx, source.Height * ky);
    }
}
