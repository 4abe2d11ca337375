using Runetap.Model.Data.Enums;
using Runetap.Model.GameInfo;

namespace Runetap.Game.Rating;

/// <summary>What the rating prompt offers: the skills whose first purchase may bring it up, and the thank-you gifts.</summary>
public static class RatingContent
{
    public static readonly IReadOnlyList<int> TriggerSkills = [3, 5, 8];

    /// <summary>Coins are counted in minutes of the current coin profit, as in the shop.</summary>
    public static List<SingleOfferData> Rewards() =>
    [
        new() { Icon = "offer.gems", Name = "shop.line.gems.name", Description = "shop.line.gems.description", Type = RewardType.Gems, Count = 25 },
        new() { Icon = "offer.coins", Name = "shop.line.coins.name", Description = "shop.line.coins.description", Type = RewardType.Coins, Count = 30 },
    ];
}
