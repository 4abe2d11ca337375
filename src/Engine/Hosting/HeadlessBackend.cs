using Runetap.Engine.Graphics;
using Runetap.Engine.Input;
using Runetap.Engine.Platform;
using Runetap.Engine.Scenes;
using Runetap.Engine.Ui;

namespace Runetap.Engine.Hosting;

/// <summary>
/// Runs scenes with no window and no GPU: fixed frame length, input from <see cref="Input"/>, drawing into a
/// renderer that does nothing (so draw code still runs and is measured).
/// </summary>
public sealed class HeadlessBackend(IRenderer? renderer = null) : IHostBackend
{
    private readonly IRenderer _renderer = renderer ?? new HeadlessRenderer();
    private float _delta = 1f / 60f;

    public ScriptedInput Input { get; } = new();
    public bool IsHeadless => true;
    public bool CloseRequested { get; set; }
    private bool _paused;

    /// <summary>Tests set this to simulate the window losing focus.</summary>
    public bool IsPaused { get => _paused || Focus != WindowFocus.Focused; set => _paused = value; }

    /// <summary>Tests set this to simulate a window that lost focus or was minimised.</summary>
    public WindowFocus Focus { get; set; }

    /// <summary>The pacing the host last asked for.</summary>
    public int TargetFrameRate { get; private set; }
    public bool VSync { get; private set; }

    public bool IsFullscreen { get; private set; }

    /// <summary>Tests set this to simulate a window of another size.</summary>
    public float CanvasScale { get; set; } = 1f;
    public void SetFullscreen(bool fullscreen) => IsFullscreen = fullscreen;

    /// <summary>The icon the game gave its window, for tests.</summary>
    public Graphics.PixelCanvas? Icon { get; private set; }

    public void SetIcon(Graphics.PixelCanvas icon) => Icon = icon;

    private WindowPlacement? _placement;

    /// <summary>None unless a test gives the window a place; fullscreen follows <see cref="IsFullscreen"/>.</summary>
    public WindowPlacement? Placement
    {
        get => _placement is { } p ? p with { Fullscreen = IsFullscreen } : null;
        set => _placement = value;
    }

    public void Restore(WindowPlacement placement)
    {
        _placement = placement;
        IsFullscreen = placement.Fullscreen;
    }
    public long FramesRendered { get; private set; }

    /// <summary>Seconds each frame reports (from <see cref="HostOptions.HeadlessDelta"/>; tests may change it).</summary>
    public float Delta
    {
        get => _delta;
        set => _delta = value;
    }

    public void Open(HostOptions options) => _delta = options.HeadlessDelta;

    public float BeginFrame() => _delta;

    public PointerSample ReadPointer() => Input.NextPointer();

    public bool ReadBackPressed() => Input.NextBack();

    public ulong ReadKeyPresses() => Input.NextKeys();

    public GamepadSample ReadGamepad() => Input.NextPad();

    /// <summary>
    /// False for a run nobody watches (<c>--headless</c>): frames lay out their layout groups, as drawing would, but
    /// walk no drawables. Tests keep drawing, so every draw path runs headless too.
    /// </summary>
    public bool DrawsScene { get; init; } = true;

    public void Render(Scene? scene)
    {
        if (DrawsScene)
        {
            _renderer.Clear(Rgba.Black);
            scene?.Draw(_renderer);
        }
        else if (scene is not null)
        {
            scene.LayoutGroups.UpdateBeforeDraw(scene.Clock.Frame);
        }

        FramesRendered++;
    }

    public void SetFramePacing(bool vsync, int targetFrameRate)
    {
        VSync = vsync;
        TargetFrameRate = targetFrameRate;
    }

    public bool SaveScreenshot(string path) => false;

    public IClipboard Clipboard { get; } = new MemoryClipboard();

    public void Dispose() { }
}
