using System.Runtime.InteropServices;
using Runetap.Engine.Audio;
using Runetap.Engine.Injection;
using Runetap.Engine.Input;
using Runetap.Engine.Logging;
using Runetap.Engine.Scenes;
using Runetap.Engine.Timing;
using Runetap.Engine.Ui;

namespace Runetap.Engine.Hosting;

/// <summary>
/// Owns the frame loop and the services every scene shares. One frame:
/// poll the backend → advance the clock → run work posted to the main thread → deliver pause/resume →
/// switch scenes if one is due → update the scene → draw. Quitting (window closed, Ctrl+C, SIGTERM, frame limit,
/// <see cref="RequestQuit"/>) delivers OnApplicationQuit to every enabled component, then closes the scene.
/// </summary>
public sealed class GameHost : IDisposable
{
    private readonly HostOptions _options;
    private bool _quitRequested;
    private bool _hasQuit;
    private int _scenesOpened;
    private long _frames;

    public GameHost(IHostBackend backend, HostOptions? options = null, TimeProvider? time = null, Log? log = null)
    {
        _options = options ?? new HostOptions();
        Backend = backend;
        Time = time ?? TimeProvider.System;
        Log = log ?? new Log(Time);
        Services = new ServiceRegistry();
        Context = new EngineContext(Services, Clock);
        Scenes = new SceneManager(Context, Pointer);
        Scenes.SceneOpened += scene => Log.Info($"host: scene {Scenes.CurrentIndex} ({scene.Name}) open");
        backend.DisplayLost += OnDisplayLost;
        // A window's run lasts; what a load used and dropped goes back once the scene it made is open (not for
        // the first scene, whose first frame should not wait for it).
        if (!backend.IsHeadless) Scenes.SceneOpened += _ => { if (_scenesOpened++ > 0) LoadMemory.Release(); };
        backend.Open(_options);
        Pacing = new FramePacing(backend, _options);
        Window = new GameWindow(backend);
        AudioDevice = new AudioDevice(open: !backend.IsHeadless, Log);
        Music = new MusicPlayer(AudioDevice);
        Effects = new SoundEffectsPlayer(AudioDevice);
        Screen = new UiScreen(_options.WindowWidth, _options.WindowHeight);
        Services
            .RegisterInstance(this)
            .RegisterInstance(Clock)
            .RegisterInstance(Pointer)
            .RegisterInstance(Back)
            .RegisterInstance(Keys)
            .RegisterInstance(Pad)
            .RegisterInstance(Devices)
            .RegisterInstance(Window)
            .RegisterInstance(Scenes)
            .RegisterInstance(Pacing)
            .RegisterInstance(MainThread)
            .RegisterInstance(AudioDevice)
            .RegisterInstance(Music)
            .RegisterInstance(Effects)
            .RegisterInstance(Screen)
            .RegisterInstance<SynchronizationContext>(MainThread)
            .RegisterInstance(Time)
            .RegisterInstance(Log)
            .RegisterInstance(backend.Clipboard);
    }

    /// <summary>A host with no window, for tests, benchmarks and --headless runs.</summary>
    public static GameHost CreateHeadless(HostOptions? options = null, TimeProvider? time = null, Log? log = null) =>
        new(new HeadlessBackend(), options, time, log);

    public IHostBackend Backend { get; }
    public ServiceRegistry Services { get; }
    public EngineContext Context { get; }
    public FrameClock Clock { get; } = new();
    public Pointer Pointer { get; } = new();
    public BackKey Back { get; } = new();
    public Keyboard Keys { get; } = new();
    public Gamepad Pad { get; } = new();
    public InputDevices Devices { get; } = new();
    public GameWindow Window { get; }
    public SceneManager Scenes { get; }
    public FramePacing Pacing { get; }
    public MainThreadContext MainThread { get; } = new();
    public AudioDevice AudioDevice { get; }
    public MusicPlayer Music { get; }
    public SoundEffectsPlayer Effects { get; }
    /// <summary>The window as the UI sees it: its size and safe area (a desktop window has no insets).</summary>
    public UiScreen Screen { get; }
    public TimeProvider Time { get; }
    public Log Log { get; }
    public bool IsPaused { get; private set; }
    public bool HasQuit => _hasQuit;

    /// <summary>Scripted input of the headless backend (null for a real window).</summary>
    public ScriptedInput? Input => (Backend as HeadlessBackend)?.Input;

    /// <summary>Ends the run after the current frame. Safe to call from any thread.</summary>
    public void RequestQuit()
    {
        if (MainThread.IsMainThread) _quitRequested = true;
        else MainThread.Post(static host => ((GameHost)host!)._quitRequested = true, this);
    }

    /// <summary>Runs frames until the window closes, a quit is requested or the frame limit is reached.</summary>
    public void Run()
    {
        using var _ = MainThread.Install();
        using var term = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        long frames = 0;
        while (!_quitRequested && !Backend.CloseRequested && (_options.FrameLimit is not { } limit || frames < limit))
        {
            Frame();
            frames++;
        }
        var reason = _quitRequested ? "quit requested" : Backend.CloseRequested ? "window closed" : "frame limit reached";
        Log.Info($"host: {reason} after {frames} frames");
        Quit();
    }

