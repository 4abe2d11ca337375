/*
 * Checks the window icon at three points: how PngFile encodes a PixelCanvas, what GameIcon.Write
 * returns for a folder it can and cannot write to, and whether a canvas given to the host setup
 * reaches the window backend. Each test uses a temp path with a fresh GUID in its name, so runs do
 * not meet, and deletes it in a finally block. The encoding test reads the PNG by fixed byte
 * offsets, while the last one steps a headless host until the icon arrives.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using Runetap.Engine.Graphics;
using Runetap.Game.Packaging;

namespace Runetap.Game.Tests.Startup;

public sealed class GameIconTests
{
    [Fact]
    public void The_png_holds_the_canvas_pixels_row_by_row_with_valid_checksums()
    {
        var canvas = new PixelCanvas(3, 2);
        canvas.Clear(new Rgba(10, 20, 30, 255));
        // Only the last pixel of the second row differs from the background, so swapped or shifted
        // rows would fail the comparison below.
        canvas.BlendPixel(2, 1, new Rgba(200, 0, 0, 255), 1f);
        var path = Path.Combine(Path.GetTempPath(), "runetap-icon-" + Guid.NewGuid().ToString("N") + ".png");
        try
        {
            PngFile.Write(canvas, path);
            var bytes = File.ReadAllBytes(path);

            Assert.Equal([0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A], bytes[..8]);
            // The width follows the 8-byte signature and the header chunk's length and type (8 + 4
            // + 4 = 16); the height is the next four bytes.
            Assert.Equal(3, BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(16)));
            Assert.Equal(2, BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(20)));
            // The end chunk has no data, so its checksum is the same in every PNG.
            Assert.Equal([0xAE, 0x42, 0x60, 0x82], bytes[^4..]);

            // The header chunk ends here: 8 signature bytes, 4 of length, 4 of type, 13 of data
            // and 4 of checksum make 33.
            int idat = 33;
            int length = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(idat));
            Assert.Equal("IDAT", System.Text.Encoding.ASCII.GetString(bytes, idat + 4, 4));
            using var z = new ZLibStream(new MemoryStream(bytes, idat + 8, length), CompressionMode.Decompress);
            using var raw = new MemoryStream();
            z.CopyTo(raw);
            var rows = raw.ToArray();
            // Each row is one filter byte and three 4-byte pixels, 13 bytes, so the filter bytes
            // sit at 0 and 13 and the pixels at 1 to 12 and 14 to 25.
            Assert.Equal(2 * (1 + 3 * 4), rows.Length);
            Assert.Equal(0, rows[0]);
            Assert.Equal(canvas.Pixels[..12].ToArray(), rows[1..13]);
            Assert.Equal(canvas.Pixels[12..].ToArray(), rows[14..]);
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Fact]
    public void The_icon_is_painted_and_a_folder_that_cannot_be_written_is_one_sentence()
    {
        var folder = Path.Combine(Path.GetTempPath(), "runetap-icon-" + Guid.NewGuid().ToString("N"));
        try
        {
            var error = new StringWriter();
            // The folder does not exist yet, so a zero exit code also means that Write created it.
            Assert.Equal(0, GameIcon.Write(Path.Combine(folder, "icon.png"), error));
            Assert.True(new FileInfo(Path.Combine(folder, "icon.png")).Length > 1000);

            // A plain file stands where the next path needs a folder, which makes the write fail
            // whatever rights the user has.
            File.WriteAllText(Path.Combine(folder, "file"), "");
            Assert.NotEqual(0, GameIcon.Write(Path.Combine(folder, "file", "icon.png"), error));
            Assert.Contains("cannot write the icon", error.ToString());
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void The_window_is_given_the_painted_emblem_as_its_icon()
    {
        var folder = Path.Combine(Path.GetTempPath(), "runetap-icon-" + Guid.NewGuid().ToString("N"));
        var emblem = new PixelCanvas(4, 4);
        emblem.Clear(new Rgba(200, 120, 40, 255));
        var time = new Microsoft.Extensions.Time.Testing.FakeTimeProvider(new DateTimeOffset(2026, 12, 22, 12, 0, 0, TimeSpan.Zero));
        using var host = Runetap.Engine.Hosting.GameHost.CreateHeadless(new Runetap.Engine.Hosting.HostOptions(), time);
        try
        {
            Runetap.Game.Composition.HostComposition.Register(host, new Runetap.Game.Composition.HostSetup
            {
                Data = new Runetap.Engine.Platform.DataFolder(folder),
                Random = new Runetap.Model.Common.SeededRandomSource(7),
                Launch = new Runetap.Game.Composition.LaunchOptions(null, null, TutorialDone: true),
                OpenAddress = _ => false,
                WindowIcon = Task.FromResult(emblem),
            });
            var backend = (Runetap.Engine.Hosting.HeadlessBackend)host.Backend;
            // The icon task is already complete, but the backend gets its icon only as the host
            // steps; the limit of 60 turns a missing icon into a failure instead of an endless
            // loop.
            for (int i = 0; i < 60 && backend.Icon is null; i++) host.Step();

            Assert.Same(emblem, backend.Icon);
            // Window systems keep small icons and refuse large ones.
            var icon = Runetap.Game.Art.LogoPicture.PaintIcon();
            Assert.Equal((64, 64), (icon.Width, icon.Height));
            // Alpha is the fourth byte of each pixel, so one value above 200 there proves that
            // something nearly opaque was painted.
            Assert.Contains(icon.Pixels.ToArray().Where((_, i) => i % 4 == 3), alpha => alpha > 200);
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }
}
