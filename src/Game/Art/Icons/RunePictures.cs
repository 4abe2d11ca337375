/*
 * Paints rune pictures: a stone tablet, then a sign made of straight strokes looked up by number
 * in a table and coloured from the caller's palette. Paint and Unknown both start with Tablet,
 * which has to come first because it would cover the sign. The table holds plain coordinates for a
 * 96 pixel picture, so a new sign needs only a new row.
 */
using System.Numerics;
using Runetap.Engine.Graphics;

namespace Runetap.Game.Art.Icons;

/// <summary>The rune pictures: a carved stone with a glowing sign of strokes.</summary>
internal static class RunePictures
{
    private static readonly Palette Stone = new(
        Rgba.FromHex(0xC9CFDA), Rgba.FromHex(0x8A93A6), Rgba.FromHex(0x4E566A), Rgba.FromHex(0x333A4A),
        Rgba.FromHex(0x141821), Rgba.FromHex(0xAAB4C8), Rgba.FromHex(0xFFFFFF));

    /// <summary>Strokes of each sign, as pairs of end points on the 96 px picture.</summary>
    private static readonly float[][] Signs =
    [
        [48, 22, 48, 74, 48, 34, 64, 24, 48, 48, 64, 38],
        [48, 22, 48, 74, 34, 34, 62, 62, 62, 34, 34, 62],
        [36, 22, 36, 74, 36, 22, 60, 40, 60, 40, 36, 56],
        [48, 22, 48, 74, 48, 48, 32, 34, 48, 48, 64, 34],
        [34, 22, 34, 74, 62, 22, 62, 74, 34, 48, 62, 48],
        [48, 20, 66, 48, 66, 48, 48, 76, 48, 76, 30, 48, 30, 48, 48, 20],
        [32, 24, 64, 72, 64, 24, 32, 72],
        [36, 22, 36, 74, 36, 22, 62, 36, 36, 48, 62, 36],
        [30, 74, 48, 22, 48, 22, 66, 74, 38, 52, 58, 52],
        [34, 22, 62, 22, 62, 22, 34, 74, 34, 74, 62, 74],
        [48, 22, 48, 74, 32, 74, 64, 74, 32, 40, 64, 40],
        [32, 26, 64, 26, 48, 26, 48, 74, 32, 50, 64, 50, 32, 74, 64, 74],
    ];

    /// <summary>
    /// Number of distinct signs; Paint wraps around at this count.
    /// </summary>
    public static int SignCount => Signs.Length;

    /// <summary>
    /// The sign number must be zero or more. It wraps around the table, so with 12 rows sign 12
    /// shows the same strokes as sign 0.
    /// </summary>
    public static void Paint(ArtPainter a, int sign, Palette glow)
    {
        Tablet(a);
        float[] strokes = Signs[sign % Signs.Length];
        // Four numbers make one stroke, so a row of 12 gives three strokes. The condition needs a
        // full group, and fewer than four numbers left at the end of a row are ignored.
        for (int i = 0; i + 3 < strokes.Length; i += 4)
        {
            var from = new Vector2(strokes[i], strokes[i + 1]);
            var to = new Vector2(strokes[i + 2], strokes[i + 3]);
            a.Glow(p => Shapes.Capsule(p, from, to, 3.5f), 7, glow.Glow.WithAlpha(0.8f));
        }
        // A second pass instead of one shared loop: with all the glows down first, no stroke's
        // glow falls over a stroke already filled.
        for (int i = 0; i + 3 < strokes.Length; i += 4)
        {
            var from = new Vector2(strokes[i], strokes[i + 1]);
            var to = new Vector2(strokes[i + 2], strokes[i + 3]);
            a.Fill(p => Shapes.Capsule(p, from, to, 3.5f), glow.Accent);
        }
    }

    /// <summary>The obtaining card's sign: a blank stone with a question mark.</summary>
    public static void Unknown(ArtPainter a)
    {
        Tablet(a);
        // The negated polygon keeps what lies outside it, which cuts the lower left part out of
        // the ring and leaves the hook of the question mark. The point (40, 47), for example, is
        // on the ring but inside the polygon, so it stays empty.
        a.Fill(p => Shapes.Intersect(MathF.Abs(Shapes.Circle(p, new Vector2(48, 38), 12)) - 3.5f, -Shapes.Polygon(p, [new(30, 44), new(48, 38), new(48, 60), new(30, 60)])), Palette.Ice.Accent);
        a.Fill(p => Shapes.Capsule(p, new Vector2(48, 50), new Vector2(48, 58), 3.5f), Palette.Ice.Accent);
        a.Fill(p => Shapes.Circle(p, new Vector2(48, 70), 4), Palette.Ice.Accent);
    }

    private static void Tablet(ArtPainter a)
    {
        // The shadow and the body repeat the same box, so they have to be changed together.
        a.Shadow(p => Shapes.RoundedBox(p, new Vector2(48, 48), new Vector2(30, 40), 14), new Vector2(0, 3), 3, new Rgba(0, 0, 0, 120));
        a.Body(p => Shapes.RoundedBox(p, new Vector2(48, 48), new Vector2(30, 40), 14), Stone, 3f, 8f, 88f);
        a.Fill(p => Shapes.Capsule(p, new Vector2(26, 30), new Vector2(34, 20), 1.2f), Stone.Highlight.WithAlpha(0.6f));
    }
}
