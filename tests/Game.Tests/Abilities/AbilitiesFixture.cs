using System.Numerics;
using Microsoft.Extensions.Time.Testing;
using Runetap.Engine.Hosting;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Game.Composition;
using Runetap.Game.Tests.Field;
using Runetap.Game.UI.Abilities;
using Runetap.Model.Common;
using Runetap.Model.GameInfo;

namespace Runetap.Game.Tests.Abilities;

/// <summary>The game scene on a headless host with the shipped content, a fake wall clock and a save folder of its own.</summary>
internal sealed class AbilitiesFixture : IDisposable
{
    /// <param name="folder">The save folder; a new one unless given (a second start over the same save).</param>
    public AbilitiesFixture(string? folder = null, FakeTimeProvider? time = null)
    {
        Folder = folder ?? Folder;
        Time = time ?? Time;
        Host = GameHost.CreateHeadless(new HostOptions { HeadlessDelta = 1f / 60f }, Time);
        Host.Services.RegisterInstance<IRandomSource>(new SeededRandomSource(7));
        GameStateServices.Register(Host.Services, Folder, new ContentConfigs());
        Host.Scenes.Register(GameScene.Index, () => new GameScene());
        Host.Scenes.LoadScene(GameScene.Index);
        Host.Step();
    }

    public string Folder { get; } = Path.Combine(Path.GetTempPath(), "runetap-abilities-" + Guid.NewGuid().ToString("N"));

    public FakeTimeProvider Time { get; } = new(new DateTimeOffset(2026, 12, 22, 12, 0, 0, TimeSpan.Zero));

    public GameHost Host { get; }

    public GameScene Scene => (GameScene)Host.Scenes.Current!;

    public AbilitiesView View => Scene.Abilities!;

    public GameInfo GameInfo => Host.Services.Resolve<GameInfoHolder>().Instance;

    /// <summary>Frames of 1/60 s with the wall clock moving along.</summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Time.Advance(TimeSpan.FromSeconds(1.0 / 60.0));
            Host.Step();
        }
    }

    /// <summary>Presses and releases the middle of the named button on the canvas, as a player would.</summary>
    public void Click(string name, Node? under = null)
    {
        var node = (under ?? Scene.Root).FindDeep(name) ?? throw new InvalidOperationException($"No node called {name}.");
        Reveal(node);
        var button = node.GetComponent<Button>() ?? throw new InvalidOperationException($"{name} is no button.");
        Assert.True(button.IsActiveAndEnabled, $"{name} is not on screen.");
        Vector2 point = button.RectTransform.WorldRect.Center;
        Host.Input!.Tap(point);
        Step(2);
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

    /// <summary>Keeps the save folder when disposed, for a second start over it.</summary>
    public bool KeepFolder { get; set; }

    public void Dispose()
    {
        Host.Dispose();
        if (!KeepFolder && Directory.Exists(Folder)) Directory.Delete(Folder, recursive: true);
    }
}
