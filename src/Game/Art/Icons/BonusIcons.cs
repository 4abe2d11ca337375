/*
 * Paints one picture per public method from signed-distance shapes, layered back to front on the
 * painter passed in. Sword, Arrow and Coin hold the parts that pictures share; each adds its
 * layers at the point of the call, so the place of that call decides what lies in front.
 * ElementDamage also takes a palette, so one drawing can serve several elements, while the other
 * pictures name their own colours. Nothing is kept between calls, and y grows downwards.
 */
using System.Numerics;
using Runetap.Engine.Graphics;

namespace Runetap.Game.Art.Icons;

/// <summary>The milestone bonus pictures: one sign per kind of game value a bonus multiplies.</summary>
internal static class BonusIcons
{
    public const int Size = 96;

    /// <summary>
    /// Same tones as the private Steel in AbilityPictures; the two are separate values, so a change
    /// to one leaves the other behind.
    /// </summary>
    private static readonly Palette Steel = new(
        Rgba.White, Rgba.FromHex(0xDCE3EE), Rgba.FromHex(0x8F9AB0), Rgba.FromHex(0x505A72),
        Rgba.FromHex(0x161B2A), Rgba.FromHex(0xBFE3FF), Rgba.FromHex(0xFFD23F));

    /// <summary>A sword glowing in an element's colours, with a rising arrow.</summary>
    public static void ElementDamage(ArtPainter a, Palette pal)
    {
        a.Glow(p => Shapes.Capsule(p, new Vector2(30, 70), new Vector2(66, 18), 8), 16, pal.Glow.WithAlpha(0.6f));
        Sword(a, pal);
        Arrow(a, new Vector2(72, 74), pal);
    }

    public static void PassiveDamage(ArtPainter a)
    {
        Sword(a, Steel);
        a.Fill(p => MathF.Abs(Shapes.Circle(p, new Vector2(48, 48), 38)) - 3f, Palette.Fire.Glow.WithAlpha(0.8f));
    }

    public static void TapDamage(ArtPainter a)
    {
        Palette skin = new(Rgba.White, Rgba.FromHex(0xFBE0C4), Rgba.FromHex(0xE0A882), Rgba.FromHex(0xA86E50), Rgba.FromHex(0x3A2016), Palette.Holy.Glow, Palette.Holy.Accent);
        a.Fill(p => MathF.Abs(Shapes.Circle(p, new Vector2(44, 22), 14)) - 2.5f, Palette.Holy.Glow);
        SignedDistance hand = p => Shapes.SmoothUnion(Shapes.Capsule(p, new Vector2(44, 24), new Vector2(44, 54), 8), Shapes.RoundedBox(p, new Vector2(50, 68), new Vector2(20, 18), 9), 6f);
        a.Shadow(hand, new Vector2(0, 3), 3, new Rgba(0, 0, 0, 100));
        a.Body(hand, skin, 3f, 16f, 86f);
    }

    public static void Coins(ArtPainter a)
    {
        // Runs from i = 2 down, giving y = 42, 56 and 70, so each lower coin is painted over the
        // foot of the one above. The coins are 24 tall and 14 apart and so overlap by 10.
        for (int i = 2; i >= 0; i--)
        {
            float y = 70 - i * 14;
            SignedDistance coin = p => Shapes.Ellipse(p, new Vector2(48, y), new Vector2(30, 12));
            a.Body(coin, Palette.Holy, 3f, y - 12, y + 12);
        }

        a.Fill(p => Shapes.Polygon(p, [new(48, 34), new(58, 42), new(48, 50), new(38, 42)]), Palette.Holy.Dark);
    }

    public static void CoinsBosses(ArtPainter a)
    {
        Coin(a, new Vector2(48, 58), 28);
        SignedDistance crown = p => Shapes.Polygon(p, [new(24, 34), new(28, 8), new(40, 22), new(48, 4), new(56, 22), new(68, 8), new(72, 34)]);
        a.Body(crown, Palette.Fire, 3f, 4f, 34f);
    }

    public static void CoinsPerTap(ArtPainter a)
    {
        Coin(a, new Vector2(54, 54), 28);
        for (int i = 0; i < 3; i++)
        {
            // Gives about 189, 229 and 268 degrees. With y growing downwards these point left,
            // up-left and up, away from the coin at the lower right.
            float angle = MathF.PI * (1.05f + i * 0.22f);
            var d = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            a.Fill(p => Shapes.Capsule(p, new Vector2(28, 28) + d * 6, new Vector2(28, 28) + d * 18, 3), Palette.Holy.Glow);
        }
    }

    public static void ChaosOrbs(ArtPainter a)
    {
        Palette pal = Palette.Shadow;
        a.Glow(p => Shapes.Circle(p, new Vector2(48, 50), 28), 14, pal.Glow.WithAlpha(0.6f));
        a.Body(p => Shapes.Circle(p, new Vector2(48, 50), 30), pal, 3f, 20f, 80f);
        a.Fill(p => Shapes.Capsule(p, new Vector2(34, 60), new Vector2(60, 36), 5), pal.Accent.WithAlpha(0.85f));
        Arrow(a, new Vector2(72, 74), Palette.Earth);
    }

