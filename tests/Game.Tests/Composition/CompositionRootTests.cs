/*
 * Builds scenes on a headless host to check that the service registrations are complete. Two
 * theories each take one registration away and expect the build to fail; a third test builds both
 * scenes with nothing removed. Host registrations can be removed straight after
 * TestComposition.Register, while the game scene's own exist only once that scene has installed
 * them, so they are removed from the SceneInstalled event. Both theories end in AssertBuildFails.
 */
using System.Reflection;
using Runetap.Engine.Graphics;
using Runetap.Engine.Hosting;
using Runetap.Engine.Injection;
using Runetap.Game.Composition;
using Runetap.Game.Logo;
using Runetap.Game.UI.Common;
using Runetap.Game.UI.Saves;
using Runetap.Model.Boss;
using Runetap.Model.Currency;
using Runetap.Model.GameInfo;
using Runetap.Model.Mining;
using ZuviLibrary.Localization;

namespace Runetap.Game.Tests.Composition;

/// <summary>
/// Each scope's root registers everything its components ask for: with any one registration taken away, the scene
/// fails while it is built, naming the component and the parameter that went without.
/// </summary>
public sealed class CompositionRootTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so each one saves into a folder of its own.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "runetap-roots-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // The game scene queues its first save while it is built, before the missing registration stops it, and no
        // scene is left to flush it on quitting: the save's worker may still be writing into the folder.
        for (int attempt = 1; Directory.Exists(_folder); attempt++)
        {
            // An IOException is swallowed on attempts 1 to 39 with 50 ms after each, about two
            // seconds in all; the 40th is let through.
            try
            {
                Directory.Delete(_folder, recursive: true);
            }
            catch (IOException) when (attempt < 40)
            {
                Thread.Sleep(50);
            }
        }
    }

    public static TheoryData<int, Type> HostRegistrations => new()
    {
        { GameScene.Index, typeof(ScreenResources) },
        { GameScene.Index, typeof(SpriteRegistry) },
        { GameScene.Index, typeof(ILocalization) },
        { GameScene.Index, typeof(LaunchOptions) },
        { GameScene.Index, typeof(SavingSettings) },
        { BootScene.Index, typeof(GameInfoHolder) },
    };

    public static TheoryData<Type> GameSceneRegistrations => new()
    {
        typeof(GameCurrency),
        typeof(Mana),
        typeof(StateTutorial),
        typeof(BossFightTimer),
        typeof(CoinsMiningForVictory),
        typeof(ManaRegenerationProcess),
        typeof(PrestigeLevelCalculator),
        typeof(RunestoneMining),
    };

    [Theory]
    [MemberData(nameof(HostRegistrations))]
    public void A_scene_without_one_host_registration_fails_naming_who_needs_it(int scene, Type removed)
    {
        using var host = GameHost.CreateHeadless();
        TestComposition.Register(host, _folder);
        // Remove must report that the type was there, or the row would be testing a registration
        // that does not exist.
        Assert.True(host.Services.Remove(removed));

        AssertBuildFails(host, scene, removed);
    }

    [Theory]
    [MemberData(nameof(GameSceneRegistrations))]
    public void The_game_scene_without_one_of_its_own_registrations_fails_naming_who_needs_it(Type removed)
    {
        using var host = GameHost.CreateHeadless();
        TestComposition.Register(host, _folder);
        // The handler runs inside host.Step, once the scene's services are in place and before its
        // components ask for them.
        host.Context.SceneInstalled += (_, services) => Assert.True(services.Remove(removed));

        AssertBuildFails(host, GameScene.Index, removed);
    }

    [Fact]
    public void Both_roots_together_build_every_scene()
    {
        using var host = GameHost.CreateHeadless();
        TestComposition.Register(host, _folder);
        host.Scenes.LoadScene(BootScene.Index);
        host.Step();
        host.Scenes.LoadScene(GameScene.Index);
        host.Step();
        Assert.IsType<GameScene>(host.Scenes.Current);
    }

    private static void AssertBuildFails(GameHost host, int scene, Type removed)
    {
        // LoadScene only requests the scene; it is built during Step, which is where the exception
        // comes out.
        host.Scenes.LoadScene(scene);
        var error = Assert.Throws<MissingRegistrationException>(() => host.Step());

        Assert.Contains(removed.Name, error.Message, StringComparison.Ordinal);
        Assert.Contains(error.ComponentType.Name + ".Construct", error.Message, StringComparison.Ordinal);
        Assert.Contains($"'{error.ParameterName}'", error.Message, StringComparison.Ordinal);
        // Looks the reported parameter up on the component's Construct method, which ties the name
        // in the message to the type that was removed. Single also fails if no parameter, or more
        // than one, has that name.
        var asked = error.ComponentType
            .GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(m => m.Name == "Construct")
            .SelectMany(m => m.GetParameters())
            .Single(p => p.Name == error.ParameterName);
        Assert.Equal(removed, asked.ParameterType);
        // A failed build must not leave a half-built scene as the current one.
        Assert.Null(host.Scenes.Current);
    }
}
