/*
 * Draws each kind of flat shape into an off-screen render texture and reads single pixels back to
 * compare colours. It needs a real window, because both the drawing and the reading back go
 * through Raylib. The id of Raylib's shapes texture is noted before the renderer exists, then
 * compared while the renderer has its own in place and again after it is disposed.
 */
using System.Numerics;
using Raylib_cs;
using Runetap.Engine.Graphics;
using Runetap.Engine.Hosting;
using Runetap.Tests.Shared;

namespace Runetap.Engine.Tests.Graphics;

/// <summary>Flat shapes drawn from the corner disc's texture come out in exactly their colour, and Raylib gets its own texture back.</summary>
[Collection(WindowCollection.Name)]
public sealed class FlatShapesTests
{
    [NeedsDisplayFact]
    public void Flat_and_rounded_shapes_keep_their_exact_colours_and_the_renderer_hands_raylib_its_shapes_texture_back()
    {
        using var host = new GameHost(new RaylibBackend(), new HostOptions { VSync = false });
        uint raylibs = Raylib.GetShapesTexture().Id;
        var target = Raylib.LoadRenderTexture(400, 200);
        var renderer = new RaylibRenderer();
        Raylib.BeginTextureMode(target);
        renderer.BeginFrame(Vector2.Zero, 1f, new Vector2(400, 200));
        renderer.Clear(new Rgba(0, 0, 0));
        renderer.FillRect(new Rect(0, 0, 100, 100), new Rgba(200, 30, 90));
        renderer.FillRoundedRect(new Rect(100, 0, 100, 100), 20f, new Rgba(10, 200, 30));
        // Translucent: the bands must not overlap, or their middle would blend twice.
        renderer.FillRoundedRect(new Rect(200, 0, 100, 100), 20f, new Rgba(255, 255, 255, 128));
        renderer.FillTriangle(new Vector2(300, 0), new Vector2(400, 0), new Vector2(350, 100), new Rgba(40, 80, 250));
        renderer.DrawLine(new Vector2(0, 150), new Vector2(400, 150), 1f, new Rgba(250, 250, 0));
        renderer.EndFrame();
        Raylib.EndTextureMode();
        Assert.NotEqual(raylibs, Raylib.GetShapesTexture().Id);

        var image = Raylib.LoadImageFromTexture(target.Texture);
        try
        {
            // Render textures are stored bottom up.
            Color At(int x, int y) => Raylib.GetImageColor(image, x, image.Height - 1 - y);
            Assert.Equal(new Color(200, 30, 90, 255), At(50, 50));
            Assert.Equal(new Color(10, 200, 30, 255), At(150, 50));
            // This point lies in the top band between the corners and the next one in the left
            // band, so with the middle above, three parts of the rounded shape are checked.
            Assert.Equal(new Color(10, 200, 30, 255), At(150, 5));
            Assert.Equal(new Color(10, 200, 30, 255), At(105, 50));
            // White at alpha 128 over black gives about 128. Blended twice it would give about
            // 192, well outside the range.
            var half = At(250, 50);
            Assert.InRange(half.R, 126, 130);
            Assert.Equal(half, At(250, 5));
            Assert.Equal(half, At(205, 50));
            Assert.Equal(new Color(40, 80, 250, 255), At(350, 20));
            Assert.Equal(new Color(250, 250, 0, 255), At(200, 150));
        }
        finally
        {
            // The image and the render texture are unmanaged, so they are released even when a
            // colour check fails.
            Raylib.UnloadImage(image);
            Raylib.UnloadRenderTexture(target);
        }

        renderer.Dispose();
        Assert.Equal(raylibs, Raylib.GetShapesTexture().Id);
    }
}
