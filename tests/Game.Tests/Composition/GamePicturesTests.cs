/*
 * Drives GamePictures with a two-picture table that counts paint calls, on a headless backend
 * whose CanvasScale stands for the window's scale. The usual path is PaintAsync, then Publish;
 * later changes of scale are picked up as host.Step runs frames. Repaints run on workers, so the
 * tests step the host until the Repaints count reaches the number they expect. Repaints counts
 * rounds and Painted counts single pictures, and together they show that nothing was painted
 * needlessly.
 */
using Runetap.Engine.Graphics;
using Runetap.Engine.Hosting;
using Runetap.Game.Composition;

namespace Runetap.Game.Tests.Composition;

/// <summary>Pictures follow the window's scale: kept at the level it needs, painted again only when it grows.</summary>
public sealed class GamePicturesTests
{
    private const string Icon = "test.icon";
    private const string Banner = "test.banner";

    /// <summary>An icon drawn at its painted size and a banner drawn at one and a half times it.</summary>
    private sealed class Table
    {
        public int Painted;

        public GamePictures.PictureTable Make() => new(
            [Icon, Banner],
            (key, buffers) =>
            {
                // Painting runs on worker threads, where a plain increment could lose counts.
                Interlocked.Increment(ref Painted);
                return buffers?.Canvas(64, 32) ?? new PixelCanvas(64, 32);
            },
            static (_, _) => { },
            key => key == Banner ? 1.5f : 1f);
    }

    private static (GameHost Host, HeadlessBackend Backend, GamePictures Pictures, Table Table) Open(float scale)
    {
        var backend = new HeadlessBackend { CanvasScale = scale };
        var host = new GameHost(backend);
        var table = new Table();
        var pictures = new GamePictures(true, host.Window, host.MainThread, [table.Make()]);
        PaintAll(pictures);
        pictures.Publish();
        return (host, backend, pictures, table);
    }

    /// <summary>
    /// Blocks until painting is done without running a frame, so each test decides when the host
    /// next gets to work.
    /// </summary>
    private static void PaintAll(GamePictures pictures) => pictures.PaintAsync(new Progress<float>(), CancellationToken.None).Wait();

    /// <summary>Runs frames until the repaint running on the workers has been swapped in (or gives up).</summary>
    private static void StepUntilRepainted(GameHost host, GamePictures pictures, int repaints)
    {
        // At most 500 rounds of about 2 ms, roughly a second; running out throws nothing, and the
        // caller's assertion on Repaints then fails.
        for (int i = 0; i < 500 && pictures.Repaints < repaints; i++)
        {
            host.Step();
            Thread.Sleep(2);
        }
    }

    /// <summary>
    /// Level n holds the picture at 1 / 2^n of its size, and the coarsest level that still covers
    /// the drawn size is expected. At 0.25 the icon needs 0.25, level 2, and the banner 0.25 * 1.5
    /// = 0.375, level 1. At 0.6 they need 0.6 and 0.9, more than level 1's half, so both take level
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 2, 1)]
    [InlineData(0.5f, 1, 0)]
    [InlineData(0.6f, 0, 0)]
    public void Each_picture_is_kept_at_the_level_the_window_shows_it_at(float scale, int iconLevel, int bannerLevel)
    {
        var (host, _, pictures, _) = Open(scale);
        using (host)
        using (pictures)
        {
            Assert.Equal((iconLevel, bannerLevel), (pictures.Sprites.Get(Icon).Level, pictures.Sprites.Get(Banner).Level));
            // The sprite reports its full size whatever level it holds, so code that reads its
            // size sees no change with the window.
            Assert.Equal((64, 32), (pictures.Sprites.Get(Icon).Width, pictures.Sprites.Get(Icon).Height));
        }
    }

    [Fact]
    public void A_larger_window_paints_the_coarser_pictures_once_again_and_swaps_them_into_the_same_sprites()
    {
        var (host, backend, pictures, table) = Open(0.25f);
        using (host)
        using (pictures)
        {
            var icon = pictures.Sprites.Get(Icon);
            var banner = pictures.Sprites.Get(Banner);
            Assert.Equal(2, table.Painted);

            // The icon now needs level 1, the banner still 1: only the icon is painted again.
            backend.CanvasScale = 0.3f;
            StepUntilRepainted(host, pictures, 1);
            // Two paints from the start and one for the icon make 3; the banner's 0.3 * 1.5 = 0.45
            // still fits level 1's half size.
            Assert.Equal((1, 3), (pictures.Repaints, table.Painted));
            Assert.Same(icon, pictures.Sprites.Get(Icon));
            Assert.Equal((1, 1), (icon.Level, banner.Level));

            // A window that shrinks keeps what it has.
            backend.CanvasScale = 0.2f;
            host.Step(5);
            Assert.Equal((1, 3), (pictures.Repaints, table.Painted));

            // Full size: both again, once.
            backend.CanvasScale = 1f;
            StepUntilRepainted(host, pictures, 2);
            host.Step(5);
            // Both pictures go from level 1 to 0 in one round, 3 + 2 = 5 paints; the extra frames
            // would show up a second round.
            Assert.Equal((2, 5), (pictures.Repaints, table.Painted));
            Assert.Equal((0, 0), (icon.Level, banner.Level));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Pictures_are_registered_as_they_are_painted_and_the_scene_opening_first_takes_the_rest_once(bool arrivedFirst)
    {
        var backend = new HeadlessBackend { CanvasScale = 0.6f };
        using var host = new GameHost(backend);
        var table = new Table();
        using var pictures = new GamePictures(true, host.Window, host.MainThread, [table.Make()]);
        PaintAll(pictures);
        // Painting alone registers nothing: the sprites appear on a host frame or through Publish.
        Assert.False(pictures.Sprites.Contains(Icon));
        if (arrivedFirst)
        {
            host.Step();
            Assert.True(pictures.Sprites.Contains(Icon) && pictures.Sprites.Contains(Banner));
        }

        var icon = arrivedFirst ? pictures.Sprites.Get(Icon) : null;
        pictures.Publish();
        host.Step(2);
        // Whichever of the frame and Publish comes first, the other must neither paint again nor
        // add a sprite.
        Assert.Equal(2, table.Painted);
        Assert.Equal(2, pictures.Sprites.Count);
        if (icon != null) Assert.Same(icon, pictures.Sprites.Get(Icon));
        Assert.Equal((64, 32, 0), (pictures.Sprites.Get(Banner).Width, pictures.Sprites.Get(Banner).Height, pictures.Sprites.Get(Banner).Level));
    }

    [Fact]
    public void A_run_that_paints_nothing_never_paints_again()
    {
        var backend = new HeadlessBackend { CanvasScale = 0.25f };
        using var host = new GameHost(backend);
        var table = new Table();
        using var pictures = new GamePictures(false, host.Window, host.MainThread, [table.Make()]);
        pictures.Publish();
        // With painting on, growing from 0.25 to 1 would call for finer levels and so for a
        // repaint.
        backend.CanvasScale = 1f;
        host.Step(5);
        Assert.Equal((0, 0), (pictures.Repaints, table.Painted));
    }
}
