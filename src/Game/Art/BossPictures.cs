/*
 * Paints six large creatures, one per method, each into the painter it is given and with no state
 * kept between calls. Shapes are local distance functions, so the same outline can feed a glow and
 * then a body, and they are evaluated during the painter call they are passed to. Later calls
 * cover earlier ones: what lies on the ground comes first, then the parts behind, the main mass,
 * and the face or ornaments. Moving a call therefore changes what hides what.
 */
using System.Numerics;
using Runetap.Engine.Graphics;

namespace Runetap.Game.Art;

/// <summary>The bosses: bigger, crowned or horned, with a glow of their element.</summary>
internal static class BossPictures
{
    /// <summary>
    /// Both sides of the square. The coordinates below are written out for 320 units, with x = 160
    /// as the middle line, and do not follow a change of this value.
    /// </summary>
    public const int Size = 320;

    public static void HornedTyrant(ArtPainter a)
    {
        Palette pal = Palette.Fire;
        a.GroundShadow(new Vector2(160, 292), new Vector2(110, 16));
        // The two polygons mirror each other about x = 160: each pair of x values adds up to 320,
        // such as 40 and 280. The horns are painted before the head, which hides their roots.
        SignedDistance horns = p => Shapes.Union(
            Shapes.Polygon(p, [new(96, 110), new(40, 20), new(70, 112), new(110, 150)]),
            Shapes.Polygon(p, [new(224, 110), new(280, 20), new(250, 112), new(210, 150)]));
        a.Body(horns, new Palette(Rgba.White, Rgba.FromHex(0xFFF0D8), Rgba.FromHex(0xB89B7A), Rgba.FromHex(0x6B5642), pal.Outline, pal.Glow, pal.Accent), 5f, 20f, 150f);
        // The skull ends at y = 266 and the jaw box at 282; the smooth union melts them into one
        // outline, so no seam is drawn between them.
        SignedDistance head = p => Shapes.SmoothUnion(
            Shapes.Ellipse(p, new Vector2(160, 170), new Vector2(104, 96)),
            Shapes.RoundedBox(p, new Vector2(160, 236), new Vector2(74, 46), 30), 24f);
        // A glow is at full strength inside its shape and falls off as a square outside: 17 units
        // out, half of 34, it has a quarter left. The body has to follow it, to cover the filled
        // inside.
        a.Glow(head, 34, pal.Glow.WithAlpha(0.55f));
        a.Body(head, pal, 5f, 70f, 290f);
        SignedDistance brow = p => Shapes.Polygon(p, [new(88, 132), new(150, 156), new(146, 170), new(92, 150)]);
        SignedDistance brow2 = p => Shapes.Polygon(p, [new(232, 132), new(170, 156), new(174, 170), new(228, 150)]);
        a.Fill(p => Shapes.Ellipse(p, new Vector2(122, 172), new Vector2(24, 16)), pal.Accent);
        a.Fill(p => Shapes.Ellipse(p, new Vector2(198, 172), new Vector2(24, 16)), pal.Accent);
        a.Fill(p => Shapes.Ellipse(p, new Vector2(122, 174), new Vector2(6, 12)), pal.Outline);
        a.Fill(p => Shapes.Ellipse(p, new Vector2(198, 174), new Vector2(6, 12)), pal.Outline);
        // The brows come after the eyes so that they cut off their tops. The lower edge slopes
        // from y = 150 at the outside to 170 near the nose; above the left pupil it is at about
        // 161, while the eye begins at 156.
        a.Fill(brow, pal.Outline);
        a.Fill(brow2, pal.Outline);
        SignedDistance mouth = p => Shapes.RoundedBox(p, new Vector2(160, 236), new Vector2(50, 18), 14);
        a.Fill(mouth, pal.Outline);
        for (int i = 0; i < 4; i++)
        {
            // The teeth start at x = 124, 148, 172 and 196; each is 14 wide, which leaves gaps of
            // 10, and hangs from y = 220 to a point at 238.
            float x = 124 + i * 24;
            a.Fill(p => Shapes.Polygon(p, [new(x, 220), new(x + 14, 220), new(x + 7, 238)]), Rgba.White);
        }
    }

