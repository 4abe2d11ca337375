/*
 * Paints the weapons and tools a hero holds, each by one call that leaves nothing behind. The
 * caller gives a column x, and in some cases a top, size or scale, from which the other points are
 * worked out. Long poles such as those of staff, spear and axe run down to y 124, where the bust
 * is cut too. Within a method the pole comes first and the head over it, so that the joint is
 * hidden, and glows lie under the solid shape they belong to. Wood and metal tones come from
 * HeroFigure, which keeps the hero's outline and accent.
 */
using System.Numerics;
using Runetap.Engine.Graphics;

namespace Runetap.Game.Art.Icons;

/// <summary>What heroes hold: the weapon or tool that tells their role at a glance.</summary>
internal static class HeroItems
{
    public static void Staff(ArtPainter a, Palette pal, float x, float top, float orb)
    {
        Palette wood = HeroFigure.Wood(pal);
        a.Body(p => Shapes.Capsule(p, new Vector2(x, top), new Vector2(x - 4, 124), 3.5f), wood, 2.5f, top, 124);
        // The orb's centre is 0.6 of its radius above the pole's end, so it sinks 0.4 of the
        // radius onto the pole. With top 30 and orb 10 it covers y 14 to 34.
        SignedDistance ball = p => Shapes.Circle(p, new Vector2(x, top - orb * 0.6f), orb);
        a.Glow(ball, 12, pal.Glow.WithAlpha(0.8f));
        a.Body(ball, pal, 2.5f, top - orb * 1.6f, top);
    }

    /// <summary>A staff topped with a pointed crystal.</summary>
    public static void CrystalStaff(ArtPainter a, Palette pal, float x, float top)
    {
        a.Body(p => Shapes.Capsule(p, new Vector2(x, top), new Vector2(x, 124), 3f), HeroFigure.Steel(pal), 2.5f, top, 124);
        // The lower point reaches 6 below top, so the crystal covers the end of the pole.
        SignedDistance crystal = p => Shapes.Polygon(p, [new(x, top - 26), new(x + 9, top - 6), new(x, top + 6), new(x - 9, top - 6)]);
        a.Glow(crystal, 12, pal.Glow.WithAlpha(0.8f));
        // Tones one step lighter than pal, as for the feather wings, so the crystal looks bright
        // beside the hero's clothes.
        a.Body(crystal, new Palette(Rgba.White, pal.Highlight, pal.Light, pal.Dark, pal.Outline, pal.Glow, pal.Accent), 2.5f, top - 26, top + 6);
    }

    /// <summary>A staff ending in a crescent hook, crooked like a witch's.</summary>
    public static void CrookStaff(ArtPainter a, Palette pal, float x, float top)
    {
        Palette wood = HeroFigure.Wood(pal);
        // The ring's centre is one radius to the left of the pole, so its right side meets the
        // pole's top, and only the half above top is kept. With x 100 the hook starts at 100 and
        // ends at 80, where the small light hangs. Change the 10 in both places or the hook leaves
        // the pole.
        SignedDistance crook = p => Shapes.Union(
            Shapes.Capsule(p, new Vector2(x, top), new Vector2(x - 2, 124), 3.5f),
            Shapes.Intersect(MathF.Abs(Shapes.Circle(p, new Vector2(x - 10, top), 10)) - 3.5f, p.Y - top));
        a.Body(crook, wood, 2.5f, top - 12, 124);
        a.Glow(p => Shapes.Circle(p, new Vector2(x - 20, top + 4), 4), 10, pal.Accent);
    }

    public static void Bow(ArtPainter a, Palette pal, float x)
    {
        Palette wood = HeroFigure.Wood(pal);
        // The bow is part of a circle of radius 38 around a point left of x, kept only from 14
        // right of that centre. With x 96 the centre is at 70, the string at 84 and the bow's
        // belly at 108.
        var c = new Vector2(x - 26, 80);
        SignedDistance bow = p => Shapes.Intersect(MathF.Abs(Shapes.Circle(p, c, 38)) - 3.5f, c.X + 14 - p.X);
        a.Body(bow, wood, 2.5f, 40, 120);
        // The string ends follow from the circle: at 14 from the centre its half height is √(38² -
        // 14²), about 35, hence y 45 to 115. Recompute them if the radius or the 14 changes.
        a.Fill(p => Shapes.Capsule(p, new Vector2(c.X + 14, 45), new Vector2(c.X + 14, 115), 0.8f), pal.Highlight);
        a.Fill(p => Shapes.Capsule(p, new Vector2(c.X + 8, 80), new Vector2(c.X + 40, 80), 1.5f), pal.Outline);
        // The arrowhead's tip is 44 from the centre, so it stands clear in front of the belly at
        // 38.
        a.Fill(p => Shapes.Polygon(p, [new(c.X + 44, 80), new(c.X + 36, 75), new(c.X + 36, 85)]), pal.Accent);
    }

