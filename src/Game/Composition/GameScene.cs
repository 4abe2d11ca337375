using Runetap.Engine.Injection;
using Runetap.Engine.Scenes;
using Runetap.Game.Field;
using Runetap.Game.Progression;
using Runetap.Model.Common;
using Runetap.Model.GameInfo;

namespace Runetap.Game.Composition;

/// <summary>Scene 1: the play field over the game state. Its composition root is <see cref="GameInfoInstaller"/>.</summary>
public sealed class GameScene : Scene
{
    public const int Index = 1;

    private GameInfo? _gameInfo;
    private FieldServices? _fieldServices;

    /// <summary>The play field's parts, once the scene is built.</summary>
    public FieldView? Field { get; private set; }

    /// <summary>The components that run mana, spells, prestige and runestones, once the scene is built.</summary>
    public ProgressionView? Progression { get; private set; }

    protected override void Install(ServiceRegistry services)
    {
        _gameInfo = GameInfoInstaller.InstallBindings(services);
        _fieldServices = FieldInstaller.Install(services, _gameInfo);
    }

    protected override void Build()
    {
        Root.AddChild("SavingGame").AddComponent<SavingGame>();
        Field = FieldBuilder.Build(this, Root, _fieldServices!, Services.Resolve<IRandomSource>());
        Progression = ProgressionBuilder.Build(Root);
        if (_gameInfo?.SaveNotice is { } notice)
            SaveNoticeBanner.Build(Root, notice);
    }
}
