/*
 * Paints relic pictures for a 96 by 96 canvas, each made of a shape and a palette chosen by the
 * caller. Paint lays a six-sided plate first, then a switch draws the object over it; Closed puts
 * a chest on the same plate in colours of its own. Shapes are signed distances, negative inside,
 * and later calls cover earlier ones, so the order within a case decides what lies in front.
 * Nothing is kept between calls apart from a fixed centre and two fixed colours.
 */
using System.Numerics;
using Runetap.Engine.Graphics;

namespace Runetap.Game.Art.Icons;

/// <summary>The shapes a relic picture can show; each relic pairs one with a palette of its own.</summary>
internal enum RelicShape
{
    /// <summary>
    /// Each shape needs a case in RelicPictures.Paint. The switch there has no default, so a value
    /// without a case would show the bare plate and raise no error.
    /// </summary>
    Amulet, Chalice, Skull, Crown, Blade, Orb, Tome, Horn, Feather, Coin, Hourglass, Crystal, Gauntlet, Scales, Idol, Axe, Thorn, Candle, Lantern, Drop, Prism, Shard,
}

/// <summary>The relic pictures: an object on a six-sided plate rimmed in its palette.</summary>
internal static class RelicPictures
{
    /// <summary>
    /// Centre of the canvas, which the plate's corners and the round objects are measured from.
    /// </summary>
    private static readonly Vector2 C = new(48, 48);
    /// <summary>
    /// Metal and Wood stay the same whatever palette a relic has, so those parts do not take on its
    /// colour.
    /// </summary>
    private static readonly Rgba Metal = Rgba.FromHex(0xDDE3EE);
    private static readonly Rgba Wood = Rgba.FromHex(0x7A4A26);

