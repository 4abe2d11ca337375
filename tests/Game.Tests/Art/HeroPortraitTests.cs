using Runetap.Engine.Graphics;
using Runetap.Game.Art;
using Runetap.Game.Art.Icons;

namespace Runetap.Game.Tests.Art;

public sealed class HeroPortraitTests
{
    // Above this share of overlap two outlines read as the same figure recoloured.
    private const double SameFigure = 0.85;

    // Heroes are busts and enemies whole creatures; an outline this close to an enemy's is a blob, not a hero.
    private const double LikeAnEnemy = 0.75;

    private static readonly Lazy<(string Key, bool[] Mask)[]> Heroes = new(() =>
        [.. UiIcons.Pictures.Keys.Where(key => key.StartsWith("skill.", StringComparison.Ordinal)).Select(key => (key, Mask(UiIcons.Pictures.Paint(key))))]);

    [Fact]
    public void No_two_heroes_share_a_silhouette()
    {
        var heroes = Heroes.Value;
        Assert.NotEmpty(heroes);
        WriteSheet(heroes.Select(h => h.Key).ToList());
        for (int i = 0; i < heroes.Length; i++)
        {
            for (int j = i + 1; j < heroes.Length; j++)
            {
                double overlap = Overlap(heroes[i].Mask, heroes[j].Mask);
                Assert.True(overlap < SameFigure, $"{heroes[i].Key} and {heroes[j].Key} have nearly the same outline ({overlap:F2})");
            }
        }
    }

    [Fact]
    public void No_hero_has_the_outline_of_an_enemy()
    {
        // Enemy pictures are bigger; scaled to the portrait size they are compared outline to outline.
        var enemies = GameArt.NormalEnemyKeys.Concat(GameArt.BossKeys).Select(key => (Key: key, Mask: Mask(GameArt.Pictures.Paint(key)))).ToArray();
        foreach (var hero in Heroes.Value)
        {
            foreach (var enemy in enemies)
            {
                double overlap = Overlap(hero.Mask, enemy.Mask);
                Assert.True(overlap < LikeAnEnemy, $"{hero.Key} looks like {enemy.Key} ({overlap:F2})");
            }
        }
    }

    /// <summary>Where the picture is solid, sampled on a portrait-sized grid.</summary>
    private static bool[] Mask(PixelCanvas canvas)
    {
        const int size = 128;
        var mask = new bool[size * size];
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                mask[y * size + x] = canvas.GetPixel(x * canvas.Width / size, y * canvas.Height / size).A > 160;
            }
        }

        return mask;
    }

    /// <summary>Shared solid area over the area solid in either (1 = the same outline).</summary>
    private static double Overlap(bool[] a, bool[] b)
    {
        int both = 0, either = 0;
        for (int i = 0; i < a.Length; i++)
        {
            if (a[i] && b[i]) both++;
            if (a[i] || b[i]) either++;
        }

        return either == 0 ? 1 : both / (double)either;
    }

    private static void WriteSheet(List<string> keys)
    {
        string? artefacts = Environment.GetEnvironmentVariable("RUNETAP_ARTIFACTS");
        if (artefacts is null) return;
        const int cell = 136;
        var sheet = new PixelCanvas(8 * cell, (keys.Count + 7) / 8 * cell);
        sheet.Clear(new Rgba(44, 40, 70));
        for (int index = 0; index < keys.Count; index++)
        {
            PixelCanvas canvas = UiIcons.Pictures.Paint(keys[index]);
            for (int y = 0; y < canvas.Height; y++)
            {
                for (int x = 0; x < canvas.Width; x++)
                {
                    Rgba c = canvas.GetPixel(x, y);
                    sheet.BlendPixel(index % 8 * cell + 4 + x, index / 8 * cell + 4 + y, c with { A = 255 }, c.A / 255f);
                }
            }
        }

        PngWriter.Write(sheet, Path.Combine(artefacts, "hero-sheet.png"));
    }
}