    /// <summary>Runs exactly <paramref name="frames"/> frames (tests and tools).</summary>
    public void Step(int frames = 1)
    {
        using var _ = MainThread.Install();
        for (var i = 0; i < frames && !_hasQuit; i++) Frame();
    }

    /// <summary>
    /// Raised once on quitting, after the scene has heard it: for work of the whole run (files written on workers)
    /// that must land whichever scene is open, or none.
    /// </summary>
    public event Action? Quitting;

    /// <summary>Delivers OnApplicationQuit, raises <see cref="Quitting"/>, saves the screenshot if asked, closes the scene. Runs once.</summary>
    public void Quit()
    {
        if (_hasQuit) return;
        _hasQuit = true;
        Scenes.Current?.NotifyQuit();
        Quitting?.Invoke();
        if (_options.ScreenshotPath is { } path)
        {
            if (!Backend.HasWindow) Log.Warning("host: --screenshot needs a window; nothing was saved");
            else if (TrySaveScreenshot(path, out var reason)) Log.Info($"host: screenshot saved to {path}");
            else Log.Warning($"host: the screenshot could not be written to {path}{reason}; nothing was saved");
        }
        Scenes.CloseCurrent();
    }

    // The process ends right after this (the window system allows nothing else): the quit and its save come first.
    private void OnDisplayLost()
    {
        Log.Warning("host: the display went away; the game quits with its save");
        Quit();
        Log.Info("host: quit after the display went away");
        Log.Dispose();
    }

    // A folder that cannot be made or written costs the screenshot, never the quit (and its save).
    private bool TrySaveScreenshot(string path, out string reason)
    {
        reason = string.Empty;
        try
        {
            return Backend.SaveScreenshot(path);
        }
        catch (Exception e) when (Platform.DurableFile.IsFileFault(e) || e is ArgumentException)
        {
            reason = $" ({e.Message.TrimEnd('.')})";
            return false;
        }
    }

    public void Dispose()
    {
        Quit();
        Music.Release();
        AudioDevice.Dispose();
        Backend.Dispose();
        Log.Dispose();
    }

    private void Frame()
    {
        _frames++;
        if (_options.WaitForSceneLoads) Scenes.WaitForPreload();
        // A slow background frame (or the one that ends such a wait) is taken in full, in steps no longer than a
        // focused frame may be, so waits, spawns and damage keep the order they have at full speed.
        var steps = SimulationSteps(Backend.BeginFrame(), Pacing.MaxFrameSeconds, out var step);
        Clock.Advance(step);
        Window.Refresh();
        if (Backend.Focus is var focus && focus != Pacing.Focus)
        {
            Pacing.SetFocus(focus);
            // The frame number lets a log tell how many frames each stretch in the background drew.
            Log.Info($"host: window {focus.ToString().ToLowerInvariant()}, drawing at {(Pacing.AppliedFrameRate > 0 ? Pacing.AppliedFrameRate.ToString(System.Globalization.CultureInfo.InvariantCulture) : "full")} fps from frame {_frames}");
        }
        var pointer = Backend.ReadPointer();
        Pointer.BeginFrame(pointer);
        Pad.BeginFrame(Backend.ReadGamepad());
        var escape = Backend.ReadBackPressed();
        // The pad's B is the back key as Escape is.
        Back.BeginFrame(escape || Pad.WasPressed(PadButton.B));
        var keys = Backend.ReadKeyPresses();
        Keys.BeginFrame(keys);
        Devices.Observe(pointer.Pressed || pointer.Wheel != 0f || Pointer.Delta != System.Numerics.Vector2.Zero, escape || keys != 0, Pad.AnyPressed || Pad.AnyStickHeld);
        MainThread.Pump();
        if (Backend.IsPaused != IsPaused)
        {
            IsPaused = Backend.IsPaused;
            Scenes.Current?.NotifyPause(IsPaused);
        }
        Scenes.BeginFrame();
        Scenes.Current?.Tick();
        if (steps > 1) CatchUp(steps, step, pointer);
        Music.Update();
        Backend.Render(Scenes.Current);
    }

    /// <summary>How many updates a frame of <paramref name="seconds"/> takes, each at most the clock's cap.</summary>
    internal static int SimulationSteps(float seconds, float maxSeconds, out float step)
    {
        var total = float.IsFinite(seconds) ? Math.Clamp(seconds, 0f, Math.Max(maxSeconds, 0f)) : 0f;
        var steps = Math.Max(1, (int)MathF.Ceiling(total / FrameClock.MaxDelta - 1e-4f));
        step = total / steps;
        return steps;
    }

    /// <summary>The rest of a long frame's updates: no new input (the frame's own was seen once), the pointer held as it is.</summary>
    private void CatchUp(int steps, float step, PointerSample pointer)
    {
        var still = new PointerSample(pointer.Position, pointer.IsDown, false, false, 0f);
        for (var i = 1; i < steps; i++)
        {
            Clock.Advance(step);
            Pointer.BeginFrame(still);
            Back.BeginFrame(false);
            Keys.BeginFrame(0);
            Pad.Hold();
            Scenes.Current?.Tick();
        }
    }

    private void OnSignal(PosixSignalContext context)
    {
        // Keep the process alive so the loop can end cleanly and components hear about the quit.
        context.Cancel = true;
        RequestQuit();
    }
}
