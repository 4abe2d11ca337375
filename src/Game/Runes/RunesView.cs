namespace Runetap.Game.Runes;

/// <summary>The rune screen of one game scene, for the menu, tests, the built-in player and <c>--open</c>.</summary>
public sealed record RunesView(RunesWindow Window, RuneCollectorPanel Collector)
{
    public const string WindowName = "runes";
}
