/*
 * Checks that a sprite made from a reduced mipmap level still reports its painted size and fills
 * the same area on screen. The display test draws a full and a half-resolution copy of one
 * two-coloured picture side by side, then compares pixels in the host's screenshot. The last test
 * needs no window and covers only the size and level that the registry keeps.
 */
using Raylib_cs;
using Runetap.Engine.Graphics;
using Runetap.Engine.Hosting;
using Runetap.Engine.Scenes;
using Runetap.Engine.Tests.Ui;
using Runetap.Engine.Ui;
using Runetap.Tests.Shared;

namespace Runetap.Engine.Tests.Graphics;

/// <summary>A sprite uploaded from a smaller mipmap level measures and draws as the painted picture does.</summary>
[Collection(WindowCollection.Name)]
public sealed class ScaledSpriteTests
{
    private static readonly Rgba Red = new(255, 0, 0);
    private static readonly Rgba Blue = new(0, 0, 255);

    /// <summary>Left half red, right half blue.</summary>
    private static PixelCanvas Halves()
    {
        // The colour edge at x = 32 lies at 16 of 32 on level one, still between two pixels, so
        // averaging neighbours mixes no red with blue.
        var canvas = new PixelCanvas(64, 64);
        canvas.Clear(Red);
        for (int y = 0; y < 64; y++)
            for (int x = 32; x < 64; x++)
                canvas.BlendPixel(x, y, Blue, 1f);
        return canvas;
    }

    /// <summary>
    /// Each sprite gets a whole image in the upper row and a half-filled one 300 units below, with
    /// the full sprite at x = 0 and the reduced one at x = 300.
    /// </summary>
    private sealed class PairScene(Sprite full, Sprite half) : Scene
    {
        protected override void Build()
        {
            var canvas = Root.AddChild("Canvas").AddComponent(new Canvas { DefaultFont = FontFace.Fixed() });
            UiFixture.AddImage(canvas.Node, "Full", new Rect(0, 0, 256, 256)).Sprite = full;
            UiFixture.AddImage(canvas.Node, "Half", new Rect(300, 0, 256, 256)).Sprite = half;
            // Half a horizontal fill draws the sprite's left half only: its source is given in the sprite's own units.
            foreach (var (name, sprite, x) in new[] { ("FullFill", full, 0f), ("HalfFill", half, 300f) })
            {
                var fill = UiFixture.AddImage(canvas.Node, name, new Rect(x, 300, 256, 256));
                fill.Sprite = sprite;
                fill.FillMethod = ImageFillMethod.Horizontal;
                fill.FillOrigin = ImageFillOrigin.Left;
                fill.FillAmount = 0.5f;
            }
        }
    }

    [NeedsDisplayFact]
    public void A_sprite_from_level_one_keeps_its_painted_size_and_draws_where_and_what_the_full_one_does()
    {
        // The process id keeps test runs going on at the same time from sharing a screenshot.
        string path = Path.Combine(Path.GetTempPath(), $"runetap-scaled-{Environment.ProcessId}.png");
        using var sprites = new SpriteRegistry();
        using (var host = new GameHost(new RaylibBackend(), new HostOptions { ScreenshotPath = path, VSync = false }))
        {
            var full = sprites.Add("full", Halves());
            var half = sprites.Add("half", ScaledPicture.From(Halves(), 1));
            Assert.Equal((64, 64, 0), (full.Width, full.Height, full.Level));
            Assert.Equal((64, 64, 1), (half.Width, half.Height, half.Level));
            Assert.True(half.IsUploaded);

            host.Scenes.Register(0, () => new PairScene(full, half));
            host.Scenes.LoadScene(0);
            host.Step(3);

            // Sharper pixels for a larger window go into the same sprite, in a texture of their own size.
            var spare = sprites.Add("spare", ScaledPicture.From(Halves(), 1));
            var coarse = spare.Texture.Id;
            // Region is in texture pixels, unlike Width: 64 halved once is 32.
            Assert.Equal(32f, spare.Region.Width);
            sprites.Replace("spare", ScaledPicture.From(Halves(), 0));
            Assert.Equal((64f, 0), (spare.Region.Width, spare.Level));
            Assert.NotEqual(coarse, spare.Texture.Id);
            host.Quit();
        }

        var image = Raylib.LoadImage(path);
        try
        {
            // Both columns must pass the same four checks. In the upper row, 60 of 256 falls on
            // picture column 15, red, and 196 on column 49, blue.
            foreach (int x in new[] { 0, 300 })
            {
                Assert.Equal(new Color(255, 0, 0, 255), Raylib.GetImageColor(image, x + 60, 128));
                Assert.Equal(new Color(0, 0, 255, 255), Raylib.GetImageColor(image, x + 196, 128));
                // The fill covers 128 of 256 units. At 100 it shows picture column 25, red; if the
                // whole picture were squeezed into the fill, this would be column 50, blue. At 196
                // nothing is drawn, so the background shows.
                Assert.Equal(new Color(255, 0, 0, 255), Raylib.GetImageColor(image, x + 100, 428));
                Assert.Equal(new Color(0, 0, 0, 255), Raylib.GetImageColor(image, x + 196, 428));
            }
        }
        finally
        {
            Raylib.UnloadImage(image);
            File.Delete(path);
        }
    }

    [Fact]
    public void Without_a_window_a_scaled_picture_registers_its_size_and_level_only()
    {
        using var sprites = new SpriteRegistry();
        var sprite = sprites.Add("half", ScaledPicture.From(new PixelCanvas(96, 40), 2));
        Assert.Equal((96, 40, 2, false), (sprite.Width, sprite.Height, sprite.Level, sprite.IsUploaded));

        sprites.Replace("half", ScaledPicture.From(new PixelCanvas(96, 40), 0));
        Assert.Same(sprite, sprites.Get("half"));
        Assert.Equal(0, sprite.Level);
        // Replacing may change the level but not the painted size: 40 by 40 is refused for a
        // sprite registered as 96 by 40.
        Assert.Throws<ArgumentException>(() => sprites.Replace("half", ScaledPicture.From(new PixelCanvas(40, 40), 0)));
    }
}
