using Runetap.Engine.Nodes;

namespace Runetap.Game.Progression;

/// <summary>Adds the components that run mana, spells, prestige and runestones to the game scene.</summary>
public static class ProgressionBuilder
{
    public const string NodeName = "Progression";

    public static ProgressionView Build(Node root)
    {
        Node node = root.AddChild(NodeName);
        return new ProgressionView(
            node,
            node.AddComponent(new ManaMaxBonus()),
            node.AddComponent(new ManaRegeneration()),
            node.AddComponent(new SpellExpiry()),
            node.AddComponent(new PrestigeLevelTracking()),
            node.AddComponent(new RunestoneTracking()));
    }
}
