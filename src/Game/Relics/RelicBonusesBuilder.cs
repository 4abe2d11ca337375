/*
 * Maps each relic's configured effect to a component on one shared node. The components' Construct
 * methods take different services and are not called here, so the returned list lets the caller
 * reach them.
 */
using Runetap.Engine.Nodes;
using Runetap.Model.GameInfo;

namespace Runetap.Game.Relics;

/// <summary>Adds the field effect of every relic whose configuration names one, each given its relic.</summary>
public static class RelicBonusesBuilder
{
    public const string NodeName = "RelicBonuses";

    public static IReadOnlyList<RelicBonus> Build(Node root, RelicCollection relics, RelicEffectText text)
    {
        var node = root.AddChild(NodeName);
        var built = new List<RelicBonus>();
        foreach (var relic in relics.Ordered)
        {
            RelicBonus? bonus = relic.Config.Effect switch
            {
                RelicEffect.DropCoin => new DropCoinBonus(),
                RelicEffect.DropSphere => new DropSphereBonus(),
                RelicEffect.ManaRecovery => new ManaRecoveryBonus(),
                RelicEffect.MaxMana => new MaxManaBonus(),
                RelicEffect.PeriodicDamage => new PeriodicDamageBonus(),
                _ => null,
            };
            // Init reads the last bonus, so a relic with an empty list would throw there.
            if (bonus is null || relic.Bonuses.Count == 0)
                continue;
            // Init runs before the component joins the node, so its relic, text and strength are
            // already set.
            bonus.Init(relic, text);
            built.Add(node.AddComponent(bonus));
        }
        return built;
    }
}
