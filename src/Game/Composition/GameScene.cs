using Runetap.Engine.Injection;
using Runetap.Engine.Scenes;

namespace Runetap.Game.Composition;

/// <summary>Scene 1: the play field over the game state. Its composition root is <see cref="GameInfoInstaller"/>.</summary>
public sealed class GameScene : Scene
{
    public const int Index = 1;

    protected override void Install(ServiceRegistry services) => GameInfoInstaller.InstallBindings(services);

    protected override void Build() => Root.AddChild("SavingGame").AddComponent<SavingGame>();
}
