using System.Numerics;
using Runetap.Engine.Graphics;

namespace Runetap.Game.Art;

/// <summary>The emblem of the boot screen: a standing rune stone with a glowing glyph cut into it.</summary>
public static class LogoPicture
{
    public const string Emblem = "logo.emblem";
    private const int Size = 320;

    private static readonly PictureSet Set = new([new(Emblem, Size, Size, Paint)]);

    /// <summary>Paints the emblem unless it is registered already (the boot scene opens again after nothing else).</summary>
    public static void Register(SpriteRegistry registry, bool paint = true) => Set.Register(registry, paint);

    /// <summary>
    /// As <see cref="Register(SpriteRegistry, bool)"/>, taking the emblem from <paramref name="painted"/> when it was
    /// painted ahead. Waiting for it costs no more than painting it here would, and it is usually done by now.
    /// </summary>
    public static void Register(SpriteRegistry registry, bool paint, Task<PixelCanvas>? painted)
    {
        if (paint && painted != null && !registry.Contains(Emblem))
            registry.Add(Emblem, painted.GetAwaiter().GetResult());
        else
            Set.Register(registry, paint);
    }

    /// <summary>Starts painting the emblem on a worker, so it is ready when the boot scene builds.</summary>
    public static Task<PixelCanvas> PaintAhead() => Task.Run(Paint);

    /// <summary>The emblem as the window's icon: small, as window systems keep icons (a large one is refused).</summary>
    public static PixelCanvas PaintIcon() => Set.Paint(Emblem, IconSize / (float)Size, null);

    public const int IconSize = 64;

    /// <summary>Paints the emblem (previews and tests).</summary>
    public static PixelCanvas Paint() => Set.Paint(Emblem);

    private static void Paint(ArtPainter a)
    {
        Palette glyph = Palette.Shadow;
        Palette stone = new(Rgba.FromHex(0xC9BEDD), Rgba.FromHex(0x7B6E96), Rgba.FromHex(0x463B60), Rgba.FromHex(0x2A2140), Rgba.FromHex(0x100A1C), glyph.Glow, glyph.Accent);
        a.Glow(p => Shapes.Circle(p, new Vector2(160, 150), 110), 46, glyph.Glow.WithAlpha(0.35f));
        a.GroundShadow(new Vector2(160, 292), new Vector2(110, 14));
        SignedDistance slab = p => Shapes.SmoothUnion(
            Shapes.Polygon(p, [new(96, 288), new(82, 120), new(118, 44), new(176, 28), new(226, 60), new(240, 140), new(226, 288)]),
            Shapes.RoundedBox(p, new Vector2(160, 280), new Vector2(80, 12), 8), 10f);
        a.Body(slab, stone, 6f, 28f, 292f);
        // Cracks and chips give the stone its age.
        a.Fill(p => Shapes.Capsule(p, new Vector2(110, 92), new Vector2(124, 126), 2f), stone.Shade);
        a.Fill(p => Shapes.Capsule(p, new Vector2(212, 196), new Vector2(200, 240), 2f), stone.Shade);
        a.Fill(p => Shapes.Capsule(p, new Vector2(200, 240), new Vector2(214, 262), 1.5f), stone.Shade);
        SignedDistance rune = p => Shapes.Union(
            Shapes.Union(
                Shapes.Capsule(p, new Vector2(140, 82), new Vector2(140, 238), 9f),
                Shapes.Capsule(p, new Vector2(140, 84), new Vector2(192, 118), 9f)),
            Shapes.Union(
                Shapes.Capsule(p, new Vector2(192, 118), new Vector2(140, 152), 9f),
                Shapes.Capsule(p, new Vector2(140, 152), new Vector2(196, 232), 9f)));
        a.Fill(p => rune(p) - 4f, stone.Outline);
        a.Glow(rune, 30, glyph.Accent.WithAlpha(0.85f));
        a.Fill(rune, glyph.Accent);
        a.Fill(p => rune(p) + 4f, Rgba.White.WithAlpha(0.85f));
        ReadOnlySpan<Vector2> sparks = [new(98, 70), new(236, 96), new(250, 220), new(78, 200)];
        foreach (Vector2 s in sparks)
        {
            SignedDistance star = Shapes.Star(s, 9, 3, 4);
            a.Glow(star, 10, glyph.Accent.WithAlpha(0.7f));
            a.Fill(star, Rgba.White);
        }
    }
}
