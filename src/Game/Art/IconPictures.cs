/*
 * Paints small pictures as stacks of signed-distance shapes: functions that are negative inside a
 * shape, zero on its edge and positive outside. Each method takes the painter it draws on and
 * calls it from back to front, glow or shadow first and details last, so a later call covers an
 * earlier one. Positions are literal canvas units with y growing downwards. No method keeps state
 * or depends on another having run.
 */
using System.Numerics;
using Runetap.Engine.Graphics;

namespace Runetap.Game.Art;

/// <summary>Coins, orbs, gems, element signs and the small pieces of the tap burst.</summary>
internal static class IconPictures
{
    public const int Size = 96;

    public static void Coin(ArtPainter a)
    {
        var c = new Vector2(48, 48);
        a.Shadow(p => Shapes.Circle(p, c, 38), new Vector2(0, 4), 4, new Rgba(0, 0, 0, 110));
        // The last two numbers are the disc's top and bottom, 48 - 38 = 10 and 48 + 38 = 86, so
        // they have to follow a change of radius.
        a.Body(p => Shapes.Circle(p, c, 38), Palette.Holy, 3f, 10f, 86f);
        a.Fill(p => Shapes.Subtract(Shapes.Circle(p, c, 28), Shapes.Circle(p, c, 23)), Palette.Holy.Shade.WithAlpha(0.8f));
        a.Fill(p => Shapes.Polygon(p, [new(48, 30), new(62, 48), new(48, 66), new(34, 48)]), Palette.Holy.Highlight);
        a.Fill(p => Shapes.Polygon(p, [new(48, 36), new(56, 48), new(48, 60), new(40, 48)]), Palette.Holy.Dark);
    }

    public static void ChaosOrb(ArtPainter a)
    {
        var c = new Vector2(48, 48);
        Palette pal = Palette.Shadow;
        a.Glow(p => Shapes.Circle(p, c, 30), 14, pal.Glow.WithAlpha(0.6f));
        a.Body(p => Shapes.Circle(p, c, 32), pal, 3f, 14f, 82f);
        a.Fill(p => Shapes.Capsule(p, new Vector2(34, 58), new Vector2(60, 34), 5), pal.Accent.WithAlpha(0.8f));
        a.Fill(p => Shapes.Circle(p, new Vector2(38, 36), 7), pal.Highlight.WithAlpha(0.8f));
    }

    public static void Gem(ArtPainter a)
    {
        // The with expression makes a copy, so the three replaced tones leave Palette.Earth as it
        // is for its other users.
        Palette pal = Palette.Earth with { Light = Rgba.FromHex(0x7CF5C0), Dark = Rgba.FromHex(0x119E77), Shade = Rgba.FromHex(0x0B5E48) };
        SignedDistance gem = p => Shapes.Polygon(p, [new(26, 34), new(40, 18), new(56, 18), new(70, 34), new(48, 82)]);
        a.Shadow(gem, new Vector2(0, 4), 4, new Rgba(0, 0, 0, 110));
        a.Body(gem, pal, 3f, 18f, 82f);
        a.Fill(p => Shapes.Polygon(p, [new(26, 34), new(70, 34), new(48, 82)]), pal.Dark.WithAlpha(0.45f));
        a.Fill(p => Shapes.Polygon(p, [new(40, 20), new(48, 32), new(34, 32)]), Rgba.White.WithAlpha(0.7f));
    }

    public static void FireSign(ArtPainter a)
    {
        Palette pal = Palette.Fire;
        SignedDistance flame = p => Shapes.SmoothUnion(Shapes.Circle(p, new Vector2(48, 60), 24), Shapes.Polygon(p, [new(28, 52), new(52, 8), new(70, 54)]), 12f);
        a.Glow(flame, 12, pal.Glow.WithAlpha(0.6f));
        a.Body(flame, pal, 3f, 8f, 86f);
        a.Fill(p => Shapes.SmoothUnion(Shapes.Circle(p, new Vector2(48, 66), 12), Shapes.Polygon(p, [new(38, 62), new(50, 36), new(58, 62)]), 6f), pal.Accent);
    }

