/*
 * Boots the game on a headless host and follows the boot scene from its first frame until the game
 * scene takes over. The constructor registers the game's services against a temporary folder and a
 * config loader with no content, and each test then loads BootScene and steps frames by hand.
 * xUnit builds a new instance of the class for each test, so host, folder and game state are not
 * shared between tests. Nothing moves on the host without a Step call, which lets the tests pin
 * down what a given frame shows.
 */
using Runetap.Engine.Hosting;
using Runetap.Engine.Ui;
using Runetap.Game.Composition;
using Runetap.Game.Logo;
using Runetap.Game.UI.Saves;
using Runetap.Model.Currency;
using Runetap.Model.Data.Configs;
using Runetap.Model.GameInfo;

namespace Runetap.Game.Tests.Logo;

public sealed class BootSceneTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "runetap-boot-" + Guid.NewGuid().ToString("N"));
    private readonly GameHost _host = GameHost.CreateHeadless();

    public BootSceneTests()
    {
        TestComposition.Register(_host, _folder, new NoConfigs());
    }

    public void Dispose()
    {
        // The host goes first, so that it is finished with the folder before the folder is
        // deleted. The existence check is needed because Directory.Delete throws on a missing
        // folder.
        _host.Dispose();
        if (Directory.Exists(_folder))
            Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void Logo_fades_in_then_the_bar_fills_and_the_game_scene_opens_with_every_member_injected()
    {
        _host.Scenes.LoadScene(BootScene.Index);
        _host.Step();
        var boot = _host.Scenes.Current!;
        var logo = boot.Root.GetComponentInChildren<CanvasGroup>()!;
        var percent = boot.Root.GetComponentInChildren<LoadingGameDisplay>()!.Node.GetComponentInChildren<Text>()!;
        Assert.Equal(1, _host.Pacing.VSyncCount);
        Assert.Equal(60, _host.Pacing.TargetFrameRate);
        Assert.Equal("0%", percent.Value);

        // The fade has a delay in front of it: after 26 frames in all the logo is still fully
        // transparent and the boot scene is still current.
        _host.Step(25);
        Assert.Equal(0f, logo.Alpha);
        Assert.Same(boot, _host.Scenes.Current);

        var shown = new List<string>();
        // The game scene preloads on a worker thread, so frames may have to wait for it in real time.
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (_host.Scenes.CurrentIndex != GameScene.Index && clock.Elapsed < TimeSpan.FromSeconds(20))
        {
            // The text is sampled before each step, so the last value the boot scene showed before
            // the switch is in the list too. That is how "100%" is caught.
            if (!shown.Contains(percent.Value))
                shown.Add(percent.Value);
            _host.Step();
            // The short sleep gives the preloading thread real time to work. If the scene never
            // opens, the loop ends after 20 seconds and the index check below fails.
            Thread.Sleep(1);
        }

        Assert.Equal(GameScene.Index, _host.Scenes.CurrentIndex);
        Assert.Equal(1f, logo.Alpha);
        Assert.Contains("100%", shown);

        var game = _host.Scenes.Current!;
        var gameInfo = _host.Services.Resolve<GameInfoHolder>().Instance;
        // The scene's container must hand out the very objects of the host's game state. With
        // separate copies, progress made in the scene would not reach the state held by the host.
        Assert.Same(gameInfo, game.Services.Resolve<GameInfo>());
        Assert.Same(gameInfo.Level, game.Services.Resolve<GameLevel>());
        Assert.Same(gameInfo.Currency, game.Services.Resolve<GameCurrency>());
        Assert.Same(gameInfo.Skills, game.Services.Resolve<SkillCollection>());
        Assert.Same(gameInfo.TapDamage, game.Services.Resolve<TapDamage>());
        Assert.Same(gameInfo.Mana, game.Services.Resolve<Mana>());
        Assert.Same(gameInfo.Runestones, game.Services.Resolve<Runestones>());
        Assert.Same(gameInfo.Spells, game.Services.Resolve<SpellCollection>());
        Assert.NotNull(game.Root.GetComponentInChildren<SavingGame>());
    }

    [Fact]
    public void The_first_frame_is_drawn_before_the_save_is_read()
    {
        var state = _host.Services.Resolve<GameInfoHolder>().Instance;

        _host.Scenes.LoadScene(BootScene.Index);
        _host.Step();
        // One step draws the boot scene with the state still unloaded, and the second step loads
        // it. Reading the save in the first frame would keep the screen empty for as long as the
        // read takes.
        Assert.False(state.IsLoaded);

        _host.Step();
        Assert.True(state.IsLoaded);
    }

    /// <summary>
    /// Answers each request with an empty list or null, so the boot has to work without a single
    /// config.
    /// </summary>
    private sealed class NoConfigs : IConfigLoader
    {
        public IReadOnlyList<T> LoadAll<T>(string folderPath) where T : class => [];

        public T? Load<T>(string path) where T : class => null;
    }

    [Fact]
    public void The_logo_shows_the_painted_emblem_rather_than_a_letter()
    {
        _host.Scenes.LoadScene(BootScene.Index);
        _host.Step();
        var logo = _host.Scenes.Current!.Root.GetComponentInChildren<Game.Logo.Logo>()!.Node;
        var images = new List<Image>();
        logo.GetComponentsInChildren(images);
        var texts = new List<Text>();
        logo.GetComponentsInChildren(texts);
        Assert.Contains(images, image => image.Sprite is not null);
        // One character of text anywhere under the logo fails the test, even when a sprite is
        // present as well.
        Assert.DoesNotContain(texts, text => text.Value.Length == 1);
    }
}
