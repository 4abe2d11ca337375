/*
 * Checks the painted logo emblem and how it is registered. The pixel tests share one lazily
 * painted canvas, while the registration tests each use a registry of their own. Those ask for the
 * same key after a first and a second Register call and expect the very same sprite, with or
 * without a canvas painted ahead.
 */
using Runetap.Engine.Graphics;
using Runetap.Game.Art;

namespace Runetap.Game.Tests.Art;

public sealed class LogoPictureTests
{
    /// <summary>
    /// Painted on first use and then shared by the tests, which only read from it.
    /// </summary>
    private static readonly Lazy<PixelCanvas> Emblem = new(LogoPicture.Paint);

    [Theory]
    [InlineData(0, 0)]
    [InlineData(319, 0)]
    [InlineData(0, 319)]
    [InlineData(319, 319)]
    public void The_emblem_leaves_its_corners_clear(int x, int y) => Assert.True(Emblem.Value.GetPixel(x, y).A < 40);

    [Fact]
    public void The_glyph_glows_brighter_than_the_stone_it_is_cut_into()
    {
        PixelCanvas canvas = Emblem.Value;
        Rgba glyph = canvas.GetPixel(140, 180);
        Rgba stone = canvas.GetPixel(110, 240);
        // The sample must be fully solid, or a dark reading could come from a clear pixel instead
        // of the stone.
        Assert.Equal(255, stone.A);
        Assert.True(Brightness(glyph) > Brightness(stone) + 80, $"glyph {glyph} against stone {stone}");
    }

    [Fact]
    public void Registering_twice_paints_the_emblem_once()
    {
        using var registry = new SpriteRegistry();
        LogoPicture.Register(registry, paint: false);
        Sprite first = registry.Get(LogoPicture.Emblem);
        LogoPicture.Register(registry, paint: false);
        Assert.Same(first, registry.Get(LogoPicture.Emblem));
    }

    [Fact]
    public async Task An_emblem_painted_ahead_is_the_one_registered_and_a_later_boot_keeps_it()
    {
        using var registry = new SpriteRegistry();
        var painted = LogoPicture.PaintAhead();
        // Awaited first, so the painting is finished when Register is handed it.
        var canvas = await painted;
        LogoPicture.Register(registry, paint: true, painted);
        Sprite first = registry.Get(LogoPicture.Emblem);
        Assert.Equal((canvas.Width, canvas.Height), (first.Width, first.Height));
        // Painting ahead must give the same picture as painting directly; one pixel inside the
        // glyph stands for the whole.
        Assert.Equal(Emblem.Value.GetPixel(140, 180), canvas.GetPixel(140, 180));

        LogoPicture.Register(registry, paint: true, painted);
        Assert.Same(first, registry.Get(LogoPicture.Emblem));
    }

    /// <summary>
    /// Plain mean of the three channels in whole numbers, alpha left out: (250, 200, 40) gives 163.
    /// </summary>
    private static int Brightness(Rgba c) => (c.R + c.G + c.B) / 3;
}
