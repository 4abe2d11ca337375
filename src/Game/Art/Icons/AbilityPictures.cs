/*
 * Paints the pictures that AbilityIcons lists by key: it hands these methods over as delegates,
 * and its picture set calls them with a painter when a picture is needed. Pictures can be painted
 * in parallel, so the methods work only on the painter they receive, local values and read-only
 * colours and positions. Where an outline serves several layers, one SignedDistance, negative
 * inside, holds it so that shadow, glow and body line up, and details are added on top.
 */
using System.Numerics;
using Runetap.Engine.Graphics;

namespace Runetap.Game.Art.Icons;

/// <summary>Pictures of the spell characteristics, tap damage, prestige, runestones, mana and the window controls.</summary>
internal static class AbilityPictures
{
    private static readonly Vector2 C = new(48, 48);
    private static readonly Palette Steel = new(
        Rgba.White, Rgba.FromHex(0xDCE3EE), Rgba.FromHex(0x8F9AB0), Rgba.FromHex(0x505A72),
        Rgba.FromHex(0x161B2A), Rgba.FromHex(0xBFE3FF), Rgba.FromHex(0xFFD23F));

    public static void Hourglass(ArtPainter a)
    {
        SignedDistance glass = p => Shapes.Union(Shapes.Polygon(p, [new(26, 18), new(70, 18), new(48, 48)]), Shapes.Polygon(p, [new(48, 48), new(70, 78), new(26, 78)]));
        a.Shadow(glass, new Vector2(0, 3), 3, new Rgba(0, 0, 0, 110));
        a.Body(glass, Palette.Ice, 3f, 18f, 78f);
        a.Fill(p => Shapes.Polygon(p, [new(34, 74), new(62, 74), new(48, 58)]), Palette.Holy.Light);
        // Painted last so that the two bars, y 12 to 20 and 76 to 84, cover the flat edges of the
        // glass at 18 and 78.
        a.Fill(p => Shapes.Union(Shapes.RoundedBox(p, new Vector2(48, 16), new Vector2(26, 4), 3), Shapes.RoundedBox(p, new Vector2(48, 80), new Vector2(26, 4), 3)), Rgba.FromHex(0x8A5A2E));
    }

    public static void Cooldown(ArtPainter a)
    {
        a.Shadow(p => Shapes.Circle(p, C, 34), new Vector2(0, 3), 3, new Rgba(0, 0, 0, 110));
        a.Body(p => Shapes.Circle(p, C, 34), Steel, 3f, 14f, 82f);
        a.Fill(p => Shapes.Circle(p, C, 26), Palette.Ice.Outline);
        a.Fill(p => Shapes.Capsule(p, C, new Vector2(48, 28), 3.5f), Palette.Ice.Glow);
        a.Fill(p => Shapes.Capsule(p, C, new Vector2(62, 54), 3.5f), Palette.Ice.Glow);
        a.Fill(p => Shapes.Circle(p, C, 4), Rgba.White);
    }

    /// <summary>
    /// AbilityIcons registers this one drawing under both its SpellMana and Mana keys, so a change
    /// shows in both.
    /// </summary>
    public static void ManaDrop(ArtPainter a)
    {
        Palette pal = Palette.Ice with { Light = Rgba.FromHex(0x7FC4FF), Dark = Rgba.FromHex(0x2A5FD6), Shade = Rgba.FromHex(0x1A3A8F) };
        SignedDistance drop = p => Shapes.SmoothUnion(Shapes.Circle(p, new Vector2(48, 58), 24), Shapes.Polygon(p, [new(30, 48), new(48, 12), new(66, 48)]), 8f);
        a.Glow(drop, 10, pal.Glow.WithAlpha(0.5f));
        a.Body(drop, pal, 3f, 12f, 84f);
        a.Fill(p => Shapes.Ellipse(p, new Vector2(40, 56), new Vector2(5, 9)), Rgba.White.WithAlpha(0.7f));
    }

