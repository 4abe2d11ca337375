/*
 * Paints the mastery badges in a smaller space than the heroes, centred on (48, 48). A public
 * method first calls Badge, which lays down the shadow and the solid square, and then fills its
 * sign over it; in the other order the square would hide the sign. The signs are mostly flat fills
 * built up from back to front, and no state is kept between calls.
 */
using System.Numerics;
using Runetap.Engine.Graphics;

namespace Runetap.Game.Art.Icons;

/// <summary>The tap mastery pictures: a square badge with rounded corners and the mastery's sign.</summary>
internal static class MasteryPictures
{
    /// <summary>
    /// The badge reaches 40 units from here, so signs have to stay within 8 to 88 on both axes.
    /// </summary>
    private static readonly Vector2 C = new(48, 48);

    public static void SteadyHand(ArtPainter a)
    {
        Badge(a, Palette.Holy);
        // The palm starts at y 38 and the fingers end at 42 to 44, inside it. As they have the
        // same colour, the separate fills join without a seam.
        a.Fill(p => Shapes.SmoothUnion(Shapes.RoundedBox(p, new Vector2(48, 54), new Vector2(18, 16), 8), Shapes.Capsule(p, new Vector2(36, 30), new Vector2(36, 44), 5), 4f), Rgba.FromHex(0xFBE0C4));
        a.Fill(p => Shapes.Capsule(p, new Vector2(48, 26), new Vector2(48, 42), 5), Rgba.FromHex(0xFBE0C4));
        a.Fill(p => Shapes.Capsule(p, new Vector2(60, 30), new Vector2(60, 44), 5), Rgba.FromHex(0xFBE0C4));
    }

    public static void KeenEye(ArtPainter a)
    {
        Badge(a, Palette.Ice);
        a.Fill(p => MathF.Abs(Shapes.Circle(p, C, 22)) - 3f, Rgba.White);
        a.Fill(p => Shapes.Union(Shapes.Capsule(p, new Vector2(48, 18), new Vector2(48, 78), 2.5f), Shapes.Capsule(p, new Vector2(18, 48), new Vector2(78, 48), 2.5f)), Rgba.White);
        // Comes last to cover the point where the two lines cross.
        a.Fill(p => Shapes.Circle(p, C, 6), Palette.Fire.Light);
    }

    public static void HeavyBlow(ArtPainter a)
    {
        Badge(a, Palette.Fire);
        a.Fill(p => Shapes.RoundedBox(p, new Vector2(42, 36), new Vector2(22, 13), 4), Rgba.FromHex(0xB8C0D0));
        // The handle starts inside the hammer's head and is painted over it.
        a.Fill(p => Shapes.Capsule(p, new Vector2(46, 44), new Vector2(62, 76), 5), Rgba.FromHex(0x7A4A26));
    }

    public static void LuckyStrike(ArtPainter a)
    {
        Badge(a, Palette.Earth);
        for (int i = 0; i < 4; i++)
        {
            // The quarter turn is offset by 45 degrees, so the leaves sit on the diagonals, about
            // 9 units across and 9 up or down from the centre.
            float angle = i * MathF.PI / 2f + MathF.PI / 4f;
            var d = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 13f;
            a.Fill(p => Shapes.Circle(p, C + d, 12), Palette.Earth.Highlight);
        }

        a.Fill(p => Shapes.Capsule(p, new Vector2(48, 52), new Vector2(58, 78), 3), Palette.Earth.Highlight);
    }

    public static void BountyHunter(ArtPainter a)
    {
        // Only the badge's two main tones are swapped for browns, so that the coin, filled with
        // Holy's own Light, stands out from it.
        Badge(a, Palette.Holy with { Light = Rgba.FromHex(0x9C6428), Dark = Rgba.FromHex(0x5A3416) });
        a.Fill(p => Shapes.Circle(p, C, 22), Palette.Holy.Outline);
        a.Fill(p => Shapes.Circle(p, C, 20), Palette.Holy.Light);
        a.Fill(p => Shapes.Polygon(p, [new(48, 34), new(58, 48), new(48, 62), new(38, 48)]), Palette.Holy.Dark);
    }

    public static void BossBreaker(ArtPainter a)
    {
        Badge(a, Palette.Fire with { Light = Rgba.FromHex(0x8E1F22), Dark = Rgba.FromHex(0x3A0E12) });
        a.Fill(p => Shapes.SmoothUnion(Shapes.Circle(p, new Vector2(48, 46), 20), Shapes.RoundedBox(p, new Vector2(48, 64), new Vector2(12, 8), 3), 4f), Rgba.FromHex(0xF2EEE6));
        a.Fill(p => Shapes.Union(Shapes.Circle(p, new Vector2(40, 46), 6), Shapes.Circle(p, new Vector2(56, 46), 6)), Rgba.FromHex(0x2A0A0C));
        a.Fill(p => Shapes.Capsule(p, new Vector2(58, 22), new Vector2(44, 40), 2.5f), Palette.Fire.Accent);
    }

    public static void ChaosTouch(ArtPainter a)
    {
        Badge(a, Palette.Shadow);
        // The disc painted next is 2 units larger than the glowing one, so just the light that
        // spills past it is seen.
        a.Glow(p => Shapes.Circle(p, C, 16), 10, Palette.Shadow.Accent.WithAlpha(0.7f));
        a.Fill(p => Shapes.Circle(p, C, 18), Palette.Shadow.Light);
        a.Fill(p => Shapes.Capsule(p, new Vector2(38, 56), new Vector2(58, 38), 4), Palette.Shadow.Accent);
    }

    public static void ArcaneEcho(ArtPainter a)
    {
        Badge(a, Palette.Ice with { Light = Rgba.FromHex(0x6B7CFF), Dark = Rgba.FromHex(0x2A2F8F) });
        for (int i = 0; i < 3; i++)
        {
            float r = 8 + i * 9;
            // The rings have radii 8, 17 and 26 and opacities 1, 0.75 and 0.5, so they fade
            // outward. A fifth ring would have no opacity left.
            a.Fill(p => MathF.Abs(Shapes.Circle(p, C, r)) - 2.2f, Rgba.White.WithAlpha(1f - i * 0.25f));
        }
    }

    private static void Badge(ArtPainter a, Palette palette)
    {
        // Shadow and body use the same shape. The shadow is moved 3 down and painted first, so the
        // body covers all but its lower edge.
        SignedDistance box = p => Shapes.RoundedBox(p, C, new Vector2(40, 40), 16);
        a.Shadow(box, new Vector2(0, 3), 3, new Rgba(0, 0, 0, 120));
        a.Body(box, palette, 3f, 8f, 88f);
    }
}
