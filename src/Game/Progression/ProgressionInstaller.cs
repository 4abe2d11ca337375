using Runetap.Engine.Injection;
using Runetap.Model.Distributors;
using Runetap.Model.GameInfo;
using Runetap.Model.Logging;
using Runetap.Model.Mining;

namespace Runetap.Game.Progression;

/// <summary>
/// Builds and registers the mana, prestige and runestone rules of the game scene over the freshly loaded state.
/// Call before the bonus router is built, so the mana groups can receive their bonuses.
/// </summary>
public static class ProgressionInstaller
{
    public static ProgressionServices Install(ServiceRegistry services, GameInfo gameInfo, IGameLog log)
    {
        var progression = new ProgressionServices(
            new ManaRegenerationProcess(gameInfo.Mana),
            new ManaMaxDistributor(gameInfo.Mana),
            new PrestigeLevelCalculator(gameInfo.Prestige, gameInfo.Level.MainLevel, log),
            new RunestoneMining(gameInfo.Runestones, gameInfo.Level.MainLevel));
        services
            .RegisterInstance(progression)
            .RegisterInstance(progression.ManaRegeneration)
            .RegisterInstance(progression.ManaMax)
            .RegisterInstance(progression.PrestigeLevelCalculator)
            .RegisterInstance(progression.RunestoneMining);
        return progression;
    }

    /// <summary>Hands every spell's boost to the router, once the router exists.</summary>
    public static void DistributeSpells(SpellCollection spells, BonusDistributor distributor) =>
        _ = new SpellDistributor(spells, distributor);
}
