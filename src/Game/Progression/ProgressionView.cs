using Runetap.Engine.Nodes;

namespace Runetap.Game.Progression;

/// <summary>The progression components of one game scene.</summary>
public sealed record ProgressionView(
    Node Node,
    ManaMaxBonus ManaMaxBonus,
    ManaRegeneration ManaRegeneration,
    SpellExpiry SpellExpiry,
    PrestigeLevelTracking PrestigeLevelTracking,
    RunestoneTracking RunestoneTracking);
