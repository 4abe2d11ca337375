using Runetap.Model.Data.Enums;

namespace Runetap.Game.Gear;

/// <summary>Minutes a watched video adds to a potion; only the potions listed here get the button.</summary>
public sealed record PotionAdBonus(BonusType Type, int Minutes);

/// <summary>
/// Which potion rows offer extra minutes for a video. The two that every player wants running: more coins and
/// harder-hitting skills.
/// </summary>
public static class PotionAdBonuses
{
    public static readonly IReadOnlyList<PotionAdBonus> All =
    [
        new(BonusType.Coins, 15),
        new(BonusType.PassiveDamage, 15),
    ];

    public static PotionAdBonus? For(BonusType type)
    {
        foreach (var bonus in All)
        {
            if (bonus.Type == type) return bonus;
        }

        return null;
    }
}
