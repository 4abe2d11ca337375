/*
 * Picks the relics to watch once, in Construct, and leaves the subscribing to a FirstPurchases
 * helper that is switched with the component.
 */
using System.Globalization;
using Runetap.Engine.Nodes;
using Runetap.Game.Common;
using Runetap.Model.GameInfo;
using ZuviLibrary.Analytics;

namespace Runetap.Game.Analytics;

/// <summary>Reports the first opening ever of each relic; relics that had a level before this scene are not watched.</summary>
public sealed class RelicAnalytics : Component
{
    private readonly FirstPurchases<Relic> _watched;
    private AnalyticsService _analytics = null!;

    /// <summary>
    /// An event cannot be passed as a value, so the helper gets one delegate that subscribes and
    /// one that unsubscribes.
    /// </summary>
    public RelicAnalytics() => _watched = new((i, h) => i.Upgraded += h, (i, h) => i.Upgraded -= h, OnFirstUpgrade);

    public void Construct(RelicCollection relics, AnalyticsService analytics)
    {
        _analytics = analytics;
        foreach (var relic in relics)
        {
            // Relics with a maximum level of 1 or more are skipped for good.
            if (relic.MaximumLevel.Value == 0)
                _watched.Watch(relic);
        }
    }

    protected override void OnEnable() => _watched.Listen(true);

    protected override void OnDisable() => _watched.Listen(false);

    private void OnFirstUpgrade(Relic relic)
    {
        _analytics.Track("relic_first_open_" + relic.Config.Id.ToString(CultureInfo.InvariantCulture));
    }
}
