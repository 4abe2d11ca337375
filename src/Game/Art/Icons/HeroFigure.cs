/*
 * Builds the body parts of a hero portrait from signed distance shapes and hands them to an
 * ArtPainter, in a space where y grows downward and the chest or robe is cut off at y 124. Methods
 * paint as they are called and later paint covers earlier, so the caller's order sets the depth:
 * wings, collar, aura and rays come before the shoulders and face. No state is kept between calls.
 * What the parts share is Head, from which face, skull, ears, aura and rays are measured, as is
 * the headgear. Steel, Bone and Wood turn a hero's palette into that of a material.
 */
using System.Numerics;
using Runetap.Engine.Graphics;

namespace Runetap.Game.Art.Icons;

/// <summary>
/// The body of a hero portrait: shoulders, a head and its face, and what stands behind them (wings, a cape,
/// an aura). Heroes are busts, never whole round bodies, so none of them can be mistaken for an enemy.
/// </summary>
internal static class HeroFigure
{
    /// <summary>
    /// With radius 19 the head covers x 45 to 83 and y 39 to 77. Moving this point moves the face
    /// and what is measured from it, but shoulders, robe, wings and collar have fixed coordinates
    /// and would stay behind.
    /// </summary>
    public static readonly Vector2 Head = new(64, 58);
    /// <summary>
    /// Must stay a const, because Face uses it as a default argument.
    /// </summary>
    public const float HeadRadius = 19f;

    public static readonly Rgba Skin = Rgba.FromHex(0xF3D2B0);
    public static readonly Rgba Tan = Rgba.FromHex(0xC98D62);
    public static readonly Rgba Frost = Rgba.FromHex(0xD6F1FF);
    public static readonly Rgba Ash = Rgba.FromHex(0x9A8FA8);

    /// <summary>
    /// Replaces the four body tones, lightest first, and keeps the hero's outline, glow and accent,
    /// so the metal still matches the rest of the portrait. Bone and Wood work the same way.
    /// </summary>
    public static Palette Steel(Palette pal) => new(Rgba.White, Rgba.FromHex(0xD8DEE8), Rgba.FromHex(0x8C96A8), Rgba.FromHex(0x4E566A), pal.Outline, pal.Glow, pal.Accent);

    public static Palette Bone(Palette pal) => new(Rgba.White, Rgba.FromHex(0xFFF4DE), Rgba.FromHex(0xC9B697), Rgba.FromHex(0x7A6A52), pal.Outline, pal.Glow, pal.Accent);

    public static Palette Wood(Palette pal) => new(Rgba.FromHex(0xE9C9A0), Rgba.FromHex(0xA9764A), Rgba.FromHex(0x6E4727), Rgba.FromHex(0x4A2E17), pal.Outline, pal.Glow, pal.Accent);

    /// <summary>Shoulders and chest, <paramref name="halfWidth"/> wide each side of the middle, cut off at the bottom.</summary>
    public static void Shoulders(ArtPainter a, Palette pal, float halfWidth, float top = 88f)
    {
        // Half the box height, chosen so that the box ends at y 144 for any top: top 88 gives 28,
        // and 88 + 56 = 144. The rounded lower corners then fall below the cut at 124 and the bust
        // gets a flat bottom edge.
        float h = (128f - top) * 0.5f + 8f;
        SignedDistance body = p => Shapes.Intersect(
            Shapes.RoundedBox(p, new Vector2(64, top + h), new Vector2(halfWidth, h), 20f),
            p.Y - 124f);
        a.Body(body, pal, 3f, top, 126f);
        a.Fill(p => Shapes.Polygon(p, [new(52, top + 2), new(76, top + 2), new(64, top + 20)]), pal.Shade);
    }

    /// <summary>A long robe that widens to the bottom.</summary>
    public static void Robe(ArtPainter a, Palette pal, float halfWidth)
    {
        // The polygon runs on to y 130 so that the cut at 124 leaves a flat hem. halfWidth is
        // reached only at 130; a value of 41 shows as 38 at the cut. The blended circle softens
        // the neckline.
        SignedDistance robe = p => Shapes.Intersect(
            Shapes.SmoothUnion(Shapes.Polygon(p, [new(64 - 18, 84), new(64 + 18, 84), new(64 + halfWidth, 130), new(64 - halfWidth, 130)]), Shapes.Circle(p, new Vector2(64, 90), 16), 6f),
            p.Y - 124f);
        a.Body(robe, pal, 3f, 80f, 126f);
        a.Fill(p => Shapes.Capsule(p, new Vector2(64, 92), new Vector2(64, 122), 2f), pal.Shade);
    }

