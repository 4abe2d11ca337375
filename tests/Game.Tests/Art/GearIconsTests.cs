/*
 * Checks that each gear picture is visible, has a clear top left corner and differs enough from
 * every other one. All pictures are painted up front, since the pairwise comparison at the end
 * needs them together. Difference gives the measure, and a pair passes when it lies above
 * MinimumDifference.
 */
using Runetap.Engine.Graphics;
using Runetap.Game.Art.Icons;

namespace Runetap.Game.Tests.Art;

public sealed class GearIconsTests
{
    // Flasks of one shape differ in liquid and sign only; the same painter twice would come out at 0.
    private const double MinimumDifference = 0.015;

    [Fact]
    public void Every_gear_picture_is_visible_clear_of_its_corners_and_unlike_every_other()
    {
        string? artefacts = Environment.GetEnvironmentVariable("RUNETAP_ARTIFACTS");
        var keys = new List<string>(GearIcons.Pictures.Keys);
        var canvases = keys.Select(GearIcons.Pictures.Paint).ToList();
        const int cell = 110;
        var sheet = new PixelCanvas(8 * cell, (keys.Count + 7) / 8 * cell);
        sheet.Clear(new Rgba(44, 40, 70));
        for (int index = 0; index < keys.Count; index++)
        {
            var canvas = canvases[index];
            int opaque = 0;
            for (int y = 0; y < canvas.Height; y++)
                for (int x = 0; x < canvas.Width; x++)
                {
                    Rgba c = canvas.GetPixel(x, y);
                    if (c.A > 200) opaque++;
                    sheet.BlendPixel(index % 8 * cell + x, index / 8 * cell + y, c with { A = 255 }, c.A / 255f);
                }

            // More than a twelfth of all pixels must be nearly solid; for 96 by 96 that is more
            // than 768.
            Assert.True(opaque > canvas.Width * canvas.Height / 12, keys[index] + " is nearly empty");
            Assert.True(canvas.GetPixel(0, 0).A < 40, keys[index] + " touches its corner");
        }

        // Saved before the pairs are compared, so a look-alike failure still leaves the sheet to
        // look at.
        if (artefacts is not null) PngWriter.Write(sheet, Path.Combine(artefacts, "gear-icon-sheet.png"));

        // Each pair is compared once, as the measure is the same in both directions.
        for (int a = 0; a < keys.Count; a++)
            for (int b = a + 1; b < keys.Count; b++)
                Assert.True(Difference(canvases[a], canvases[b]) > MinimumDifference, $"{keys[a]} and {keys[b]} look alike");
    }

    // Mean colour difference over the pixels, 0 for identical pictures.
    private static double Difference(PixelCanvas a, PixelCanvas b)
    {
        double sum = 0;
        // Both pictures are read at the width and height of a, so they must be of one size for the
        // mean to cover both.
        for (int y = 0; y < a.Height; y++)
            for (int x = 0; x < a.Width; x++)
            {
                Rgba p = a.GetPixel(x, y), q = b.GetPixel(x, y);
                // Colours are weighted by alpha, so the hidden colour of a fully clear pixel does
                // not count. The divisor brings a pixel to the range 0 to 1: solid white against
                // clear gives 1.
                sum += (Math.Abs(p.R * p.A - q.R * q.A) + Math.Abs(p.G * p.A - q.G * q.A) + Math.Abs(p.B * p.A - q.B * q.A)) / (3.0 * 255 * 255);
            }

        // With this mean, solid white against clear on 1.5 percent of the pixels gives just 0.015,
        // the limit that has to be exceeded.
        return sum / (a.Width * a.Height);
    }
}
