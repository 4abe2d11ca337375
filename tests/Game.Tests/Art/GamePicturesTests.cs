/*
 * Tests how GamePictures picks the scale to paint at, when it paints again and how the results
 * reach the sprites. Table stands in for real art: it records how often and at which scale each
 * key was painted. Painting runs on workers, while finished pictures reach the sprites through
 * Publish or a step of the host, so the cases paint, then publish or step, then look. The headless
 * backend's CanvasScale plays the part of the window size.
 */
using Runetap.Engine.Graphics;
using Runetap.Engine.Hosting;
using Runetap.Game.Art;

namespace Runetap.Game.Tests.Art;

/// <summary>Pictures follow the window's scale: painted at the size it shows them at, painted again only when it grows.</summary>
public sealed class GamePicturesTests
{
    private const string Icon = "test.icon";
    private const string Banner = "test.banner";

    /// <summary>An icon drawn at its painted size and a banner drawn at one and a half times it.</summary>
    private sealed class Table
    {
        /// <summary>
        /// Counts paintings of both keys together. It is raised with Interlocked, and Scales is a
        /// concurrent dictionary, because workers call the painter.
        /// </summary>
        public int Painted;
        public readonly System.Collections.Concurrent.ConcurrentDictionary<string, float> Scales = new();

        /// <summary>
        /// The painter makes a blank canvas of the scaled size, rounded up: at 0.375 it is 24 by
        /// 12. The last two functions give how much larger than painted a key is shown, and its
        /// full size, which stays 64 by 32 at any scale.
        /// </summary>
        public GamePictures.PictureTable Make() => new(
            [Icon, Banner],
            (key, scale, buffers) =>
            {
                Interlocked.Increment(ref Painted);
                Scales[key] = scale;
                int width = (int)MathF.Ceiling(64 * scale), height = (int)MathF.Ceiling(32 * scale);
                return buffers?.Canvas(width, height) ?? new PixelCanvas(width, height);
            },
            static (_, _) => { },
            key => key == Banner ? 1.5f : 1f,
            _ => (64, 32));

        public (float Icon, float Banner) Painting => (Scales[Icon], Scales[Banner]);
    }

    /// <summary>
    /// Returns a host whose pictures are already painted and published. The scale is set before
    /// anything is painted, so the first painting uses it. The caller disposes of both host and
    /// pictures.
    /// </summary>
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

    private static void PaintAll(GamePictures pictures) => pictures.PaintAsync(new Progress<float>(), CancellationToken.None).Wait();

    /// <summary>Runs frames until the repaint running on the workers has been swapped in (or gives up).</summary>
    private static void StepUntilRepainted(GameHost host, GamePictures pictures, int repaints)
    {
        // Painting runs on a worker: a loaded machine may take a while, so the wait is bounded by time, not frames.
        var waited = System.Diagnostics.Stopwatch.StartNew();
        // Repaints rises when a round is swapped in, which needs steps of the host. If the time
        // runs out the loop just ends, and the caller's asserts report the missing round.
        while (pictures.Repaints < repaints && waited.Elapsed < TimeSpan.FromSeconds(20))
        {
            host.Step();
            Thread.Sleep(2);
        }
    }

    /// <summary>
    /// The banner needs one and a half times the window's scale. At 0.6 the icon rounds up to
    /// 0.625, while the banner needs 0.9 and rounds up to 1; at 1.5 both stop at 1.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.25f, 0.375f)]
    [InlineData(0.5f, 0.5f, 0.75f)]
    [InlineData(0.6f, 0.625f, 1f)]
    [InlineData(1.5f, 1f, 1f)]
    public void Each_picture_is_painted_at_the_size_the_window_shows_it_at_in_eighths_and_measures_its_full_size(float scale, float icon, float banner)
    {
        var (host, _, pictures, table) = Open(scale);
        using (host)
        using (pictures)
        {
            Assert.Equal((icon, banner), table.Painting);
            Assert.Equal((64, 32), (pictures.Sprites.Get(Icon).Width, pictures.Sprites.Get(Icon).Height));
            Assert.Equal((64, 32), (pictures.Sprites.Get(Banner).Width, pictures.Sprites.Get(Banner).Height));
        }
    }

    /// <summary>
    /// The rule is to multiply by eight, round up and stop at 8: 0.13 gives 1.04, so two eighths,
    /// while 0.125 is exactly one and stays.
    /// </summary>
    [Theory]
    [InlineData(0.01f, 0.125f)]
    [InlineData(0.125f, 0.125f)]
    [InlineData(0.13f, 0.25f)]
    [InlineData(0.7f, 0.75f)]
    [InlineData(0.96f, 1f)]
    [InlineData(2f, 1f)]
    public void A_picture_is_painted_at_the_next_eighth_up_from_its_size_on_screen_and_never_past_full_size(float shown, float painted) =>
        Assert.Equal(painted, GamePictures.PaintedScale(shown));

    [Fact]
    public void A_larger_window_paints_the_smaller_pictures_once_again_and_swaps_them_into_the_same_sprites()
    {
        var (host, backend, pictures, table) = Open(0.3f);
        using (host)
        using (pictures)
        {
            var banner = pictures.Sprites.Get(Banner);
            // At 0.3 the icon needs 2.4 eighths and gets 3; the banner needs 0.45, or 3.6 eighths,
            // and gets 4.
            Assert.Equal(2, table.Painted);
            Assert.Equal((0.375f, 0.5f), table.Painting);

            // The banner now needs five eighths, the icon still three: only the banner is painted again.
            backend.CanvasScale = 0.34f;
            StepUntilRepainted(host, pictures, 1);
            Assert.Equal((1, 3), (pictures.Repaints, table.Painted));
            // Code that holds the sprite sees the sharper picture without fetching it again, since
            // the object stays the same.
            Assert.Same(banner, pictures.Sprites.Get(Banner));
            Assert.Equal((0.375f, 0.625f), table.Painting);

            // A window that shrinks keeps what it has.
            backend.CanvasScale = 0.2f;
            // A few frames give an unwanted repaint the chance to show up before the counts are
            // compared.
            host.Step(5);
            Assert.Equal((1, 3), (pictures.Repaints, table.Painted));

            // Full size: both again, once.
            backend.CanvasScale = 1f;
            StepUntilRepainted(host, pictures, 2);
            host.Step(5);
            // Repaints counts rounds and Painted counts pictures: two at the start, the banner
            // alone in round one and both in round two make five.
            Assert.Equal((2, 5), (pictures.Repaints, table.Painted));
            Assert.Equal((1f, 1f), table.Painting);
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
        // Painting has finished, but nothing is registered until the host steps or Publish is
        // called.
        Assert.False(pictures.Sprites.Contains(Icon));
        if (arrivedFirst)
        {
            host.Step();
            Assert.True(pictures.Sprites.Contains(Icon) && pictures.Sprites.Contains(Banner));
        }

        var icon = arrivedFirst ? pictures.Sprites.Get(Icon) : null;
        pictures.Publish();
        // Registrations still waiting get to run after Publish; the count of two sprites and the
        // unchanged icon show that nothing is taken twice.
        host.Step(2);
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
        // Growing to full size would start a repaint in a run that paints; here both counters stay
        // at 0.
        backend.CanvasScale = 1f;
        host.Step(5);
        Assert.Equal((0, 0), (pictures.Repaints, table.Painted));
    }
}