    public static void Paint(ArtPainter a, RelicShape shape, Palette palette)
    {
        // The plate covers nearly the whole canvas, so it has to come before the object or it
        // would hide it.
        Plate(a, palette);
        switch (shape)
        {
            case RelicShape.Amulet:
                // A ring from 17.5 to 22.5 around (48, 36) serves as the chain. Its lower end lies
                // behind the pendant, which starts at Y 40 and is painted next.
                a.Fill(p => MathF.Abs(Shapes.Circle(p, new Vector2(48, 36), 20)) - 2.5f, Metal);
                a.Body(p => Shapes.Polygon(p, [new(48, 40), new(64, 58), new(48, 78), new(32, 58)]), palette, 3f, 40f, 78f);
                a.Fill(p => Shapes.Circle(p, new Vector2(44, 54), 4), palette.Highlight);
                break;
            case RelicShape.Chalice:
                // The cup's flat bottom is at Y 50 and the disc reaches 55, so the smooth union
                // gives the bowl a rounded base. The stem below starts within that base and leaves
                // no gap.
                a.Body(p => Shapes.SmoothUnion(Shapes.Polygon(p, [new(24, 28), new(72, 28), new(60, 50), new(36, 50)]), Shapes.Circle(p, new Vector2(48, 42), 13), 4f), palette, 3f, 28f, 56f);
                a.Fill(p => Shapes.Union(Shapes.Capsule(p, new Vector2(48, 52), new Vector2(48, 70), 4), Shapes.RoundedBox(p, new Vector2(48, 74), new Vector2(16, 4), 3)), palette.Outline);
                a.Fill(p => Shapes.Ellipse(p, new Vector2(48, 31), new Vector2(22, 5)), palette.Highlight);
                break;
            case RelicShape.Skull:
                // The jaw box starts at Y 54, well inside the head, which reaches 66, so the union
                // has no seam.
                a.Body(p => Shapes.Union(Shapes.Circle(p, new Vector2(48, 42), 24), Shapes.RoundedBox(p, new Vector2(48, 64), new Vector2(14, 10), 4)), palette, 3f, 18f, 76f);
                a.Fill(p => Shapes.Union(Shapes.Circle(p, new Vector2(39, 46), 7), Shapes.Circle(p, new Vector2(57, 46), 7)), palette.Outline);
                a.Fill(p => Shapes.Polygon(p, [new(48, 54), new(52, 62), new(44, 62)]), palette.Outline);
                break;
            case RelicShape.Crown:
                // The points run from the lower left over three peaks, at Y 34, 26 and 34, with
                // valleys at 50. The band filled next spans 63 to 73 and hides the straight lower
                // edge at 66.
                a.Body(p => Shapes.Polygon(p, [new(20, 66), new(20, 34), new(34, 50), new(48, 26), new(62, 50), new(76, 34), new(76, 66)]), palette, 3f, 26f, 66f);
                a.Fill(p => Shapes.RoundedBox(p, new Vector2(48, 68), new Vector2(29, 5), 2), palette.Outline);
                a.Fill(p => Shapes.Circle(p, new Vector2(48, 56), 5), palette.Accent);
                break;
            case RelicShape.Blade:
                a.Fill(p => Shapes.Polygon(p, [new(46, 14), new(54, 22), new(54, 60), new(42, 60), new(42, 22)]), Metal);
                a.Fill(p => Shapes.Capsule(p, new Vector2(30, 62), new Vector2(66, 62), 5), palette.Dark);
                a.Fill(p => Shapes.Capsule(p, new Vector2(48, 66), new Vector2(48, 82), 5), palette.Light);
                // Unlike the other glows around an object, this one is painted last, so it tints
                // the metal instead of lying behind it.
                a.Glow(p => Shapes.Capsule(p, new Vector2(48, 20), new Vector2(48, 56), 2), 6, palette.Glow.WithAlpha(0.7f));
                break;
            case RelicShape.Orb:
                a.Glow(p => Shapes.Circle(p, C, 22), 10, palette.Glow.WithAlpha(0.8f));
                a.Body(p => Shapes.Circle(p, C, 22), palette, 3f, 26f, 70f);
                a.Fill(p => Shapes.Circle(p, new Vector2(40, 40), 6), palette.Highlight);
                break;
            case RelicShape.Tome:
                a.Body(p => Shapes.RoundedBox(p, C, new Vector2(22, 28), 4), palette, 3f, 20f, 76f);
                a.Fill(p => Shapes.RoundedBox(p, new Vector2(30, 48), new Vector2(3, 26), 1), palette.Outline);
                // Shapes.Star returns a distance function and not a distance, hence the second
                // pair of brackets that applies it to the point.
                a.Fill(p => Shapes.Star(new Vector2(52, 48), 10, 4, 4)(p), palette.Highlight);
                break;
            case RelicShape.Horn:
                a.Body(p => Shapes.Polygon(p, [new(20, 72), new(30, 50), new(46, 34), new(70, 22), new(60, 36), new(46, 52), new(34, 76)]), palette, 3f, 22f, 76f);
                a.Fill(p => Shapes.Capsule(p, new Vector2(28, 62), new Vector2(40, 68), 2), palette.Highlight);
                break;
            case RelicShape.Feather:
                a.Body(p => Shapes.Polygon(p, [new(66, 16), new(72, 30), new(60, 56), new(38, 74), new(34, 64), new(44, 40)]), palette, 3f, 16f, 74f);
                a.Fill(p => Shapes.Capsule(p, new Vector2(66, 20), new Vector2(28, 80), 1.6f), palette.Outline);
                break;
            case RelicShape.Coin:
                a.Body(p => Shapes.Circle(p, C, 24), palette, 3f, 24f, 72f);
                // The ring covers 15.2 to 18.8 from the centre, which keeps it clear of both the
                // star, which reaches 10, and the coin's edge at 24.
                a.Fill(p => MathF.Abs(Shapes.Circle(p, C, 17)) - 1.8f, palette.Outline);
                a.Fill(p => Shapes.Star(C, 10, 4.5f, 5)(p), palette.Highlight);
                break;
            case RelicShape.Hourglass:
                a.Fill(p => Shapes.Union(Shapes.RoundedBox(p, new Vector2(48, 20), new Vector2(20, 4), 2), Shapes.RoundedBox(p, new Vector2(48, 76), new Vector2(20, 4), 2)), Wood);
                // Two trapezoids meet at Y 48 in a neck 4 wide, from X 46 to 50. They end at 24
                // and 72, exactly where the wooden caps begin.
                a.Body(p => Shapes.Union(Shapes.Polygon(p, [new(32, 24), new(64, 24), new(50, 48), new(46, 48)]), Shapes.Polygon(p, [new(46, 48), new(50, 48), new(64, 72), new(32, 72)])), palette, 2.5f, 24f, 72f);
                break;
            case RelicShape.Crystal:
                // The glow and the body repeat the same corners, so a change to one has to be made
                // in the other or the halo slips off the object. The same holds for the candle
                // flame, the prism and the shard.
                a.Glow(p => Shapes.Polygon(p, [new(48, 14), new(66, 40), new(48, 82), new(30, 40)]), 8, palette.Glow.WithAlpha(0.7f));
                a.Body(p => Shapes.Polygon(p, [new(48, 14), new(66, 40), new(48, 82), new(30, 40)]), palette, 3f, 14f, 82f);
                a.Fill(p => Shapes.Polygon(p, [new(48, 18), new(56, 40), new(48, 74)]), palette.Highlight.WithAlpha(0.6f));
                break;
            case RelicShape.Gauntlet:
                a.Body(p => Shapes.Union(Shapes.RoundedBox(p, new Vector2(48, 56), new Vector2(18, 16), 6), Shapes.RoundedBox(p, new Vector2(48, 78), new Vector2(14, 6), 2)), palette, 3f, 30f, 84f);
                for (int i = 0; i < 4; i++)
                {
                    // Declared inside the loop so that each finger's distance function keeps its
                    // own X: 36, 44, 52 and 60. With radius 3.6 a finger is 7.2 wide, which leaves
                    // a gap of 0.8, and the lower ends sink into the palm at Y 40.
                    float x = 36 + i * 8;
                    a.Fill(p => Shapes.Capsule(p, new Vector2(x, 40), new Vector2(x, 26), 3.6f), Metal);
                }
                break;
            case RelicShape.Scales:
                a.Fill(p => Shapes.Union(Shapes.Capsule(p, new Vector2(48, 20), new Vector2(48, 74), 3), Shapes.Capsule(p, new Vector2(22, 32), new Vector2(74, 32), 3)), palette.Outline);
                // Intersecting with 48 - p.Y keeps the lower half of each disc as a pan: at Y 40
                // the term is 8, outside, and at Y 55 it is -7, inside.
                a.Body(p => Shapes.Union(Shapes.Intersect(Shapes.Circle(p, new Vector2(24, 48), 13), 48 - p.Y), Shapes.Intersect(Shapes.Circle(p, new Vector2(72, 48), 13), 48 - p.Y)), palette, 2.5f, 48f, 62f);
                a.Fill(p => Shapes.RoundedBox(p, new Vector2(48, 76), new Vector2(14, 4), 2), palette.Dark);
                break;
            case RelicShape.Idol:
                a.Body(p => Shapes.Union(Shapes.Circle(p, new Vector2(48, 30), 13), Shapes.Polygon(p, [new(34, 44), new(62, 44), new(68, 78), new(28, 78)])), palette, 3f, 16f, 78f);
                a.Fill(p => Shapes.Union(Shapes.Circle(p, new Vector2(43, 30), 2.5f), Shapes.Circle(p, new Vector2(53, 30), 2.5f)), palette.Outline);
                break;
            case RelicShape.Axe:
                a.Fill(p => Shapes.Capsule(p, new Vector2(36, 82), new Vector2(58, 18), 4), Wood);
                // The handle is painted first, so the head overlaps it and appears fixed in front.
                a.Body(p => Shapes.Polygon(p, [new(52, 24), new(76, 20), new(80, 44), new(58, 44)]), palette, 3f, 20f, 46f);
                break;
            case RelicShape.Thorn:
                // The two spikes are first joined plainly to each other, then blended into the
                // stem with a small radius, so their bases flow into it while the tips stay sharp.
                a.Body(p => Shapes.SmoothUnion(Shapes.Capsule(p, new Vector2(28, 76), new Vector2(66, 22), 6), Shapes.Union(Shapes.Polygon(p, [new(40, 56), new(26, 46), new(44, 50)]), Shapes.Polygon(p, [new(54, 40), new(70, 46), new(52, 46)])), 2f), palette, 3f, 20f, 78f);
                break;
            case RelicShape.Candle:
                a.Body(p => Shapes.RoundedBox(p, new Vector2(48, 60), new Vector2(12, 20), 3), palette, 3f, 40f, 80f);
                // The flame takes its colours from the fire palette whatever the relic's own
                // palette is; only the wax follows the argument.
                a.Glow(p => Shapes.Ellipse(p, new Vector2(48, 30), new Vector2(6, 10)), 10, Palette.Fire.Glow.WithAlpha(0.8f));
                a.Fill(p => Shapes.Ellipse(p, new Vector2(48, 30), new Vector2(6, 10)), Palette.Fire.Accent);
                break;
            case RelicShape.Lantern:
                a.Fill(p => MathF.Abs(Shapes.Circle(p, new Vector2(48, 24), 8)) - 2f, Metal);
                a.Fill(p => Shapes.RoundedBox(p, new Vector2(48, 54), new Vector2(18, 22), 5), palette.Outline);
                // The glow falls between the frame and the pane: it lights the frame, and the pane
                // filled afterwards covers its middle. The pane is 6 smaller on each side, which
                // is the width of the frame left in view.
                a.Glow(p => Shapes.Circle(p, new Vector2(48, 54), 10), 10, palette.Glow);
                a.Fill(p => Shapes.RoundedBox(p, new Vector2(48, 54), new Vector2(12, 16), 4), palette.Light);
                break;
            case RelicShape.Drop:
                // The triangle's base at Y 50 lies inside the disc, which starts at 40, and the
                // blend smooths the shoulders where the sides meet the round part.
                a.Body(p => Shapes.SmoothUnion(Shapes.Circle(p, new Vector2(48, 58), 18), Shapes.Polygon(p, [new(48, 16), new(62, 50), new(34, 50)]), 4f), palette, 3f, 16f, 78f);
                a.Fill(p => Shapes.Ellipse(p, new Vector2(41, 56), new Vector2(4, 8)), palette.Highlight);
                break;
            case RelicShape.Prism:
                a.Glow(p => Shapes.Polygon(p, [new(48, 18), new(76, 72), new(20, 72)]), 8, palette.Glow.WithAlpha(0.6f));
                a.Body(p => Shapes.Polygon(p, [new(48, 18), new(76, 72), new(20, 72)]), palette, 3f, 18f, 72f);
                a.Fill(p => Shapes.Polygon(p, [new(48, 26), new(56, 66), new(40, 66)]), palette.Highlight.WithAlpha(0.5f));
                break;
            case RelicShape.Shard:
                a.Glow(p => Shapes.Polygon(p, [new(40, 14), new(62, 30), new(58, 56), new(66, 80), new(36, 66), new(30, 38)]), 8, palette.Glow.WithAlpha(0.7f));
                a.Body(p => Shapes.Polygon(p, [new(40, 14), new(62, 30), new(58, 56), new(66, 80), new(36, 66), new(30, 38)]), palette, 3f, 14f, 80f);
                break;
        }
    }

