/*
 * Paints six smaller creatures, one per method, through the painter passed in; no method depends
 * on another. A creature is built from back to front: soft ground shadow, limbs or parts that sit
 * behind, glow and body, then eyes, mouth and markings. Where a glow and a body share a shape, the
 * glow comes first because it also fills the inside. Coordinates are absolute within the square,
 * and most shapes are balanced about its middle line, x = 128.
 */
using System.Numerics;
using Runetap.Engine.Graphics;

namespace Runetap.Game.Art;

/// <summary>The ordinary enemies: six creatures, each in the palette of its element.</summary>
internal static class EnemyPictures
{
    /// <summary>
    /// Side of the square in picture units. The shapes use literal coordinates made for 256, so
    /// another value would not scale them.
    /// </summary>
    public const int Size = 256;

    public static void EmberSlime(ArtPainter a)
    {
        Palette pal = Palette.Fire;
        a.GroundShadow(new Vector2(128, 222), new Vector2(84, 14));
        // The wide blob spans y = 96 to 224 and the smaller one tops out at 62; the broad blend of
        // 30 turns the step between them into a sloping shoulder.
        SignedDistance body = p => Shapes.SmoothUnion(
            Shapes.Ellipse(p, new Vector2(128, 160), new Vector2(86, 64)),
            Shapes.Circle(p, new Vector2(128, 102), 40), 30f);
        a.Glow(body, 22, pal.Glow.WithAlpha(0.45f));
        a.Body(body, pal, 4f, 60f, 224f);
        for (int i = 0; i < 3; i++)
        {
            // Gives (88, 58), (128, 42) and (168, 58): the middle flame stands 16 higher.
            var c = new Vector2(88 + i * 40, 58 - (i % 2) * 16);
            // A disc with a thin capsule rising out of it, blended into a drop. It runs from 10
            // above c to 31 below, so the middle flame spans y = 32 to 73 and overlaps the head.
            SignedDistance flame = p => Shapes.SmoothUnion(Shapes.Circle(p, c + new Vector2(0, 18), 13), Shapes.Capsule(p, c + new Vector2(0, 16), c - new Vector2(0, 6), 4), 8f);
            a.Fill(flame, pal.Accent.WithAlpha(0.9f));
        }

        // Both eyes get the same look, which keeps the gaze parallel. Here the iris moves by look
        // * 15 * 0.3, that is (1.35, 0.9).
        a.Eye(new Vector2(104, 150), 15, pal.Dark, new Vector2(0.3f, 0.2f));
        a.Eye(new Vector2(152, 150), 15, pal.Dark, new Vector2(0.3f, 0.2f));
        // The cutting disc sits 12 higher and ends at y = 183, the other at 194. What is left is a
        // smile 11 thick in the middle.
        a.Fill(p => Shapes.Subtract(Shapes.Circle(p, new Vector2(128, 178), 16), Shapes.Circle(p, new Vector2(128, 166), 17)), pal.Outline);
    }

    public static void FrostWisp(ArtPainter a)
    {
        Palette pal = Palette.Ice;
        // Centred at y = 228 while the tail ends near 210, so the wisp seems to hover.
        a.GroundShadow(new Vector2(128, 228), new Vector2(50, 9));
        SignedDistance body = p =>
        {
            float head = Shapes.Circle(p, new Vector2(128, 120), 62);
            // The span is made inside the lambda because a lambda cannot capture one from outside.
            // Its base at y = 100 lies within the head, so just the peak up to 16 stands out.
            Span<Vector2> tip = [new(82, 100), new(128, 16), new(174, 100)];
            float wave = MathF.Sin(p.X * 0.09f) * 8f;
            // The wave shifts the ellipse's centre by up to 4 units either way depending on x,
            // which ripples the lower edge.
            float tail = Shapes.Ellipse(p, new Vector2(128, 176 + wave * 0.5f), new Vector2(52, 30));
            return Shapes.SmoothUnion(Shapes.SmoothUnion(head, Shapes.Polygon(p, tip), 26f), tail, 20f);
        };
        a.Glow(body, 30, pal.Glow.WithAlpha(0.6f));
        a.Body(body, pal, 3f, 20f, 210f);
        // Adding to a distance pulls the edge inward, here by about 2 units.
        a.Fill(p => Shapes.Ellipse(p, new Vector2(104, 84), new Vector2(10, 20)) + 2f, pal.Highlight.WithAlpha(0.6f));
        a.Eye(new Vector2(106, 124), 17, pal.Dark, new Vector2(-0.2f, 0.3f));
        a.Eye(new Vector2(152, 124), 17, pal.Dark, new Vector2(-0.2f, 0.3f));
        a.Fill(p => Shapes.Ellipse(p, new Vector2(129, 160), new Vector2(9, 7)), pal.Outline);
    }

