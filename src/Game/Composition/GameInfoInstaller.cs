using Runetap.Engine.Injection;
using Runetap.Model.GameInfo;

namespace Runetap.Game.Composition;

/// <summary>
/// Composition root of the game scene: loads the state if nothing has yet, and registers the state and the
/// members that components receive directly. Other members are reached through <see cref="GameInfo"/>.
/// Scene-wide services of the field are registered here too, next to the members they are built from.
/// </summary>
public static class GameInfoInstaller
{
    public static GameInfo InstallBindings(ServiceRegistry services)
    {
        var gameInfo = services.Resolve<GameInfoHolder>().Instance;
        gameInfo.Init();

        services
            .RegisterInstance(gameInfo)
            .RegisterInstance(gameInfo.Level)
            .RegisterInstance(gameInfo.Currency)
            .RegisterInstance(gameInfo.Mana)
            .RegisterInstance(gameInfo.Prestige)
            .RegisterInstance(gameInfo.Runestones)
            .RegisterInstance(gameInfo.Skills)
            .RegisterInstance(gameInfo.TapDamage)
            .RegisterInstance(gameInfo.Spells);
        return gameInfo;
    }
}
