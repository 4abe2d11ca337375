using System.Numerics;
using Microsoft.Extensions.Time.Testing;
using Runetap.Engine.Hosting;
using Runetap.Game.Autoplay;
using Runetap.Engine.Scenes;
using Runetap.Game.Composition;
using Runetap.Game.Field;
using Runetap.Model.Common;
using Runetap.Model.GameInfo;
using ZuviLibrary.Localization;

namespace Runetap.Game.Tests.Field;

/// <summary>The game scene on a headless host with the game's content, a fake wall clock and a seeded random source.</summary>
internal sealed class FieldFixture : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "runetap-field-" + Guid.NewGuid().ToString("N"));

    public FieldFixture(int seed = 7, AutoplaySettings? autoplay = null, ILocalization? localization = null)
    {
        Host = GameHost.CreateHeadless(new HostOptions { HeadlessDelta = 1f / 60f }, Time);
        Host.Services.RegisterInstance<IRandomSource>(new SeededRandomSource(seed));
        if (localization is not null)
        {
            Host.Services.RegisterInstance(localization);
        }

        if (autoplay is not null)
        {
            Host.Services.RegisterInstance(autoplay);
        }

        GameStateServices.Register(Host.Services, _folder, new ContentConfigs());
        Host.Scenes.Register(GameScene.Index, () => new GameScene());
        Host.Scenes.LoadScene(GameScene.Index);
        Host.Step();
    }

    public FakeTimeProvider Time { get; } = new(new DateTimeOffset(2026, 12, 22, 12, 0, 0, TimeSpan.Zero));

    public GameHost Host { get; }

    public GameScene Scene => (GameScene)Host.Scenes.Current!;

    public FieldView Field => Scene.Field!;

    public GameInfo GameInfo => Host.Services.Resolve<GameInfoHolder>().Instance;

    public GameLevel Level => GameInfo.Level;

    public FieldServices Services => Scene.Services.Resolve<FieldServices>();

    /// <summary>Where the enemy stands on the canvas.</summary>
    public Vector2 EnemyPoint => Scene.Camera.WorldToCanvas(new Vector2(0f, 1.0f));

    /// <summary>One frame of game time, with the wall clock moving along.</summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Time.Advance(TimeSpan.FromSeconds(1.0 / 60.0));
            Host.Step();
        }
    }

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

    public void Dispose()
    {
        Host.Dispose();
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }
}
