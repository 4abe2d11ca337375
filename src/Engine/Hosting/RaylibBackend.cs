using System.Numerics;
using Raylib_cs;
using Runetap.Engine.Platform;
using Runetap.Engine.Graphics;
using Runetap.Engine.Input;
using Runetap.Engine.Scenes;

namespace Runetap.Engine.Hosting;

/// <summary>
/// A real window through Raylib. The scene draws straight into the window at the window's scale, letterboxed by the
/// renderer's transform and clipped to the canvas, so the pixels filled follow the window's size; only a screenshot
/// draws the scene once more into a render texture of the reference canvas size. Escape is the back key, not
/// a way to close the window. The backend paces frames itself and polls input about every millisecond while it
/// waits (less in the background, see <see cref="FrameWait"/>), so a click whose press and release fall between two frames is still seen, in order. Raylib keeps only
/// the button's state, so a press and release that arrive within the same poll (a touchpad tap, a scripted click)
/// leave no trace there; under X the server's raw button events (<see cref="X11RawButtons"/>) fill that gap.
/// </summary>
public sealed class RaylibBackend : IHostBackend, IFrameWaitPlatform
{
    private readonly RaylibRenderer _renderer = new();
    private Scene? _lastScene;
    private Letterbox _letterbox = Letterbox.Fit(ReferenceCanvas.Width, ReferenceCanvas.Height);
    private readonly PointerEdgeQueue _edges = new();
    private readonly System.Diagnostics.Stopwatch _frameWatch = new();
    private double _lastFrameStart;
    private double _frameSeconds = 1.0 / 60.0;
    private float _wheel;
    private bool _backPressed;
    private ulong _keys;
    private int _pad = -1;
    private uint _padPressed;
    private bool _open;
    private X11RawButtons? _rawButtons;

    public bool IsHeadless => false;
    public IClipboard Clipboard { get; } = new RaylibClipboard();
    public bool CloseRequested => _open && Raylib.WindowShouldClose();
    public bool IsPaused => _open && (Raylib.IsWindowMinimized() || !Raylib.IsWindowFocused());

    public WindowFocus Focus =>
        !_open ? WindowFocus.Focused
        : Raylib.IsWindowMinimized() || Raylib.IsWindowHidden() ? WindowFocus.Hidden
        : Raylib.IsWindowFocused() ? WindowFocus.Focused
        : WindowFocus.Unfocused;