    public static void GlacierColossus(ArtPainter a)
    {
        Palette pal = Palette.Ice;
        a.GroundShadow(new Vector2(160, 296), new Vector2(124, 16));
        // The arms reach inward to x = 82 and 238, while the torso spans 68 to 252. Painted first,
        // they tuck 14 units behind it and also catch its glow.
        SignedDistance arms = p => Shapes.Union(
            Shapes.RoundedBox(p, new Vector2(52, 196), new Vector2(30, 70), 22),
            Shapes.RoundedBox(p, new Vector2(268, 196), new Vector2(30, 70), 22));
        a.Body(arms, pal, 5f, 120f, 280f);
        SignedDistance body = p => Shapes.SmoothUnion(
            Shapes.RoundedBox(p, new Vector2(160, 200), new Vector2(92, 88), 34),
            Shapes.RoundedBox(p, new Vector2(160, 104), new Vector2(56, 46), 22), 16f);
        a.Glow(body, 30, pal.Glow.WithAlpha(0.5f));
        a.Body(body, pal, 5f, 50f, 292f);
        // Anchors of the two shoulder crystals and the one on the head. A crystal runs from 34
        // above its anchor to 22 below, so the top one spans y = 10 to 66 and overlaps the head,
        // which begins at 58.
        ReadOnlySpan<Vector2> crystals = [new(86, 120), new(234, 120), new(160, 44)];
        foreach (Vector2 c0 in crystals)
        {
            Vector2 c = c0;
            SignedDistance crystal = p => Shapes.Polygon(p, [c + new Vector2(-16, 22), c + new Vector2(0, -34), c + new Vector2(16, 22)]);
            // The gradient ends move with the crystal, so each one shows the whole run from light
            // to dark instead of a thin slice of the picture's height.
            a.Body(crystal, new Palette(Rgba.White, pal.Accent, pal.Light, pal.Dark, pal.Outline, pal.Glow, pal.Accent), 4f, c.Y - 34, c.Y + 22);
        }

        a.Fill(p => Shapes.RoundedBox(p, new Vector2(160, 108), new Vector2(40, 10), 6), pal.Outline);
        a.Fill(p => Shapes.Circle(p, new Vector2(142, 108), 7), pal.Glow);
        a.Fill(p => Shapes.Circle(p, new Vector2(178, 108), 7), pal.Glow);
        // The smaller diamond painted next shares the centre (160, 200) and is 14 units shorter
        // towards each corner, so this one remains as a bright frame.
        a.Fill(p => Shapes.Polygon(p, [new(160, 160), new(196, 200), new(160, 240), new(124, 200)]), pal.Highlight.WithAlpha(0.85f));
        a.Fill(p => Shapes.Polygon(p, [new(160, 174), new(182, 200), new(160, 226), new(138, 200)]), pal.Light);
    }

    public static void VoidLich(ArtPainter a)
    {
        Palette pal = Palette.Shadow;
        a.GroundShadow(new Vector2(160, 298), new Vector2(96, 14));
        // The hem is ragged because the wave, between -10 and 10 and repeating about every 79
        // units of x, moves the ellipse cut from the robe up and down. The cut is made before the
        // hood is joined, so the hood is not affected. As the shape shifts with the point being
        // measured, the result is only roughly a distance.
        SignedDistance cloak = p =>
        {
            float wave = MathF.Sin(p.X * 0.08f) * 10f;
            float robe = Shapes.Polygon(p, [new(160, 70), new(262, 290 + wave * 0.1f), new(58, 290 + wave * 0.1f)]);
            float hood = Shapes.Circle(p, new Vector2(160, 118), 66);
            return Shapes.SmoothUnion(Shapes.Subtract(robe, Shapes.Ellipse(p, new Vector2(160, 300 - wave), new Vector2(110, 14))), hood, 30f);
        };
        a.Glow(cloak, 40, pal.Glow.WithAlpha(0.5f));
        a.Body(cloak, pal, 5f, 50f, 300f);
        a.Fill(p => Shapes.Ellipse(p, new Vector2(160, 128), new Vector2(44, 48)), pal.Outline);
        // The eye light goes over the dark face so that it spills onto it. The white discs follow,
        // and with radius 7 against 6 they cover the full-strength core of the glow.
        a.Glow(p => Shapes.Circle(p, new Vector2(142, 126), 6), 16, pal.Accent.WithAlpha(0.9f));
        a.Glow(p => Shapes.Circle(p, new Vector2(178, 126), 6), 16, pal.Accent.WithAlpha(0.9f));
        a.Fill(p => Shapes.Circle(p, new Vector2(142, 126), 7), Rgba.White);
        a.Fill(p => Shapes.Circle(p, new Vector2(178, 126), 7), Rgba.White);
        // Three peaks at x = 122, 160 and 198. The base at y = 62 lies over the hood, whose top is
        // at 52, so the crown has to be painted after the cloak. The gradient runs over just its
        // own height, 14 to 62.
        SignedDistance crown = p => Shapes.Polygon(p, [new(114, 62), new(122, 24), new(140, 48), new(160, 14), new(180, 48), new(198, 24), new(206, 62)]);
        a.Body(crown, Palette.Holy, 4f, 14f, 62f);
        a.Fill(p => Shapes.Circle(p, new Vector2(160, 46), 7), pal.Accent);
        SignedDistance orb = p => Shapes.Circle(p, new Vector2(262, 176), 22);
        a.Glow(orb, 26, pal.Accent.WithAlpha(0.7f));
        a.Body(orb, new Palette(Rgba.White, pal.Accent, Rgba.FromHex(0x1F9E7A), Rgba.FromHex(0x0F5C47), pal.Outline, pal.Glow, pal.Accent), 4f, 154f, 198f);
    }

