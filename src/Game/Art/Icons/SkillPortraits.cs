using System.Numerics;
using Runetap.Engine.Graphics;

namespace Runetap.Game.Art.Icons;

/// <summary>
/// Portraits of the skills: eight kinds of figure, each painted in the palette of the skill's element, so a row
/// of four skills of one kind reads as one family in four colours. The background stays clear: the row puts the
/// portrait on its own badge, and a darkened preview becomes a clean silhouette.
/// </summary>
internal static class SkillPortraits
{
    public const int Size = 128;
    public const int Kinds = 8;

    private static readonly Vector2 C = new(64, 66);

    public static void Paint(ArtPainter a, int kind, Palette pal)
    {
        switch (kind % Kinds)
        {
            case 0: Spirit(a, pal); break;
            case 1: Hooded(a, pal); break;
            case 2: PointedHat(a, pal); break;
            case 3: Golem(a, pal); break;
            case 4: Knight(a, pal); break;
            case 5: Crowned(a, pal); break;
            case 6: Beast(a, pal); break;
            default: Sovereign(a, pal); break;
        }
    }

    private static void Spirit(ArtPainter a, Palette pal)
    {
        SignedDistance body = p => Shapes.SmoothUnion(Shapes.Circle(p, C + new Vector2(0, 10), 34), Shapes.Polygon(p, [new(40, 60), new(64, 12), new(88, 60)]), 14f);
        a.Glow(body, 14, pal.Glow.WithAlpha(0.55f));
        a.Body(body, pal, 4f, 12f, 112f);
        a.Eye(new Vector2(52, 76), 9, pal.Dark, new Vector2(0.2f, 0.2f));
        a.Eye(new Vector2(76, 76), 9, pal.Dark, new Vector2(0.2f, 0.2f));
        a.Fill(p => Shapes.Subtract(Shapes.Circle(p, new Vector2(64, 92), 7), Shapes.Circle(p, new Vector2(64, 86), 8)), pal.Outline);
    }

    private static void Hooded(ArtPainter a, Palette pal)
    {
        SignedDistance hood = p => Shapes.SmoothUnion(Shapes.Circle(p, C, 42), Shapes.Polygon(p, [new(30, 80), new(64, 10), new(98, 80)]), 10f);
        a.Glow(hood, 10, pal.Glow.WithAlpha(0.4f));
        a.Body(hood, pal, 4f, 12f, 112f);
        a.Fill(p => Shapes.Ellipse(p, C + new Vector2(0, 8), new Vector2(27, 29)), pal.Outline);
        a.Fill(p => Shapes.Ellipse(p, C + new Vector2(0, 12), new Vector2(22, 23)), Rgba.FromHex(0xF3D2B0));
        a.Fill(p => Shapes.Circle(p, new Vector2(55, 76), 4), pal.Outline);
        a.Fill(p => Shapes.Circle(p, new Vector2(73, 76), 4), pal.Outline);
        a.Fill(p => Shapes.Capsule(p, new Vector2(100, 24), new Vector2(108, 104), 3), pal.Accent);
    }

    private static void PointedHat(ArtPainter a, Palette pal)
    {
        a.Fill(p => Shapes.Ellipse(p, new Vector2(64, 82), new Vector2(28, 30)) - 4f, pal.Outline);
        a.Fill(p => Shapes.Ellipse(p, new Vector2(64, 82), new Vector2(28, 30)), Rgba.FromHex(0xF3D2B0));
        a.Fill(p => Shapes.Circle(p, new Vector2(54, 84), 4), pal.Outline);
        a.Fill(p => Shapes.Circle(p, new Vector2(74, 84), 4), pal.Outline);
        SignedDistance hat = p => Shapes.Union(
            Shapes.Polygon(p, [new(38, 62), new(74, 6), new(92, 62)]),
            Shapes.Ellipse(p, new Vector2(64, 62), new Vector2(44, 9)));
        a.Glow(hat, 10, pal.Glow.WithAlpha(0.45f));
        a.Body(hat, pal, 4f, 6f, 72f);
        a.Fill(p => Shapes.Circle(p, new Vector2(74, 10), 6), pal.Accent);
    }

    private static void Golem(ArtPainter a, Palette pal)
    {
        SignedDistance head = p => Shapes.RoundedBox(p, C + new Vector2(0, 4), new Vector2(42, 40), 14);
        a.Glow(head, 12, pal.Glow.WithAlpha(0.45f));
        a.Body(head, pal, 4f, 24f, 112f);
        a.Fill(p => Shapes.RoundedBox(p, new Vector2(64, 62), new Vector2(32, 9), 4), pal.Outline);
        a.Glow(p => Shapes.Circle(p, new Vector2(50, 62), 4), 10, pal.Accent);
        a.Glow(p => Shapes.Circle(p, new Vector2(78, 62), 4), 10, pal.Accent);
        a.Fill(p => Shapes.Capsule(p, new Vector2(40, 40), new Vector2(58, 48), 3), pal.Shade);
        a.Fill(p => Shapes.RoundedBox(p, new Vector2(64, 92), new Vector2(18, 5), 3), pal.Outline);
    }

