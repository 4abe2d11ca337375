using Runetap.Engine.Injection;
using Runetap.Engine.Scenes;
using Runetap.Game.Field;
using Runetap.Game.Progression;
using Runetap.Game.UI.Abilities;
using Runetap.Game.UI.MainScreen;
using Runetap.Model.Common;
using Runetap.Model.GameInfo;

namespace Runetap.Game.Composition;

/// <summary>Scene 1: the play field over the game state. Its composition root is <see cref="GameInfoInstaller"/>.</summary>
public sealed class GameScene : Scene
{
    public const int Index = 1;

    private readonly GameScenePictures _pictures = new();
    private GameInfo? _gameInfo;
    private FieldServices? _fieldServices;

    /// <summary>The play field's parts, once the scene is built.</summary>
    public FieldView? Field { get; private set; }

    /// <summary>The components that run mana, spells, prestige and runestones, once the scene is built.</summary>
    public ProgressionView? Progression { get; private set; }

    /// <summary>The bottom menu, the settings button and their windows, once the scene is built.</summary>
    public MainScreenView? MainScreen { get; private set; }

    /// <summary>The spell bar, the abilities list and its windows, once the scene is built.</summary>
    public AbilitiesView? Abilities { get; private set; }

    protected override Task PreloadAsync(IProgress<float> progress, CancellationToken cancellation) =>
        _pictures.PaintAsync(progress, cancellation);

    protected override void Install(ServiceRegistry services)
    {
        _pictures.Register(services);
        _gameInfo = GameInfoInstaller.InstallBindings(services);
        _fieldServices = FieldInstaller.Install(services, _gameInfo);
        services.RegisterInstance(_gameInfo.StateTutorial);
        // Until the tutorial exists the game starts as if every step were done, so the back key tracks windows.
        _gameInfo.StateTutorial.IsTutorialCompleted = true;
    }

    protected override void Build()
    {
        Root.AddChild("SavingGame").AddComponent<SavingGame>();
        Field = FieldBuilder.Build(this, Root, _fieldServices!, Services.Resolve<IRandomSource>());
        Progression = ProgressionBuilder.Build(Root);
        MainScreen = MainScreenBuilder.Build(this, Root);
        Abilities = AbilitiesBuilder.Build(this, Root);
        if (_gameInfo?.SaveNotice is { } notice)
            SaveNoticeBanner.Build(Root, notice);
    }
}