    public static void SunIdol(ArtPainter a)
    {
        Palette pal = Palette.Holy;
        var c = new Vector2(160, 150);
        a.GroundShadow(new Vector2(160, 296), new Vector2(100, 14));
        for (int i = 0; i < 12; i++)
        {
            float angle = i * MathF.PI / 6f;
            // Unit direction of the ray, in steps of 30 degrees. (-d.Y, d.X) is at right angles to
            // it and gives the base its width: for i = 0 the corners are (244, 166) and (244, 134)
            // and the tip is (298, 150).
            var d = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            SignedDistance ray = p => Shapes.Polygon(p, [c + d * 84 + new Vector2(-d.Y, d.X) * 16, c + d * 138, c + d * 84 - new Vector2(-d.Y, d.X) * 16]);
            // All rays share one gradient from y = 10 to 290, so a ray's colour depends on its
            // height and the upper ones come out lighter. Their bases lie 84 from the centre,
            // under the face of radius 90.
            a.Body(ray, pal, 4f, 10f, 290f);
        }

        // Painted between rays and face: it hides the lower rays, and the face, which reaches y =
        // 240, overlaps its top edge at 234.
        SignedDistance plinth = p => Shapes.RoundedBox(p, new Vector2(160, 262), new Vector2(70, 28), 10);
        a.Body(plinth, new Palette(Rgba.FromHex(0xF0E2C8), Rgba.FromHex(0xC8B090), Rgba.FromHex(0x8A7050), Rgba.FromHex(0x5A4630), pal.Outline, pal.Glow, pal.Accent), 5f, 234f, 290f);
        SignedDistance face = p => Shapes.Circle(p, c, 90);
        a.Glow(face, 34, pal.Glow.WithAlpha(0.6f));
        a.Body(face, pal, 5f, 60f, 240f);
        // Cutting the disc of radius 64 out of the one of 72 leaves a ring 8 units wide.
        a.Fill(p => Shapes.Subtract(Shapes.Circle(p, c, 72), Shapes.Circle(p, c, 64)), pal.Shade.WithAlpha(0.7f));
        a.Fill(p => Shapes.Polygon(p, [new(104, 130), new(150, 138), new(146, 150), new(108, 146)]), pal.Outline);
        a.Fill(p => Shapes.Polygon(p, [new(216, 130), new(170, 138), new(174, 150), new(212, 146)]), pal.Outline);
        a.Glow(p => Shapes.Circle(p, new Vector2(128, 160), 9), 16, Rgba.White);
        a.Glow(p => Shapes.Circle(p, new Vector2(192, 160), 9), 16, Rgba.White);
        a.Fill(p => Shapes.Circle(p, new Vector2(128, 160), 9), Rgba.White);
        a.Fill(p => Shapes.Circle(p, new Vector2(192, 160), 9), Rgba.White);
        a.Fill(p => Shapes.RoundedBox(p, new Vector2(160, 204), new Vector2(34, 10), 8), pal.Outline);
        // Set 2 units above the centre of the dark mouth, which leaves a border of 4 above and 8
        // below.
        a.Fill(p => Shapes.RoundedBox(p, new Vector2(160, 202), new Vector2(26, 4), 3), pal.Accent);
    }

