/*
 * Draws achievement medals from signed distance shapes, which are negative inside, on a canvas
 * where y grows downwards. Paint lays down three layers in a fixed order: Medal puts ribbon, metal
 * disc and dark field in place, Emblem draws the sign on the field, and Pips adds the row of dots
 * last. Hidden uses the same Medal base but draws its own question mark and skips the other two
 * steps. The tier chooses the metal of disc and pips, while the goal's palette colours the ribbon
 * and all or part of the sign. Nothing is kept between calls except constant colours and the
 * medal's centre.
 */
using System.Numerics;
using Runetap.Engine.Graphics;

namespace Runetap.Game.Art.Icons;

/// <summary>The sign on an achievement's medal, one for each kind of goal.</summary>
internal enum AchievementEmblem
{
    /// <summary>
    /// Each member needs its own case in Emblem, which has no default: a member without one would
    /// give a medal with an empty field and no error.
    /// </summary>
    Flag, Skull, Fist, StarBurst, Coin, Helmet, Crystal, Hourglass, Shard, Chalice, RuneSign, Anvil, Flask, CalendarLeaf, Bolt,
}

/// <summary>The metal of a medal: how far along its group the goal is, or violet for a hidden one.</summary>
internal enum MedalTier
{
    /// <summary>
    /// A new metal needs a palette and an arm in TierMetal, or it comes out as bronze.
    /// </summary>
    Bronze, Silver, Gold, Violet,
}

/// <summary>
/// The achievement pictures: a round medal on a ribbon, in its tier's metal, with its group's sign in the middle
/// and pips along the bottom that tell the goals of one kind apart.
/// </summary>
internal static class AchievementPictures
{
    /// <summary>
    /// The medal's centre, 4 below the middle of a 96-high picture so that the ribbon shows above
    /// the disc. Many emblem shapes use literal coordinates laid out around this point, so moving
    /// it alone would pull the disc away from its sign.
    /// </summary>
    private static readonly Vector2 C = new(48, 52);
    /// <summary>
    /// Plain colours for small parts that look the same in every goal's palette: Metal for the flag
    /// pole, flask neck and calendar rings, Wood for the hourglass caps and the flask's cork.
    /// </summary>
    private static readonly Rgba Metal = Rgba.FromHex(0xDDE3EE);
    private static readonly Rgba Wood = Rgba.FromHex(0x7A4A26);

    /// <summary>
    /// Replaces only the three body tones and keeps Ice's highlight, outline, glow and accent. The
    /// helmet and the anvil wear it in place of the goal's palette, which then shows only in the
    /// ribbon and in details such as plume or spark.
    /// </summary>
    private static readonly Palette Steel = Palette.Ice with { Light = Rgba.FromHex(0xC9CFDC), Dark = Rgba.FromHex(0x5C6478), Shade = Rgba.FromHex(0x343A4E) };
    /// <summary>
    /// The slab behind the rune, the same for each goal, so that runes_12 and rune_levels_20 differ
    /// in the rune's colour and not in the stone.
    /// </summary>
    private static readonly Palette Stone = Palette.Earth with { Light = Rgba.FromHex(0x8E8AA0), Dark = Rgba.FromHex(0x4A4660), Shade = Rgba.FromHex(0x2C2A3C) };

    // Highlight, light, dark, shade, outline, glow, accent: the same seven roles as an element's palette.
    private static readonly Palette Bronze = new(
        Rgba.FromHex(0xFFE0C2), Rgba.FromHex(0xE8A065), Rgba.FromHex(0xA4602E), Rgba.FromHex(0x6B3A1A),
        Rgba.FromHex(0x2A160A), Rgba.FromHex(0xFFC48A), Rgba.FromHex(0xD8874A));

    private static readonly Palette Silver = new(
        Rgba.FromHex(0xFFFFFF), Rgba.FromHex(0xE1E5EE), Rgba.FromHex(0x9AA2B4), Rgba.FromHex(0x5E6578),
        Rgba.FromHex(0x1C1F2A), Rgba.FromHex(0xF2F6FF), Rgba.FromHex(0xBFC7D8));

    private static readonly Palette Gold = new(
        Rgba.FromHex(0xFFFBE0), Rgba.FromHex(0xFFDD6E), Rgba.FromHex(0xD99A2B), Rgba.FromHex(0x8C5A14),
        Rgba.FromHex(0x32200A), Rgba.FromHex(0xFFF0A0), Rgba.FromHex(0xFFC83A));

