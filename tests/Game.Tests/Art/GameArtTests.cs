/*
 * Paints every picture of GameArt and checks that it shows enough solid pixels and leaves its top
 * left corner clear. All pictures are also laid out on one sheet, which is written when
 * RUNETAP_ARTIFACTS is set.
 */
using Runetap.Engine.Graphics;
using Runetap.Game.Art;

namespace Runetap.Game.Tests.Art;

public sealed class GameArtTests
{
    [Fact]
    public void Every_picture_paints_a_visible_shape_inside_a_transparent_border()
    {
        string? artefacts = Environment.GetEnvironmentVariable("RUNETAP_ARTIFACTS");
        // Six columns by four rows give room for 24 pictures.
        var sheet = new PixelCanvas(6 * 330, 4 * 330);
        sheet.Clear(new Rgba(52, 60, 86));
        int index = 0;
        foreach (string key in GameArt.Pictures.Keys)
        {
            PixelCanvas canvas = GameArt.Pictures.Paint(key);
            int opaque = 0;
            for (int y = 0; y < canvas.Height; y += 2)
            {
                // Every second pixel in both directions is enough for the count, which is why the
                // limit below divides by 4 before taking a twentieth. A 320 by 320 picture has
                // 25600 samples and needs more than 1280 opaque ones.
                for (int x = 0; x < canvas.Width; x += 2)
                {
                    if (canvas.GetPixel(x, y).A > 200)
                    {
                        opaque++;
                    }
                }
            }

            Assert.True(opaque > canvas.Width * canvas.Height / 4 / 20, key + " is nearly empty");
            // The backdrop is exempt from the rule of a clear corner.
            Assert.True(key == GameArt.Backdrop || canvas.GetPixel(0, 0).A < 40, key + " touches its corner");
            for (int y = 0; y < canvas.Height; y++)
            {
                for (int x = 0; x < canvas.Width; x++)
                {
                    Rgba c = canvas.GetPixel(x, y);
                    // The index fills the sheet row by row: index 7 lands in column 1 of row 1, at
                    // (330, 330).
                    sheet.BlendPixel(index % 6 * 330 + x, index / 6 * 330 + y, c with { A = 255 }, c.A / 255f);
                }
            }

            index++;
        }

        if (artefacts is not null)
        {
            PngWriter.Write(sheet, Path.Combine(artefacts, "art-sheet.png"));
        }
    }
}
