/*
 * Draws the tutorial's signs as flat shapes in a shared dark outline and gold. Each method builds
 * a silhouette, fills a slightly grown copy in the outline colour, then the silhouette itself and
 * its details, so the order of fills makes the border. The arrow is defined once, pointing down,
 * and Turn rotates its points for the other directions.
 */
using System.Numerics;
using Runetap.Engine.Graphics;

namespace Runetap.Game.Art.Icons;

/// <summary>The tutorial's pointer arrow (in four quarter turns), the tapping hand and the task sign.</summary>
internal static class TutorialIcons
{
    /// <summary>
    /// Canvas size of the arrow and hand, and twice the arrow's pivot. The points are literals for
    /// 128, so they do not scale with it.
    /// </summary>
    public const int Size = 128;

    private static readonly Rgba Outline = Rgba.FromHex(0x3A1E05);
    private static readonly Rgba Gold = Rgba.FromHex(0xFFD23F);
    private static readonly Rgba Light = Rgba.FromHex(0xFFF3B0);

    /// <summary>A fat arrow pointing down, turned by <paramref name="quarterTurns"/> × 90° clockwise.</summary>
    public static void Arrow(ArtPainter a, int quarterTurns)
    {
        var c = new Vector2(Size / 2f, Size / 2f);
        Vector2[] points =
        [
            new(46, 10), new(82, 10), new(82, 58), new(110, 58), new(64, 118), new(18, 58), new(46, 58),
        ];
        // Overwrites the array in place, which is fine because each call builds a new one. The
        // lambda below reads the turned points.
        for (int i = 0; i < points.Length; i++) points[i] = Turn(points[i], c, quarterTurns);
        SignedDistance arrow = p => Shapes.Polygon(p, points);
        a.Glow(arrow, 10, Gold.WithAlpha(0.55f));
        // Subtracting 5 from the distance grows the shape by 5 pixels on all sides, leaving a
        // border once the gold covers the middle.
        a.Fill(p => arrow(p) - 5f, Outline);
        a.Fill(arrow, Gold);
        // The shine goes through the same turn, so it keeps its place on the shaft in every
        // direction.
        var shine = new[] { Turn(new(52, 16), c, quarterTurns), Turn(new(60, 16), c, quarterTurns), Turn(new(60, 62), c, quarterTurns), Turn(new(52, 62), c, quarterTurns) };
        a.Fill(p => Shapes.Polygon(p, shine), Light.WithAlpha(0.8f));
    }

    /// <summary>A pointing hand seen from the back, its finger up, for "tap here".</summary>
    public static void Cursor(ArtPainter a)
    {
        SignedDistance finger = p => Shapes.Capsule(p, new Vector2(58, 22), new Vector2(58, 70), 12);
        SignedDistance palm = p => Shapes.RoundedBox(p, new Vector2(66, 88), new Vector2(28, 26), 14);
        SignedDistance knuckles = p => Shapes.Union(
            Shapes.Capsule(p, new Vector2(80, 60), new Vector2(80, 74), 10),
            Shapes.Capsule(p, new Vector2(96, 66), new Vector2(96, 80), 9));
        // Joining the parts before outlining gives one border around the hand instead of lines
        // between the fingers.
        SignedDistance hand = p => Shapes.Union(Shapes.Union(finger(p), palm(p)), knuckles(p));
        a.Shadow(hand, new Vector2(3, 5), 5, new Rgba(0, 0, 0, 120));
        a.Fill(p => hand(p) - 5f, Outline);
        a.Fill(hand, Rgba.White);
        a.Fill(p => Shapes.Capsule(p, new Vector2(54, 26), new Vector2(54, 56), 3), Rgba.FromHex(0xDDE4F0));
        // A ring 6 pixels wide around the fingertip marks the tap; painted last, it crosses over
        // the finger.
        a.Fill(p => MathF.Abs(Shapes.Circle(p, new Vector2(58, 18), 20)) - 3f, Gold.WithAlpha(0.9f));
    }

    /// <summary>The task panel's sign: an exclamation mark on a gold shield.</summary>
    public static void Task(ArtPainter a)
    {
        // UiIcons gives this sign MenuIcons.Size rather than Size, so its points centre on x 48,
        // not 64.
        SignedDistance shield = p => Shapes.Polygon(p, [new(48, 6), new(86, 18), new(80, 62), new(48, 90), new(16, 62), new(10, 18)]);
        a.Glow(shield, 8, Gold.WithAlpha(0.5f));
        a.Fill(p => shield(p) - 4f, Outline);
        a.Fill(shield, Gold);
        a.Fill(p => Shapes.Capsule(p, new Vector2(48, 22), new Vector2(48, 52), 7), Outline);
        // The dot starts at y 61 and the stroke ends at 59, which leaves a gap of 2.
        a.Fill(p => Shapes.Circle(p, new Vector2(48, 68), 7), Outline);
    }

    private static Vector2 Turn(Vector2 p, Vector2 c, int quarterTurns)
    {
        var d = p - c;
        // The mask wraps any count to 0 to 3, so 5 acts as 1 and -1 as 3. With y downwards, (x, y)
        // to (-y, x) is a clockwise quarter turn: the tip (64, 118) is (0, 54) from the centre,
        // becomes (-54, 0) and lands at (10, 64), pointing left.
        for (int i = 0; i < (quarterTurns & 3); i++) d = new Vector2(-d.Y, d.X);
        return c + d;
    }
}
