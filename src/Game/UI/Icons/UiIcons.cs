/*
 * Paints small square pictures from signed distance shapes and stores them in a sprite registry
 * under their key. Get asks the registry first and only on a miss runs Paint, which has fixed
 * drawings for the named keys and otherwise chooses a look by the key's prefix. Those generated
 * looks come from a hash of the whole key, prefix included, so a key looks the same in every run,
 * and renaming it can change its picture.
 */
using System.Numerics;
using Runetap.Engine.Graphics;
using Runetap.Game.Art;

namespace Runetap.Game.UI.Icons;

/// <summary>
/// Pictures of the screens, painted on first use: skill portraits (a badge in the element's colours with a sign
/// of its own per skill), milestone bonus signs, the lock, the gear and the menu signs.
/// </summary>
public static class UiIcons
{
    /// <summary>
    /// The drawings use fixed coordinates around the centre (48, 48), so changing this alone
    /// resizes the canvas but not the shapes.
    /// </summary>
    public const int Size = 96;
    public const string Lock = "ui.lock";
    public const string Gear = "ui.gear";
    public const string Close = "ui.close";

    public static Sprite Get(SpriteRegistry sprites, string key)
    {
        if (sprites.TryGet(key, out var sprite)) return sprite;
        var canvas = new PixelCanvas(Size, Size);
        Paint(new ArtPainter(canvas), key);
        return sprites.Add(key, canvas);
    }

    private static void Paint(ArtPainter a, string key)
    {
        var c = new Vector2(48, 48);
        switch (key)
        {
            case Lock:
                // The lower end of this ring is hidden by the body, which is filled after it; the
                // keyhole goes last, on top of both.
                a.Fill(p => Sdf.Subtract(Sdf.RoundedBox(p, new Vector2(48, 34), new Vector2(20, 22), 16), Sdf.RoundedBox(p, new Vector2(48, 36), new Vector2(11, 16), 10)), new Rgba(200, 200, 215));
                a.Fill(p => Sdf.RoundedBox(p, new Vector2(48, 62), new Vector2(30, 24), 6), new Rgba(235, 190, 70));
                a.Fill(p => Sdf.Circle(p, new Vector2(48, 60), 6), new Rgba(90, 60, 20));
                return;
            case Gear:
                a.Fill(p => Sdf.Subtract(Gear8(p, c), Sdf.Circle(p, c, 13)), new Rgba(230, 230, 240));
                return;
            case Close:
                a.Fill(p => Sdf.Union(Sdf.Capsule(p, new Vector2(28, 28), new Vector2(68, 68), 8), Sdf.Capsule(p, new Vector2(68, 28), new Vector2(28, 68), 8)), Rgba.White);
                return;
        }

        // A key with neither prefix is no error: it gets an earth-coloured badge with a sign from
        // its hash.
        if (key.StartsWith("skill.", StringComparison.Ordinal)) Skill(a, key);
        else if (key.StartsWith("bonus.", StringComparison.Ordinal)) Bonus(a, key);
        else Badge(a, Palette.Earth, Hash(key));
    }

    /// <summary>
    /// The teeth start at 26, inside the disc of radius 28, so no gap shows, and reach 38 + 7 = 45
    /// from the centre, just within the 48 available.
    /// </summary>
    private static float Gear8(Vector2 p, Vector2 c)
    {
        float d = Sdf.Circle(p, c, 28);
        for (int i = 0; i < 8; i++)
        {
            float angle = i * MathF.PI / 4f;
            var dir = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            d = Sdf.Union(d, Sdf.Capsule(p, c + dir * 26, c + dir * 38, 7));
        }

        return d;
    }

    private static void Skill(ArtPainter a, string key)
    {
        int hash = Hash(key);
        Palette palette = (hash % 4) switch { 0 => Palette.Fire, 1 => Palette.Ice, 2 => Palette.Holy, _ => Palette.Shadow };
        Badge(a, palette, hash);
    }

    private static void Bonus(ArtPainter a, string key)
    {
        // The first match wins, wherever the word stands in the key: one with both "fire" and
        // "ice" gets the fire palette.
        Palette palette = key switch
        {
            _ when key.Contains("fire", StringComparison.Ordinal) => Palette.Fire,
            _ when key.Contains("ice", StringComparison.Ordinal) => Palette.Ice,
            _ when key.Contains("light", StringComparison.Ordinal) || key.Contains("coins", StringComparison.Ordinal) => Palette.Holy,
            _ when key.Contains("dark", StringComparison.Ordinal) || key.Contains("chaos", StringComparison.Ordinal) => Palette.Shadow,
            _ => Palette.Earth,
        };
        var c = new Vector2(48, 48);
        a.Shadow(p => Sdf.Circle(p, c, 40), new Vector2(0, 3), 4, new Rgba(0, 0, 0, 110));
        a.Body(p => Sdf.Circle(p, c, 40), palette, 3f, 8f, 88f);
        Sign(a, Hash(key), c, 22, palette.Highlight);
    }

    /// <summary>A rounded badge with a sign: a star or polygon whose points and turn come from the key.</summary>
    private static void Badge(ArtPainter a, Palette palette, int hash)
    {
        var c = new Vector2(48, 48);
        // Layers go back to front: shadow, body, glow, then the sign.
        a.Shadow(p => Sdf.RoundedBox(p, c, new Vector2(40, 40), 18), new Vector2(0, 4), 5, new Rgba(0, 0, 0, 120));
        a.Body(p => Sdf.RoundedBox(p, c, new Vector2(40, 40), 18), palette, 3f, 8f, 88f);
        a.Glow(p => Sdf.Circle(p, c, 18), 10, palette.Glow.WithAlpha(0.5f));
        Sign(a, hash, c, 26, palette.Highlight);
    }

    private static void Sign(ArtPainter a, int hash, Vector2 c, float radius, Rgba color)
    {
        // Hash 23 gives 3 + 3 = 6 points, inner radius 0.45 (23 / 5 = 4, even) and a turn of 2 *
        // 0.2 = 0.4 radians. Only hash % 70 matters here, so different keys can share a sign.
        int points = 3 + hash % 5;
        float inner = (hash / 5 % 2 == 0) ? 0.45f : 0.8f;
        float turn = hash % 7 * 0.2f;
        var vertices = new Vector2[points * 2];
        for (int i = 0; i < vertices.Length; i++)
        {
            // Outer and inner corners alternate, half a point apart, hence two vertices per point.
            float angle = -MathF.PI / 2f + turn + i * MathF.PI / points;
            float r = i % 2 == 0 ? radius : radius * inner;
            vertices[i] = c + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * r;
        }

        a.Fill(p => Sdf.Polygon(p, vertices), color);
        a.Fill(p => Sdf.Circle(p, c, radius * 0.22f), new Rgba(255, 255, 255, 200));
    }

    // A stable hash (string.GetHashCode differs between runs).
    private static int Hash(string key)
    {
        // FNV-1a over UTF-16 units, relying on uint multiplication wrapping around. The mask
        // clears the sign bit, because a negative remainder would break the point count in Sign
        // and the palette choice in Skill.
        uint h = 2166136261;
        foreach (char ch in key) h = (h ^ ch) * 16777619;
        return (int)(h & 0x7FFFFFFF);
    }
}
