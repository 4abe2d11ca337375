/*
 * Checks that boss pictures vary, both in the order the stages show them and in what is painted.
 * BossRotation turns a stage into an index into GameArt.BossKeys, and GameArt.Pictures paints the
 * key found there. WriteRow uses the same path to draw the first stages side by side for viewing.
 */
using Runetap.Engine.Graphics;
using Runetap.Game.Art;
using Runetap.Model.Enemy;

namespace Runetap.Game.Tests.Art;

public sealed class BossPicturesTests
{
    [Fact]
    public void Consecutive_stages_never_show_the_same_boss_picture()
    {
        // The rotation is sized by the key list, so each index it returns has to fit that list.
        var rotation = new BossRotation(GameArt.BossKeys.Count);
        string previous = "";
        for (int stage = 1; stage <= 100; stage++)
        {
            string key = GameArt.BossKeys[rotation.IndexFor(stage)];
            Assert.NotEqual(previous, key);
            previous = key;
        }

        WriteRow(rotation);
    }

    [Fact]
    public void Every_boss_is_its_own_picture()
    {
        var pictures = GameArt.BossKeys.Select(key => GameArt.Pictures.Paint(key).Pixels.ToArray()).ToList();
        for (int i = 0; i < pictures.Count; i++)
        {
            // Starting at i + 1 compares each pair once and no picture with itself; four pictures
            // make six comparisons.
            for (int j = i + 1; j < pictures.Count; j++)
            {
                // Only an exact match fails: one differing pixel, or a different size, is enough
                // to pass.
                Assert.False(pictures[i].AsSpan().SequenceEqual(pictures[j]), $"{GameArt.BossKeys[i]} and {GameArt.BossKeys[j]} are painted alike");
            }
        }
    }

    private static void WriteRow(BossRotation rotation)
    {
        string? artefacts = Environment.GetEnvironmentVariable("RUNETAP_ARTIFACTS");
        if (artefacts is null) return;
        const int cell = 330;
        var sheet = new PixelCanvas(6 * cell, cell);
        sheet.Clear(new Rgba(52, 60, 86));
        for (int stage = 1; stage <= 6; stage++)
        {
            // Stages count from 1 and columns from 0, so stage 3 starts at x = 660.
            PixelCanvas canvas = GameArt.Pictures.Paint(GameArt.BossKeys[rotation.IndexFor(stage)]);
            for (int y = 0; y < canvas.Height; y++)
            {
                for (int x = 0; x < canvas.Width; x++)
                {
                    Rgba c = canvas.GetPixel(x, y);
                    sheet.BlendPixel((stage - 1) * cell + x, y, c with { A = 255 }, c.A / 255f);
                }
            }
        }

        PngWriter.Write(sheet, Path.Combine(artefacts, "boss-row.png"));
    }
}
