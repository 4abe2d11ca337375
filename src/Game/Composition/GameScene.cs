using Runetap.Engine.Injection;
using Runetap.Engine.Scenes;
using Runetap.Model.GameInfo;

namespace Runetap.Game.Composition;

/// <summary>Scene 1: the play field over the game state. Its composition root is <see cref="GameInfoInstaller"/>.</summary>
public sealed class GameScene : Scene
{
    public const int Index = 1;

    private GameInfo? _gameInfo;

    protected override void Install(ServiceRegistry services) => _gameInfo = GameInfoInstaller.InstallBindings(services);

    protected override void Build()
    {
        Root.AddChild("SavingGame").AddComponent<SavingGame>();
        if (_gameInfo?.SaveNotice is { } notice)
            SaveNoticeBanner.Build(Root, notice);
    }
}