    /// <summary>The opening panel's sign: a closed chest of unknown relics.</summary>
    public static void Closed(ArtPainter a)
    {
        Plate(a, Palette.Shadow);
        a.Body(p => Shapes.RoundedBox(p, new Vector2(48, 58), new Vector2(26, 18), 4), Palette.Holy, 3f, 40f, 76f);
        // Here p.Y - 44 keeps the upper half of the disc as the lid: Y 30 gives -14, inside, and Y
        // 50 gives 6, outside. The lid ends at 44 and the box starts at 40, so they overlap.
        a.Body(p => Shapes.Intersect(Shapes.Circle(p, new Vector2(48, 44), 26), p.Y - 44), Palette.Holy, 3f, 18f, 44f);
        a.Fill(p => Shapes.RoundedBox(p, new Vector2(48, 48), new Vector2(6, 8), 2), Palette.Shadow.Dark);
        // Painted last, so the light lies over the lock plate and seems to come out of the
        // keyhole.
        a.Glow(p => Shapes.Circle(p, new Vector2(48, 48), 3), 8, Palette.Shadow.Accent);
    }

    /// <summary>
    /// Shared base of the relic pictures and of the closed chest. The corners are worked out once
    /// here, and the distance functions below all read the same array.
    /// </summary>
    private static void Plate(ArtPainter a, Palette palette)
    {
        var hex = new Vector2[6];
        for (int i = 0; i < 6; i++)
        {
            // Starting at 30 degrees in steps of 60 puts one corner straight down and one straight
            // up, with upright sides left and right. The first corner is near (86.1, 70) and the
            // second is (48, 92).
            float angle = MathF.PI / 6f + i * MathF.Tau / 6f;
            hex[i] = C + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 44f;
        }
        a.Shadow(p => Shapes.Polygon(p, hex) - 2f, new Vector2(0, 3), 3, new Rgba(0, 0, 0, 120));
        // Subtracting 2 grows the hexagon by 2, and the plain one filled next leaves that margin
        // as a dark rim. The shadow uses the same grown outline.
        a.Fill(p => Shapes.Polygon(p, hex) - 2f, palette.Outline);
        // The colour depends on height: Y 48 gives 0.5, halfway between the two tones, and the
        // clamp keeps the blend within its ends.
        a.Fill(p => Shapes.Polygon(p, hex), p => Rgba.Lerp(Rgba.FromHex(0x2A2440), Rgba.FromHex(0x15121F), Math.Clamp(p.Y / 96f, 0f, 1f)));
        // Adding 4 moves the line inside the edge. A distance of -4 gives -1.5 and is filled,
        // while the edge itself gives 2.5 and is not, so the rim covers 2.5 to 5.5 inwards.
        a.Fill(p => MathF.Abs(Shapes.Polygon(p, hex) + 4f) - 1.5f, palette.Light.WithAlpha(0.8f));
    }
}
