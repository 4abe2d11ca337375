/*
 * Paints the pictures for offers, chests and the calendar and lists them in one PictureSet under
 * their keys. The table's lambdas compose pictures from small painters: Gem and Coin take a centre
 * and a size, so they serve alone, in groups or on top of ChestBox, whose trim palette tells the
 * chests apart. Each painter works from back to front at literal coordinates on a 96 by 96 canvas
 * with y growing downwards, so the order of the calls decides what covers what.
 */
using System.Numerics;
using Runetap.Engine.Graphics;

namespace Runetap.Game.Art.Icons;

/// <summary>The pictures of offers, shop sets, the calendar and the chests, under the keys their content uses.</summary>
public static class OfferIcons
{
    public const string Gems = "offer.gems";
    public const string Coins = "offer.coins";
    public const string Chest = "offer.chest";
    public const string CoinChest = "offer.coin_chest";
    public const string Bundle = "offer.bundle";
    public const string Calendar = "offer.calendar";
    public const string NoAds = "offer.no_ads";
    public const string Check = "offer.check";
    /// <summary>
    /// The painters below use fixed coordinates around (48, 48) and don't read this value, so it
    /// can't be changed without redrawing them.
    /// </summary>
    public const int Size = 96;

    /// <summary>The set's pictures: what paints each, its size and the largest size it is drawn at.</summary>
    internal static readonly PictureSet Pictures = new(
    [
        new(Gems, Size, Size, IconPictures.Gem), // the purse's own gem, so a gem looks the same wherever it is paid or shown
        new("offer.gem_pack_small", Size, Size, a => Gem(a, new Vector2(48, 52), 0.8f)),
        new("offer.gem_pack_medium", Size, Size, a => { Gem(a, new Vector2(34, 56), 0.6f); Gem(a, new Vector2(62, 56), 0.6f); Gem(a, new Vector2(48, 38), 0.6f); }),
        new("offer.gem_pack_large", Size, Size, a => { ChestBox(a, Palette.Ice); Gem(a, new Vector2(48, 30), 0.55f); }),
        new(Coins, Size, Size, CoinPile),
        new(Chest, Size, Size, a => ChestBox(a, Palette.Holy)),
        new(CoinChest, Size, Size, a => { ChestBox(a, Palette.Earth); Coin(a, new Vector2(48, 30), 12); }),
        new(Bundle, Size, Size, Gift),
        new(Calendar, Size, Size, CalendarPage),
        new(NoAds, Size, Size, NoAdsSign),
        new(Check, Size, Size, CheckMark),
    ], drawnScale: 2.25f);

    /// <summary>
    /// Scales an outline around c: s = 0.8 at (48, 52) gives a gem from x = 27.2 to 68.8 and from y
    /// = 32.8 to 76. The shadow's offset and the glow's width don't scale, so they weigh more on a
    /// small gem.
    /// </summary>
    private static void Gem(ArtPainter a, Vector2 c, float s)
    {
        Vector2[] outline = [c + new Vector2(-26, -10) * s, c + new Vector2(-14, -24) * s, c + new Vector2(14, -24) * s, c + new Vector2(26, -10) * s, c + new Vector2(0, 30) * s];
        SignedDistance gem = p => Shapes.Polygon(p, outline);
        a.Shadow(gem, new Vector2(0, 3), 3, new Rgba(0, 0, 0, 110));
        // The purse gem's greens.
        a.Glow(gem, 6, Rgba.FromHex(0x7CF5C0).WithAlpha(0.5f));
        // The darker green fills the whole gem; the next fill covers only the upper four corners
        // with the light tone, which leaves the lower point dark as the second facet.
        a.Fill(gem, Rgba.FromHex(0x119E77));
        a.Fill(p => Shapes.Polygon(p, [outline[0], outline[1], outline[2], outline[3]]), Rgba.FromHex(0x7CF5C0));
        a.Fill(p => Shapes.Polygon(p, [c + new Vector2(-8, -22) * s, c + new Vector2(4, -22) * s, c + new Vector2(-2, -12) * s]), Rgba.White.WithAlpha(0.8f));
    }

    /// <summary>
    /// The darker disc 2 lower shows as the coin's edge. The inner ring lies at 0.65 of the radius,
    /// 10.4 for a coin of 16, but stays 3 wide at any size.
    /// </summary>
    private static void Coin(ArtPainter a, Vector2 c, float r)
    {
        a.Fill(p => Shapes.Circle(p, c + new Vector2(0, 2), r), Rgba.FromHex(0x8A5A14));
        a.Fill(p => Shapes.Circle(p, c, r), Rgba.FromHex(0xFFC83A));
        a.Fill(p => MathF.Abs(Shapes.Circle(p, c, r * 0.65f)) - 1.5f, Rgba.FromHex(0xD19A2A));
    }

    private static void CoinPile(ArtPainter a)
    {
        a.Glow(p => Shapes.Circle(p, new Vector2(48, 56), 30), 6, Palette.Holy.Glow.WithAlpha(0.35f));
        Coin(a, new Vector2(30, 64), 16);
        Coin(a, new Vector2(64, 64), 16);
        // Comes last so that it rests on the two lower coins, which it overlaps.
        Coin(a, new Vector2(47, 44), 18);
    }

