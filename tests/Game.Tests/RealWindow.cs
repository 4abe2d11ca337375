using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;
using Runetap.Engine.Graphics;
using Runetap.Engine.Hosting;
using Runetap.Engine.Input;
using Runetap.Engine.Scenes;

namespace Runetap.Game.Tests;

/// <summary>
/// One real window for every window test of this process, opened once and used from one thread. Opening and
/// closing windows again and again in one process has crashed the software GL driver inside InitWindow, and a GL
/// context belongs to the thread that made it, so the tests hand their bodies to that thread instead.
/// </summary>
internal static class RealWindow
{
    private static readonly BlockingCollection<Action> s_work = [];
    private static readonly SharedBackend s_backend = new();

    static RealWindow()
    {
        var thread = new Thread(() =>
        {
            foreach (var work in s_work.GetConsumingEnumerable()) work();
        })
        { IsBackground = true, Name = "Real window" };
        thread.Start();
    }

    /// <summary>
    /// Until disposed, frames on the window thread run without drawing, at full speed and 1/60 s each, so a test
    /// prepares its state as fast as headless and then draws only the frames it looks at.
    /// </summary>
    public static IDisposable WithoutDrawing()
    {
        s_backend.Drawing = false;
        return new DrawingRestorer();
    }

    /// <summary>Runs <paramref name="body"/> on the window thread with the shared backend and waits for it.</summary>
    public static void Run(Action<IHostBackend> body)
    {
        ExceptionDispatchInfo? failure = null;
        using var done = new ManualResetEventSlim();
        s_work.Add(() =>
        {
            try { body(s_backend); }
            catch (Exception e) { failure = ExceptionDispatchInfo.Capture(e); }
            finally { done.Set(); }
        });
        done.Wait();
        failure?.Throw();
    }

    private sealed class DrawingRestorer : IDisposable
    {
        public void Dispose() => s_backend.Drawing = true;
    }

    /// <summary>The window of the whole run: opened by the first host, left open when a host is disposed.</summary>
    private sealed class SharedBackend : IHostBackend
    {
        private readonly RaylibBackend _window = new();
        private bool _opened;

        public bool Drawing { get; set; } = true;

        public bool IsHeadless => false;
        public bool CloseRequested => _window.CloseRequested;
        public bool IsPaused => _window.IsPaused;

        public void Open(HostOptions options)
        {
            if (_opened) return;
            _window.Open(options);
            _opened = true;
        }

        public float BeginFrame() => Drawing ? _window.BeginFrame() : 1f / 60f;
        public PointerSample ReadPointer() => _window.ReadPointer();
        public bool ReadBackPressed() => _window.ReadBackPressed();
        public void Render(Scene? scene)
        {
            if (Drawing) _window.Render(scene);
        }
        public void SetFramePacing(bool vsync, int targetFrameRate) => _window.SetFramePacing(vsync, targetFrameRate);
        public bool SaveScreenshot(string path) => _window.SaveScreenshot(path);

        public bool HasWindow => _window.HasWindow;
        public Runetap.Engine.Platform.IClipboard Clipboard => _window.Clipboard;

        // The process ends with the window still open; the system takes it down.
        public void Dispose()
        {
        }
    }
}
