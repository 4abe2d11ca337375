using Runetap.Engine.Graphics;
using Runetap.Game.Art;
using ZuviLibrary.Localization;

namespace Runetap.Game.UI.Common;

/// <summary>What the screens draw and say with: the two weights of the font, every picture of the run, the texts.</summary>
public sealed class ScreenResources(GameFonts fonts, SpriteRegistry pictures, ILocalization localization)
{
    public FontFace Regular => fonts.Regular;
    public FontFace Bold => fonts.Bold;
    public SpriteRegistry Pictures => pictures;
    public ILocalization Localization => localization;

    /// <summary>A picture by key; null when none has that key (or no key is given).</summary>
    public Sprite? Sprite(string? key) =>
        !string.IsNullOrEmpty(key) && pictures.TryGet(key, out var picture) ? picture : null;
}
