
namespace Runetap.Game.Relics;

/// <summary>The relic screens of one game scene, for the menu, tests, the built-in player and <c>--open</c>.</summary>
public sealed record RelicsView(RelicsWindow Window, ClosedRelicsPanel OpeningPanel, IReadOnlyList<RelicBonus> Effects)
{
    public const string WindowName = "relics";
}