    public static void Sword(ArtPainter a, Palette pal, float x, float length)
    {
        Palette steel = HeroFigure.Steel(pal);
        // The blade ends at y 108, so it is 4 units shorter than length: length 70 puts the tip at
        // y 42 and leaves 66. The length must be above 14, or the point's shoulders drop below the
        // base.
        float tip = 112 - length;
        SignedDistance blade = p => Shapes.Polygon(p, [new(x - 5, 108), new(x - 5, tip + 10), new(x, tip), new(x + 5, tip + 10), new(x + 5, 108)]);
        a.Body(blade, steel, 2.5f, tip, 108);
        // Painted over the foot of the blade to hide its cut end. The with expression swaps two
        // tones and keeps steel's highlight and shade.
        a.Body(p => Shapes.RoundedBox(p, new Vector2(x, 110), new Vector2(13, 3), 2), HeroFigure.Steel(pal) with { Light = pal.Accent, Dark = pal.Dark }, 2f, 106, 114);
        a.Body(p => Shapes.Capsule(p, new Vector2(x, 114), new Vector2(x, 124), 3), HeroFigure.Wood(pal), 2f, 114, 124);
    }

    public static void Spear(ArtPainter a, Palette pal, float x, float top)
    {
        // top is not the tip of the spear. With top 20 the head runs from y 12 to 38 and the shaft
        // starts at 34, so the head covers the joint by 4 units.
        a.Body(p => Shapes.Capsule(p, new Vector2(x, top + 14), new Vector2(x, 124), 2.5f), HeroFigure.Wood(pal), 2f, top, 124);
        SignedDistance head = p => Shapes.Polygon(p, [new(x, top - 8), new(x + 7, top + 8), new(x, top + 18), new(x - 7, top + 8)]);
        a.Body(head, HeroFigure.Steel(pal), 2.5f, top - 8, top + 18);
        a.Fill(p => Shapes.Polygon(p, [new(x - 2, top + 20), new(x - 10, top + 34), new(x - 2, top + 28)]), pal.Accent);
    }

    public static void Scythe(ArtPainter a, Palette pal, float x)
    {
        a.Body(p => Shapes.Capsule(p, new Vector2(x, 16), new Vector2(x - 6, 124), 3), HeroFigure.Wood(pal), 2f, 16, 124);
        var c = new Vector2(x - 28, 36);
        SignedDistance blade = p => Shapes.Subtract(
            Shapes.Intersect(Shapes.Circle(p, c, 32), c.Y - p.Y + 6f),
            Shapes.Circle(p, c + new Vector2(-6, 10), 30));
        a.Glow(blade, 8, pal.Glow.WithAlpha(0.5f));
        a.Body(blade, HeroFigure.Steel(pal), 2.5f, 4, 40);
    }

    /// <summary>A short blade held low, point up; <paramref name="mirror"/> puts it in the other hand.</summary>
    public static void Dagger(ArtPainter a, Palette pal, float x, bool mirror)
    {
        // Flips only the lean of the blade: with x 96 the tip is at 106, or at 86 when mirrored.
        // The caller still has to pass an x on the other side of the hero.
        float s = mirror ? -1f : 1f;
        SignedDistance blade = p => Shapes.Polygon(p, [new(x - 4, 104), new(x + s * 10, 68), new(x + 4, 104)]);
        a.Glow(blade, 6, pal.Glow.WithAlpha(0.6f));
        a.Body(blade, HeroFigure.Steel(pal), 2.5f, 68, 104);
        a.Fill(p => Shapes.Capsule(p, new Vector2(x - 9, 106), new Vector2(x + 9, 106), 2.5f), pal.Accent);
        a.Fill(p => Shapes.Capsule(p, new Vector2(x, 108), new Vector2(x, 118), 3), pal.Outline);
    }

    public static void Trident(ArtPainter a, Palette pal, float x)
    {
        // Takes the two main tones from the element and keeps steel's highlight and shade, so the
        // metal is tinted but still shines like steel.
        Palette metal = HeroFigure.Steel(pal) with { Light = pal.Light, Dark = pal.Dark };
        a.Body(p => Shapes.Capsule(p, new Vector2(x, 40), new Vector2(x, 124), 2.5f), metal, 2f, 40, 124);
        SignedDistance forks = p => Shapes.Union(
            Shapes.Intersect(MathF.Abs(Shapes.Circle(p, new Vector2(x, 28), 12)) - 2.5f, p.Y - 30),
            Shapes.Polygon(p, [new(x - 3, 40), new(x, 10), new(x + 3, 40)]));
        a.Body(forks, metal, 2f, 10, 40);
    }

