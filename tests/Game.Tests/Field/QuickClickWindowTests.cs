using System.Runtime.InteropServices;
using Raylib_cs;
using Runetap.Engine.Hosting;
using Runetap.Game.Composition;
using Runetap.Model.Enemy;
using Runetap.Tests.Shared;

namespace Runetap.Game.Tests.Field;

/// <summary>
/// Clicks whose press and release reach the window together (a touchpad tap, a scripted click), sent through the
/// X server's test extension to the real window: each one lands on the enemy.
/// </summary>
[Collection(DisplayInputCollection.Name)]
public sealed class QuickClickWindowTests
{
    private const int Clicks = 5;

    [NeedsDisplayFact]
    public void Clicks_sent_as_one_press_and_release_each_hit_the_enemy() => ClickTheEnemy(null);

    /// <summary>A window of another shape shows the canvas letterboxed; a click still lands where the enemy is drawn.</summary>
    [NeedsDisplayFact]
    public void Clicks_land_on_the_enemy_in_a_letterboxed_window()
    {
        // The first size is wider than it is tall and the second much taller, so the canvas is
        // fitted into two different shapes. Each call builds a new host.
        ClickTheEnemy((900, 700));
        ClickTheEnemy((400, 1000));
    }

    private static void ClickTheEnemy((int Width, int Height)? size)
    {
        WindowShots.InFolder("runetap-quick-click-", folder =>
        {
            RealWindow.Run(backend =>
            {
                using var host = new GameHost(backend, new HostOptions { VSync = false, TargetFrameRate = 60 });
                TestComposition.Register(host, folder);
                host.Scenes.LoadScene(GameScene.Index);
                // Remembered before resizing, so the finally block can restore it even when an
                // assertion fails.
                var (width, height) = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
                if (size is { } s) Raylib.SetWindowSize(s.Width, s.Height);
                try
                {
                    // A resize is not applied at once, so ten frames pass before the size is
                    // checked and used for the click position.
                    host.Step(10);
                    if (size is { } shape) Assert.Equal(shape, (Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
                    ClickFiveTimes(host);
                }
                finally
                {
                    // The window is shared by every window test.
                    Raylib.SetWindowSize(width, height);
                    // Gives the restored size time to take effect before another test uses the
                    // window.
                    host.Step(2);
                }
            });
        });
    }

    [NeedsDisplayFact]
    public void An_escape_tap_shorter_than_a_frame_closes_the_top_window()
    {
        WindowShots.InFolder("runetap-quick-escape-", folder =>
        {
            RealWindow.Run(backend =>
            {
                using var host = new GameHost(backend, new HostOptions { VSync = false, TargetFrameRate = 60 });
                TestComposition.Register(host, folder);
                host.Scenes.LoadScene(GameScene.Index);
                host.Step(10);
                var scene = (GameScene)host.Scenes.Current!;
                var main = scene.MainScreen!;
                Assert.True(main.Open("settings"));
                // A second of frames lets the window finish opening, so that Escape meets a
                // settled one.
                host.Step(60);
                var settings = main.Settings;
                Assert.True(settings.IsOpen);

                // An unreachable X server fails the test here instead of letting it pass without
                // any input sent.
                using var x = FakeInput.Open() ?? throw new InvalidOperationException("The X server cannot be reached for test input.");
                x.TapEscape();
                host.Step(60);
                Assert.False(settings.IsOpen);
            });
        });
    }

    private static void ClickFiveTimes(GameHost host)
    {
        var scene = (GameScene)host.Scenes.Current!;
        var health = scene.Services.Resolve<EnemyHealth>();
        var enemy = scene.Camera.WorldToCanvas(new System.Numerics.Vector2(0f, 1.0f));
        var window = Raylib.GetWindowPosition();
        var onScreen = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()).CanvasToWindow(enemy);

        using var x = FakeInput.Open() ?? throw new InvalidOperationException("The X server cannot be reached for test input.");
        x.MoveTo((int)(window.X + onScreen.X), (int)(window.Y + onScreen.Y));
        host.Step(5);
        double before = health.Value;
        for (int i = 0; i < Clicks; i++)
        {
            x.Click();
            host.Step(3);
        }

        // The X server hands the clicks over when it gets to them: on a loaded machine the last ones may come late.
        for (int frame = 0; frame < 300 && before - health.Value < Clicks; frame++) host.Step();
        host.Step(10);
        double dealt = before - health.Value;
        // One point a tap at the start, a little more on a critical hit.
        Assert.InRange(dealt, Clicks, Clicks * 1.25 + 0.001);
    }

    /// <summary>Pointer moves and clicks injected into the X server, as a scripted click arrives.</summary>
    private sealed class FakeInput : IDisposable
    {
        /// <summary>
        /// Connection owned by this object from Open until Dispose closes it.
        /// </summary>
        private readonly IntPtr _display;

        private FakeInput(IntPtr display) => _display = display;

        /// <summary>
        /// Returns null both when libX11 is missing and when no display answers. libXtst is not
        /// loaded here but at the first fake event.
        /// </summary>
        public static FakeInput? Open()
        {
            try
            {
                // A null name makes Xlib use the DISPLAY environment variable.
                var display = XOpenDisplay(IntPtr.Zero);
                return display == IntPtr.Zero ? null : new FakeInput(display);
            }
            catch (DllNotFoundException)
            {
                return null;
            }
        }

        public void MoveTo(int x, int y)
        {
            // Screen −1 means the one the pointer is on, and the last argument is the delay, here
            // none.
            _ = XTestFakeMotionEvent(_display, -1, x, y, 0);
            // Xlib buffers requests, so without a flush the move could stay in this process.
            _ = XFlush(_display);
        }

        // Press and release leave together, in one flush.
        public void Click()
        {
            // Button 1 is the left one; the next argument is 1 for press and 0 for release.
            _ = XTestFakeButtonEvent(_display, 1, 1, 0);
            _ = XTestFakeButtonEvent(_display, 1, 0, 0);
            _ = XFlush(_display);
        }

        // A key pressed and let go in one flush: both reach the window before its next poll.
        public void TapEscape()
        {
            const ulong escape = 0xff1b;
            // XTest takes hardware key codes, which depend on the keyboard mapping, so the Escape
            // symbol is looked up on this display.
            var code = XKeysymToKeycode(_display, (nuint)escape);
            _ = XTestFakeKeyEvent(_display, code, 1, 0);
            _ = XTestFakeKeyEvent(_display, code, 0, 0);
            _ = XFlush(_display);
        }

        public void Dispose() => _ = XCloseDisplay(_display);

        /// <summary>
        /// Native unsigned long values are passed as nuint, which has the same width on Linux, and
        /// Xlib's Bool as int.
        /// </summary>
        [DllImport("libX11.so.6")] private static extern IntPtr XOpenDisplay(IntPtr name);
        [DllImport("libX11.so.6")] private static extern int XCloseDisplay(IntPtr display);
        [DllImport("libX11.so.6")] private static extern int XFlush(IntPtr display);
        [DllImport("libXtst.so.6")] private static extern int XTestFakeMotionEvent(IntPtr display, int screen, int x, int y, nuint delay);
        [DllImport("libXtst.so.6")] private static extern int XTestFakeButtonEvent(IntPtr display, uint button, int isPress, nuint delay);
        [DllImport("libXtst.so.6")] private static extern int XTestFakeKeyEvent(IntPtr display, uint keycode, int isPress, nuint delay);
        [DllImport("libX11.so.6")] private static extern byte XKeysymToKeycode(IntPtr display, nuint keysym);
    }
}
