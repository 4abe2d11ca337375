namespace Runetap.Engine.Graphics;

/// <summary>
/// Pictures by key. The game's art code fills it at start-up; configuration fields that name a picture hold its key.
/// Owned by the host (one per run), not a static.
/// </summary>
public sealed class SpriteRegistry : IDisposable
{
    private readonly Dictionary<string, Sprite> _sprites = new(StringComparer.Ordinal);

    // One mipmap buffer for every upload: the driver copies the pixels, so a buffer per picture would only be garbage.
    private byte[]? _mipScratch;

    public int Count => _sprites.Count;

    public bool Contains(string key) => _sprites.ContainsKey(key);

    public bool TryGet(string key, out Sprite sprite) => _sprites.TryGetValue(key, out sprite!);

    /// <summary>The sprite under <paramref name="key"/>; a missing key is a content fault and names the key.</summary>
    public Sprite Get(string key) =>
        _sprites.TryGetValue(key, out var sprite) ? sprite : throw new KeyNotFoundException($"No sprite is registered under \"{key}\".");

    /// <summary>Registers a painted picture at its painted size, uploading it when a window exists; the canvas may be reused afterwards.</summary>
    public Sprite Add(string key, PixelCanvas canvas)
    {
        ThrowIfTaken(key);
        var sprite = new Sprite(key, canvas.Width, canvas.Height);
        var sheet = SpriteSheet.TryUpload(canvas, ref _mipScratch);
        if (sheet != null) sprite.Attach(sheet, new Raylib_cs.Rectangle(0, 0, canvas.Width, canvas.Height), 0);
        _sprites.Add(key, sprite);
        return sprite;
    }

    /// <summary>Registers a picture kept from one of its levels down, uploading it when a window exists.</summary>
    public Sprite Add(string key, ScaledPicture picture)
    {
        ThrowIfTaken(key);
        var sprite = new Sprite(key, picture.CanvasWidth, picture.CanvasHeight);
        Attach(sprite, picture);
        _sprites.Add(key, sprite);
        return sprite;
    }

    /// <summary>
    /// Gives a registered sprite new pixels (another level of the same picture) and frees its old texture; whoever
    /// holds the sprite draws the new ones from the next draw on.
    /// </summary>
    public void Replace(string key, ScaledPicture picture)
    {
        var sprite = Get(key);
        if (picture.CanvasWidth != sprite.Width || picture.CanvasHeight != sprite.Height)
            throw new ArgumentException($"The picture for \"{key}\" is {picture.CanvasWidth}×{picture.CanvasHeight}, the sprite {sprite.Width}×{sprite.Height}.", nameof(picture));
        Attach(sprite, picture);
    }

    private void Attach(Sprite sprite, ScaledPicture picture)
    {
        var sheet = SpriteSheet.TryUpload(picture, ref _mipScratch);
        var region = sheet != null ? new Raylib_cs.Rectangle(0, 0, picture.Width, picture.Height) : default;
        sprite.Attach(sheet, region, picture.Level)?.Dispose();
    }

    /// <summary>Registers a sprite of known size without pixels (placeholders, headless content checks).</summary>
    public Sprite AddEmpty(string key, int width, int height)
    {
        ThrowIfTaken(key);
        var sprite = new Sprite(key, width, height);
        _sprites.Add(key, sprite);
        return sprite;
    }

    private void ThrowIfTaken(string key)
    {
        if (_sprites.ContainsKey(key)) throw new InvalidOperationException($"A sprite is already registered under \"{key}\".");
    }

    public void Dispose()
    {
        foreach (var sprite in _sprites.Values) sprite.Attach(null, default, 0)?.Dispose();
        _sprites.Clear();
    }
}
