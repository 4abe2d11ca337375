using Runetap.Engine.Graphics;
using Runetap.Engine.Injection;
using Runetap.Game.Art.Icons;

namespace Runetap.Game.UI.Common;

/// <summary>
/// The screens' own pictures and the two weights of the font, made once per run and kept in the host's registry,
/// so reloading the game scene after a reset paints and loads nothing again.
/// </summary>
public sealed class ScreenAssets : IDisposable
{
    public ScreenAssets(SpriteRegistry icons, FontFace regular, FontFace bold)
    {
        Icons = icons;
        Regular = regular;
        Bold = bold;
    }

    public SpriteRegistry Icons { get; }
    public FontFace Regular { get; }
    public FontFace Bold { get; }

    /// <summary>Paints the icons (or, for fast headless runs, registers blank ones) and loads the shipped fonts.</summary>
    public static ScreenAssets Create(bool paint = true)
    {
        var icons = new SpriteRegistry();
        UiIcons.Register(icons, paint);
        return new ScreenAssets(icons, LoadFont("DejaVuSans.ttf"), LoadFont("DejaVuSans-Bold.ttf"));
    }

    /// <summary>The run's assets from the root of <paramref name="services"/>, made and registered there on first use.</summary>
    public static ScreenAssets Of(ServiceRegistry services)
    {
        if (services.TryResolve(typeof(ScreenAssets)) is ScreenAssets existing) return existing;
        var root = services;
        while (root.Parent is not null) root = root.Parent;
        var assets = Create();
        root.RegisterInstance(assets);
        return assets;
    }

    public void Dispose() => Icons.Dispose();

    private static FontFace LoadFont(string file)
    {
        string path = Path.Combine(AppContext.BaseDirectory, "Fonts", file);
        return File.Exists(path) ? FontFace.Load(path) : FontFace.Fixed(0.55f);
    }
}
