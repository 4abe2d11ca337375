/*
 * Subscribes to each rune in the collection while enabled and sends an event per upgrade.
 */
using System.Globalization;
using Runetap.Engine.Nodes;
using Runetap.Model.GameInfo;
using ZuviLibrary.Analytics;

namespace Runetap.Game.Analytics;

/// <summary>Reports every level a rune gains.</summary>
public sealed class RuneAnalytics : Component
{
    private RuneCollection _runes = null!;
    private AnalyticsService _analytics = null!;

    public void Construct(RuneCollection runes, AnalyticsService analytics)
    {
        _runes = runes;
        _analytics = analytics;
    }

    protected override void OnEnable()
    {
        foreach (var rune in _runes)
            rune.Upgraded += OnUpgraded;
    }

    /// <summary>
    /// Walks the same collection as OnEnable, so each handler added there is taken off here.
    /// </summary>
    protected override void OnDisable()
    {
        foreach (var rune in _runes)
            rune.Upgraded -= OnUpgraded;
    }

    /// <summary>
    /// Carries the id but not the level: two upgrades of rune 4 send "rune_upgrade_4" twice.
    /// </summary>
    private void OnUpgraded(Rune rune) =>
        _analytics.Track("rune_upgrade_" + rune.Config.Id.ToString(CultureInfo.InvariantCulture));
}
