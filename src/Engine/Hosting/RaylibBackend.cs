using System.Numerics;
using Raylib_cs;
using Runetap.Engine.Platform;
using Runetap.Engine.Graphics;
using Runetap.Engine.Input;
using Runetap.Engine.Scenes;

namespace Runetap.Engine.Hosting;

/// <summary>
/// A real window through Raylib. The scene draws into a render texture of the reference canvas size, which is then
/// drawn letterboxed into the window (flipped: render textures come out upside down). Escape is the back key, not
/// a way to close the window.
/// </summary>
public sealed class RaylibBackend : IHostBackend
{
    private readonly RaylibRenderer _renderer = new();
    private RenderTexture2D _canvas;
    private Letterbox _letterbox = Letterbox.Fit(ReferenceCanvas.Width, ReferenceCanvas.Height);
    private bool _open;

    public bool IsHeadless => false;
    public IClipboard Clipboard { get; } = new RaylibClipboard();
    public bool CloseRequested => _open && Raylib.WindowShouldClose();
    public bool IsPaused => _open && (Raylib.IsWindowMinimized() || !Raylib.IsWindowFocused());

    /// <summary>Throws <see cref="DisplayUnavailableException"/> when there is no display to open a window on.</summary>
    public void Open(HostOptions options)
    {
        if (!DisplayUnavailableException.IsDisplayAvailable()) throw new DisplayUnavailableException();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var flags = ConfigFlags.ResizableWindow;
        if (options.VSync) flags |= ConfigFlags.VSyncHint;
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(options.WindowWidth, options.WindowHeight, options.Title);
        if (!Raylib.IsWindowReady()) throw new InvalidOperationException("The window could not be opened.");
        GpuContext.Bind();
        Raylib.SetWindowMinSize(ReferenceCanvas.Width / 8, ReferenceCanvas.Height / 8);
        Raylib.SetExitKey(KeyboardKey.Null);
        _canvas = Raylib.LoadRenderTexture(ReferenceCanvas.Width, ReferenceCanvas.Height);
        Raylib.SetTextureFilter(_canvas.Texture, TextureFilter.Bilinear);
        _open = true;
    }

    private const int GlOne = 1;
    private const int GlSrcAlpha = 0x0302;
    private const int GlOneMinusSrcAlpha = 0x0303;
    private const int GlFuncAdd = 0x8006;

    public float BeginFrame()
    {
        _letterbox = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        return Raylib.GetFrameTime();
    }

    public PointerSample ReadPointer() => new(
        _letterbox.WindowToCanvas(Raylib.GetMousePosition()),
        Raylib.IsMouseButtonDown(MouseButton.Left),
        Raylib.IsMouseButtonPressed(MouseButton.Left),
        Raylib.IsMouseButtonReleased(MouseButton.Left),
        Raylib.GetMouseWheelMove());

    public bool ReadBackPressed() => Raylib.IsKeyPressed(KeyboardKey.Escape);

    public void Render(Scene? scene)
    {
        Raylib.BeginTextureMode(_canvas);
        // Colours blend as usual, but translucent shapes never lower the canvas's own alpha: the canvas stays
        // opaque, so the window and the screenshots show exactly what was drawn.
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        _renderer.BeginFrame();
        _renderer.Clear(Rgba.Black);
        scene?.Draw(_renderer);
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();

        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        var source = new Rectangle(0, 0, ReferenceCanvas.Width, -ReferenceCanvas.Height);
        var size = ReferenceCanvas.Size * _letterbox.Scale;
        var destination = new Rectangle(_letterbox.Offset.X, _letterbox.Offset.Y, size.X, size.Y);
        Raylib.DrawTexturePro(_canvas.Texture, source, destination, Vector2.Zero, 0f, Color.White);
        Raylib.EndDrawing();
    }

    public void SetFramePacing(bool vsync, int targetFrameRate)
    {
        if (_open)
        {
            if (vsync) Raylib.SetWindowState(ConfigFlags.VSyncHint);
            else Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        }
        Raylib.SetTargetFPS(Math.Max(0, targetFrameRate));
    }

    /// <summary>Saves the canvas of the last frame (1080×1920) as PNG.</summary>
    public bool SaveScreenshot(string path)
    {
        if (!_open) return false;
        var full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        var image = Raylib.LoadImageFromTexture(_canvas.Texture);
        Raylib.ImageFlipVertical(ref image);
        var saved = Raylib.ExportImage(image, full);
        Raylib.UnloadImage(image);
        return saved;
    }

    public void Dispose()
    {
        if (!_open) return;
        _open = false;
        Raylib.UnloadRenderTexture(_canvas);
        Raylib.CloseWindow();
        GpuContext.Unbind();
    }
}
