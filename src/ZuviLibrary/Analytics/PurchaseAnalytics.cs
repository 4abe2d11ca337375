/*
 * Listens to the control only between enable and disable, passing each grant to the analytics
 * service with value 1.
 */
using Runetap.Engine.Nodes;
using ZuviLibrary.Common;

namespace ZuviLibrary.Analytics;

/// <summary>Reports each purchase of one control under a fixed event name.</summary>
public sealed class PurchaseAnalytics : Component
{
    private AnalyticsService _analytics = null!;

    public required IPurchase Purchase { get; init; }
    public string Event { get; set; } = "";

    /// <summary>
    /// Must run before the first purchase is heard, since the handler uses the service unchecked.
    /// </summary>
    public void Construct(AnalyticsService analytics) => _analytics = analytics;

    protected override void OnEnable() => Purchase.Purchased += OnPurchased;

    /// <summary>
    /// Without this, enabling again would subscribe twice and report one purchase as two events.
    /// </summary>
    protected override void OnDisable() => Purchase.Purchased -= OnPurchased;

    private void OnPurchased() => _analytics.Track(Event);
}
