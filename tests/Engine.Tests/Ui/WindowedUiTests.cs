/*
 * Draws a probe scene in a real window, saves a screenshot and checks single pixels of it.
 * ProbeScene places shapes at fixed canvas positions and DrawTheProbe samples those same
 * positions, so the two must be changed together. The probe is drawn once at the default window
 * size and once in a wide window, and both must give the same full-size picture. A separate test
 * shrinks the window too far and expects the backend to restore its smallest size.
 */
using System.Numerics;
using Raylib_cs;
using Runetap.Engine.Graphics;
using Runetap.Engine.Hosting;
using Runetap.Engine.Scenes;
using Runetap.Engine.Tests.Graphics;
using Runetap.Engine.Ui;
using Runetap.Tests.Shared;

namespace Runetap.Engine.Tests.Ui;

[Collection(WindowCollection.Name)]
public sealed class WindowedUiTests
{
    private sealed class ProbeScene(SpriteRegistry sprites) : Scene
    {
        protected override void Build()
        {
            var canvas = Root.AddChild("Canvas").AddComponent(new Canvas { DefaultFont = TestFonts.Regular });
            var red = UiFixture.AddImage(canvas.Node, "Red", new Rect(0, 0, 200, 200));
            red.Color = new Rgba(255, 0, 0);

            // A green panel whose right half is masked away.
            var masked = UiFixture.AddRect(canvas.Node, "Mask", new Rect(300, 0, 400, 200));
            // The panel runs from x 300 to 700. Padding of 200 on the right leaves 300 to 500
            // visible, so the sample at 400 is green and the one at 600 is background.
            masked.Node.AddComponent<RectMask>().PaddingRight = 200;
            UiFixture.AddImage(masked.Node, "Green", new Rect(0, 0, 400, 200)).Color = new Rgba(0, 255, 0);

            // A circle of radius 30 on a 64-pixel canvas, drawn four times larger in a 256
            // rectangle. Its centre lands at (128, 428) on the canvas.
            var painted = new PixelCanvas(64, 64);
            painted.Fill(Shapes.Circle(new Vector2(32, 32), 30), new Rgba(0, 0, 255));
            var sprite = UiFixture.AddImage(canvas.Node, "Sprite", new Rect(0, 300, 256, 256));
            sprite.Sprite = sprites.Add("probe", painted);

            var radial = UiFixture.AddImage(canvas.Node, "Radial", new Rect(400, 300, 200, 200));
            radial.Color = new Rgba(255, 255, 0);
            radial.FillMethod = ImageFillMethod.Radial;
            radial.FillOrigin = ImageFillOrigin.Top;
            // A quarter turn clockwise from the top fills only the top-right quarter, x 500 to 600
            // and y 300 to 400.
            radial.FillAmount = 0.25f;

            // The same sprite revealed by half a turn from the top, clockwise: the right half shows.
            var pie = UiFixture.AddImage(canvas.Node, "Pie", new Rect(700, 300, 256, 256));
            pie.Sprite = sprite.Sprite;
            pie.FillMethod = ImageFillMethod.Radial;
            pie.FillOrigin = ImageFillOrigin.Top;
            pie.FillAmount = 0.5f;

            var text = UiFixture.AddRect(canvas.Node, "Text", new Rect(0, 700, 1080, 200)).Node.AddComponent<Text>();
            text.FontSize = 120;
            // Mixes Cyrillic letters, digits and a sign, so the font has to supply more than Latin
            // glyphs.
            text.Value = "Жизнь 42%";
        }
    }

    [NeedsDisplayFact]
    public void CanvasDrawsColoursMasksSpritesFillsAndText() => DrawTheProbe(null);

    /// <summary>The window draws at its own scale, letterboxed; the screenshot is still the whole canvas at full size.
    /// A wide window, above the smallest size the window keeps.</summary>
    [NeedsDisplayFact]
    public void A_letterboxed_window_of_any_size_still_saves_the_full_canvas() => DrawTheProbe((1000, 680));

    /// <summary>With no window manager to hold the size hint, a window shrunk below the smallest size is set back.</summary>
    [NeedsDisplayFact]
    public void A_window_shrunk_below_the_smallest_size_is_set_back()
    {
        using var host = new GameHost(new RaylibBackend(), new HostOptions { VSync = false });
        host.Step();
        Raylib.SetWindowSize(200, 150);
        // Gives the window time to take the new size and the backend time to notice and correct
        // it.
        host.Step(3);

        Assert.Equal((WindowPlacement.SmallestWidth, WindowPlacement.SmallestHeight), (Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
        host.Quit();
    }

    private static void DrawTheProbe((int Width, int Height)? window)
    {
        // The width is part of the name, so the default and the resized run of one process use
        // different files.
        string path = Path.Combine(Path.GetTempPath(), $"runetap-ui-{Environment.ProcessId}-{window?.Width}.png");
        // Declared outside the host's block, so the sprites are released only after the host that
        // draws them has closed.
        using var sprites = new SpriteRegistry();
        // The block closes the host before the file is read, so the screenshot has to be complete
        // by then.
        using (var host = new GameHost(new RaylibBackend(), new HostOptions { ScreenshotPath = path, VSync = false }))
        {
            host.Scenes.Register(0, () => new ProbeScene(sprites));
            host.Scenes.LoadScene(0);
            if (window is { } size) Raylib.SetWindowSize(size.Width, size.Height);
            host.Step(3);
            // Proves that the window really kept the requested size; otherwise the run would not
            // test letterboxing at all.
            if (window is { } shape) Assert.Equal(shape, (Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
            host.Quit();
        }

        var image = Raylib.LoadImage(path);
        try
        {
            // The picture has the canvas size, whatever the size of the window.
            Assert.Equal((1080, 1920), (image.Width, image.Height));
            Assert.Equal(new Color(255, 0, 0, 255), Raylib.GetImageColor(image, 100, 100));
            Assert.Equal(new Color(0, 255, 0, 255), Raylib.GetImageColor(image, 400, 100));
            Assert.Equal(new Color(0, 0, 0, 255), Raylib.GetImageColor(image, 600, 100));
            // Plain fills are compared exactly, but the scaled sprite only against a threshold, as
            // scaling may shift its colours slightly.
            Assert.True(Raylib.GetImageColor(image, 128, 428).B > 200);
            Assert.Equal(new Color(255, 255, 0, 255), Raylib.GetImageColor(image, 550, 350));   // top-right quarter filled
            Assert.Equal(new Color(0, 0, 0, 255), Raylib.GetImageColor(image, 450, 450));       // the rest is not
            // The pie's centre is at x 828, so the samples at 878 and 778 lie 50 to either side of
            // it.
            Assert.True(Raylib.GetImageColor(image, 878, 428).B > 200);                          // right half of the pie
            Assert.True(Raylib.GetImageColor(image, 778, 428).B < 30);                           // left half hidden
            // Every second pixel in both directions is looked at, 540 by 100 samples. The lower
            // bound fails when no text is drawn, the upper one when the area is filled with solid
            // blocks.
            int lit = 0;
            for (int x = 0; x < 1080; x += 2)
                for (int y = 700; y < 900; y += 2)
                    if (Raylib.GetImageColor(image, x, y).R > 128) lit++;
            Assert.InRange(lit, 500, 20000);
        }
        finally
        {
            // The loaded image is unmanaged memory and must be freed by hand, also when an assert
            // fails.
            Raylib.UnloadImage(image);
            File.Delete(path);
        }
    }
}
