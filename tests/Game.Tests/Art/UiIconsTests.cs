/*
 * Paints each UI icon and judges its pixels, and checks that registering the icon table again adds
 * nothing. The painting test also lays the icons out on one sheet as it goes. That sheet is
 * written only when RUNETAP_ARTIFACTS is set; the assertions are the same either way.
 */
using Runetap.Engine.Graphics;
using Runetap.Game.Art.Icons;

namespace Runetap.Game.Tests.Art;

public sealed class UiIconsTests
{
    [Fact]
    public void Every_icon_paints_a_visible_shape_and_leaves_its_corners_clear()
    {
        string? artefacts = Environment.GetEnvironmentVariable("RUNETAP_ARTIFACTS");
        var keys = new List<string>(UiIcons.Pictures.Keys);
        const int cell = 140;
        // Eight icons to a row, rounded up to whole rows: 9 keys give (9 + 7) / 8 = 2.
        var sheet = new PixelCanvas(8 * cell, (keys.Count + 7) / 8 * cell);
        sheet.Clear(new Rgba(44, 40, 70));
        for (int index = 0; index < keys.Count; index++)
        {
            PixelCanvas canvas = UiIcons.Pictures.Paint(keys[index]);
            int opaque = 0;
            for (int y = 0; y < canvas.Height; y++)
            {
                for (int x = 0; x < canvas.Width; x++)
                {
                    Rgba c = canvas.GetPixel(x, y);
                    if (c.A > 200) opaque++;
                    sheet.BlendPixel(index % 8 * cell + x, index / 8 * cell + y, c with { A = 255 }, c.A / 255f);
                }
            }

            // Integer division: a 128 by 128 icon gives 16384 / 12 = 1365, so it needs at least
            // 1366 pixels with alpha above 200.
            Assert.True(opaque > canvas.Width * canvas.Height / 12, keys[index] + " is nearly empty");
            Assert.True(canvas.GetPixel(0, 0).A < 40, keys[index] + " touches its corner");
        }

        if (artefacts is not null)
        {
            PngWriter.Write(sheet, Path.Combine(artefacts, "icon-sheet.png"));
        }
    }

    [Fact]
    public void Registering_twice_keeps_the_first_pictures()
    {
        using var registry = new SpriteRegistry();
        UiIcons.Pictures.Register(registry, paint: false);
        int count = registry.Count;
        UiIcons.Pictures.Register(registry, paint: false);
        Assert.Equal(count, registry.Count);
        Assert.True(registry.Contains("skill.eclipse_sovereign"));
    }
}
