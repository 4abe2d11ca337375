/*
 * Checks how SafeAreaResolution turns a screen's safe area into anchors. Each test builds a
 * UiScene whose callback creates one rectangle and adds the component, then reads the anchors once
 * the constructor has returned. One test injects its own UiScreen through the service callback,
 * the other leaves the scene to the host's screen.
 */
using System.Numerics;
using Runetap.Engine.Graphics;
using Runetap.Engine.Ui;
using ZuviLibrary.Common;
using ZuviLibrary.Tests.UI;

namespace ZuviLibrary.Tests.Common;

public sealed class SafeAreaResolutionTests
{
    /// <summary>
    /// An anchor is a safe edge divided by the screen size: in the second row y runs from 100 /
    /// 2000 = 0.05 to (100 + 1800) / 2000 = 0.95, while x keeps 0 to 1.
    /// </summary>
    [Theory]
    // screen, safe area (x, y, width, height) -> anchors
    [InlineData(1000, 2000, 0, 0, 1000, 2000, 0f, 0f, 1f, 1f)]
    [InlineData(1000, 2000, 0, 100, 1000, 1800, 0f, 0.05f, 1f, 0.95f)]     // a notch above, a bar below
    [InlineData(2000, 1000, 100, 0, 1700, 1000, 0.05f, 0f, 0.9f, 1f)]      // a sideways notch
    public void The_rectangle_is_fitted_to_the_injected_screen_safe_area(int width, int height,
        float x, float y, float safeWidth, float safeHeight, float minX, float minY, float maxX, float maxY)
    {
        var screen = new UiScreen(width, height, new Rect(x, y, safeWidth, safeHeight));
        RectTransform rect = null!;
        using var ui = new UiScene(s =>
        {
            rect = UiScene.AddRect(s.CanvasNode, "Safe", new Rect(0, 0, 100, 100));
            rect.Node.AddComponent<SafeAreaResolution>();
        }, services => services.RegisterInstance(screen));

        Assert.Equal(new Vector2(minX, minY), rect.AnchorMin);
        Assert.Equal(new Vector2(maxX, maxY), rect.AnchorMax);
    }

    [Fact]
    public void Without_a_screen_of_its_own_the_scene_uses_the_host_window_which_has_no_insets()
    {
        RectTransform rect = null!;
        using var ui = new UiScene(s =>
        {
            rect = UiScene.AddRect(s.CanvasNode, "Safe", new Rect(10, 10, 100, 100));
            rect.Node.AddComponent<SafeAreaResolution>();
        });

        Assert.Same(ui.Host.Screen, ui.Root.Scene!.Services.Resolve<UiScreen>());
        Assert.Equal((Vector2.Zero, Vector2.One), (rect.AnchorMin, rect.AnchorMax));
    }
}
