using Runetap.Engine.Ui;
using Runetap.Model.GameInfo;
using ZuviLibrary.UI;

namespace Runetap.Game.Abilities;

/// <summary>The abilities screens of one game scene, for the menu, tests, the built-in player and <c>--open</c>.</summary>
public sealed record AbilitiesView(
    Canvas Canvas,
    AbilitiesWindow Abilities,
    TapDamageWindow TapDamage,
    SpellStatsWindow SpellStats,
    PrestigeWindow Prestige,
    RunestonesWindow Runestones,
    LoadingWindow Loading,
    ResetNotice Notice,
    SpellAppointer SpellBar,
    ManaDisplay Mana)
{
    /// <summary>The names <see cref="Open"/> knows.</summary>
    public static readonly IReadOnlyList<string> WindowNames = ["abilities", "spell-details", "tap-damage", "prestige", "runestones"];

    /// <summary>Opens a window by name ("spell-details" shows the first spell); false for a name it does not know.</summary>
    public bool Open(string name, SpellCollection spells)
    {
        switch (name)
        {
            case "abilities":
                Abilities.Open();
                return true;
            case "spell-details" when spells.Ordered.Count > 0:
                SpellStats.Open(spells.Ordered[0]);
                return true;
            case "tap-damage":
                TapDamage.Open();
                return true;
            case "prestige":
                Prestige.Open();
                return true;
            case "runestones":
                Runestones.Open();
                return true;
            default:
                return false;
        }
    }
}
