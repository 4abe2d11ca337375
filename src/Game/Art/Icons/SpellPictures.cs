/*
 * Paints each spell picture in two stages: the shared badge, then a sign made of flat distance
 * shapes on top. Every sign method has to call Badge first, because the badge's face would cover
 * anything painted earlier. Coordinates are fixed canvas positions around the centre (48, 48), and
 * nothing is kept between calls.
 */
using System.Numerics;
using Runetap.Engine.Graphics;

namespace Runetap.Game.Art.Icons;

/// <summary>The spell pictures: a glowing round badge in the spell's colours with its sign on it.</summary>
internal static class SpellPictures
{
    /// <summary>
    /// Centre of the badge. Most signs repeat their positions as literals, so changing this moves
    /// the badge away from them.
    /// </summary>
    private static readonly Vector2 C = new(48, 48);

    public static void BattleFury(ArtPainter a)
    {
        Badge(a, Palette.Fire);
        // A blade crossed by a flame.
        a.Fill(p => Shapes.Capsule(p, new Vector2(30, 68), new Vector2(64, 26), 6), Rgba.FromHex(0xE9EEF6));
        // The crossguard lies across the blade's lower end; the flame comes last and overlaps the
        // blade.
        a.Fill(p => Shapes.Capsule(p, new Vector2(26, 58), new Vector2(40, 72), 4), Rgba.FromHex(0x6B3A1E));
        a.Fill(p => Shapes.SmoothUnion(Shapes.Circle(p, new Vector2(62, 62), 10), Shapes.Polygon(p, [new(52, 60), new(66, 36), new(72, 62)]), 6f), Palette.Fire.Accent);
    }

    public static void GoldenTouch(ArtPainter a)
    {
        Badge(a, Palette.Holy);
        for (int i = 0; i < 3; i++)
        {
            // Coin centres run (38, 64), (48, 52), (58, 40), each later coin overlapping the one
            // below. The outline ellipse is 2 pixels larger than the gold on every side, which
            // leaves the rim.
            var c = new Vector2(38 + i * 10, 64 - i * 12);
            a.Fill(p => Shapes.Ellipse(p, c, new Vector2(18, 9)), Palette.Holy.Outline);
            a.Fill(p => Shapes.Ellipse(p, c, new Vector2(16, 7)), Palette.Holy.Light);
            a.Fill(p => Shapes.Ellipse(p, c - new Vector2(2, 2), new Vector2(8, 3)), Palette.Holy.Highlight);
        }
    }

    public static void WarCry(ArtPainter a)
    {
        Badge(a, Palette.Earth);
        // A horn with sound waves.
        a.Fill(p => Shapes.Polygon(p, [new(22, 44), new(50, 30), new(50, 66), new(22, 54)]), Palette.Earth.Highlight);
        a.Fill(p => Shapes.Capsule(p, new Vector2(52, 32), new Vector2(52, 64), 5), Palette.Earth.Outline);
        for (int i = 0; i < 2; i++)
        {
            float r = 14 + i * 10;
            // Taking the absolute distance turns the disc into a ring 5 pixels wide, and -(p.X -
            // 58) keeps the part right of x 58. For radius 14, the point (66, 48) gives -2.5 and
            // -8, so it is inside; (38, 48) gives 20 for the second term and is dropped.
            a.Fill(p => Shapes.Intersect(MathF.Abs(Shapes.Circle(p, new Vector2(52, 48), r)) - 2.5f, -(p.X - 58)), Rgba.White);
        }
    }

    public static void EagleEye(ArtPainter a)
    {
        Badge(a, Palette.Ice);
        // The overlap of two circles 44 apart forms the almond, from y 36 to 60 and about 52 wide.
        // The iris of radius 12 just fills that height.
        a.Fill(p => Shapes.Intersect(Shapes.Circle(p, new Vector2(48, 70), 34), Shapes.Circle(p, new Vector2(48, 26), 34)), Rgba.White);
        a.Fill(p => Shapes.Circle(p, C, 12), Palette.Ice.Dark);
        a.Fill(p => Shapes.Circle(p, C, 5), Palette.Ice.Outline);
        a.Fill(p => Shapes.Circle(p, new Vector2(44, 44), 3), Rgba.White);
    }

    public static void DeadlyEdge(ArtPainter a)
    {
        Badge(a, Palette.Shadow);
        // Two crossed daggers.
        a.Fill(p => Shapes.Union(Shapes.Capsule(p, new Vector2(28, 68), new Vector2(66, 28), 5), Shapes.Capsule(p, new Vector2(68, 68), new Vector2(30, 28), 5)), Rgba.FromHex(0xF2E8FF));
        a.Fill(p => Shapes.Union(Shapes.Circle(p, new Vector2(28, 68), 7), Shapes.Circle(p, new Vector2(68, 68), 7)), Palette.Shadow.Accent);
    }

    public static void ChaosHarvest(ArtPainter a)
    {
        Badge(a, Palette.Shadow with { Light = Rgba.FromHex(0x7B4BD6), Dark = Rgba.FromHex(0x2A0F55) });
        a.Glow(p => Shapes.Circle(p, C, 14), 10, Palette.Shadow.Accent.WithAlpha(0.7f));
        a.Fill(p => Shapes.Circle(p, C, 14), Palette.Shadow.Accent);
        for (int i = 0; i < 3; i++)
        {
            float angle = i * MathF.Tau / 3f;
            // Three small orbs 120° apart, the first at (72, 48). At 24 from the centre they clear
            // the middle orb by 4 pixels.
            var d = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 24f;
            a.Fill(p => Shapes.Circle(p, C + d, 6), Palette.Shadow.Highlight);
        }
    }

    /// <summary>A round badge: soft shadow, glow, rim and a gradient face.</summary>
    public static void Badge(ArtPainter a, Palette palette)
    {
        // Shifted down by 3 and painted first, so only its lower edge shows under the badge.
        a.Shadow(p => Shapes.Circle(p, C, 42), new Vector2(0, 3), 3, new Rgba(0, 0, 0, 120));
        a.Glow(p => Shapes.Circle(p, C, 40), 6, palette.Glow.WithAlpha(0.5f));
        // 6 and 90 are the top and bottom of the circle, 48 ± 42, so the gradient spans the whole
        // face.
        a.Body(p => Shapes.Circle(p, C, 42), palette, 3f, 6f, 90f);
        // An inner ring of radius 36, 2.4 pixels wide.
        a.Fill(p => MathF.Abs(Shapes.Circle(p, C, 36)) - 1.2f, palette.Highlight.WithAlpha(0.35f));
    }
}
