using Runetap.Engine.Graphics;
using Runetap.Engine.Logging;

namespace Runetap.Game.Art;

/// <summary>The two weights of the shipped font, loaded once per run for every scene.</summary>
public sealed class GameFonts(FontFace regular, FontFace bold)
{
    public const string RegularFile = "DejaVuSans.ttf";
    public const string BoldFile = "DejaVuSans-Bold.ttf";

    public FontFace Regular { get; } = regular;
    public FontFace Bold { get; } = bold;

    /// <summary>
    /// Loads both faces from <paramref name="folder"/>; a missing or broken file falls back to fixed metrics, as the
    /// log says. <paramref name="forWindow"/> keeps the glyphs for the window's atlas (see <see cref="FontFace.Load(string, bool, int, int[])"/>).
    /// </summary>
    public static GameFonts Load(string folder, Log log, bool forWindow) =>
        new(LoadFace(Path.Combine(folder, RegularFile), log, forWindow), LoadFace(Path.Combine(folder, BoldFile), log, forWindow));

    private static FontFace LoadFace(string path, Log log, bool forWindow)
    {
        try
        {
            return FontFace.Load(path, forWindow);
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            log.Warning($"start: {e.Message}; texts use the built-in fallback font");
            return FontFace.Fixed(0.55f);
        }
    }
}
