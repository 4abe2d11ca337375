using Runetap.Model.Currency;
using Runetap.Model.Data;

namespace Runetap.Model.GameInfo;

/// <summary>
/// Every member of the game state, as built by <see cref="GameInfoLoader"/>, in the order <see cref="GameInfo"/>
/// holds them. An area whose model is not part of the game yet is carried as its saved sub-record, exactly as it
/// was loaded, so nothing of it is lost on the way to the next save.
/// </summary>
public sealed class GameInfoLoaderData
{
    public required SystemData SystemData { get; init; }

    public required Session Session { get; init; }

    public required StateTutorial StateTutorial { get; init; }

    public required GameLevel Level { get; init; }

    public required GameCurrency Currency { get; init; }

    public required Mana Mana { get; init; }

    public required Prestige Prestige { get; init; }

    public required Runestones Runestones { get; init; }

    public required SkillCollection Skills { get; init; }

    public required TapDamage TapDamage { get; init; }

    public required SpellCollection Spells { get; init; }

    public required RelicCollection Relics { get; init; }

    public required EquipmentCollection Equipment { get; init; }

    public required RuneCollection Runes { get; init; }

    public required PotionCollection Potions { get; init; }

    public required OfflineEarnings OfflineEarnings { get; init; }

    public required FreeCalendar FreeCalendar { get; init; }

    public required FreeDailyChest FreeDailyChest { get; init; }

    public required PromoOffers PromoOffers { get; init; }

    public required Statistics Statistics { get; init; }

    public required AchievementBook Achievements { get; init; }
}