    public static void Hammer(ArtPainter a, Palette pal, float x, float size)
    {
        a.Body(p => Shapes.Capsule(p, new Vector2(x, 40), new Vector2(x, 124), 3.5f), HeroFigure.Wood(pal), 2.5f, 40, 124);
        // The head is centred on the shaft's upper end and is 2 sizes wide and 1.2 high: size 20
        // gives 40 by 24, from y 28 to 52. The accent band repeats the 0.6 so that it fills the
        // full height.
        SignedDistance head = p => Shapes.RoundedBox(p, new Vector2(x, 40), new Vector2(size, size * 0.6f), 3);
        a.Body(head, HeroFigure.Steel(pal), 3f, 40 - size, 40 + size);
        a.Fill(p => Shapes.RoundedBox(p, new Vector2(x, 40), new Vector2(size * 0.3f, size * 0.6f), 1), pal.Accent.WithAlpha(0.8f));
    }

    /// <summary>A round-headed mace with studs.</summary>
    public static void Mace(ArtPainter a, Palette pal, float x)
    {
        // The shaft starts at y 50, inside the ball that covers 32 to 56, so its end is hidden.
        a.Body(p => Shapes.Capsule(p, new Vector2(x, 50), new Vector2(x, 120), 3), HeroFigure.Wood(pal), 2f, 50, 120);
        SignedDistance head = p => Shapes.SmoothUnion(Shapes.Circle(p, new Vector2(x, 44), 12), Shapes.Polygon(p, [new(x - 4, 30), new(x, 22), new(x + 4, 30)]), 3f);
        a.Body(head, HeroFigure.Steel(pal), 3f, 22, 56);
    }

    public static void Axe(ArtPainter a, Palette pal, float x)
    {
        a.Body(p => Shapes.Capsule(p, new Vector2(x, 24), new Vector2(x, 124), 3.5f), HeroFigure.Wood(pal), 2.5f, 24, 124);
        // The two blades mirror each other about x and share the edge from y 28 to 44, where the
        // small blend joins them. The shaft starts at 24, so its end still shows above them.
        SignedDistance blade = p => Shapes.SmoothUnion(
            Shapes.Polygon(p, [new(x, 28), new(x + 24, 14), new(x + 24, 58), new(x, 44)]),
            Shapes.Polygon(p, [new(x, 28), new(x - 24, 14), new(x - 24, 58), new(x, 44)]), 2f);
        a.Body(blade, HeroFigure.Steel(pal) with { Light = pal.Highlight, Dark = pal.Light }, 3f, 14, 58);
    }

    /// <summary>A kite shield held on the left, showing the element's colour.</summary>
    public static void Shield(ArtPainter a, Palette pal, float x, float scale)
    {
        SignedDistance shield = p =>
        {
            // Dividing the point by scale and multiplying the result by it resizes the shape yet
            // keeps distances in canvas units, so the outline and the rim below stay equally thick
            // at any size. The scale must be above zero.
            Vector2 q = (p - new Vector2(x, 92)) / scale;
            return Shapes.SmoothUnion(Shapes.RoundedBox(q, new Vector2(0, -8), new Vector2(16, 14), 5), Shapes.Polygon(q, [new(-16, 0), new(16, 0), new(0, 28)]), 3f) * scale;
        };
        a.Body(shield, HeroFigure.Steel(pal), 3f, 72, 124);
        // Adding 5 shrinks the shape by 5 units, which leaves a steel rim around the coloured
        // field.
        a.Fill(p => shield(p) + 5f, pal.Light);
        // The cross has fixed sizes and does not follow scale. At 0.5 the shield ends at y 106
        // while the cross reaches past 110, so check it when using small shields.
        a.Fill(p => Shapes.Union(Shapes.Capsule(p, new Vector2(x, 78), new Vector2(x, 110), 2.5f), Shapes.Capsule(p, new Vector2(x - 10, 88), new Vector2(x + 10, 88), 2.5f)), pal.Accent);
    }

