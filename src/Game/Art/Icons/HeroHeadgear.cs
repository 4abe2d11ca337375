/*
 * Paints hair, hats, helmets, horns and crowns, placed by offsets from HeroFigure.Head so that
 * they sit on the face drawn there. A method builds a distance shape and passes it to the painter,
 * often with a y range that follows the shape's top and bottom and has to be changed along with
 * it. Nothing is stored, so call order decides what is seen: the hood and long hair are solid
 * across the face and go before it, while fringe, headband, helm and cowl go over it. Hood only
 * returns a shape; PaintHood is what paints it.
 */
using System.Numerics;
using Runetap.Engine.Graphics;

namespace Runetap.Game.Art.Icons;

/// <summary>What heroes wear on their heads; the part that most sets one silhouette apart from another.</summary>
internal static class HeroHeadgear
{
    /// <summary>
    /// Offsets added to H run right and down, so a negative y lifts a part above the middle of the
    /// head.
    /// </summary>
    private static Vector2 H => HeroFigure.Head;

    /// <summary>A hood over head and shoulders; <paramref name="peak"/> pulls its tip up.</summary>
    public static SignedDistance Hood(float peak, float width) => p => Shapes.SmoothUnion(
        Shapes.Ellipse(p, H + new Vector2(0, 6), new Vector2(width, 30)),
        Shapes.Polygon(p, [H + new Vector2(-16, -6), H + new Vector2(0, -20 - peak), H + new Vector2(16, -6)]), 8f);

    /// <summary>
    /// The y range has to follow the numbers in Hood. The tip is at H.Y - 20 - peak and the range
    /// starts 10 above that: peak 10 gives a tip at y 28 and a range from 18 to 94.
    /// </summary>
    public static void PaintHood(ArtPainter a, Palette pal, float peak, float width)
    {
        a.Body(Hood(peak, width), pal, 3f, H.Y - 30 - peak, H.Y + 36);
    }

    /// <summary>
    /// lean shifts the tip sideways, to the right when positive, while the brim stays level. The
    /// tip is at y 46 - height, so a height above 46 takes it past y 0.
    /// </summary>
    public static void WizardHat(ArtPainter a, Palette pal, float height, float lean)
    {
        SignedDistance hat = p => Shapes.Union(
            Shapes.Polygon(p, [H + new Vector2(-18, -12), H + new Vector2(lean, -12 - height), H + new Vector2(18, -12)]),
            Shapes.Ellipse(p, H + new Vector2(0, -12), new Vector2(34, 6)));
        a.Body(hat, pal, 3f, H.Y - 12 - height, H.Y - 4);
        a.Fill(p => Shapes.RoundedBox(p, H + new Vector2(0, -17), new Vector2(17, 3), 2), pal.Accent);
    }

    public static void FlameHair(ArtPainter a, Palette pal, float height)
    {
        // The three tips have different heights to look uneven: height 30 puts them 30, 40 and 26
        // above the middle of the head. The dips between them stay at 16, so height must be above
        // 20 for the right tip to rise over them.
        SignedDistance hair = p => Shapes.SmoothUnion(
            Shapes.Ellipse(p, H + new Vector2(0, -12), new Vector2(22, 11)),
            Shapes.Polygon(p, [H + new Vector2(-22, -6), H + new Vector2(-16, -height), H + new Vector2(-6, -16), H + new Vector2(2, -height - 10), H + new Vector2(8, -16), H + new Vector2(18, -height + 4), H + new Vector2(22, -6)]), 4f);
        // Painted under the body, so the light shows just around the edge of the hair.
        a.Glow(hair, 8, pal.Glow.WithAlpha(0.6f));
        a.Body(hair, pal, 3f, H.Y - height - 10, H.Y);
    }

    /// <summary>Hair falling to the shoulders on both sides.</summary>
    public static void LongHair(ArtPainter a, Palette pal, float length)
    {
        // The box is centred half a length down with half a length as its half height, so it runs
        // exactly from H.Y to H.Y + length: length 40 covers y 58 to 98.
        SignedDistance hair = p => Shapes.SmoothUnion(
            Shapes.Ellipse(p, H + new Vector2(0, -4), new Vector2(23, 21)),
            Shapes.RoundedBox(p, H + new Vector2(0, length * 0.5f), new Vector2(24, length * 0.5f), 10), 6f);
        a.Body(hair, pal, 3f, H.Y - 26, H.Y + length);
    }

    public static void Fringe(ArtPainter a, Palette pal)
    {
        // Keeps the part of the disc above y 52, clear of the eyes. The radius is one more than
        // the head's so that no skin shows along the edge.
        a.Fill(p => Shapes.Intersect(Shapes.Circle(p, H, HeroFigure.HeadRadius + 1), p.Y - (H.Y - 6)), pal.Dark);
    }