    public static void ThornTreant(ArtPainter a)
    {
        Palette pal = Palette.Earth;
        Palette bark = new(Rgba.FromHex(0xE0C49A), Rgba.FromHex(0x9A6A42), Rgba.FromHex(0x5E3C22), Rgba.FromHex(0x3A2414), pal.Outline, pal.Glow, pal.Accent);
        a.GroundShadow(new Vector2(160, 298), new Vector2(120, 16));
        // Three overlapping discs melted into one mass of leaves. It reaches down to about y = 152
        // while the trunk starts at 114, so the trunk, painted later, stands in front of it.
        SignedDistance crown = p => Shapes.SmoothUnion(
            Shapes.SmoothUnion(Shapes.Circle(p, new Vector2(90, 96), 56), Shapes.Circle(p, new Vector2(230, 96), 56), 20f),
            Shapes.Circle(p, new Vector2(160, 70), 62), 24f);
        a.Glow(crown, 30, pal.Glow.WithAlpha(0.45f));
        a.Body(crown, pal, 5f, 8f, 160f);
        // Roots and arms begin inside the trunk box, and the smooth unions round off the joints.
        // Being one shape, they get a single outline and gradient; separate bodies would show dark
        // lines where they meet.
        SignedDistance trunk = p =>
        {
            float body = Shapes.RoundedBox(p, new Vector2(160, 200), new Vector2(66, 86), 36);
            float roots = Shapes.Union(
                Shapes.Polygon(p, [new(100, 250), new(52, 292), new(120, 286)]),
                Shapes.Polygon(p, [new(220, 250), new(268, 292), new(200, 286)]));
            float arms = Shapes.Union(
                Shapes.Capsule(p, new Vector2(110, 170), new Vector2(40, 210), 16),
                Shapes.Capsule(p, new Vector2(210, 170), new Vector2(280, 210), 16));
            return Shapes.SmoothUnion(Shapes.SmoothUnion(body, roots, 14f), arms, 12f);
        };
        a.Body(trunk, bark, 5f, 110f, 296f);
        ReadOnlySpan<Vector2> thorns = [new(34, 212), new(286, 212), new(98, 252), new(222, 252)];
        foreach (Vector2 t in thorns)
        {
            // The anchor of the thorn, not its point, which lies 22 higher: (34, 212) gives a
            // point at (34, 190) and a base at y = 218.
            Vector2 tip = t;
            a.Fill(p => Shapes.Polygon(p, [tip + new Vector2(-8, 6), tip + new Vector2(0, -22), tip + new Vector2(8, 6)]), bark.Highlight);
        }

        a.Fill(p => Shapes.Ellipse(p, new Vector2(132, 178), new Vector2(18, 12)), pal.Outline);
        a.Fill(p => Shapes.Ellipse(p, new Vector2(188, 178), new Vector2(18, 12)), pal.Outline);
        // The light reaches 20 units from the eye's centre but the socket is just 12 high, so it
        // spills onto the bark. The bright pupils go on top of it.
        a.Glow(p => Shapes.Circle(p, new Vector2(132, 178), 6), 14, pal.Glow);
        a.Glow(p => Shapes.Circle(p, new Vector2(188, 178), 6), 14, pal.Glow);
        a.Fill(p => Shapes.Circle(p, new Vector2(132, 178), 6), pal.Highlight);
        a.Fill(p => Shapes.Circle(p, new Vector2(188, 178), 6), pal.Highlight);
        a.Fill(p => Shapes.Ellipse(p, new Vector2(160, 230), new Vector2(30, 14)), pal.Outline);
        for (int i = 0; i < 5; i++)
        {
            // Zigzags over the leaves: x goes from 96 to 224 in steps of 32, while y alternates
            // between 40 and 100.
            var c = new Vector2(96 + i * 32, 40 + (i % 2) * 60);
            a.Fill(p => Shapes.Circle(p, c, 9), pal.Accent);
        }
    }

