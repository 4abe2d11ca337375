using Runetap.Game.UI.Common;
using Runetap.Model.GameInfo;

namespace Runetap.Game.Abilities;

/// <summary>The figures of a spell as its rows show them.</summary>
internal static class SpellTexts
{
    /// <summary>The boost now, or at level 0 the boost the first level gives.</summary>
    public static double ShownBoost(Spell spell) =>
        spell.Level.Value == 0 ? spell.Config.Value + spell.Config.IncreaseValue : spell.Booster.Value;

    /// <summary>Fills a spell's description: the boost to 2 places and the duration to 3.</summary>
    public static void Describe(LocalizedText description, Spell spell) =>
        description.SetValues(BonusFigure.Text(spell.Config.Type, ShownBoost(spell)), AbilityFormat.Three(spell.Duration.Value));
}
