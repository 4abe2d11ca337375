using Runetap.Model.Distributors;
using Runetap.Model.GameInfo;
using Runetap.Model.Mining;

namespace Runetap.Game.Progression;

/// <summary>The scene-wide objects that drive mana, spells, prestige and runestones in one game scene.</summary>
public sealed record ProgressionServices(
    ManaRegenerationProcess ManaRegeneration,
    ManaMaxDistributor ManaMax,
    PrestigeLevelCalculator PrestigeLevelCalculator,
    RunestoneMining RunestoneMining);