    public static void Book(ArtPainter a, Palette pal, float x)
    {
        // The spine at x lies 6 lower than the outer edges, which makes the book look open.
        SignedDistance book = p => Shapes.Polygon(p, [new(x - 18, 96), new(x, 102), new(x + 18, 96), new(x + 18, 116), new(x, 122), new(x - 18, 116)]);
        a.Body(book, pal, 3f, 96, 122);
        // Each page stops 1 unit short of x, so a strip of the cover stays visible as the fold.
        a.Fill(p => Shapes.Polygon(p, [new(x - 15, 99), new(x - 1, 104), new(x - 1, 118), new(x - 15, 113)]), Rgba.FromHex(0xFFF8E6));
        a.Fill(p => Shapes.Polygon(p, [new(x + 1, 104), new(x + 15, 99), new(x + 15, 113), new(x + 1, 118)]), Rgba.FromHex(0xFFF8E6));
        // Painted last on purpose, so the light falls over the pages and not behind them.
        a.Glow(p => Shapes.Circle(p, new Vector2(x, 96), 4), 12, pal.Glow);
    }

    public static void Lantern(ArtPainter a, Palette pal, float x)
    {
        a.Fill(p => Shapes.Capsule(p, new Vector2(x, 62), new Vector2(x, 78), 1.5f), pal.Outline);
        // Kept as a shape of its own, because the glow should come from the lamp alone while the
        // body adds the roof.
        SignedDistance lamp = p => Shapes.RoundedBox(p, new Vector2(x, 92), new Vector2(10, 14), 4);
        a.Glow(lamp, 16, pal.Glow.WithAlpha(0.9f));
        // The roof, from y 70 to 80, covers the lower end of the cord, which is why the cord is
        // painted first.
        a.Body(p => Shapes.Union(lamp(p), Shapes.Polygon(p, [new(x - 10, 80), new(x, 70), new(x + 10, 80)])), HeroFigure.Steel(pal), 3f, 70, 106);
        a.Fill(p => Shapes.RoundedBox(p, new Vector2(x, 92), new Vector2(6, 10), 3), pal.Highlight);
        a.Fill(p => Shapes.Circle(p, new Vector2(x, 94), 3.5f), pal.Accent);
    }

    /// <summary>An orb floating over an open hand.</summary>
    public static void FloatingOrb(ArtPainter a, Palette pal, Vector2 c, float radius)
    {
        a.Glow(p => Shapes.Circle(p, c, radius), 16, pal.Glow.WithAlpha(0.9f));
        a.Body(p => Shapes.Circle(p, c, radius), new Palette(Rgba.White, pal.Highlight, pal.Light, pal.Dark, pal.Outline, pal.Glow, pal.Accent), 2.5f, c.Y - radius, c.Y + radius);
        // The hand's centre is 10 below the orb's lower edge and the hand is 5 high to each side,
        // so a gap of 5 stays between them for any radius.
        a.Fill(p => Shapes.Ellipse(p, c + new Vector2(0, radius + 10), new Vector2(12, 5)), HeroFigure.Skin);
    }

    /// <summary>A short rod topped with a star or gem.</summary>
    public static void Sceptre(ArtPainter a, Palette pal, float x, float top, Rgba jewel)
    {
        a.Body(p => Shapes.Capsule(p, new Vector2(x, top + 8), new Vector2(x, 116), 3), Palette.Holy, 2f, top, 116);
        // Star returns a ready distance function, so unlike the other shapes it needs no lambda
        // around it.
        SignedDistance star = Shapes.Star(new Vector2(x, top), 11, 5, 4);
        a.Glow(star, 10, jewel.WithAlpha(0.8f));
        // The star grown by 2.5 goes down first and shows as an outline around the jewel.
        a.Fill(p => star(p) - 2.5f, Palette.Holy.Outline);
        a.Fill(star, jewel);
    }

    /// <summary>Big fists raised at both sides, for the stone and forge giants.</summary>
    public static void Fists(ArtPainter a, Palette pal)
    {
        // The fists have fixed places, mirrored about x 64, and take x 4 to 32 and 96 to 124.
        SignedDistance fists = p => Shapes.Union(
            Shapes.RoundedBox(p, new Vector2(18, 92), new Vector2(14, 13), 6),
            Shapes.RoundedBox(p, new Vector2(110, 92), new Vector2(14, 13), 6));
        a.Body(fists, pal, 3f, 78, 106);
        for (int i = 0; i < 3; i++)
        {
            // Gives y 86, 92 and 98, all within the fists' height of 79 to 105; one pass draws the
            // same finger line on both hands.
            float y = 86 + i * 6;
            a.Fill(p => Shapes.Union(Shapes.Capsule(p, new Vector2(8, y), new Vector2(20, y), 1), Shapes.Capsule(p, new Vector2(108, y), new Vector2(120, y), 1)), pal.Outline);
        }
    }
}
