using Runetap.Engine.Graphics;

namespace Runetap.Game.Field;

/// <summary>The font of the field's numbers and labels: the bundled bold face.</summary>
internal static class FieldFonts
{
    public static FontFace Load() => FontFace.Load(Path.Combine(AppContext.BaseDirectory, "Fonts", "DejaVuSans-Bold.ttf"));
}
