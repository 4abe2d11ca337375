/*
 * Draws menu and control icons on a 96 by 96 picture from signed distance shapes: functions that
 * take a point and return its distance to an edge, negative inside. Each method builds its shapes,
 * then hands them to the painter to be shadowed, glowed, shaded or filled. Later calls cover
 * earlier ones, so the order of calls within a method is the depth order of the picture. The
 * methods share two fixed palettes and keep no state between calls, so icons can be painted in any
 * order.
 */
using System.Numerics;
using Runetap.Engine.Graphics;

namespace Runetap.Game.Art.Icons;

/// <summary>Pictures of the bottom menu, the settings and the small controls of the windows.</summary>
internal static class MenuIcons
{
    /// <summary>
    /// The shapes below use literal coordinates laid out around 48, half of this side, so changing
    /// the constant alone neither moves nor scales them.
    /// </summary>
    public const int Size = 96;

    private static readonly Palette Steel = new(
        Rgba.White, Rgba.FromHex(0xE4E9F2), Rgba.FromHex(0x98A3B8), Rgba.FromHex(0x56607A),
        Rgba.FromHex(0x161B2A), Rgba.FromHex(0xBFE3FF), Rgba.FromHex(0xFFD23F));

    private static readonly Palette Wood = new(
        Rgba.FromHex(0xFFE6C2), Rgba.FromHex(0xC98A4B), Rgba.FromHex(0x8A5428), Rgba.FromHex(0x5A3214),
        Rgba.FromHex(0x24140A), Rgba.FromHex(0xFFD08A), Rgba.FromHex(0xFFD23F));

    public static void Skills(ArtPainter a)
    {
        SignedDistance left = p => Shapes.Polygon(p, [new(14, 22), new(22, 14), new(74, 66), new(66, 74)]);
        // This is the left bar mirrored by x to 96 - x, so (14, 22) becomes (82, 22). It is
        // painted second and therefore lies on top where the two cross.
        SignedDistance right = p => Shapes.Polygon(p, [new(82, 22), new(74, 14), new(22, 66), new(30, 74)]);
        a.Body(left, Steel, 3f, 14f, 74f);
        a.Body(right, Steel, 3f, 14f, 74f);
        foreach (var (from, to) in new[] { (new Vector2(60, 80), new Vector2(80, 60)), (new Vector2(16, 60), new Vector2(36, 80)) })
        {
            // The same capsule is filled twice, with radius 6 and then 3.5, which leaves a dark
            // rim 2.5 wide around the coloured core.
            a.Fill(p => Shapes.Capsule(p, from, to, 6), Wood.Outline);
            a.Fill(p => Shapes.Capsule(p, from, to, 3.5f), Palette.Fire.Accent);
        }
    }

    public static void Abilities(ArtPainter a)
    {
        SignedDistance bolt = p => Shapes.Polygon(p, [new(56, 6), new(20, 54), new(44, 54), new(36, 90), new(76, 38), new(52, 38), new(64, 6)]);
        a.Glow(bolt, 12, Palette.Ice.Glow.WithAlpha(0.7f));
        a.Body(bolt, Palette.Holy, 3f, 6f, 90f);
    }

    public static void Relics(ArtPainter a)
    {
        // Abs folds the distance around the outline and the subtraction gives the line its half
        // width: 2 from the edge gives -1 and is filled, 5 away gives 2 and stays empty. The loop
        // ends near Y 52, and the gem painted later covers that end from Y 40.
        a.Fill(p => MathF.Abs(Shapes.Ellipse(p, new Vector2(48, 30), new Vector2(24, 22))) - 3f, Palette.Holy.Dark);
        SignedDistance gem = p => Shapes.Polygon(p, [new(48, 40), new(74, 60), new(48, 90), new(22, 60)]);
        a.Glow(gem, 12, Palette.Shadow.Glow.WithAlpha(0.6f));
        a.Body(gem, Palette.Shadow, 3f, 40f, 90f);
        a.Fill(p => Shapes.Polygon(p, [new(48, 46), new(62, 60), new(48, 60)]), Rgba.White.WithAlpha(0.6f));
    }

    public static void Runes(ArtPainter a)
    {
        SignedDistance stone = p => Shapes.RoundedBox(p, new Vector2(48, 50), new Vector2(30, 38), 16);
        a.Shadow(stone, new Vector2(0, 4), 4, new Rgba(0, 0, 0, 110));
        // The with expression works on a copy, so the two replaced tones do not reach the other
        // icons that use Steel.
        a.Body(stone, Steel with { Light = Rgba.FromHex(0xB7BFCF), Dark = Rgba.FromHex(0x6A7388) }, 3f, 12f, 88f);
        // The three strokes share their end points and are joined into one distance, so the glow
        // and the fill treat the sign as a single shape instead of layering at the joints.
        SignedDistance mark = p => Shapes.Union(Shapes.Union(
            Shapes.Capsule(p, new Vector2(42, 28), new Vector2(42, 72), 4),
            Shapes.Capsule(p, new Vector2(42, 30), new Vector2(58, 42), 4)),
            Shapes.Capsule(p, new Vector2(58, 42), new Vector2(42, 52), 4));
        a.Glow(mark, 8, Palette.Ice.Glow.WithAlpha(0.8f));
        a.Fill(mark, Palette.Ice.Highlight);
    }