    public static void Fist(ArtPainter a)
    {
        Palette skin = new(Rgba.White, Rgba.FromHex(0xFBE0C4), Rgba.FromHex(0xE0A882), Rgba.FromHex(0xA86E50), Rgba.FromHex(0x3A2016), Palette.Holy.Glow, Palette.Holy.Accent);
        a.Glow(p => Shapes.Circle(p, new Vector2(48, 40), 26), 12, Palette.Fire.Glow.WithAlpha(0.6f));
        SignedDistance fist = p => Shapes.SmoothUnion(Shapes.RoundedBox(p, new Vector2(48, 44), new Vector2(24, 18), 10), Shapes.RoundedBox(p, new Vector2(50, 70), new Vector2(14, 12), 5), 4f);
        a.Shadow(fist, new Vector2(0, 3), 3, new Rgba(0, 0, 0, 110));
        a.Body(fist, skin, 3f, 22f, 84f);
        for (int i = 0; i < 3; i++)
        {
            // The fist is 48 wide, from 24 to 72, and creases at 36, 48 and 60 split it into four
            // fingers of 12. x is declared inside the loop, so each lambda captures its own value.
            float x = 36 + i * 12;
            a.Fill(p => Shapes.Capsule(p, new Vector2(x, 30), new Vector2(x, 44), 1.2f), skin.Shade);
        }
    }

    public static void PrestigeStar(ArtPainter a)
    {
        Palette pal = Palette.Shadow;
        a.Glow(p => Shapes.Circle(p, C, 30), 14, pal.Glow.WithAlpha(0.7f));
        SignedDistance shape = p =>
        {
            // A stack span cannot be captured by a lambda, so the corners are worked out inside
            // it, anew for each point asked about.
            Span<Vector2> v = stackalloc Vector2[10];
            for (int i = 0; i < 10; i++)
            {
                // Starts at -90 degrees, which is straight up with y growing downwards, and steps
                // by 36. Even corners lie 40 out and odd ones 17: the first is (48, 8), the second
                // about (58, 34).
                float angle = -MathF.PI / 2f + i * MathF.PI / 5f;
                float r = i % 2 == 0 ? 40f : 17f;
                v[i] = C + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * r;
            }

            return Shapes.Polygon(p, v);
        };
        a.Shadow(shape, new Vector2(0, 3), 3, new Rgba(0, 0, 0, 110));
        a.Body(shape, pal, 3f, 8f, 86f);
        a.Fill(p => Shapes.Circle(p, C, 9), pal.Accent);
    }

    public static void Runestone(ArtPainter a)
    {
        Palette stone = new(Rgba.FromHex(0xE6E1F0), Rgba.FromHex(0x9C93B5), Rgba.FromHex(0x5E5677), Rgba.FromHex(0x3A3450), Rgba.FromHex(0x16121F), Rgba.FromHex(0x6FF0FF), Rgba.FromHex(0x6FF0FF));
        SignedDistance shape = p => Shapes.Polygon(p, [new(30, 16), new(68, 20), new(78, 56), new(58, 84), new(24, 78), new(16, 44)]);
        a.Shadow(shape, new Vector2(0, 4), 4, new Rgba(0, 0, 0, 120));
        a.Body(shape, stone, 3f, 14f, 86f);
        SignedDistance rune = p => Shapes.Union(Shapes.Union(Shapes.Capsule(p, new Vector2(42, 30), new Vector2(42, 70), 3.5f), Shapes.Capsule(p, new Vector2(42, 34), new Vector2(58, 46), 3.5f)), Shapes.Capsule(p, new Vector2(42, 50), new Vector2(58, 62), 3.5f));
        // The glow comes first, or it would lie over the crisp strokes; both use the same distance
        // function and so stay aligned.
        a.Glow(rune, 8, stone.Glow.WithAlpha(0.7f));
        a.Fill(rune, stone.Accent);
    }

    public static void Cross(ArtPainter a)
    {
        a.Fill(p => Shapes.Union(Shapes.Capsule(p, new Vector2(24, 24), new Vector2(72, 72), 9), Shapes.Capsule(p, new Vector2(72, 24), new Vector2(24, 72), 9)), Rgba.White);
    }

    public static void Padlock(ArtPainter a)
    {
        // The shackle is a closed loop, 11 to 21 from its centre line. Its lower part reaches y
        // 61, but the body, painted afterwards from y 38 down, hides that and leaves only the
        // arch.
        a.Fill(p => MathF.Abs(Shapes.Capsule(p, new Vector2(48, 30), new Vector2(48, 40), 16)) - 5f, Steel.Dark);
        SignedDistance body = p => Shapes.RoundedBox(p, new Vector2(48, 60), new Vector2(26, 22), 7);
        a.Shadow(body, new Vector2(0, 3), 3, new Rgba(0, 0, 0, 120));
        a.Body(body, Palette.Holy, 3f, 38f, 84f);
        a.Fill(p => Shapes.Union(Shapes.Circle(p, new Vector2(48, 56), 6), Shapes.Capsule(p, new Vector2(48, 58), new Vector2(48, 70), 3)), Palette.Holy.Outline);
    }
}
