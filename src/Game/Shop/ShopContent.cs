using Runetap.Model.Data.Configs;
using Runetap.Model.GameInfo;

namespace Runetap.Game.Shop;

/// <summary>The shop's sets, the calendar's days and the daily chest's bundle, read once per scene.</summary>
public sealed record ShopContent(IReadOnlyList<SingleOfferSetConfig> Sets, FreeCalendarDays CalendarDays, FreeDailyChestConfig DailyChest)
{
    public static ShopContent Load(IConfigLoader configs)
    {
        var chests = configs.LoadAll<FreeDailyChestConfig>(FreeDailyChestConfig.Path);
        return new(SingleOfferSetConfig.LoadSorted(configs), FreeCalendarDays.Load(configs), chests.Count > 0 ? chests[0] : new FreeDailyChestConfig());
    }

    /// <summary>The gem packs offered when a gem payment falls short.</summary>
    public SingleOfferSetConfig? GemPacks
    {
        get
        {
            foreach (var set in Sets)
            {
                if (set.Id == SingleOfferSetConfig.GemPacksId)
                    return set;
            }
            return null;
        }
    }
}