    private static void Knight(ArtPainter a, Palette pal)
    {
        SignedDistance plume = p => Shapes.SmoothUnion(Shapes.Circle(p, new Vector2(64, 22), 12), Shapes.Circle(p, new Vector2(80, 16), 9), 8f);
        a.Body(plume, new Palette(pal.Highlight, pal.Accent, pal.Light, pal.Dark, pal.Outline, pal.Glow, pal.Accent), 3f, 4f, 34f);
        SignedDistance helm = p => Shapes.SmoothUnion(Shapes.Circle(p, C, 38), Shapes.RoundedBox(p, C + new Vector2(0, 22), new Vector2(32, 22), 10), 10f);
        a.Glow(helm, 10, pal.Glow.WithAlpha(0.4f));
        a.Body(helm, new Palette(Rgba.White, Rgba.FromHex(0xD8DEE8), Rgba.FromHex(0x8C96A8), Rgba.FromHex(0x4E566A), pal.Outline, pal.Glow, pal.Accent), 4f, 28f, 112f);
        a.Fill(p => Shapes.RoundedBox(p, new Vector2(64, 66), new Vector2(28, 6), 3), pal.Outline);
        a.Fill(p => Shapes.RoundedBox(p, new Vector2(64, 84), new Vector2(4, 16), 2), pal.Outline);
        a.Fill(p => Shapes.Circle(p, new Vector2(64, 40), 6), pal.Light);
    }

    private static void Crowned(ArtPainter a, Palette pal)
    {
        SignedDistance head = p => Shapes.Ellipse(p, C + new Vector2(0, 10), new Vector2(36, 38));
        a.Glow(head, 14, pal.Glow.WithAlpha(0.5f));
        a.Body(head, pal, 4f, 30f, 112f);
        a.Fill(p => Shapes.Ellipse(p, C + new Vector2(0, 14), new Vector2(24, 24)), pal.Outline);
        a.Glow(p => Shapes.Circle(p, new Vector2(54, 78), 4), 10, pal.Accent);
        a.Glow(p => Shapes.Circle(p, new Vector2(74, 78), 4), 10, pal.Accent);
        a.Fill(p => Shapes.Circle(p, new Vector2(54, 78), 4), Rgba.White);
        a.Fill(p => Shapes.Circle(p, new Vector2(74, 78), 4), Rgba.White);
        SignedDistance crown = p => Shapes.Polygon(p, [new(34, 44), new(38, 14), new(52, 32), new(64, 8), new(76, 32), new(90, 14), new(94, 44)]);
        a.Body(crown, Palette.Holy, 3f, 8f, 44f);
        a.Fill(p => Shapes.Circle(p, new Vector2(64, 34), 5), pal.Accent);
    }

    private static void Beast(ArtPainter a, Palette pal)
    {
        SignedDistance horns = p => Shapes.Union(
            Shapes.Polygon(p, [new(36, 50), new(14, 8), new(50, 38)]),
            Shapes.Polygon(p, [new(92, 50), new(114, 8), new(78, 38)]));
        a.Body(horns, new Palette(Rgba.White, Rgba.FromHex(0xFFF0D8), Rgba.FromHex(0xB89B7A), Rgba.FromHex(0x6B5642), pal.Outline, pal.Glow, pal.Accent), 3f, 8f, 50f);
        SignedDistance head = p => Shapes.SmoothUnion(Shapes.Circle(p, new Vector2(64, 58), 36), Shapes.RoundedBox(p, new Vector2(64, 94), new Vector2(24, 18), 12), 14f);
        a.Glow(head, 12, pal.Glow.WithAlpha(0.45f));
        a.Body(head, pal, 4f, 22f, 114f);
        a.Fill(p => Shapes.Ellipse(p, new Vector2(48, 56), new Vector2(9, 6)), pal.Accent);
        a.Fill(p => Shapes.Ellipse(p, new Vector2(80, 56), new Vector2(9, 6)), pal.Accent);
        a.Fill(p => Shapes.Ellipse(p, new Vector2(48, 56), new Vector2(3, 6)), pal.Outline);
        a.Fill(p => Shapes.Ellipse(p, new Vector2(80, 56), new Vector2(3, 6)), pal.Outline);
        a.Fill(p => Shapes.Circle(p, new Vector2(56, 96), 4), pal.Outline);
        a.Fill(p => Shapes.Circle(p, new Vector2(72, 96), 4), pal.Outline);
    }

    private static void Sovereign(ArtPainter a, Palette pal)
    {
        a.Glow(p => MathF.Abs(Shapes.Circle(p, new Vector2(64, 56), 50)) - 3f, 10, pal.Glow.WithAlpha(0.8f));
        a.Fill(p => MathF.Abs(Shapes.Circle(p, new Vector2(64, 56), 50)) - 3f, pal.Glow);
        SignedDistance wings = p => Shapes.Union(
            Shapes.Polygon(p, [new(40, 80), new(6, 40), new(14, 96)]),
            Shapes.Polygon(p, [new(88, 80), new(122, 40), new(114, 96)]));
        a.Body(wings, new Palette(Rgba.White, pal.Highlight, pal.Light, pal.Dark, pal.Outline, pal.Glow, pal.Accent), 3f, 40f, 96f);
        a.Fill(p => Shapes.Ellipse(p, new Vector2(64, 76), new Vector2(28, 32)) - 4f, pal.Outline);
        a.Fill(p => Shapes.Ellipse(p, new Vector2(64, 76), new Vector2(28, 32)), Rgba.FromHex(0xF6DCC0));
        a.Fill(p => Shapes.Capsule(p, new Vector2(52, 76), new Vector2(56, 76), 3), pal.Outline);
        a.Fill(p => Shapes.Capsule(p, new Vector2(72, 76), new Vector2(76, 76), 3), pal.Outline);
        SignedDistance crown = p => Shapes.Polygon(p, [new(40, 50), new(44, 22), new(56, 38), new(64, 16), new(72, 38), new(84, 22), new(88, 50)]);
        a.Body(crown, Palette.Holy, 3f, 16f, 50f);
        a.Fill(p => Shapes.Circle(p, new Vector2(64, 42), 5), pal.Accent);
    }
}