    /// <summary>
    /// Uses only the trim's highlight, for the bands, and its outline, for the lock; the wood is
    /// the same for each chest. Callers add a gem or coin around y = 30 afterwards, since the lid,
    /// which starts at y = 28, would cover it otherwise.
    /// </summary>
    private static void ChestBox(ArtPainter a, Palette trim)
    {
        SignedDistance box = p => Shapes.RoundedBox(p, new Vector2(48, 60), new Vector2(34, 22), 5);
        a.Shadow(box, new Vector2(0, 4), 4, new Rgba(0, 0, 0, 120));
        // The lid reaches down to y = 52, but the box painted next begins at 38, so only the top
        // 10 stay in view. The band from 44 to 52 then crosses the box below that edge.
        a.Fill(p => Shapes.RoundedBox(p, new Vector2(48, 40), new Vector2(34, 12), 8), Rgba.FromHex(0x7A4A22));
        a.Fill(box, Rgba.FromHex(0x9B6A3C));
        a.Fill(p => Shapes.RoundedBox(p, new Vector2(48, 48), new Vector2(36, 4), 2), trim.Highlight);
        a.Fill(p => Shapes.RoundedBox(p, new Vector2(48, 60), new Vector2(5, 22), 2), trim.Highlight);
        a.Fill(p => Shapes.RoundedBox(p, new Vector2(48, 56), new Vector2(7, 7), 2), trim.Outline);
    }

    private static void Gift(ArtPainter a)
    {
        SignedDistance box = p => Shapes.RoundedBox(p, new Vector2(48, 60), new Vector2(30, 24), 4);
        a.Shadow(box, new Vector2(0, 4), 4, new Rgba(0, 0, 0, 120));
        a.Fill(box, Rgba.FromHex(0xB03A8C));
        a.Fill(p => Shapes.RoundedBox(p, new Vector2(48, 36), new Vector2(34, 8), 3), Rgba.FromHex(0xD65AAE));
        a.Fill(p => Shapes.RoundedBox(p, new Vector2(48, 56), new Vector2(6, 30), 1), Rgba.FromHex(0xFFD86A));
        // The two loops of the bow, each 10 to either side of its centre, meet at x = 48, right
        // above the vertical ribbon.
        a.Fill(p => Shapes.Ellipse(p, new Vector2(38, 24), new Vector2(10, 7)), Rgba.FromHex(0xFFD86A));
        a.Fill(p => Shapes.Ellipse(p, new Vector2(58, 24), new Vector2(10, 7)), Rgba.FromHex(0xFFD86A));
    }

    private static void CalendarPage(ArtPainter a)
    {
        SignedDistance page = p => Shapes.RoundedBox(p, new Vector2(48, 52), new Vector2(32, 32), 8);
        a.Shadow(page, new Vector2(0, 4), 4, new Rgba(0, 0, 0, 120));
        a.Fill(page, Rgba.FromHex(0xF4EEDC));
        a.Fill(p => Shapes.Intersect(page(p), -(p.Y - 36)), Rgba.FromHex(0xD8343F));
        a.Fill(p => Shapes.Capsule(p, new Vector2(34, 14), new Vector2(34, 28), 4), Rgba.FromHex(0x4A5363));
        a.Fill(p => Shapes.Capsule(p, new Vector2(62, 14), new Vector2(62, 28), 4), Rgba.FromHex(0x4A5363));
        for (int row = 0; row < 3; row++)
            for (int col = 0; col < 4; col++)
            {
                // Declared inside the loop so that each lambda captures its own cell. The columns
                // stand at x = 28, 41, 54 and 67, the rows at y = 50, 61 and 72.
                var c = new Vector2(28 + col * 13, 50 + row * 11);
                a.Fill(p => Shapes.RoundedBox(p, c, new Vector2(4, 3.5f), 1), Rgba.FromHex(0x7D8898));
            }
    }

    private static void NoAdsSign(ArtPainter a)
    {
        SignedDistance screen = p => Shapes.RoundedBox(p, new Vector2(48, 48), new Vector2(30, 22), 6);
        a.Fill(screen, Rgba.FromHex(0x3B2A66));
        a.Fill(p => Shapes.Polygon(p, [new(40, 36), new(60, 48), new(40, 60)]), Rgba.White);
        a.Fill(p => MathF.Abs(Shapes.Circle(p, new Vector2(48, 48), 36)) - 5, Rgba.FromHex(0xD8343F));
        // The bar's ends lie about 33.9 from the centre, within the ring's band of 31 to 41, so
        // bar and ring join without a gap. Both are painted last to cross out the screen.
        a.Fill(p => Shapes.Capsule(p, new Vector2(24, 24), new Vector2(72, 72), 5), Rgba.FromHex(0xD8343F));
    }

    private static void CheckMark(ArtPainter a)
    {
        a.Fill(p => Shapes.Circle(p, new Vector2(48, 48), 30), Rgba.FromHex(0x2FA860));
        // The two strokes share the point (44, 62), and their round ends make the corner smooth.
        a.Fill(p => Shapes.Union(Shapes.Capsule(p, new Vector2(32, 50), new Vector2(44, 62), 6), Shapes.Capsule(p, new Vector2(44, 62), new Vector2(66, 36), 6)), Rgba.White);
    }
}