    public static void Ponytail(ArtPainter a, Palette pal)
    {
        // Both capsules use the point (38, 10) as their joint; move it in both. The root lies just
        // inside the head's radius, so a face painted later covers it.
        SignedDistance tail = p => Shapes.SmoothUnion(Shapes.Capsule(p, H + new Vector2(14, -12), H + new Vector2(38, 10), 7), Shapes.Capsule(p, H + new Vector2(38, 10), H + new Vector2(34, 34), 5), 6f);
        a.Body(tail, pal, 3f, H.Y - 16, H.Y + 36);
    }

    public static void Headband(ArtPainter a, Palette pal)
    {
        // A strip 3.5 units to each side of y 50, trimmed by a circle slightly larger than the
        // head so that its ends follow the curve and reach over the outline.
        a.Fill(p => Shapes.Intersect(MathF.Abs(p.Y - (H.Y - 8)) - 3.5f, Shapes.Circle(p, H, HeroFigure.HeadRadius + 2)), pal.Accent);
    }

    public static void Halo(ArtPainter a, Rgba color, float lift)
    {
        // lift is counted from the top of the head, not its middle: lift 8 puts the ring's centre
        // at y 31.
        var c = H + new Vector2(0, -HeroFigure.HeadRadius - lift);
        // The band takes 2.5 units to both sides of an ellipse only 5 high, so a band near 5 would
        // close the hole.
        SignedDistance ring = p => MathF.Abs(Shapes.Ellipse(p, c, new Vector2(18, 5))) - 2.5f;
        a.Glow(ring, 8, color.WithAlpha(0.8f));
        a.Fill(ring, color);
    }

    /// <summary>A dome helmet; <paramref name="closed"/> adds a visor slit over the face.</summary>
    public static void Helm(ArtPainter a, Palette metal, bool closed)
    {
        // The closed form is solid and hides the face. The open one has a hole from 2 above the
        // head's middle to 22 below, which leaves eyes and mouth in view; the dome ends at 21
        // below, so the hole is open at the chin.
        SignedDistance helm = closed
            ? p => Shapes.RoundedBox(p, H + new Vector2(0, 0), new Vector2(21, 24), 12)
            : p => Shapes.Subtract(Shapes.Circle(p, H + new Vector2(0, -2), 23), Shapes.RoundedBox(p, H + new Vector2(0, 10), new Vector2(14, 12), 6));
        a.Body(helm, metal, 3f, H.Y - 26, H.Y + 24);
        if (closed)
        {
            // The slit and the upright bar below it overlap, and together they form a T.
            a.Fill(p => Shapes.RoundedBox(p, H + new Vector2(0, 2), new Vector2(15, 3), 1.5f), metal.Outline);
            a.Fill(p => Shapes.RoundedBox(p, H + new Vector2(0, 12), new Vector2(2, 8), 1), metal.Outline);
        }
    }

    public static void Plume(ArtPainter a, Palette pal, float sweep)
    {
        // The sign of sweep sets the side the plume falls to. It climbs to 40 above the head's
        // middle at half the sweep, then drops to 30 at the end.
        SignedDistance plume = p => Shapes.SmoothUnion(
            Shapes.Capsule(p, H + new Vector2(0, -24), H + new Vector2(sweep * 0.5f, -40), 7),
            Shapes.Capsule(p, H + new Vector2(sweep * 0.5f, -40), H + new Vector2(sweep, -30), 5), 6f);
        a.Body(plume, pal, 3f, H.Y - 46, H.Y - 20);
    }

    /// <summary>Horns curving out and up from the temples.</summary>
    public static void Horns(ArtPainter a, Palette horn, float spread, float height)
    {
        // Each horn is a triangle on a fixed base at the head's edge, so spread and height move
        // just the tip. A spread above 20 makes it lean outward.
        SignedDistance horns = p => Shapes.Union(
            Shapes.Polygon(p, [H + new Vector2(-12, -10), H + new Vector2(-spread, -height), H + new Vector2(-20, -2)]),
            Shapes.Polygon(p, [H + new Vector2(12, -10), H + new Vector2(spread, -height), H + new Vector2(20, -2)]));
        a.Body(horns, horn, 3f, H.Y - height, H.Y);
    }