    public static void MagmaWyrm(ArtPainter a)
    {
        Palette pal = Palette.Fire;
        Palette scales = new(pal.Highlight, Rgba.FromHex(0xC2452C), Rgba.FromHex(0x7A2218), Rgba.FromHex(0x4A1210), pal.Outline, pal.Glow, pal.Accent);
        // The pool stands in for a ground shadow and is painted whole here, behind the neck.
        SignedDistance pool = p => Shapes.RoundedBox(p, new Vector2(160, 270), new Vector2(118, 16), 16);
        a.Glow(pool, 6, pal.Glow.WithAlpha(0.6f));
        a.Body(pool, pal, 5f, 252f, 288f);
        // Consecutive capsules share their end points, (70, 196) and (120, 120), so the bends have
        // no gaps. The foot starts inside the pool and the far end lies inside the head, which
        // hides it.
        SignedDistance neck = p => Shapes.SmoothUnion(
            Shapes.Capsule(p, new Vector2(92, 256), new Vector2(70, 196), 30),
            Shapes.SmoothUnion(Shapes.Capsule(p, new Vector2(70, 196), new Vector2(120, 120), 30), Shapes.Capsule(p, new Vector2(120, 120), new Vector2(176, 108), 28), 16f), 16f);
        a.Body(neck, scales, 5f, 80f, 290f);
        for (int i = 0; i < 5; i++)
        {
            // The spines climb the neck from (48, 250) to (104, 130), each 14 further right and 30
            // higher, with the point facing left.
            var c = new Vector2(48 + i * 14, 250 - i * 30);
            a.Fill(p => Shapes.Polygon(p, [c + new Vector2(-2, 12), c + new Vector2(-26, -4), c + new Vector2(2, -10)]), pal.Accent);
        }

        SignedDistance head = p => Shapes.SmoothUnion(
            Shapes.Circle(p, new Vector2(196, 110), 48),
            Shapes.RoundedBox(p, new Vector2(250, 132), new Vector2(42, 24), 18), 18f);
        SignedDistance horns = p => Shapes.Union(
            Shapes.Polygon(p, [new(170, 76), new(150, 14), new(196, 70)]),
            Shapes.Polygon(p, [new(204, 70), new(232, 18), new(226, 82)]));
        a.Body(horns, new Palette(Rgba.White, Rgba.FromHex(0xFFF0D8), Rgba.FromHex(0xB89B7A), Rgba.FromHex(0x6B5642), pal.Outline, pal.Glow, pal.Accent), 4f, 14f, 82f);
        // Head and glow follow the horns, so the horn roots disappear behind the skull and the
        // light tints what shows of them.
        a.Glow(head, 26, pal.Glow.WithAlpha(0.5f));
        a.Body(head, scales, 5f, 62f, 158f);
        a.Fill(p => Shapes.RoundedBox(p, new Vector2(256, 150), new Vector2(34, 6), 4), pal.Outline);
        for (int i = 0; i < 4; i++)
        {
            // The fangs start at y = 146 inside the mouth and end at 160, 4 units below its lower
            // edge, so they overhang the lip.
            float x = 232 + i * 14;
            a.Fill(p => Shapes.Polygon(p, [new(x, 146), new(x + 9, 146), new(x + 4.5f, 160)]), Rgba.White);
        }

        a.Fill(p => Shapes.Ellipse(p, new Vector2(206, 100), new Vector2(16, 11)), pal.Accent);
        a.Fill(p => Shapes.Ellipse(p, new Vector2(208, 101), new Vector2(4, 10)), pal.Outline);
        a.Fill(p => Shapes.Circle(p, new Vector2(282, 122), 4), pal.Outline);
        // The front of the pool covers the foot of the neck: the wyrm rises out of it.
        a.Fill(p => Shapes.Intersect(pool(p), 270f - p.Y), pal.Dark);
        // These streaks lie wholly below y = 270, so they have to follow the pool's front, which
        // would cover them.
        a.Fill(p => Shapes.Ellipse(p, new Vector2(120, 276), new Vector2(22, 4)), pal.Highlight.WithAlpha(0.8f));
        a.Fill(p => Shapes.Ellipse(p, new Vector2(220, 278), new Vector2(30, 4)), pal.Highlight.WithAlpha(0.8f));
    }
}