    public static void Equipment(ArtPainter a)
    {
        // The box covers Y 12 to 60 and the triangle starts at 40, so they overlap, and the smooth
        // union rounds the corner where their sides meet.
        SignedDistance shield = p => Shapes.SmoothUnion(
            Shapes.RoundedBox(p, new Vector2(48, 36), new Vector2(32, 24), 8),
            Shapes.Polygon(p, [new(16, 40), new(80, 40), new(48, 90)]), 6f);
        a.Shadow(shield, new Vector2(0, 4), 4, new Rgba(0, 0, 0, 110));
        a.Body(shield, Palette.Ice, 3f, 10f, 90f);
        // Cutting the smaller outline from the larger one leaves only a border, 6 wide along the
        // top and the sides.
        a.Fill(p => Shapes.Subtract(Shapes.Polygon(p, [new(30, 30), new(66, 30), new(66, 50), new(48, 76), new(30, 50)]), Shapes.Polygon(p, [new(36, 36), new(60, 36), new(60, 49), new(48, 67), new(36, 49)])), Palette.Holy.Light);
    }

    public static void Shop(ArtPainter a)
    {
        SignedDistance lid = p => Shapes.RoundedBox(p, new Vector2(48, 34), new Vector2(36, 16), 12);
        SignedDistance box = p => Shapes.RoundedBox(p, new Vector2(48, 64), new Vector2(36, 22), 6);
        a.Shadow(box, new Vector2(0, 4), 4, new Rgba(0, 0, 0, 110));
        a.Body(box, Wood, 3f, 42f, 86f);
        // The lid spans Y 18 to 50 and the box 42 to 86. Painting the lid second hides the box's
        // top edge, and the band at 46 to 54 then covers the lid's lower edge.
        a.Body(lid, Wood, 3f, 18f, 50f);
        a.Fill(p => Shapes.RoundedBox(p, new Vector2(48, 50), new Vector2(38, 4), 2), Palette.Holy.Dark);
        a.Body(p => Shapes.RoundedBox(p, new Vector2(48, 54), new Vector2(8, 10), 3), Palette.Holy, 2f, 44f, 64f);
    }

    public static void Settings(ArtPainter a)
    {
        var c = new Vector2(48, 48);
        SignedDistance gear = p =>
        {
            float body = Shapes.Circle(p, c, 28);
            for (int i = 0; i < 8; i++)
            {
                float angle = i * MathF.PI / 4f;
                var d = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
                // Teeth sit every 45 degrees. Each starts at 26, inside the disc of radius 28, so
                // no gap opens, and its tip reaches 38 + 7 = 45 from the centre, which still fits
                // the 48 available.
                body = Shapes.Union(body, Shapes.Capsule(p, c + d * 26, c + d * 38, 7));
            }

            return Shapes.Subtract(body, Shapes.Circle(p, c, 12));
        };
        a.Shadow(gear, new Vector2(0, 3), 3, new Rgba(0, 0, 0, 110));
        a.Body(gear, Steel, 3f, 8f, 88f);
    }

    public static void Lock(ArtPainter a)
    {
        // The shackle is one outline stroked twice, half width 5 and then 2.5, for a dark rim. Its
        // lower end reaches below Y 56 and is hidden by the body, which starts at Y 40 and must be
        // painted later.
        a.Fill(p => MathF.Abs(Shapes.RoundedBox(p, new Vector2(48, 34), new Vector2(18, 22), 16)) - 5f, Steel.Outline);
        a.Fill(p => MathF.Abs(Shapes.RoundedBox(p, new Vector2(48, 34), new Vector2(18, 22), 16)) - 2.5f, Steel.Light);
        SignedDistance body = p => Shapes.RoundedBox(p, new Vector2(48, 62), new Vector2(28, 22), 6);
        a.Shadow(body, new Vector2(0, 3), 3, new Rgba(0, 0, 0, 110));
        a.Body(body, Palette.Holy, 3f, 40f, 84f);
        a.Fill(p => Shapes.Union(Shapes.Circle(p, new Vector2(48, 58), 6), Shapes.RoundedBox(p, new Vector2(48, 68), new Vector2(3, 8), 2)), Palette.Holy.Outline);
    }

    public static void Language(ArtPainter a)
    {
        var c = new Vector2(48, 48);
        a.Body(p => Shapes.Circle(p, c, 36), Palette.Ice, 3f, 12f, 84f);
        Rgba line = Palette.Ice.Outline.WithAlpha(0.8f);
        a.Fill(p => MathF.Abs(Shapes.Ellipse(p, c, new Vector2(16, 36))) - 2f, line);
        // The strip around X 48 has no ends, so the colour function clips it by returning
        // transparent outside the globe. The three strips below work the same way, the last two
        // with radius 34 to stop a little short of the edge.
        a.Fill(p => MathF.Abs(p.X - 48) - 2f, p => Shapes.Circle(p, c, 36) < 0 ? line : Rgba.Transparent);
        a.Fill(p => MathF.Abs(p.Y - 48) - 2f, p => Shapes.Circle(p, c, 36) < 0 ? line : Rgba.Transparent);
        a.Fill(p => MathF.Abs(p.Y - 30) - 2f, p => Shapes.Circle(p, c, 34) < 0 ? line : Rgba.Transparent);
        a.Fill(p => MathF.Abs(p.Y - 66) - 2f, p => Shapes.Circle(p, c, 34) < 0 ? line : Rgba.Transparent);
    }

    public static void Close(ArtPainter a)
    {
        SignedDistance cross = p => Shapes.Union(
            Shapes.Capsule(p, new Vector2(26, 26), new Vector2(70, 70), 9),
            Shapes.Capsule(p, new Vector2(70, 26), new Vector2(26, 70), 9));
        // Subtracting 3 from the distance grows the shape by 3 on all sides: a point 2 outside
        // gives -1 and is filled. The white cross painted next leaves that margin as a rim.
        a.Fill(p => cross(p) - 3f, new Rgba(40, 10, 16));
        a.Fill(cross, Rgba.White);
    }
}
