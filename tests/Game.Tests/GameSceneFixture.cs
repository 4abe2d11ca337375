using System.Numerics;
using Microsoft.Extensions.Time.Testing;
using Runetap.Engine.Hosting;
using Runetap.Engine.Nodes;
using Runetap.Engine.Platform;
using Runetap.Engine.Ui;
using Runetap.Game.Abilities;
using Runetap.Game.Autoplay;
using Runetap.Game.Composition;
using Runetap.Game.Field;
using Runetap.Game.UI.MainScreen;
using Runetap.Model.Common;
using Runetap.Model.Data.Configs;
using Runetap.Model.GameInfo;
using ZuviLibrary.Localization;

namespace Runetap.Game.Tests;

/// <summary>
/// The game scene on a headless host, composed by the game's own host root over a save folder of its own, the
/// shipped content, a fake wall clock moving with frames of 1/60 s and a seeded random source. Pictures are blank
/// (of the right sizes) unless painting is asked for. Screens are driven through the pointer, as a player would.
/// </summary>
internal sealed class GameSceneFixture : IDisposable
{
    public const float FrameSeconds = 1f / 60f;

    /// <param name="folder">The save folder; a new one unless given (a second start over the same save).</param>
    /// <param name="saveWriter">Opens the save's temporary file; a real file unless given (a full disk, say).</param>
    /// <param name="openAddress">Starts the program that opens a web address; unless given nothing is started and opening fails.</param>
    /// <param name="tutorial">Runs the first-run tutorial; otherwise it counts as done from the start.</param>
    public GameSceneFixture(
        int seed = 7,
        AutoplaySettings? autoplay = null,
        SystemLanguage language = SystemLanguage.English,
        string? openWindow = null,
        IConfigLoader? configs = null,
        string? folder = null,
        FakeTimeProvider? time = null,
        bool paint = false,
        Func<string, Stream>? saveWriter = null,
        Func<System.Diagnostics.ProcessStartInfo, bool>? openAddress = null,
        bool tutorial = false,
        ZuviLibrary.Notification.INotificationService? notifications = null)
    {
        Folder = folder ?? Path.Combine(Path.GetTempPath(), "runetap-scene-" + Guid.NewGuid().ToString("N"));
        Time = time ?? new FakeTimeProvider(new DateTimeOffset(2026, 12, 22, 12, 0, 0, TimeSpan.Zero));
        Host = GameHost.CreateHeadless(new HostOptions { HeadlessDelta = FrameSeconds }, Time);
        HostComposition.Register(Host, new HostSetup
        {
            Data = new DataFolder(Folder),
            Configs = configs,
            DeviceLanguage = language,
            PaintPictures = paint,
            Random = new SeededRandomSource(seed),
            Launch = new LaunchOptions(openWindow, autoplay, TutorialDone: !tutorial),
            SaveWriter = saveWriter,
            // No test starts a browser.
            OpenAddress = openAddress ?? (_ => false),
            Notifications = notifications,
        });
        Host.Scenes.LoadScene(GameScene.Index);
        Host.Step();
    }

    public string Folder { get; }
    public FakeTimeProvider Time { get; }
    public GameHost Host { get; }

    /// <summary>Keeps the save folder when disposed, for a second start over it.</summary>
    public bool KeepFolder { get; set; }

    public GameScene Scene => (GameScene)Host.Scenes.Current!;
    public Node Root => Scene.Root;
    public FieldView Field => Scene.Field!;
    public MainScreenView Screen => Scene.MainScreen!;
    public AbilitiesView View => Scene.Abilities!;
    public GameInfo GameInfo => Host.Services.Resolve<GameInfoHolder>().Instance;
    public GameLevel Level => GameInfo.Level;
    public Localization Localization => Host.Services.Resolve<Localization>();

    /// <summary>A service of the open game scene (or of the host).</summary>
    public T Get<T>() where T : class => Scene.Services.Resolve<T>();

    /// <summary>Where the enemy stands on the canvas.</summary>
    public Vector2 EnemyPoint => Scene.Camera.WorldToCanvas(new Vector2(0f, 1.0f));

    /// <summary>Frames of 1/60 s with the wall clock moving along.</summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Time.Advance(TimeSpan.FromSeconds(FrameSeconds));
            Host.Step();
        }
    }

    /// <summary>Steps long enough for any window animation to finish.</summary>
    public void Settle() => Step(60);

    /// <summary>A press and release on the canvas point (two frames).</summary>
    public void Tap(Vector2 canvasPoint)
    {
        Host.Input!.Tap(canvasPoint);
        Step(2);
    }

    /// <summary>Taps the enemy until <paramref name="done"/> holds, at most <paramref name="maxTaps"/> times.</summary>
    public int TapUntil(Func<bool> done, int maxTaps = 5000)
    {
        int taps = 0;
        while (!done() && taps < maxTaps)
        {
            Tap(EnemyPoint);
            taps++;
        }

        return taps;
    }

    /// <summary>Presses and releases the middle of <paramref name="node"/>'s rectangle through the pointer.</summary>
    public void Click(Node node) => Tap(node.RequireComponent<RectTransform>().WorldRect.Center);

    /// <summary>Presses and releases the middle of the named button, scrolled into view, as a player would.</summary>
    public void Click(string name, Node? under = null)
    {
        var node = (under ?? Root).FindDeep(name) ?? throw new InvalidOperationException($"No node called {name}.");
        Reveal(node);
        var button = node.GetComponent<Button>() ?? throw new InvalidOperationException($"{name} is no button.");
        Assert.True(button.IsActiveAndEnabled, $"{name} is not on screen.");
        Tap(button.RectTransform.WorldRect.Center);
    }

    /// <summary>A node of the main screen's canvas by name.</summary>
    public Node Find(string name) => Screen.Canvas.Node.FindDeep(name) ?? throw new InvalidOperationException($"No node named {name} on the screen.");

    public void PressBack()
    {
        Host.Input!.PressBack();
        Step();
    }

    /// <summary>A key press, seen in the next frame.</summary>
    public void PressKey(Runetap.Engine.Input.Key key)
    {
        Host.Input!.PressKey(key);
        Step();
    }

    /// <summary>Steps until the game scene has been loaded again (the load runs in the background).</summary>
    public GameScene WaitForReload(GameScene before)
    {
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (ReferenceEquals(Host.Scenes.Current, before) && DateTime.UtcNow < deadline)
        {
            Step();
            Thread.Sleep(2);
        }

        Step(2);
        Assert.NotSame(before, Host.Scenes.Current);
        return Scene;
    }

    public void Dispose()
    {
        Host.Dispose();
        if (!KeepFolder && Directory.Exists(Folder)) Directory.Delete(Folder, recursive: true);
    }

    /// <summary>Scrolls the list holding <paramref name="node"/> (if any) so that the node is at its top.</summary>
    private void Reveal(Node node)
    {
        for (var n = node.Parent; n is not null; n = n.Parent)
        {
            if (n.GetComponent<ScrollView>() is not { } scroll) continue;
            float offset = node.GetComponent<RectTransform>()!.WorldRect.Y - scroll.Viewport.WorldRect.Y + scroll.ScrollOffset.Y;
            scroll.ScrollOffset = new Vector2(0f, offset - 20f);
            Step();
            return;
        }
    }
}
