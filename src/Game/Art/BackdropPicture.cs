/*
 * Paints the field scene in a single call of Paint, in the picture's own units of 270 by 480. Each
 * layer blends over the ones before it, so the order of calls is the order of depth: colour
 * gradient, seeded dots, crescent, two layers bounded by sine curves, ground, and last the flat
 * stage. A fixed seed places the dots and flecks, so each run gives the same picture.
 */
using System.Numerics;
using Runetap.Engine.Graphics;

namespace Runetap.Game.Art;

/// <summary>
/// The field behind the enemies, painted small and drawn stretched over the whole screen (its softness reads as
/// depth). The ground line sits where the enemies stand; the picture is tinted per stage by the backdrop.
/// </summary>
internal static class BackdropPicture
{
    public const int Width = 270;
    public const int Height = 480;
    public const float GroundY = 270f;

    public static void Paint(ArtPainter a)
    {
        Rgba top = Rgba.FromHex(0x1B1640);
        Rgba middle = Rgba.FromHex(0x4A2F6E);
        Rgba horizon = Rgba.FromHex(0xE08A7A);
        a.Fill(_ => -1f, p =>
        {
            // The two blends meet at t = 0.6, y = 162. Below GroundY t passes 1, but the ground
            // painted later covers all from y = 264 down.
            float t = p.Y / GroundY;
            return t < 0.6f ? Rgba.Lerp(top, middle, t / 0.6f) : Rgba.Lerp(middle, horizon, (t - 0.6f) / 0.4f);
        });

        // The generator relies on uint wrap-around: the first step gives 3554416254, so x = 174.
        // The ground flecks go on from the same seed, so changing the number of dots here moves
        // them too.
        uint seed = 12345;
        for (int i = 0; i < 46; i++)
        {
            seed = seed * 1103515245 + 12345;
            float x = seed % Width;
            seed = seed * 1103515245 + 12345;
            float y = seed % 150;
            float r = 0.5f + i % 3 * 0.35f;
            var c = new Vector2(x, y);
            a.Fill(p => Shapes.Circle(p, c, r), Rgba.White.WithAlpha(0.35f + i % 4 * 0.15f));
        }

        var moon = new Vector2(206, 70);
        a.Glow(p => Shapes.Circle(p, moon, 16), 40, Rgba.FromHex(0xFFE6C0).WithAlpha(0.35f));
        a.Fill(p => Shapes.Subtract(Shapes.Circle(p, moon, 16), Shapes.Circle(p, moon + new Vector2(7, -5), 14)), Rgba.FromHex(0xFFF1D6));

        SignedDistance far = p => p.Y - (212f + 18f * MathF.Sin(p.X * 0.035f) + 10f * MathF.Sin(p.X * 0.11f + 1.3f));
        a.Fill(far, p => Rgba.Lerp(Rgba.FromHex(0x5C3F7A), Rgba.FromHex(0x8B5A86), Math.Clamp((p.Y - 190f) / 80f, 0f, 1f)));
        SignedDistance near = p => p.Y - (246f + 12f * MathF.Sin(p.X * 0.05f + 2f) + 6f * MathF.Sin(p.X * 0.13f));
        a.Fill(near, p => Rgba.Lerp(Rgba.FromHex(0x3A4E6E), Rgba.FromHex(0x2C3A55), Math.Clamp((p.Y - 236f) / 40f, 0f, 1f)));

        SignedDistance ground = p => GroundY - 6f - p.Y;
        a.Fill(ground, p => Rgba.Lerp(Rgba.FromHex(0x4F7A4A), Rgba.FromHex(0x23301F), Math.Clamp((p.Y - GroundY) / 140f, 0f, 1f)));
        for (int i = 0; i < 60; i++)
        {
            seed = seed * 1103515245 + 12345;
            float x = seed % Width;
            seed = seed * 1103515245 + 12345;
            float y = GroundY + seed % 180;
            var c = new Vector2(x, y);
            a.Fill(p => Shapes.Ellipse(p, c, new Vector2(2.5f, 1.2f)), Rgba.FromHex(0x6E9A5E).WithAlpha(0.5f));
        }

        // The shadow goes first, slightly larger and 4 lower, so that only its soft edge shows
        // round the slab.
        var stage = new Vector2(Width / 2f, GroundY + 2f);
        a.Shadow(p => Shapes.Ellipse(p, stage, new Vector2(74, 13)), new Vector2(0, 4), 6, new Rgba(0, 0, 0, 110));
        a.Fill(p => Shapes.Ellipse(p, stage, new Vector2(72, 12)), p => Rgba.Lerp(Rgba.FromHex(0x9C8F86), Rgba.FromHex(0x5E534F), Math.Clamp((p.Y - stage.Y + 12f) / 24f, 0f, 1f)));
        a.Fill(p => Shapes.Ellipse(p, stage - new Vector2(0, 3), new Vector2(62, 7)), Rgba.FromHex(0xB5A89C).WithAlpha(0.7f));
    }
}