    public static void IceSign(ArtPainter a)
    {
        Palette pal = Palette.Ice;
        var c = new Vector2(48, 48);
        a.Glow(p => Shapes.Circle(p, c, 30), 10, pal.Glow.WithAlpha(0.4f));
        // Outlines for the whole star go down before any light arm; in one joint loop, the next
        // arm's outline would cut across the previous light arm at the centre. Three strokes
        // through the centre, 60 degrees apart, give six arms.
        for (int i = 0; i < 3; i++)
        {
            float angle = i * MathF.PI / 3f;
            var d = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 34f;
            a.Fill(p => Shapes.Capsule(p, c - d, c + d, 8), pal.Outline);
        }

        for (int i = 0; i < 3; i++)
        {
            float angle = i * MathF.PI / 3f;
            var d = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 32f;
            a.Fill(p => Shapes.Capsule(p, c - d, c + d, 5), pal.Light);
        }

        a.Fill(p => Shapes.Circle(p, c, 9), pal.Highlight);
    }

    public static void LightSign(ArtPainter a)
    {
        Palette pal = Palette.Holy;
        var c = new Vector2(48, 48);
        a.Glow(p => Shapes.Circle(p, c, 24), 20, pal.Glow.WithAlpha(0.7f));
        for (int i = 0; i < 8; i++)
        {
            // Eight rays, 45 degrees apart. Each starts 26 from the centre, and its round end of 4
            // reaches back to 22, the disc's radius, so rays and disc touch.
            float angle = i * MathF.PI / 4f;
            var d = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            a.Fill(p => Shapes.Capsule(p, c + d * 26, c + d * 40, 4), pal.Light);
        }

        a.Body(p => Shapes.Circle(p, c, 22), pal, 3f, 26f, 70f);
    }

    public static void DarkSign(ArtPainter a)
    {
        Palette pal = Palette.Shadow;
        // Cutting out a circle shifted up and to the right leaves a crescent that opens that way.
        SignedDistance moon = p => Shapes.Subtract(Shapes.Circle(p, new Vector2(48, 48), 34), Shapes.Circle(p, new Vector2(62, 38), 28));
        a.Glow(moon, 12, pal.Glow.WithAlpha(0.55f));
        a.Body(moon, pal, 3f, 14f, 82f);
        a.Fill(p => Shapes.Circle(p, new Vector2(66, 62), 4), pal.Accent);
    }

    /// <summary>A four-pointed white spark; tinted by the particle that uses it.</summary>
    public static void Spark(ArtPainter a)
    {
        var c = new Vector2(48, 48);
        a.Glow(p => Shapes.Circle(p, c, 6), 30, Rgba.White.WithAlpha(0.7f));
        a.Fill(p => Shapes.Union(
            Shapes.Polygon(p, [new(48, 6), new(56, 48), new(48, 90), new(40, 48)]),
            Shapes.Polygon(p, [new(6, 48), new(48, 40), new(90, 48), new(48, 56)])), Rgba.White);
    }

    /// <summary>A soft round dot for particles.</summary>
    public static void Dot(ArtPainter a) => a.Glow(p => Shapes.Circle(p, new Vector2(48, 48), 8), 40, Rgba.White);

    /// <summary>An expanding ring for the tap burst.</summary>
    public static void Ring(ArtPainter a)
    {
        var c = new Vector2(48, 48);
        // The absolute value turns the disc into its rim, and subtracting 4 gives the rim its
        // width: a point 40 from the centre gives 2 - 4 = -2, inside, while the centre gives 38 -
        // 4 = 34, outside. The band runs from 34 to 42.
        a.Fill(p => MathF.Abs(Shapes.Circle(p, c, 38)) - 4f, Rgba.White);
        a.Glow(p => MathF.Abs(Shapes.Circle(p, c, 38)) - 3f, 8, Rgba.White.WithAlpha(0.5f));
    }
}
