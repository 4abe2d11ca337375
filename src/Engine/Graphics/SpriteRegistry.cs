namespace Runetap.Engine.Graphics;

/// <summary>
/// Pictures by key. The game's art code fills it at start-up; configuration fields that name a picture hold its key.
/// Owned by the host (one per run), not a static.
/// </summary>
public sealed class SpriteRegistry : IDisposable
{
    private readonly Dictionary<string, Sprite> _sprites = new(StringComparer.Ordinal);
    private readonly List<SpriteSheet> _sheets = [];

    // One mipmap buffer for every upload: the driver copies the pixels, so a buffer per picture would only be garbage.
    private byte[]? _mipScratch;

    public int Count => _sprites.Count;

    public bool Contains(string key) => _sprites.ContainsKey(key);

    public bool TryGet(string key, out Sprite sprite) => _sprites.TryGetValue(key, out sprite!);

    /// <summary>The sprite under <paramref name="key"/>; a missing key is a content fault and names the key.</summary>
    public Sprite Get(string key) =>
        _sprites.TryGetValue(key, out var sprite) ? sprite : throw new KeyNotFoundException($"No sprite is registered under \"{key}\".");

    /// <summary>Registers a painted picture, uploading it when a window exists; the canvas may be reused afterwards.</summary>
    public Sprite Add(string key, PixelCanvas canvas)
    {
        if (_sprites.ContainsKey(key)) throw new InvalidOperationException($"A sprite is already registered under \"{key}\".");
        var sprite = new Sprite(key, canvas.Width, canvas.Height);
        var sheet = SpriteSheet.TryUpload(canvas, ref _mipScratch);
        if (sheet != null)
        {
            _sheets.Add(sheet);
            sprite.Attach(sheet.Texture, new Raylib_cs.Rectangle(0, 0, canvas.Width, canvas.Height));
        }

        _sprites.Add(key, sprite);
        return sprite;
    }

    /// <summary>Registers a sprite of known size without pixels (placeholders, headless content checks).</summary>
    public Sprite AddEmpty(string key, int width, int height)
    {
        if (_sprites.ContainsKey(key)) throw new InvalidOperationException($"A sprite is already registered under \"{key}\".");
        var sprite = new Sprite(key, width, height);
        _sprites.Add(key, sprite);
        return sprite;
    }

    public void Dispose()
    {
        foreach (var sheet in _sheets) sheet.Dispose();
        _sheets.Clear();
        _sprites.Clear();
    }
}