    /// <summary>
    /// The radius changes just the disc, as eyes and mouth keep fixed offsets. The mouth reaches
    /// about 13 units from the middle, so a smaller radius would let it stick out.
    /// </summary>
    public static void Face(ArtPainter a, Rgba skin, Palette pal, float radius = HeadRadius)
    {
        // A disc 3 units larger goes down first; the skin then covers all but its rim, which is
        // left as the outline.
        a.Fill(p => Shapes.Circle(p, Head, radius + 3f), pal.Outline);
        a.Fill(p => Shapes.Circle(p, Head, radius), skin);
        a.Fill(p => Shapes.Circle(p, Head + new Vector2(-7, 2), 2.6f), pal.Outline);
        a.Fill(p => Shapes.Circle(p, Head + new Vector2(7, 2), 2.6f), pal.Outline);
        a.Fill(p => Shapes.Capsule(p, Head + new Vector2(-4, 11), Head + new Vector2(4, 11), 1.3f), pal.Outline);
    }

    /// <summary>A face lost in shadow: only two glowing eyes show.</summary>
    public static void ShadowFace(ArtPainter a, Palette pal, Vector2 center, float radius)
    {
        a.Fill(p => Shapes.Ellipse(p, center, new Vector2(radius, radius * 1.05f)), pal.Outline);
        // The glows go on before the solid eyes, so the eyes keep a sharp edge over their own
        // light.
        a.Glow(p => Shapes.Circle(p, center + new Vector2(-7, 0), 2f), 7, pal.Accent);
        a.Glow(p => Shapes.Circle(p, center + new Vector2(7, 0), 2f), 7, pal.Accent);
        a.Fill(p => Shapes.Ellipse(p, center + new Vector2(-7, 0), new Vector2(3.5f, 2.5f)), pal.Accent);
        a.Fill(p => Shapes.Ellipse(p, center + new Vector2(7, 0), new Vector2(3.5f, 2.5f)), pal.Accent);
    }

    public static void Skull(ArtPainter a, Palette pal)
    {
        // A full head in place of Face: the cranium starts at y 37 and blends into a jaw that ends
        // at y 80.
        SignedDistance skull = p => Shapes.SmoothUnion(Shapes.Circle(p, Head + new Vector2(0, -2), 19), Shapes.RoundedBox(p, Head + new Vector2(0, 14), new Vector2(11, 8), 4), 6f);
        a.Body(skull, Bone(pal), 3f, 36f, 80f);
        a.Fill(p => Shapes.Circle(p, Head + new Vector2(-8, 0), 5.5f), pal.Outline);
        a.Fill(p => Shapes.Circle(p, Head + new Vector2(8, 0), 5.5f), pal.Outline);
        a.Fill(p => Shapes.Circle(p, Head + new Vector2(-8, 0), 2f), pal.Accent);
        a.Fill(p => Shapes.Circle(p, Head + new Vector2(8, 0), 2f), pal.Accent);
        a.Fill(p => Shapes.Polygon(p, [Head + new Vector2(-3, 12), Head + new Vector2(3, 12), Head + new Vector2(0, 7)]), pal.Outline);
    }

    public static void PointedEars(ArtPainter a, Rgba skin, Palette pal, float length)
    {
        // The tip moves out by length and up by 0.4 of it: length 10 puts it 24 to the side and 16
        // above the middle of the head. The inner corners lie within the head's radius, so a face
        // painted afterwards hides the roots.
        SignedDistance ears = p => Shapes.Union(
            Shapes.Polygon(p, [Head + new Vector2(-14, -4), Head + new Vector2(-14 - length, -12 - length * 0.4f), Head + new Vector2(-14, 8)]),
            Shapes.Polygon(p, [Head + new Vector2(14, -4), Head + new Vector2(14 + length, -12 - length * 0.4f), Head + new Vector2(14, 8)]));
        // Subtracting 3 from a distance grows the shape by 3 units, which makes the outline.
        a.Fill(p => ears(p) - 3f, pal.Outline);
        a.Fill(ears, skin);
    }

