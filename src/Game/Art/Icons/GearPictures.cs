/*
 * Paints the potions, equipment pieces and moon that GearIcons registers. Potion and Piece paint
 * nothing themselves: each returns a delegate that holds its arguments and paints when it is
 * called with a painter. GearIcons passes a sign method to Potion, whose delegate calls it last,
 * over the finished flask; Piece picks outline, metal and gem from the kind and the late flag.
 * Moon and the signs take the painter directly. Positions are fixed canvas units with y growing
 * downwards, so the signs are placed for this flask's bowl and must move with it.
 */
using System.Numerics;
using Runetap.Engine.Graphics;

namespace Runetap.Game.Art.Icons;

/// <summary>
/// The potion flasks (one liquid colour and sign each), the equipment pieces (one outline per kind, the early and the
/// late set in different metals) and the moon of the offline-earnings window.
/// </summary>
internal static class GearPictures
{
    private static readonly Vector2 C = new(48, 48);

    /// <summary>Iron for the first set of pieces, gold for the second.</summary>
    private static readonly Palette Iron = new(
        Rgba.White, Rgba.FromHex(0xC9D2DE), Rgba.FromHex(0x7D8898), Rgba.FromHex(0x4A5363),
        Rgba.FromHex(0x1A1E28), Rgba.FromHex(0xBFD8FF), Rgba.FromHex(0x9B6A3C));

    /// <summary>
    /// Takes its tones in the same order as Iron, so Piece can swap one for the other without
    /// touching the drawing.
    /// </summary>
    private static readonly Palette Gold = new(
        Rgba.FromHex(0xFFF7D0), Rgba.FromHex(0xFFD86A), Rgba.FromHex(0xD19A2A), Rgba.FromHex(0x8A5A14),
        Rgba.FromHex(0x2A1A06), Rgba.FromHex(0xFFE9A0), Rgba.FromHex(0xD8343F));

    public static Action<ArtPainter> Potion(Palette liquid, Action<ArtPainter> sign) => a =>
    {
        SignedDistance flask = p => Shapes.SmoothUnion(Shapes.Circle(p, new Vector2(48, 60), 26), Shapes.RoundedBox(p, new Vector2(48, 26), new Vector2(9, 14), 3), 6f);
        a.Shadow(flask, new Vector2(0, 3), 3, new Rgba(0, 0, 0, 120));
        a.Glow(flask, 6, liquid.Glow.WithAlpha(0.45f));
        a.Fill(flask, Rgba.FromHex(0x1B1530));
        // This pale bowl stays in view above the liquid. The liquid is cut by -(p.Y - 50), which
        // is negative below the line: y 60 gives -10, inside, and y 45 gives 5, outside.
        a.Fill(p => Shapes.Circle(p, new Vector2(48, 60), 22), Rgba.FromHex(0xDDE8F8).WithAlpha(0.35f));
        // The liquid fills the bowl up to a level line.
        a.Body(p => Shapes.Intersect(Shapes.Circle(p, new Vector2(48, 60), 21), -(p.Y - 50)), liquid, 2f, 48f, 82f);
        a.Fill(p => Shapes.RoundedBox(p, new Vector2(48, 13), new Vector2(12, 5), 3), Rgba.FromHex(0x9B6A3C));
        a.Fill(p => Shapes.Ellipse(p, new Vector2(38, 52), new Vector2(4, 8)), Rgba.White.WithAlpha(0.55f));
        // Runs last, or the liquid would cover the sign.
        sign(a);
    };

    public static void CoinSign(ArtPainter a)
    {
        a.Fill(p => Shapes.Circle(p, new Vector2(56, 66), 9), Palette.Holy.Outline);
        a.Fill(p => Shapes.Circle(p, new Vector2(56, 66), 7), Palette.Holy.Highlight);
    }

    public static void BladeSign(ArtPainter a) =>
        a.Fill(p => Shapes.Capsule(p, new Vector2(40, 74), new Vector2(58, 56), 3), Rgba.White);

    public static void EyeSign(ArtPainter a)
    {
        // Two circles of radius 16 with centres 24 apart overlap in a lens from y 64 to 72, about
        // 21 wide; the pupil of radius 4 fills its height.
        a.Fill(p => Shapes.Intersect(Shapes.Circle(p, new Vector2(48, 80), 16), Shapes.Circle(p, new Vector2(48, 56), 16)), Rgba.White);
        a.Fill(p => Shapes.Circle(p, new Vector2(48, 68), 4), Rgba.FromHex(0x1B1530));
    }

    public static void StarSign(ArtPainter a) =>
        a.Fill(p => Shapes.Polygon(p, [new(48, 54), new(52, 64), new(62, 66), new(52, 70), new(48, 80), new(44, 70), new(34, 66), new(44, 64)]), Rgba.White);

    public static void OrbSign(ArtPainter a)
    {
        a.Fill(p => Shapes.Circle(p, new Vector2(48, 67), 9), Palette.Shadow.Outline);
        a.Fill(p => Shapes.Circle(p, new Vector2(48, 67), 6), Palette.Shadow.Accent);
    }

