using System.Globalization;
using Runetap.Engine.Nodes;
using Runetap.Game.Gear;
using Runetap.Game.Shop;
using ZuviLibrary.Analytics;
using ZuviLibrary.Common;

namespace Runetap.Game.Analytics;

/// <summary>The components that report the game's events, and the names the shop's purchases are reported under.</summary>
public static class AnalyticsBuilder
{
    public const string NodeName = "Analytics";

    /// <summary>Stages whose first win is reported.</summary>
    public static readonly IReadOnlyList<int> LevelMilestones = [10, 25, 50, 75, 100, 150, 200, 300, 500];

    public const string PotionEvent = "buy_potion";
    public const string OfferTakenEvent = "offer_take";
    public const string NoAdsEvent = "shop_no_ads";

    public static Node Build(Node root, ShopView shop, GearView gear)
    {
        gear.PotionRowMade += WatchPotion;
        var node = root.AddChild(NodeName);
        node.AddComponent<AnalyticsFlushing>();
        node.AddComponent<SkillAnalytics>();
        node.AddComponent<RelicAnalytics>();
        node.AddComponent<RuneAnalytics>();
        node.AddComponent(new LevelAnalytics { Targets = LevelMilestones });
        node.AddComponent<FreeCalendarAnalytics>();
        node.AddComponent<AchievementAnalytics>();

        var window = shop.Shop;
        int single = 0;
        foreach (var set in shop.Content.Sets)
        {
            for (int i = 0; i < set.Content.Count && single < window.SingleItems.Length; i++, single++)
                Watch(node, window.SingleItems[single], "shop_set_" + Number(set.Id) + "_" + Number(i + 1));
        }
        foreach (var item in window.PromoItems)
            Watch(node, item, "shop_offer_" + Number(item.Offer.Config.Id));
        if (window.DisableAds is { } noAds)
            Watch(node, noAds, NoAdsEvent);
        Watch(node, shop.Offer, OfferTakenEvent);
        return node;
    }

    /// <summary>The potion row's gem button reports under "buy_potion_{id}" (on the row, made when the sheet first shows its potions).</summary>
    private static void WatchPotion(PotionItem row) =>
        row.Node.AddComponent(new BuyPotionAnalytics { PotionItem = row, BuyButton = row.BuyButton, Event = PotionEvent });

    // On a node of its own that stays active: a shop row hides itself while its purchase is being reported.
    private static void Watch(Node parent, IPurchase control, string eventName) =>
        parent.AddChild(eventName).AddComponent(new PurchaseAnalytics { Purchase = control, Event = eventName });

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