    private static readonly Palette Violet = new(
        Rgba.FromHex(0xF4E2FF), Rgba.FromHex(0xC08AF0), Rgba.FromHex(0x7A45C8), Rgba.FromHex(0x44207E),
        Rgba.FromHex(0x170A2C), Rgba.FromHex(0xD9A8FF), Rgba.FromHex(0x9C63E8));

    /// <summary>
    /// Bronze is also the fallback, so a tier without an arm of its own gets a bronze medal and not
    /// an exception.
    /// </summary>
    public static Palette TierMetal(MedalTier tier) => tier switch
    {
        MedalTier.Silver => Silver,
        MedalTier.Gold => Gold,
        MedalTier.Violet => Violet,
        _ => Bronze,
    };

    /// <summary>
    /// The order matters because later layers cover earlier ones. Medal would hide the sign if it
    /// came second, and several signs reach down into the row of pips (the bolt's tip is at y = 78,
    /// while the pips start at 71.4), so the pips must go on top to stay countable.
    /// </summary>
    public static void Paint(ArtPainter a, AchievementEmblem emblem, MedalTier tier, int pips, Palette palette)
    {
        Medal(a, TierMetal(tier), palette);
        Emblem(a, emblem, palette);
        Pips(a, pips, TierMetal(tier));
    }

    /// <summary>A hidden goal not earned yet: a violet medal with a question mark.</summary>
    public static void Hidden(ArtPainter a)
    {
        // The same violet metal as MedalTier.Violet, so the picture looks of a kind with the
        // medals of hidden goals that have been earned.
        Medal(a, Violet, Palette.Shadow);
        // Taking the absolute distance to a circle of radius 10 and subtracting 4 gives a ring
        // from radius 6 to 14. Intersecting with the negated polygon cuts away the ring's lower
        // left quarter, and the capsule leads from its open right end down to the middle. The dot
        // is a separate body below. The cast gives the lambda its delegate type, so glow and body
        // can share one shape.
        var hook = (SignedDistance)(p => Shapes.Union(
            Shapes.Intersect(MathF.Abs(Shapes.Circle(p, new Vector2(48, 42), 10)) - 4f, -Shapes.Polygon(p, [new(28, 44), new(48, 44), new(48, 70), new(28, 70)])),
            Shapes.Capsule(p, new Vector2(56, 47), new Vector2(48, 56), 4f)));
        a.Glow(hook, 6, Palette.Shadow.Glow.WithAlpha(0.6f));
        a.Body(hook, Palette.Shadow, 2.5f, 28f, 60f);
        a.Body(p => Shapes.Circle(p, new Vector2(48, 68), 4.5f), Palette.Shadow, 2.5f, 62f, 74f);
    }

    /// <summary>
    /// Works from back to front: the ribbon bands end at y = 30, below the disc's top at 14, so the
    /// disc has to be painted after them to hide their ends.
    /// </summary>
    private static void Medal(ArtPainter a, Palette metal, Palette ribbon)
    {
        // The ribbon's two bands run from the top edge to behind the medal.
        a.Body(p => Shapes.Polygon(p, [new(24, 0), new(40, 0), new(52, 26), new(38, 30)]), ribbon, 2f, 0f, 30f);
        // The first band mirrored about x = 48, each x becoming 96 - x: 24 turns into 72 and 52
        // into 44. Change both together to keep the ribbon even.
        a.Body(p => Shapes.Polygon(p, [new(56, 0), new(72, 0), new(58, 30), new(44, 26)]), ribbon, 2f, 0f, 30f);
        a.Shadow(p => Shapes.Circle(p, C, 38), new Vector2(0, 3), 3, new Rgba(0, 0, 0, 120));
        // The last two numbers are the disc's top and bottom, 52 - 38 = 14 and 52 + 38 = 90. The
        // Body calls of the emblems follow their shapes in the same way, so a shape that is moved
        // or resized needs its pair adjusted.
        a.Body(p => Shapes.Circle(p, C, 38), metal, 2.5f, 14f, 90f);
        // The gradient spans the dark field from 52 - 30 = 22 to 82, so y = 52 gives 0.5, an even
        // mix. The clamp holds the factor within 0 to 1 for points beyond the field's edge.
        a.Fill(p => Shapes.Circle(p, C, 30), p => Rgba.Lerp(Rgba.FromHex(0x2A2440), Rgba.FromHex(0x15121F), Math.Clamp((p.Y - 22f) / 60f, 0f, 1f)));
        // A ring 3 wide centred on radius 30, which covers the seam between field and metal. The
        // next line does the same at 34.5, a thin bright line within the rim.
        a.Fill(p => MathF.Abs(Shapes.Circle(p, C, 30)) - 1.5f, metal.Shade);
        a.Fill(p => MathF.Abs(Shapes.Circle(p, C, 34.5f)) - 0.8f, metal.Highlight.WithAlpha(0.7f));
    }

