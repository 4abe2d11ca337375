using Runetap.Model.Data.Enums;
using ItemBonus = Runetap.Model.Bonus.Bonus;

namespace Runetap.Game.UI.Common;

/// <summary>Texts of relic and rune bonuses; built on change events only.</summary>
internal static class ItemBonusFormat
{
    /// <summary>
    /// The value a bonus shows: a factor with up to two decimals, or for boss health, spell cooldown and duration and
    /// the items' own damage (an addition to their damage factor) a whole percentage. An item at level 0 shows what
    /// its first level gives.
    /// </summary>
    public static string Value(ItemBonus bonus, int level)
    {
        double value = level > 0 ? bonus.Booster.Value : bonus.Booster.Increment.GetValueForCount(1);
        return bonus.Data.Type is BonusType.BossHealth or BonusType.SpellCooldown or BonusType.SpellDuration or BonusType.RelicDamage or BonusType.RuneDamage
            ? AbilityFormat.Integer((long)Math.Round(value * 100))
            : AbilityFormat.Two(value);
    }

    /// <summary>Shows the bonus's description filled with its value on <paramref name="text"/>.</summary>
    public static void Describe(LocalizedText text, ItemBonus bonus, int level)
    {
        text.SetKey(bonus.Data.Description);
        text.SetValues(Value(bonus, level));
    }
}
