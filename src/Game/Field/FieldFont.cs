using Runetap.Engine.Graphics;

namespace Runetap.Game.Field;

/// <summary>The font of the field's numbers and labels: the bundled bold face, loaded once per run.</summary>
public sealed class FieldFont(FontFace face)
{
    public FontFace Face { get; } = face;

    public static FieldFont Load() => new(FontFace.Load(Path.Combine(AppContext.BaseDirectory, "Fonts", "DejaVuSans-Bold.ttf")));
}
