using System.Globalization;
using Runetap.Model.Data.Enums;

namespace Runetap.Game.UI.Common;

/// <summary>
/// The number a bonus's description shows. Tap and critical damage bonuses are added to a multiplier, so their
/// texts read "+15%" and get the share times 100; every other bonus reads as it is ("×1.1", "+1 s", "+0.5%").
/// </summary>
public static class BonusFigure
{
    public static bool IsShare(BonusType type) => type is BonusType.TapDamage or BonusType.CriticalDamage;

    /// <summary>Rounded to two places, written with '.' and without trailing zeros.</summary>
    public static string Text(BonusType type, double value)
    {
        double shown = IsShare(type) ? value * 100 : value;
        return Math.Round(shown, 2, MidpointRounding.ToEven).ToString("0.##", CultureInfo.InvariantCulture);
    }
}
