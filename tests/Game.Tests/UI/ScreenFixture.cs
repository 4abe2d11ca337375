/*
 * Builds a game scene without a display for tests that drive screens. The constructor creates the
 * host on a fake clock, registers game state, localisation and assets, and only then loads the
 * scene, since the scene is built from those services. Tests find a node by name, click it through
 * the pointer and step the host; Dispose ends the host and removes the data folder.
 */
using System.Numerics;
using Microsoft.Extensions.Time.Testing;
using Runetap.Engine.Content;
using Runetap.Engine.Hosting;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Game.Composition;
using Runetap.Game.UI.Common;
using Runetap.Game.UI.MainScreen;
using Runetap.Model.Data.Configs;
using Runetap.Model.GameInfo;
using ZuviLibrary.Localization;

namespace Runetap.Game.Tests.UI;

/// <summary>
/// The game scene in a headless host over a fresh data folder and the shipped content, with blank icons (fast)
/// and a localisation of its own (English unless asked). Screens are driven by clicking buttons by name.
/// </summary>
internal sealed class ScreenFixture : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "runetap-screens-" + Guid.NewGuid().ToString("N"));

    public ScreenFixture(string? openWindow = null, SystemLanguage language = SystemLanguage.English, IConfigLoader? configs = null)
    {
        Time = new FakeTimeProvider(new DateTimeOffset(2026, 12, 22, 12, 0, 0, TimeSpan.Zero));
        // Each step counts as 0.05 seconds, so the 20 steps of Settle cover one second of game
        // time.
        Host = GameHost.CreateHeadless(new HostOptions { HeadlessDelta = 0.05f }, Time);
        var content = new ContentStore(Path.Combine(AppContext.BaseDirectory, "Content"));
        GameStateServices.Register(Host.Services, _folder, configs ?? new Field.ContentConfigs());
        Localization = new Localization(new MemoryStorage(), new ContentTexts(content), language);
        Host.Services.RegisterInstance<ILocalization>(Localization);
        Host.Services.RegisterInstance(ScreenAssets.Create(paint: false));
        // Registered only when a window is asked for, and before the scene loads, so that the
        // request is there when the scene starts.
        if (openWindow is not null) Host.Services.RegisterInstance(new OpenWindowRequest(openWindow));
        Host.Scenes.Register(GameScene.Index, () => new GameScene());
        Host.Scenes.LoadScene(GameScene.Index);
        // One step must run before Current is read as the game scene on the next line.
        Host.Step();
        Screen = ((GameScene)Host.Scenes.Current!).MainScreen!;
    }

    public GameHost Host { get; }
    public FakeTimeProvider Time { get; }
    public Localization Localization { get; }
    public MainScreenView Screen { get; }
    /// <summary>
    /// Resolved at each read, not stored, so a test does not hold on to an earlier instance.
    /// </summary>
    public GameInfo GameInfo => Host.Services.Resolve<GameInfoHolder>().Instance;
    public Node Root => Host.Scenes.Current!.Root;

    /// <summary>Steps long enough for any window animation to finish.</summary>
    public void Settle() => Host.Step(20);

    /// <summary>Clicks the visible button at <paramref name="path"/> (names below the screen canvas) through the pointer.</summary>
    public void Click(Node node)
    {
        var rect = node.RequireComponent<RectTransform>().WorldRect;
        // World coordinates: a rectangle at X 100 with width 60 is tapped at X 130.
        var centre = new Vector2(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f);
        Host.Input!.Tap(centre);
        Host.Step(2);
    }

    /// <summary>
    /// A missing name fails here with that name in the message, not later as a null reference.
    /// </summary>
    public Node Find(string name) => Screen.Canvas.Node.FindDeep(name) ?? throw new InvalidOperationException($"No node named {name} on the screen.");

    public void PressBack()
    {
        Host.Input!.PressBack();
        Host.Step();
    }

    public void Dispose()
    {
        // The host goes first, so nothing in it is still using the folder when it is deleted. The
        // existence check matters because deleting a missing directory throws.
        Host.Dispose();
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    private sealed class ContentTexts(ContentStore content) : ITextResourceSource
    {
        public string? LoadText(string path) => content.LoadText(path);
    }

    /// <summary>
    /// Keeps the language choice in memory, so it ends with the fixture and cannot affect another
    /// test.
    /// </summary>
    private sealed class MemoryStorage : ILocalizationStorage
    {
        private readonly Dictionary<string, int> _values = [];

        public bool TryGetInt(string key, out int value) => _values.TryGetValue(key, out value);

        public void SetInt(string key, int value) => _values[key] = value;
    }
}