    public static void HandSign(ArtPainter a)
    {
        a.Fill(p => Shapes.Capsule(p, new Vector2(48, 60), new Vector2(48, 76), 4), Rgba.White);
        a.Fill(p => MathF.Abs(Shapes.Circle(p, new Vector2(48, 62), 10)) - 1.5f, Rgba.White.WithAlpha(0.8f));
    }

    public static Action<ArtPainter> Piece(string kind, bool late) => a =>
    {
        var metal = late ? Gold : Iron;
        a.Glow(p => Shapes.Circle(p, C, 34), 8, (late ? Palette.Holy.Glow : Palette.Ice.Glow).WithAlpha(0.35f));
        // Kinds must match the strings in GearIcons.Pieces. "axe" has no arm of its own and takes
        // the default one, as any unlisted string would, so a new kind needs an arm. Plain terms
        // such as p.Y - 62 are half-planes used for cutting: the helmet keeps the part of its
        // circle above y 62, the bow the part of its ring right of x 30.
        SignedDistance shape = kind switch
        {
            "sword" => p => Shapes.Union(Shapes.Polygon(p, [new(44, 66), new(44, 20), new(48, 12), new(52, 20), new(52, 66)]), Shapes.RoundedBox(p, new Vector2(48, 68), new Vector2(18, 4), 2)),
            "shield" => p => Shapes.SmoothUnion(Shapes.RoundedBox(p, new Vector2(48, 36), new Vector2(28, 20), 6), Shapes.Polygon(p, [new(20, 40), new(76, 40), new(48, 84)]), 4f),
            "helmet" => p => Shapes.Union(Shapes.Intersect(Shapes.Circle(p, new Vector2(48, 56), 30), p.Y - 62), Shapes.RoundedBox(p, new Vector2(48, 64), new Vector2(32, 6), 3)),
            "boots" => p => Shapes.SmoothUnion(Shapes.RoundedBox(p, new Vector2(40, 44), new Vector2(12, 26), 5), Shapes.RoundedBox(p, new Vector2(52, 70), new Vector2(26, 10), 6), 5f),
            "ring" => p => MathF.Abs(Shapes.Circle(p, new Vector2(48, 56), 22)) - 6,
            "amulet" => p => Shapes.Union(MathF.Abs(Shapes.Circle(p, new Vector2(48, 30), 20)) - 2, Shapes.Polygon(p, [new(48, 46), new(66, 64), new(48, 84), new(30, 64)])),
            "gloves" => p => Shapes.SmoothUnion(Shapes.RoundedBox(p, new Vector2(46, 56), new Vector2(20, 22), 8), Shapes.Capsule(p, new Vector2(70, 50), new Vector2(76, 36), 6), 4f),
            "bow" => p => Shapes.Union(Shapes.Intersect(MathF.Abs(Shapes.Circle(p, new Vector2(26, 48), 38)) - 4, -(p.X - 30)), Shapes.Capsule(p, new Vector2(40, 14), new Vector2(40, 82), 1.5f)),
            "staff" => p => Shapes.Union(Shapes.Capsule(p, new Vector2(48, 30), new Vector2(48, 86), 4), Shapes.Circle(p, new Vector2(48, 22), 12)),
            "armor" => p => Shapes.SmoothUnion(Shapes.RoundedBox(p, new Vector2(48, 54), new Vector2(22, 28), 6), Shapes.RoundedBox(p, new Vector2(48, 34), new Vector2(34, 10), 6), 4f),
            _ => p => Shapes.Union(Shapes.Capsule(p, new Vector2(56, 18), new Vector2(40, 84), 3.5f), Shapes.Polygon(p, [new(50, 20), new(76, 14), new(80, 40), new(54, 40)])),
        };
        a.Shadow(shape, new Vector2(0, 3), 3, new Rgba(0, 0, 0, 130));
        a.Body(shape, metal, 3f, 12f, 84f);
        // A gem in the middle tells the late set apart even at a small size.
        var gem = kind switch { "ring" => new Vector2(48, 34), "staff" => new Vector2(48, 22), "amulet" => new Vector2(48, 64), _ => C };
        // The gem sits at the canvas centre unless the kind puts it elsewhere. The ring's spot, y
        // 34, is the middle of its band at the top, 56 - 22, so it has to move with the outline.
        a.Fill(p => Shapes.Circle(p, gem, late ? 6 : 4), late ? Palette.Fire.Accent : Palette.Ice.Light);
    };

    public static void Moon(ArtPainter a)
    {
        SignedDistance moon = p => Shapes.Subtract(Shapes.Circle(p, C, 34), Shapes.Circle(p, new Vector2(64, 36), 28));
        a.Glow(moon, 10, Palette.Holy.Glow.WithAlpha(0.5f));
        a.Body(moon, Palette.Holy, 3f, 14f, 82f);
        // Has to follow the body, because this dot overlaps the moon's lower horn: it lies 30 from
        // the moon's centre, within 34, and about 31 from the cut circle's centre, beyond its 28.
        a.Fill(p => Shapes.Circle(p, new Vector2(72, 66), 4), Rgba.White);
        a.Fill(p => Shapes.Circle(p, new Vector2(80, 48), 2.5f), Rgba.White);
    }
}