    public static void SporeCap(ArtPainter a)
    {
        Palette pal = Palette.Holy;
        a.GroundShadow(new Vector2(128, 230), new Vector2(60, 10));
        SignedDistance stem = p => Shapes.RoundedBox(p, new Vector2(128, 176), new Vector2(38, 52), 22);
        a.Body(stem, new Palette(Rgba.White, Rgba.FromHex(0xFFF4DC), Rgba.FromHex(0xE4C9A0), Rgba.FromHex(0xB08E66), pal.Outline, pal.Glow, pal.Accent), 4f, 124f, 230f);
        // The wide ellipse cut from below hollows the dome: its underside is at y = 136 in the
        // middle and hangs lower towards the sides. The cap follows the stem to hide the stem's
        // top at 124.
        SignedDistance cap = p => Shapes.Subtract(
            Shapes.Ellipse(p, new Vector2(128, 118), new Vector2(104, 78)),
            Shapes.Ellipse(p, new Vector2(128, 176), new Vector2(120, 40)));
        a.Body(cap, pal, 4f, 40f, 150f);
        // Nothing clips the spots to the cap, so a moved one can stick out. With radius 12 the two
        // lowest already reach y = 136 and 138, right at the underside.
        ReadOnlySpan<Vector2> spots = [new(80, 96), new(128, 70), new(176, 98), new(104, 124), new(156, 126)];
        foreach (Vector2 s in spots)
        {
            Vector2 c = s;
            a.Fill(p => Shapes.Circle(p, c, 12), pal.Highlight.WithAlpha(0.95f));
        }

        a.Eye(new Vector2(112, 178), 11, pal.Accent, new Vector2(0.2f, 0f));
        a.Eye(new Vector2(146, 178), 11, pal.Accent, new Vector2(0.2f, 0f));
        a.Fill(p => Shapes.Subtract(Shapes.Circle(p, new Vector2(129, 198), 9), Shapes.Circle(p, new Vector2(129, 192), 9)), pal.Outline);
    }

    public static void NightBat(ArtPainter a)
    {
        Palette pal = Palette.Shadow;
        a.GroundShadow(new Vector2(128, 234), new Vector2(70, 9));
        SignedDistance wings = p =>
        {
            Span<Vector2> left = [new(100, 110), new(14, 60), new(34, 126), new(20, 170), new(70, 150), new(104, 170)];
            Span<Vector2> right = [new(156, 110), new(242, 60), new(222, 126), new(236, 170), new(186, 150), new(152, 170)];
            // Subtracting 2 pushes the edge outward by that much and softens the sharp corners.
            return Shapes.Union(Shapes.Polygon(p, left), Shapes.Polygon(p, right)) - 2f;
        };
        // Uses the darker entries of the palette so that the body stands out. The inner wing
        // corners lie under the body, which is painted next.
        a.Body(wings, new Palette(pal.Highlight, pal.Dark, pal.Shade, pal.Outline, pal.Outline, pal.Glow, pal.Accent), 4f, 60f, 180f);
        SignedDistance body = p =>
        {
            Span<Vector2> earL = [new(92, 84), new(98, 34), new(122, 76)];
            Span<Vector2> earR = [new(164, 84), new(158, 34), new(134, 76)];
            float head = Shapes.Circle(p, new Vector2(128, 124), 54);
            // The ears are joined to the head with a blend of 10, so one outline runs round all
            // three; their bases lie just inside the head's circle.
            return Shapes.SmoothUnion(head, Shapes.Union(Shapes.Polygon(p, earL), Shapes.Polygon(p, earR)), 10f);
        };
        a.Body(body, pal, 4f, 40f, 190f);
        a.Eye(new Vector2(108, 118), 14, pal.Accent, new Vector2(0.1f, 0.3f));
        a.Eye(new Vector2(148, 118), 14, pal.Accent, new Vector2(0.1f, 0.3f));
        a.Fill(p => Shapes.Polygon(p, [new(112, 150), new(120, 150), new(116, 164)]), Rgba.White);
        a.Fill(p => Shapes.Polygon(p, [new(136, 150), new(144, 150), new(140, 164)]), Rgba.White);
    }