    /// <summary>
    /// Throws <see cref="DisplayUnavailableException"/> when there is no display to open a window on. A window already
    /// open stays as it is, so a start can open it before it builds its host.
    /// </summary>
    public void Open(HostOptions options)
    {
        if (_open) return;
        if (!DisplayUnavailableException.IsDisplayAvailable()) throw new DisplayUnavailableException();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // Always run: Raylib would otherwise block in its event wait while minimised, and the game would stop.
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow;
        if (options.VSync) flags |= ConfigFlags.VSyncHint;
        Raylib.SetConfigFlags(flags);
        WindowOpening.Open(options.WindowWidth, options.WindowHeight, options.Title);
        GpuContext.Bind();
        Raylib.SetWindowMinSize(WindowPlacement.SmallestWidth, WindowPlacement.SmallestHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
        _rawButtons = X11RawButtons.TryOpen();
        _open = true;
        if (_pendingIcon is { } icon)
        {
            _pendingIcon = null;
            SetIcon(icon);
        }
        X11DisplayLoss.Install(() =>
        {
            _displayLost = true;
            DisplayLost?.Invoke();
        });
    }

    private const int MaxClicksPerPoll = 4;

    /// <summary>
    /// A render target with a colour texture only: drawing is 2D with no depth test, and the depth buffer Raylib's
    /// own render textures attach would cost as much memory as the canvas itself.
    /// </summary>
    private static unsafe RenderTexture2D LoadColourOnlyTarget(int width, int height)
    {
        var target = new RenderTexture2D { Id = Rlgl.LoadFramebuffer() };
        if (target.Id == 0) return Raylib.LoadRenderTexture(width, height);
        Rlgl.EnableFramebuffer(target.Id);
        target.Texture = new Texture2D
        {
            Id = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1),
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        Rlgl.FramebufferAttach(target.Id, target.Texture.Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        var complete = Rlgl.FramebufferComplete(target.Id);
        Rlgl.DisableFramebuffer();
        if (complete) return target;
        Raylib.UnloadRenderTexture(target);
        return Raylib.LoadRenderTexture(width, height);
    }

    private const int GlOne = 1;
    private const int GlSrcAlpha = 0x0302;
    private const int GlOneMinusSrcAlpha = 0x0303;
    private const int GlFuncAdd = 0x8006;

    public float BeginFrame()
    {
        // The frame's own poll already ran at the end of the previous frame (in EndDrawing).
        TakeInput();
        // The first frame has no frame before it to pace against: it is drawn at once.
        if (!_frameWatch.IsRunning) _frameWatch.Start();
        else FrameWait.Until(this, _lastFrameStart, _frameSeconds);

        if (_fullscreenPending && _lastFrameStart > 0)
        {
            _fullscreenPending = false;
            SetFullscreen(true);
        }

        KeepSmallestSize();
        var now = _frameWatch.Elapsed.TotalSeconds;
        var delta = _lastFrameStart == 0 ? Raylib.GetFrameTime() : (float)(now - _lastFrameStart);
        _lastFrameStart = now;
        _letterbox = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        return delta;
    }

    // The size hint is only a hint: a window system without a manager, or one that ignores it, lets the window go
    // smaller, and the size is set back.
    private static void KeepSmallestSize()
    {
        // Two field reads a frame: cheaper than trusting the resize flag, which a size set by the program never raises.
        int width = Raylib.GetScreenWidth(), height = Raylib.GetScreenHeight();
        if (width >= WindowPlacement.SmallestWidth && height >= WindowPlacement.SmallestHeight) return;
        if (Raylib.IsWindowFullscreen() || Raylib.IsWindowMinimized()) return;
        Raylib.SetWindowSize(Math.Max(width, WindowPlacement.SmallestWidth), Math.Max(height, WindowPlacement.SmallestHeight));
    }

    private PixelCanvas? _pendingIcon;

    public unsafe void SetIcon(PixelCanvas icon)
    {
        // Given before the window opens, it is set as it opens.
        if (!_open)
        {
            _pendingIcon = icon;
            return;
        }

        if (_displayLost) return;
        // The window system copies the pixels, so they need to stay put only for the call.
        fixed (byte* pixels = icon.Pixels)
        {
            Raylib.SetWindowIcon(new Image
            {
                Data = pixels,
                Width = icon.Width,
                Height = icon.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
    }

    double IFrameWaitPlatform.ElapsedSeconds => _frameWatch.Elapsed.TotalSeconds;

    void IFrameWaitPlatform.Sleep(int milliseconds) => Thread.Sleep(milliseconds);

    void IFrameWaitPlatform.Poll()
    {
        Raylib.PollInputEvents();
        TakeInput();
    }

    public PointerSample ReadPointer()
    {
        var sample = _edges.Next(_letterbox.WindowToCanvas(Raylib.GetMousePosition()), _wheel);
        _wheel = 0;
        return sample;
    }

    public bool ReadBackPressed()
    {
        var back = _backPressed;
        _backPressed = false;
        return back;
    }

    /// <summary>Keeps what the last poll saw: each poll forgets the previous one's edges, wheel and keys.</summary>
    private void TakeInput()
    {
        var position = _letterbox.WindowToCanvas(Raylib.GetMousePosition());
        var down = Raylib.IsMouseButtonDown(MouseButton.Left);
        int presses = 0, releases = 0;
        _rawButtons?.Drain(out presses, out releases);
        // The server's counts name the clicks only while the pointer is over the window.
        if (Raylib.IsCursorOnScreen()) _edges.AddPoll(down, presses, releases, position, MaxClicksPerPoll);
        else
        {
            _edges.ForgetCounts();
            _edges.Add(down, position);
        }

        _wheel += Raylib.GetMouseWheelMove();
        _backPressed |= Raylib.IsKeyPressed(KeyboardKey.Escape);
        TakeKeys();
        TakePad();
    }

    public ulong ReadKeyPresses()
    {
        var keys = _keys;
        _keys = 0;
        return keys;
    }

    /// <summary>Drains the poll's queue of pressed keys into the bound ones (by position: Latin keys on any layout).</summary>
    private void TakeKeys()
    {
        for (var key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
        {
            var shift = Raylib.IsKeyDown(KeyboardKey.LeftShift) || Raylib.IsKeyDown(KeyboardKey.RightShift);
            _keys |= RaylibInputMap.KeyBit(key, shift, out var back);
            // A tap of Escape shorter than a frame never shows as held; the queue still has it.
            if (back) _backPressed = true;
        }
    }

    /// <summary>The first pad plugged in, looked up afresh on every poll so plugging one in or out works at once.</summary>
    private void TakePad()
    {
        _pad = -1;
        for (var i = 0; i < 4; i++)
        {
            if (!Raylib.IsGamepadAvailable(i)) continue;
            _pad = i;
            break;
        }

        if (_pad < 0) return;
        var buttons = RaylibInputMap.PadButtons;
        for (var b = 0; b < buttons.Length; b++)
            if (Raylib.IsGamepadButtonPressed(_pad, buttons[b])) _padPressed |= 1u << b;
    }

    public GamepadSample ReadGamepad()
    {
        var pressed = _padPressed;
        _padPressed = 0;
        if (_pad < 0) return default;
        var left = new System.Numerics.Vector2(Raylib.GetGamepadAxisMovement(_pad, GamepadAxis.LeftX), Raylib.GetGamepadAxisMovement(_pad, GamepadAxis.LeftY));
        var right = new System.Numerics.Vector2(Raylib.GetGamepadAxisMovement(_pad, GamepadAxis.RightX), Raylib.GetGamepadAxisMovement(_pad, GamepadAxis.RightY));
        return new GamepadSample(true, pressed, left, right);
    }

    public bool IsFullscreen => _open && Raylib.IsWindowFullscreen();

    // Read from the window itself, not the last frame's letterbox: pictures painted before the first frame need it too.
    public float CanvasScale => _open ? Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()).Scale : 1f;

    public void SetFullscreen(bool fullscreen)
    {
        if (!_open || fullscreen == Raylib.IsWindowFullscreen()) return;
        if (fullscreen)
        {
            // Fullscreen at the monitor's own size, not the window's; the window's size returns afterwards.
            _windowed = CurrentPlacement();
            var monitor = Raylib.GetCurrentMonitor();
            Raylib.SetWindowSize(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
            Raylib.ToggleFullscreen();
        }
        else
        {
            Raylib.ToggleFullscreen();
            if (_windowed is { } w)
            {
                Raylib.SetWindowSize(w.Width, w.Height);
                Raylib.SetWindowPosition(w.X, w.Y);
            }
        }
    }

    private WindowPlacement? _windowed;

    public WindowPlacement? Placement
    {
        get
        {
            // With the display gone every window call would fail again: the last place is kept as it was.
            if (!_open || _displayLost) return null;
            if (Raylib.IsWindowFullscreen()) return (_windowed ?? CurrentPlacement()) with { Fullscreen = true };
            return CurrentPlacement();
        }
    }

    private static WindowPlacement CurrentPlacement()
    {
        var position = Raylib.GetWindowPosition();
        return new WindowPlacement((int)position.X, (int)position.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), false);
    }

    public (int Width, int Height)? ScreenSize
    {
        get
        {
            if (!_open) return null;
            int width = 0, height = 0;
            for (int m = 0; m < Raylib.GetMonitorCount(); m++)
            {
                width = Math.Max(width, Raylib.GetMonitorWidth(m));
                height = Math.Max(height, Raylib.GetMonitorHeight(m));
            }
            return width > 0 && height > 0 ? (width, height) : null;
        }
    }

    public void Restore(WindowPlacement placement)
    {
        if (!_open) return;
        // A window larger than every screen is refused before it reaches the window system, which crashes or hangs on it.
        var screen = ScreenSize ?? (WindowPlacement.LargestWindow, WindowPlacement.LargestWindow);
        if (placement.Width <= screen.Width && placement.Height <= screen.Height)
            Raylib.SetWindowSize(Math.Max(placement.Width, WindowPlacement.SmallestWidth), Math.Max(placement.Height, WindowPlacement.SmallestHeight));
        // A monitor unplugged since: the system's own place is better than one nobody can see.
        if (IsOnAMonitor(placement.X + 40, placement.Y + 40)) Raylib.SetWindowPosition(placement.X, placement.Y);
        // Fullscreen waits for the first frame: before the window is shown the switch does not hold.
        _fullscreenPending = placement.Fullscreen;
    }

    private bool _fullscreenPending;

    private static bool IsOnAMonitor(int x, int y)
    {
        for (int m = 0; m < Raylib.GetMonitorCount(); m++)
        {
            var origin = Raylib.GetMonitorPosition(m);
            if (x >= origin.X && y >= origin.Y && x < origin.X + Raylib.GetMonitorWidth(m) && y < origin.Y + Raylib.GetMonitorHeight(m)) return true;
        }

        return false;
    }

    public void Render(Scene? scene)
    {
        _lastScene = scene;
        // Nobody can see a minimised window: skip the drawing (most of a frame's cost), keep the events coming.
        if (Focus == WindowFocus.Hidden)
        {
            Raylib.PollInputEvents();
            return;
        }

        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        DrawCanvas(scene, _letterbox.Offset, _letterbox.Scale);
        Raylib.EndDrawing();
    }

    /// <summary>The scene on a black canvas, mapped into the current target by <paramref name="offset"/> and <paramref name="scale"/>.</summary>
    private void DrawCanvas(Scene? scene, Vector2 offset, float scale)
    {
        // Colours blend as usual, but translucent shapes never lower the target's own alpha: it stays opaque, so
        // the window and the screenshots show exactly what was drawn.
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        _renderer.BeginFrame(offset, scale, ReferenceCanvas.Size);
        _renderer.Clear(Rgba.Black);
        scene?.Draw(_renderer);
        _renderer.EndFrame();
        Raylib.EndBlendMode();
    }

    public void SetFramePacing(bool vsync, int targetFrameRate)
    {
        if (_open)
        {
            if (vsync) Raylib.SetWindowState(ConfigFlags.VSyncHint);
            else Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        }
        // Raylib's own wait would poll input only once a frame; the backend waits itself (see BeginFrame).
        Raylib.SetTargetFPS(0);
        _frameSeconds = targetFrameRate > 0 ? 1.0 / targetFrameRate : 0;
    }

    /// <summary>
    /// Saves the last frame's scene as PNG at the full canvas size (1080×1920), whatever the window's size: the
    /// scene is drawn once more, into a render texture made for it and freed after.
    /// </summary>
    public bool HasWindow => _open && !_displayLost;

    private bool _displayLost;

    public event Action? DisplayLost;

    public bool SaveScreenshot(string path)
    {
        if (!_open) return false;
        var full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        var canvas = LoadColourOnlyTarget(ReferenceCanvas.Width, ReferenceCanvas.Height);
        Raylib.BeginTextureMode(canvas);
        DrawCanvas(_lastScene, Vector2.Zero, 1f);
        Raylib.EndTextureMode();
        var image = Raylib.LoadImageFromTexture(canvas.Texture);
        Raylib.UnloadRenderTexture(canvas);
        Raylib.ImageFlipVertical(ref image);
        var saved = Raylib.ExportImage(image, full);
        Raylib.UnloadImage(image);
        return saved;
    }

    public void Dispose()
    {
        if (!_open) return;
        _open = false;
        _lastScene = null;
        _renderer.Dispose();
        _rawButtons?.Dispose();
        _rawButtons = null;
        Raylib.CloseWindow();
        GpuContext.Unbind();
    }
}
