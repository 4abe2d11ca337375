/*
 * Checks the achievement pictures against the shipped content and against each other. Every config
 * must map to a known picture key; then each picture is painted once, and that single pass over
 * its pixels counts the opaque ones, builds a coarse fingerprint and copies the picture to a
 * contact sheet. The sheet is saved only if RUNETAP_ARTIFACTS names a folder.
 */
using Runetap.Engine.Graphics;
using Runetap.Game.Art;
using Runetap.Game.Art.Icons;
using Runetap.Game.Tests.Achievements;
using Runetap.Model.GameInfo;

namespace Runetap.Game.Tests.Art;

public sealed class AchievementIconsTests
{
    [Fact]
    public void Every_achievement_of_the_content_has_its_own_visible_picture()
    {
        var configs = AchievementConfig.LoadAll(new GoalsConfigs.Shipped());
        // The fixed count keeps the next check from passing on an empty or shortened list.
        // Assert.Subset takes the larger set first, so extra picture keys are allowed but a config
        // without one is not.
        Assert.Equal(61, configs.Count);
        Assert.Subset(AchievementIcons.Keys.ToHashSet(), configs.Select(c => AchievementIcons.KeyOf(c.Key)).ToHashSet());

        string? artefacts = Environment.GetEnvironmentVariable("RUNETAP_ARTIFACTS");
        var keys = AchievementIcons.Keys.ToList();
        const int cell = 110;
        // Rows are rounded up: 61 keys would give 68 / 8 = 8 rows of eight.
        var sheet = new PixelCanvas(8 * cell, (keys.Count + 7) / 8 * cell);
        sheet.Clear(new Rgba(44, 40, 70));
        var seen = new Dictionary<string, string>();
        for (int index = 0; index < keys.Count; index++)
        {
            PixelCanvas canvas = AchievementIcons.Pictures.Paint(keys[index]);
            int opaque = 0;
            // Each sample adds four single digits, 0 to 7 for a colour and 0 to 3 for alpha, so
            // prints stay aligned. Red values 64 and 95 both give 2.
            var print = new System.Text.StringBuilder();
            for (int y = 0; y < canvas.Height; y++)
            {
                for (int x = 0; x < canvas.Width; x++)
                {
                    Rgba c = canvas.GetPixel(x, y);
                    if (c.A > 200) opaque++;
                    // A coarse print: one sample in every 8 by 8 block, colours rounded, so near-copies match too.
                    if (x % 8 == 4 && y % 8 == 4) print.Append(c.R / 32).Append(c.G / 32).Append(c.B / 32).Append(c.A / 64);
                    sheet.BlendPixel(index % 8 * cell + x, index / 8 * cell + y, c with { A = 255 }, c.A / 255f);
                }
            }

            Assert.True(opaque > canvas.Width * canvas.Height / 4, keys[index] + " is nearly empty");
            Assert.True(canvas.GetPixel(0, canvas.Height - 1).A < 40, keys[index] + " touches its corner");
            Assert.False(seen.TryGetValue(print.ToString(), out var twin), $"{keys[index]} looks like {twin}");
            seen[print.ToString()] = keys[index];
        }

        // Reached only when every picture has passed, so a failing one leaves no new sheet.
        if (artefacts is not null)
            PngWriter.Write(sheet, Path.Combine(artefacts, "achievement-icon-sheet.png"));
    }
}
