using Runetap.Engine.Graphics;
using Runetap.Engine.Injection;
using ZuviLibrary.Localization;

namespace Runetap.Game.UI.Common;

/// <summary>
/// What the screens of one scene draw with: their own icons and fonts, the field's pictures (coins, element signs)
/// and the localisation. Registered in the scene's registry when the screens are built.
/// </summary>
public sealed class ScreenResources
{
    private readonly SpriteRegistry? _scenePictures;

    public ScreenResources(ScreenAssets assets, SpriteRegistry? scenePictures, ILocalization? localization)
    {
        Assets = assets;
        _scenePictures = scenePictures;
        Localization = localization;
    }

    public ScreenAssets Assets { get; }
    public FontFace Regular => Assets.Regular;
    public FontFace Bold => Assets.Bold;

    /// <summary>The texts; null shows the keys (a run without language tables).</summary>
    public ILocalization? Localization { get; }

    public static ScreenResources Of(ServiceRegistry services)
    {
        if (services.TryResolve(typeof(ScreenResources)) is ScreenResources existing) return existing;
        var localization = services.TryResolve(typeof(ILocalization)) as ILocalization
            ?? services.TryResolve(typeof(Localization)) as ILocalization;
        var resources = new ScreenResources(ScreenAssets.Of(services), services.TryResolve(typeof(SpriteRegistry)) as SpriteRegistry, localization);
        services.RegisterInstance(resources);
        return resources;
    }

    /// <summary>A picture by key from the screens' icons or the field's pictures; null when none has that key.</summary>
    public Sprite? Sprite(string? key)
    {
        if (string.IsNullOrEmpty(key)) return null;
        if (Assets.Icons.TryGet(key, out var icon)) return icon;
        return _scenePictures is not null && _scenePictures.TryGet(key, out var picture) ? picture : null;
    }
}