    /// <summary>Wings behind the shoulders: feathered and layered.</summary>
    public static void FeatherWings(ArtPainter a, Palette pal, float span, float lift)
    {
        // Moves each tone one step lighter, so the wings come out paler than anything painted with
        // pal itself.
        var wing = new Palette(Rgba.White, pal.Highlight, pal.Light, pal.Dark, pal.Outline, pal.Glow, pal.Accent);
        for (int side = -1; side <= 1; side += 2)
        {
            // Declared inside the loop so each lambda holds its own side; a for variable is shared
            // by the lambdas that capture it.
            float s = side;
            SignedDistance feathers = p =>
            {
                float d = float.MaxValue;
                for (int i = 0; i < 3; i++)
                {
                    // Each lower feather is 9 shorter, 22 lower and 1 thinner. Span 56 with lift 0
                    // puts the tips 56, 47 and 38 from the middle, at y 40, 62 and 84.
                    float reach = span - i * 9f;
                    Vector2 root = new(64 + s * 20, 92);
                    Vector2 tip = new(64 + s * reach, 40 - lift + i * 22f);
                    d = MathF.Min(d, Shapes.Capsule(p, root, tip, 9f - i));
                }

                return d;
            };
            a.Body(feathers, wing, 3f, 20f, 110f);
        }
    }

    /// <summary>Leathery wings with pointed ribs, as a drake's.</summary>
    public static void LeatherWings(ArtPainter a, Palette pal)
    {
        // The two polygons mirror each other about x 64, so matching x values add up to 128;
        // change both together.
        SignedDistance wings = p => Shapes.Union(
            Shapes.Polygon(p, [new(48, 84), new(10, 22), new(22, 58), new(6, 70), new(26, 86), new(14, 104)]),
            Shapes.Polygon(p, [new(80, 84), new(118, 22), new(106, 58), new(122, 70), new(102, 86), new(114, 104)]));
        // Here the tones move one step darker, and Outline fills the place below Shade.
        a.Body(wings, new Palette(pal.Highlight, pal.Dark, pal.Shade, pal.Outline, pal.Outline, pal.Glow, pal.Accent), 3f, 20f, 104f);
    }

    /// <summary>A ring of light behind the head.</summary>
    public static void Aura(ArtPainter a, Rgba color, float radius, float width)
    {
        // The absolute distance less width turns the circle into a ring, with width counted to
        // both sides: radius 30 and width 2 cover 28 to 32.
        a.Glow(p => MathF.Abs(Shapes.Circle(p, Head, radius)) - width, 8, color.WithAlpha(0.7f));
        a.Fill(p => MathF.Abs(Shapes.Circle(p, Head, radius)) - width, color);
    }

    /// <summary>Straight rays around the head, as the sun's.</summary>
    public static void Rays(ArtPainter a, Palette pal, int count, float inner, float outer)
    {
        for (int i = 0; i < count; i++)
        {
            // Runs from π to 2π, which with y downward is the upper half, from left over the top
            // to right. Five rays stand 45 degrees apart. The count must not be 1, as the step
            // divides by count - 1.
            float angle = MathF.PI + i * MathF.PI / (count - 1);
            var d = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            a.Fill(p => Shapes.Capsule(p, Head + d * inner, Head + d * outer, 4f), pal.Outline);
            a.Fill(p => Shapes.Capsule(p, Head + d * inner, Head + d * outer, 2.2f), pal.Light);
        }
    }

    /// <summary>A cape with a high collar standing up behind the head.</summary>
    public static void HighCollar(ArtPainter a, Palette pal)
    {
        // The middle dips only to y 60, behind the head, so the face has to be painted after the
        // collar.
        SignedDistance collar = p => Shapes.Polygon(p, [new(30, 96), new(22, 44), new(50, 66), new(64, 60), new(78, 66), new(106, 44), new(98, 96)]);
        a.Body(collar, new Palette(pal.Highlight, pal.Dark, pal.Shade, pal.Outline, pal.Outline, pal.Glow, pal.Accent), 3f, 44f, 96f);
    }
}