    public static void CinderBeetle(ArtPainter a)
    {
        Palette pal = Palette.Fire;
        a.GroundShadow(new Vector2(128, 226), new Vector2(92, 12));
        for (int i = 0; i < 3; i++)
        {
            // Three pairs of legs at y = 160, 180 and 200, each dropping 26 towards the foot. They
            // start inside the shell's outline, and the shell, painted later, hides those ends.
            float y = 160 + i * 20;
            a.Fill(p => Shapes.Capsule(p, new Vector2(90, y), new Vector2(40, y + 26), 6), pal.Outline);
            a.Fill(p => Shapes.Capsule(p, new Vector2(166, y), new Vector2(216, y + 26), 6), pal.Outline);
        }

        SignedDistance head = p => Shapes.Circle(p, new Vector2(128, 92), 38);
        a.Body(head, new Palette(pal.Highlight, Rgba.FromHex(0x5A3A3A), Rgba.FromHex(0x2E1B1E), pal.Outline, pal.Outline, pal.Glow, pal.Accent), 4f, 54f, 130f);
        a.Fill(p => Shapes.Capsule(p, new Vector2(112, 66), new Vector2(84, 22), 6), pal.Outline);
        a.Fill(p => Shapes.Capsule(p, new Vector2(144, 66), new Vector2(172, 22), 6), pal.Outline);
        // The shell starts at y = 106 and the head ends at 130, so the shell overlaps the back of
        // the head, and its glow falls on the head too.
        SignedDistance shell = p => Shapes.Ellipse(p, new Vector2(128, 168), new Vector2(82, 62));
        a.Glow(shell, 18, pal.Glow.WithAlpha(0.35f));
        a.Body(shell, pal, 4f, 106f, 230f);
        a.Fill(p => Shapes.Capsule(p, new Vector2(128, 110), new Vector2(128, 228), 2.5f), pal.Outline);
        a.Fill(p => Shapes.Circle(p, new Vector2(98, 164), 10), pal.Accent);
        a.Fill(p => Shapes.Circle(p, new Vector2(158, 164), 10), pal.Accent);
        a.Fill(p => Shapes.Circle(p, new Vector2(110, 198), 7), pal.Accent);
        a.Fill(p => Shapes.Circle(p, new Vector2(146, 198), 7), pal.Accent);
        a.Eye(new Vector2(114, 92), 9, pal.Dark, new Vector2(0f, 0.3f));
        a.Eye(new Vector2(142, 92), 9, pal.Dark, new Vector2(0f, 0.3f));
    }

    public static void ThornSprout(ArtPainter a)
    {
        Palette pal = Palette.Earth;
        a.GroundShadow(new Vector2(128, 230), new Vector2(70, 10));
        SignedDistance leaves = p =>
        {
            float l = Shapes.Ellipse(p, new Vector2(82, 70), new Vector2(44, 18));
            float r = Shapes.Ellipse(p, new Vector2(174, 62), new Vector2(44, 18));
            return Shapes.Union(l, r);
        };
        a.Body(leaves, pal, 4f, 40f, 96f);
        // The leaves end at x = 126 and begin again at 130. The stalk, 12 wide, bridges that gap,
        // and the body painted next covers its foot.
        a.Fill(p => Shapes.Capsule(p, new Vector2(128, 100), new Vector2(128, 56), 6), pal.Outline);
        SignedDistance body = p => Shapes.SmoothUnion(
            Shapes.RoundedBox(p, new Vector2(128, 168), new Vector2(66, 60), 40),
            Shapes.Circle(p, new Vector2(128, 118), 40), 20f);
        a.Body(body, pal, 4f, 80f, 228f);
        ReadOnlySpan<Vector2> thorns = [new(62, 150), new(194, 150), new(70, 196), new(186, 196)];
        foreach (Vector2 t in thorns)
        {
            Vector2 c = t;
            // Points the thorn away from the middle: at (62, 150) dir is -1 and the point lies at
            // (42, 150); at (194, 150) it lies at (214, 150).
            float dir = c.X < 128 ? -1f : 1f;
            a.Fill(p => Shapes.Polygon(p, [c + new Vector2(0, -9), c + new Vector2(dir * 20, 0), c + new Vector2(0, 9)]), pal.Highlight);
        }

        a.Eye(new Vector2(108, 146), 14, pal.Accent, new Vector2(-0.3f, 0.1f));
        a.Eye(new Vector2(150, 146), 14, pal.Accent, new Vector2(-0.3f, 0.1f));
        a.Fill(p => Shapes.Ellipse(p, new Vector2(129, 184), new Vector2(16, 8)), pal.Outline);
        // Sits 4 units lower than the mouth, so both end at y = 192 and the dark part shows above
        // it.
        a.Fill(p => Shapes.Ellipse(p, new Vector2(129, 188), new Vector2(8, 4)), pal.Accent);
    }
}