    public static void Crown(ArtPainter a, Palette gold, float height, Rgba jewel)
    {
        // The base sits at y 44. With height 16 the outer points reach y 28, the two inner ones
        // 24, and the dips 36. The x values are fixed around 64, so the crown would not follow a
        // change of Head.X.
        float y = H.Y - 14;
        SignedDistance crown = p => Shapes.Polygon(p, [new(44, y), new(44, y - height), new(52, y - height * 0.5f), new(58, y - height - 4), new(64, y - height * 0.5f), new(70, y - height - 4), new(76, y - height * 0.5f), new(84, y - height), new(84, y)]);
        a.Body(crown, gold, 3f, y - height - 4, y);
        a.Fill(p => Shapes.Circle(p, new Vector2(64, y - 4), 3f), jewel);
    }

    /// <summary>Tall ice spikes standing in a fan.</summary>
    public static void SpikeCrown(ArtPainter a, Palette pal, float height)
    {
        var ice = new Palette(Rgba.White, pal.Highlight, pal.Light, pal.Dark, pal.Outline, pal.Glow, pal.Accent);
        for (int i = -2; i <= 2; i++)
        {
            float x = 64 + i * 9;
            // Each step from the middle takes off 9: height 40 gives 22, 31, 40, 31 and 22. The
            // height must be above 18 or the outer spikes vanish or turn over.
            float tall = height - MathF.Abs(i) * 9f;
            float tilt = i * 4f;
            // Bases are 10 wide and 9 apart, so neighbours overlap by one unit and the row has no
            // gaps.
            SignedDistance spike = p => Shapes.Polygon(p, [new(x - 5, H.Y - 14), new(x + tilt, H.Y - 14 - tall), new(x + 5, H.Y - 14)]);
            a.Body(spike, ice, 2.5f, H.Y - 14 - tall, H.Y - 14);
        }
    }

    public static void Tiara(ArtPainter a, Palette pal)
    {
        // Only the part of the ring above H.Y - 8 is kept, which leaves an arch. The gem is
        // painted later to cover its middle.
        a.Fill(p => Shapes.Intersect(MathF.Abs(Shapes.Circle(p, H + new Vector2(0, 6), 24)) - 2.5f, p.Y - (H.Y - 8)), pal.Accent);
        SignedDistance gem = p => Shapes.Polygon(p, [H + new Vector2(0, -28), H + new Vector2(6, -19), H + new Vector2(0, -12), H + new Vector2(-6, -19)]);
        a.Glow(gem, 8, pal.Glow);
        a.Body(gem, pal, 2f, H.Y - 28, H.Y - 12);
    }

    /// <summary>Branching antlers of a shaman's headdress.</summary>
    public static void Antlers(ArtPainter a, Palette bone)
    {
        for (int side = -1; side <= 1; side += 2)
        {
            float s = side;
            // The two side branches start at points on the main beam, (24, -28) and (30, -37). If
            // the beam moves, move these too or the branches come loose.
            SignedDistance antler = p => Shapes.Union(
                Shapes.Union(
                    Shapes.Capsule(p, H + new Vector2(s * 12, -12), H + new Vector2(s * 34, -42), 3.5f),
                    Shapes.Capsule(p, H + new Vector2(s * 24, -28), H + new Vector2(s * 40, -26), 3f)),
                Shapes.Capsule(p, H + new Vector2(s * 30, -37), H + new Vector2(s * 26, -52), 3f));
            a.Body(antler, bone, 2.5f, H.Y - 52, H.Y - 10);
        }
    }

    /// <summary>A wide brim hat of a hunter.</summary>
    public static void BrimHat(ArtPainter a, Palette pal, float tilt)
    {
        SignedDistance hat = p => Shapes.Union(
            Shapes.RoundedBox(p, H + new Vector2(0, -22), new Vector2(15, 10), 7),
            Shapes.Ellipse(p, H + new Vector2(0, -13 + tilt * 0.1f), new Vector2(32, 5)));
        a.Body(hat, pal, 3f, H.Y - 32, H.Y - 8);
        a.Fill(p => Shapes.Capsule(p, H + new Vector2(12, -20), H + new Vector2(30, -40), 2.5f), pal.Accent);
    }

    /// <summary>A pointed cowl and a mask over the lower face.</summary>
    public static void Cowl(ArtPainter a, Palette pal)
    {
        // The peak stands on the left side only. The slot cut out runs from 3 above the head's
        // middle to 7 below and 15 to each side, just enough to show the eyes that Face draws.
        SignedDistance cowl = p => Shapes.Subtract(
            Shapes.SmoothUnion(Shapes.Circle(p, H, 24), Shapes.Polygon(p, [H + new Vector2(-20, -10), H + new Vector2(-30, -40), H + new Vector2(0, -20)]), 6f),
            Shapes.RoundedBox(p, H + new Vector2(0, 2), new Vector2(15, 5), 3));
        a.Body(cowl, pal, 3f, H.Y - 40, H.Y + 24);
    }
}