    public static void CriticalChance(ArtPainter a)
    {
        var c = new Vector2(48, 48);
        // Discs go from largest to smallest, each leaving a ring of the one before; in the other
        // order the largest would hide the rest.
        a.Fill(p => Shapes.Circle(p, c, 38), Palette.Fire.Outline);
        a.Fill(p => Shapes.Circle(p, c, 35), Rgba.White);
        a.Fill(p => Shapes.Circle(p, c, 27), Palette.Fire.Dark);
        a.Fill(p => Shapes.Circle(p, c, 19), Rgba.White);
        a.Fill(p => Shapes.Circle(p, c, 11), Palette.Fire.Dark);
        a.Fill(p => Shapes.Capsule(p, new Vector2(86, 10), new Vector2(52, 44), 3), Palette.Fire.Outline);
        a.Fill(p => Shapes.Polygon(p, [new(78, 8), new(90, 6), new(88, 18)]), Palette.Fire.Light);
    }

    public static void CriticalDamage(ArtPainter a)
    {
        var c = new Vector2(48, 48);
        Span<Vector2> star = stackalloc Vector2[16];
        for (int i = 0; i < 16; i++)
        {
            float angle = i * MathF.PI / 8f - MathF.PI / 2f;
            float r = i % 2 == 0 ? 42f : 20f;
            star[i] = c + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * r;
        }

        // Lambdas cannot capture a span, so the corners move to an array, which glow and body then
        // share. The first corner is (48, 6) and the ninth (48, 90), matching the two limits given
        // to Body.
        Vector2[] points = star.ToArray();
        a.Glow(p => Shapes.Polygon(p, points), 10, Palette.Fire.Glow.WithAlpha(0.6f));
        a.Body(p => Shapes.Polygon(p, points), Palette.Fire, 3f, 6f, 90f);
        a.Fill(p => Shapes.Circle(p, c, 10), Palette.Fire.Highlight);
    }

    public static void BossTimer(ArtPainter a)
    {
        var c = new Vector2(48, 52);
        a.Fill(p => Shapes.RoundedBox(p, new Vector2(48, 12), new Vector2(10, 6), 3), Palette.Ice.Outline);
        a.Body(p => Shapes.Circle(p, c, 36), Palette.Ice, 3f, 16f, 88f);
        a.Fill(p => Shapes.Circle(p, c, 27), Rgba.White);
        a.Fill(p => Shapes.Capsule(p, c, c + new Vector2(0, -20), 3.5f), Palette.Ice.Outline);
        a.Fill(p => Shapes.Capsule(p, c, c + new Vector2(14, 6), 3.5f), Palette.Ice.Outline);
        a.Fill(p => Shapes.Circle(p, c, 5), Palette.Fire.Dark);
    }

    private static void Sword(ArtPainter a, Palette pal)
    {
        SignedDistance blade = p => Shapes.Polygon(p, [new(22, 74), new(64, 20), new(76, 14), new(72, 28), new(30, 80)]);
        // Shifts the palette one tone brighter for the blade: white comes first, Highlight, Light
        // and Dark each move one place on, and Shade drops out, while outline, glow and accent
        // stay as they were.
        a.Body(blade, new Palette(Rgba.White, pal.Highlight, pal.Light, pal.Dark, pal.Outline, pal.Glow, pal.Accent), 3f, 12f, 82f);
        a.Fill(p => Shapes.Capsule(p, new Vector2(16, 62), new Vector2(36, 84), 5), pal.Outline);
        a.Fill(p => Shapes.Capsule(p, new Vector2(18, 62), new Vector2(34, 82), 3), pal.Accent);
        a.Fill(p => Shapes.Capsule(p, new Vector2(22, 78), new Vector2(12, 88), 4), pal.Outline);
    }

    private static void Arrow(ArtPainter a, Vector2 c, Palette pal)
    {
        SignedDistance arrow = p => Shapes.Union(
            Shapes.Polygon(p, [c + new Vector2(-14, 0), c + new Vector2(0, -16), c + new Vector2(14, 0)]),
            Shapes.RoundedBox(p, c + new Vector2(0, 8), new Vector2(6, 10), 2));
        // Subtracting 3 grows the arrow by 3 units for a border. Here c is the middle of the
        // head's base, not of the whole arrow: for (72, 74) the arrow spans y 58 to 92, and 55 to
        // 95 with the border, just inside the 96 canvas.
        a.Fill(p => arrow(p) - 3f, Rgba.FromHex(0x0E2A12));
        a.Fill(arrow, Rgba.FromHex(0x7CF57C));
    }

    private static void Coin(ArtPainter a, Vector2 c, float r)
    {
        a.Shadow(p => Shapes.Circle(p, c, r), new Vector2(0, 3), 3, new Rgba(0, 0, 0, 100));
        // The limits follow from centre and radius, so the coin can be placed at any size: (48,
        // 58) with radius 28 gives 30 to 86.
        a.Body(p => Shapes.Circle(p, c, r), Palette.Holy, 3f, c.Y - r, c.Y + r);
        a.Fill(p => Shapes.Subtract(Shapes.Circle(p, c, r * 0.72f), Shapes.Circle(p, c, r * 0.58f)), Palette.Holy.Shade.WithAlpha(0.8f));
    }
}
