using Raylib_cs;

namespace Runetap.Engine.Graphics;

/// <summary>
/// A named picture: a region of a texture once uploaded, only its pixel size before that (headless runs).
/// Pictures are painted by the game's own art code at start-up and looked up by key in <see cref="SpriteRegistry"/>.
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

    /// <summary>True once the pixels live in a GPU texture (a window exists).</summary>
    public bool IsUploaded => Texture.Id != 0;

    internal Texture2D Texture { get; private set; }

    /// <summary>The sprite's region inside <see cref="Texture"/>, in texture pixels.</summary>
    internal Rectangle Region { get; private set; }

    internal void Attach(Texture2D texture, Rectangle region)
    {
        Texture = texture;
        Region = region;
    }
}
