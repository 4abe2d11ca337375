/*
 * Listens to a potion row's buy button while the component is enabled and tracks one analytics
 * event for each purchase the button reports; AnalyticsBuilder adds it to each row as the row is
 * made.
 */
using System.Globalization;
using Runetap.Engine.Nodes;
using Runetap.Game.Gear;
using ZuviLibrary.Analytics;
using ZuviLibrary.Common;

namespace Runetap.Game.Analytics;

/// <summary>Reports a potion bought with gems on its row, as "{Event}_{potion id}".</summary>
public sealed class BuyPotionAnalytics : Component
{
    private AnalyticsService _analytics = null!;

    public required PotionItem PotionItem { get; init; }
    public required IPurchase BuyButton { get; init; }
    public string Event { get; set; } = "buy_potion";

    public void Construct(AnalyticsService analytics) => _analytics = analytics;

    protected override void OnEnable() => BuyButton.Purchased += OnPurchased;

    protected override void OnDisable() => BuyButton.Purchased -= OnPurchased;

    /// <summary>
    /// The id is read at the moment of purchase, so potion 3 gives "buy_potion_3".
    /// </summary>
    private void OnPurchased() =>
        _analytics.Track(Event + "_" + PotionItem.Potion.Config.Id.ToString(CultureInfo.InvariantCulture));
}