    /// <summary>
    /// Centres the row on x = 48. Three pips start at 48 - 2 * 9 / 2 = 39 and sit at 39, 48 and 57;
    /// two sit at 43.5 and 52.5. With 0 the loop doesn't run, as for the summary picture. Three
    /// reach 13.6 to each side, within the 18 that the dark field measures there.
    /// </summary>
    private static void Pips(ArtPainter a, int pips, Palette metal)
    {
        pips = Math.Clamp(pips, 0, 5);
        const float step = 9f;
        float start = 48f - (pips - 1) * step * 0.5f;
        for (int i = 0; i < pips; i++)
        {
            // A new variable on each turn, so the lambdas hold their own pip's position and not
            // the shared loop counter.
            var at = new Vector2(start + i * step, 76f);
            a.Fill(p => Shapes.Circle(p, at, 4.6f), metal.Outline);
            a.Fill(p => Shapes.Circle(p, at, 3.4f), metal.Light);
            a.Fill(p => Shapes.Circle(p, at - new Vector2(1f, 1f), 1.3f), metal.Highlight);
        }
    }

    /// <summary>
    /// Cases paint from back to front as well. Where a sign glows, the glow comes first and repeats
    /// the body's outline, so an edit to one polygon must be made in both.
    /// </summary>
    private static void Emblem(ArtPainter a, AchievementEmblem emblem, Palette palette)
    {
        switch (emblem)
        {
            case AchievementEmblem.Flag:
                a.Fill(p => Shapes.Capsule(p, new Vector2(36, 30), new Vector2(36, 72), 2.5f), Metal);
                a.Body(p => Shapes.Polygon(p, [new(38, 31), new(64, 36), new(58, 42), new(64, 48), new(38, 52)]), palette, 2.5f, 30f, 52f);
                a.Fill(p => Shapes.Circle(p, new Vector2(36, 29), 3.5f), palette.Accent);
                break;
            case AchievementEmblem.Skull:
                a.Body(p => Shapes.Union(Shapes.Circle(p, new Vector2(48, 46), 15), Shapes.RoundedBox(p, new Vector2(48, 60), new Vector2(9, 7), 3)), palette, 2.5f, 30f, 68f);
                a.Fill(p => Shapes.Union(Shapes.Circle(p, new Vector2(42, 49), 4.5f), Shapes.Circle(p, new Vector2(54, 49), 4.5f)), palette.Outline);
                a.Fill(p => Shapes.Polygon(p, [new(48, 54), new(51, 59), new(45, 59)]), palette.Outline);
                break;
            case AchievementEmblem.Fist:
                a.Body(p => Shapes.Union(Shapes.RoundedBox(p, new Vector2(48, 56), new Vector2(14, 10), 5),
                    Shapes.Union(Shapes.Union(Shapes.Circle(p, new Vector2(38, 44), 5.5f), Shapes.Circle(p, new Vector2(45, 42), 5.5f)),
                        Shapes.Union(Shapes.Circle(p, new Vector2(52, 42), 5.5f), Shapes.Circle(p, new Vector2(59, 44), 5.5f)))), palette, 2.5f, 36f, 68f);
                a.Fill(p => Shapes.Capsule(p, new Vector2(36, 56), new Vector2(48, 52), 3.5f), palette.Shade);
                break;
            case AchievementEmblem.StarBurst:
                a.Glow(Shapes.Star(C, 21, 9, 8), 6, palette.Glow.WithAlpha(0.7f));
                a.Body(Shapes.Star(C, 21, 9, 8), palette, 2.5f, 30f, 74f);
                a.Fill(Shapes.Star(C, 8, 4, 4), palette.Highlight);
                break;
            case AchievementEmblem.Coin:
                a.Body(p => Shapes.Circle(p, C, 17), palette, 2.5f, 34f, 70f);
                a.Fill(p => MathF.Abs(Shapes.Circle(p, C, 12)) - 1.4f, palette.Outline);
                a.Fill(Shapes.Star(C, 7, 3.2f, 5), palette.Highlight);
                break;
            case AchievementEmblem.Helmet:
                a.Fill(p => Shapes.Capsule(p, new Vector2(48, 34), new Vector2(56, 26), 3f), palette.Accent);
                // Intersecting with p.Y - 58 keeps what lies above y = 58, which turns the circle
                // into a dome; the two boxes below are the cheek guards. The plume is already
                // painted, so the dome covers its foot.
                a.Body(p => Shapes.Union(Shapes.Intersect(Shapes.Circle(p, new Vector2(48, 52), 17), p.Y - 58f),
                    Shapes.Union(Shapes.RoundedBox(p, new Vector2(35, 62), new Vector2(4, 9), 2), Shapes.RoundedBox(p, new Vector2(61, 62), new Vector2(4, 9), 2))), Steel, 2.5f, 34f, 72f);
                a.Fill(p => Shapes.RoundedBox(p, new Vector2(48, 53), new Vector2(12, 2.5f), 1), palette.Outline);
                a.Fill(p => Shapes.RoundedBox(p, new Vector2(48, 60), new Vector2(2, 8), 1), palette.Outline);
                break;
            case AchievementEmblem.Crystal:
                a.Glow(p => Shapes.Polygon(p, [new(48, 28), new(61, 46), new(48, 74), new(35, 46)]), 7, palette.Glow.WithAlpha(0.7f));
                a.Body(p => Shapes.Polygon(p, [new(48, 28), new(61, 46), new(48, 74), new(35, 46)]), palette, 2.5f, 28f, 74f);
                a.Fill(p => Shapes.Polygon(p, [new(48, 31), new(54, 46), new(48, 68)]), palette.Highlight.WithAlpha(0.6f));
                break;
            case AchievementEmblem.Hourglass:
                a.Fill(p => Shapes.Union(Shapes.RoundedBox(p, new Vector2(48, 31), new Vector2(14, 3), 1.5f), Shapes.RoundedBox(p, new Vector2(48, 73), new Vector2(14, 3), 1.5f)), Wood);
                // Two tapering halves that meet in a neck 4 wide at y = 52. They run from 34 to
                // 70, the inner edges of the two wooden caps.
                a.Body(p => Shapes.Union(Shapes.Polygon(p, [new(37, 34), new(59, 34), new(50, 52), new(46, 52)]), Shapes.Polygon(p, [new(46, 52), new(50, 52), new(59, 70), new(37, 70)])), palette, 2f, 34f, 70f);
                break;
            case AchievementEmblem.Shard:
                a.Glow(p => Shapes.Polygon(p, [new(42, 28), new(60, 38), new(58, 58), new(62, 74), new(38, 68), new(34, 44)]), 7, palette.Glow.WithAlpha(0.7f));
                a.Body(p => Shapes.Polygon(p, [new(42, 28), new(60, 38), new(58, 58), new(62, 74), new(38, 68), new(34, 44)]), palette, 2.5f, 28f, 74f);
                a.Fill(p => Shapes.Union(Shapes.Capsule(p, new Vector2(47, 40), new Vector2(47, 62), 1.6f), Shapes.Capsule(p, new Vector2(47, 48), new Vector2(54, 42), 1.6f)), palette.Highlight);
                break;
            case AchievementEmblem.Chalice:
                a.Body(p => Shapes.SmoothUnion(Shapes.Polygon(p, [new(32, 34), new(64, 34), new(56, 50), new(40, 50)]), Shapes.Circle(p, new Vector2(48, 44), 9), 3f), palette, 2.5f, 34f, 56f);
                a.Fill(p => Shapes.Union(Shapes.Capsule(p, new Vector2(48, 52), new Vector2(48, 66), 3), Shapes.RoundedBox(p, new Vector2(48, 69), new Vector2(11, 3), 2)), palette.Outline);
                a.Fill(p => Shapes.Ellipse(p, new Vector2(48, 36), new Vector2(14, 3.5f)), palette.Highlight);
                break;
            case AchievementEmblem.RuneSign:
                a.Body(p => Shapes.RoundedBox(p, C, new Vector2(15, 19), 6), Stone, 2.5f, 32f, 72f);
                a.Glow(p => Shapes.Union(Shapes.Capsule(p, new Vector2(44, 40), new Vector2(44, 64), 2f), Shapes.Union(Shapes.Capsule(p, new Vector2(44, 42), new Vector2(54, 50), 2f), Shapes.Capsule(p, new Vector2(54, 50), new Vector2(44, 56), 2f))), 5, palette.Glow);
                a.Fill(p => Shapes.Union(Shapes.Capsule(p, new Vector2(44, 40), new Vector2(44, 64), 2f), Shapes.Union(Shapes.Capsule(p, new Vector2(44, 42), new Vector2(54, 50), 2f), Shapes.Capsule(p, new Vector2(54, 50), new Vector2(44, 56), 2f))), palette.Highlight);
                break;
            case AchievementEmblem.Anvil:
                a.Body(p => Shapes.Union(Shapes.Polygon(p, [new(28, 40), new(66, 40), new(66, 48), new(58, 50), new(54, 58), new(42, 58), new(40, 50), new(34, 48)]),
                    Shapes.RoundedBox(p, new Vector2(48, 66), new Vector2(12, 4), 1.5f)), Steel, 2.5f, 40f, 70f);
                a.Glow(p => Shapes.Circle(p, new Vector2(62, 34), 3), 6, palette.Glow);
                a.Fill(p => Shapes.Circle(p, new Vector2(62, 34), 2.2f), palette.Accent);
                break;
            case AchievementEmblem.Flask:
                a.Fill(p => Shapes.RoundedBox(p, new Vector2(48, 33), new Vector2(5, 3), 1.5f), Wood);
                a.Fill(p => Shapes.RoundedBox(p, new Vector2(48, 41), new Vector2(5, 6), 1), Metal);
                // Painted after the neck, whose lower end at y = 47 reaches into the round body's
                // top at 45, so no gap shows.
                a.Body(p => Shapes.Circle(p, new Vector2(48, 59), 14), palette, 2.5f, 45f, 73f);
                a.Fill(p => Shapes.Ellipse(p, new Vector2(43, 55), new Vector2(3, 5)), palette.Highlight);
                break;
            case AchievementEmblem.CalendarLeaf:
                a.Fill(p => Shapes.RoundedBox(p, new Vector2(48, 54), new Vector2(17, 17), 3), Rgba.FromHex(0xF4EEDF));
                a.Fill(p => MathF.Abs(Shapes.RoundedBox(p, new Vector2(48, 54), new Vector2(17, 17), 3)) - 1.2f, palette.Outline);
                a.Body(p => Shapes.RoundedBox(p, new Vector2(48, 41), new Vector2(17, 5), 2), palette, 1.5f, 36f, 46f);
                a.Fill(p => Shapes.Union(Shapes.Capsule(p, new Vector2(40, 33), new Vector2(40, 40), 1.8f), Shapes.Capsule(p, new Vector2(56, 33), new Vector2(56, 40), 1.8f)), Metal);
                for (int row = 0; row < 2; row++)
                    for (int column = 0; column < 3; column++)
                    {
                        var at = new Vector2(40 + column * 8, 54 + row * 8);
                        // Only column 2 of row 1 adds up to 3, so just the last of the six days,
                        // at (56, 62), takes the goal's colour.
                        a.Fill(p => Shapes.RoundedBox(p, at, new Vector2(2.5f, 2.5f), 0.8f), column + row == 3 ? palette.Dark : Rgba.FromHex(0x9C9384));
                    }
                break;
            case AchievementEmblem.Bolt:
                a.Glow(p => Shapes.Polygon(p, [new(55, 26), new(36, 54), new(47, 54), new(41, 78), new(62, 46), new(51, 46), new(58, 26)]), 8, palette.Glow.WithAlpha(0.8f));
                a.Body(p => Shapes.Polygon(p, [new(55, 26), new(36, 54), new(47, 54), new(41, 78), new(62, 46), new(51, 46), new(58, 26)]), palette, 2.5f, 26f, 78f);
                break;
        }
    }
}
