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
[Collection(WindowCollection.Name)]
public sealed class QuickClickWindowTests
{
    private const int Clicks = 5;

    [NeedsDisplayFact]
    public void Clicks_sent_as_one_press_and_release_each_hit_the_enemy()
    {
        WindowShots.InFolder("runetap-quick-click-", folder =>
        {
            RealWindow.Run(backend =>
            {
                using var host = new GameHost(backend, new HostOptions { VSync = false, TargetFrameRate = 60 });
                TestComposition.Register(host, folder);
                host.Scenes.LoadScene(GameScene.Index);
                host.Step(10);
                var scene = (GameScene)host.Scenes.Current!;
                var health = scene.Services.Resolve<EnemyHealth>();
                var enemy = scene.Camera.WorldToCanvas(new System.Numerics.Vector2(0f, 1.0f));
                var window = Raylib.GetWindowPosition();
                float scale = Raylib.GetScreenWidth() / 1080f;

                using var x = FakeInput.Open() ?? throw new InvalidOperationException("The X server cannot be reached for test input.");
                x.MoveTo((int)(window.X + enemy.X * scale), (int)(window.Y + enemy.Y * scale));
                host.Step(5);
                double before = health.Value;
                for (int i = 0; i < Clicks; i++)
                {
                    x.Click();
                    host.Step(3);
                }

                host.Step(10);
                double dealt = before - health.Value;
                // One point a tap at the start, a little more on a critical hit.
                Assert.InRange(dealt, Clicks, Clicks * 1.25 + 0.001);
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
                host.Step(60);
                var settings = main.Settings;
                Assert.True(settings.IsOpen);

                using var x = FakeInput.Open() ?? throw new InvalidOperationException("The X server cannot be reached for test input.");
                x.TapEscape();
                host.Step(60);
                Assert.False(settings.IsOpen);
            });
        });
    }

    /// <summary>Pointer moves and clicks injected into the X server, as a scripted click arrives.</summary>
    private sealed class FakeInput : IDisposable
    {
        private readonly IntPtr _display;

        private FakeInput(IntPtr display) => _display = display;

        public static FakeInput? Open()
        {
            try
            {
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
            _ = XTestFakeMotionEvent(_display, -1, x, y, 0);
            _ = XFlush(_display);
        }

        // Press and release leave together, in one flush.
        public void Click()
        {
            _ = XTestFakeButtonEvent(_display, 1, 1, 0);
            _ = XTestFakeButtonEvent(_display, 1, 0, 0);
            _ = XFlush(_display);
        }

        // A key pressed and let go in one flush: both reach the window before its next poll.
        public void TapEscape()
        {
            const ulong escape = 0xff1b;
            var code = XKeysymToKeycode(_display, (nuint)escape);
            _ = XTestFakeKeyEvent(_display, code, 1, 0);
            _ = XTestFakeKeyEvent(_display, code, 0, 0);
            _ = XFlush(_display);
        }

        public void Dispose() => _ = XCloseDisplay(_display);

        [DllImport("libX11.so.6")] private static extern IntPtr XOpenDisplay(IntPtr name);
        [DllImport("libX11.so.6")] private static extern int XCloseDisplay(IntPtr display);
        [DllImport("libX11.so.6")] private static extern int XFlush(IntPtr display);
        [DllImport("libXtst.so.6")] private static extern int XTestFakeMotionEvent(IntPtr display, int screen, int x, int y, nuint delay);
        [DllImport("libXtst.so.6")] private static extern int XTestFakeButtonEvent(IntPtr display, uint button, int isPress, nuint delay);
        [DllImport("libXtst.so.6")] private static extern int XTestFakeKeyEvent(IntPtr display, uint keycode, int isPress, nuint delay);
        [DllImport("libX11.so.6")] private static extern byte XKeysymToKeycode(IntPtr display, nuint keysym);
    }
}
