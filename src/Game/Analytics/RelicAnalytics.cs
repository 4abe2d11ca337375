using System.Globalization;
using Runetap.Engine.Nodes;
using Runetap.Model.GameInfo;
using ZuviLibrary.Analytics;

namespace Runetap.Game.Analytics;

/// <summary>Reports the first opening ever of each relic; relics that had a level before this scene are not watched.</summary>
public sealed class RelicAnalytics : Component
{
    private readonly List<Relic> _watched = [];
    private AnalyticsService _analytics = null!;

    public void Construct(RelicCollection relics, AnalyticsService analytics)
    {
        _analytics = analytics;
        foreach (var relic in relics)
        {
            if (relic.MaximumLevel.Value == 0)
                _watched.Add(relic);
        }
    }

    protected override void OnEnable()
    {
        foreach (var relic in _watched)
            relic.Upgraded += OnUpgraded;
    }

    protected override void OnDisable()
    {
        foreach (var relic in _watched)
            relic.Upgraded -= OnUpgraded;
    }

    private void OnUpgraded(Relic relic)
    {
        relic.Upgraded -= OnUpgraded;
        _watched.Remove(relic);
        _analytics.Track("relic_first_open_" + relic.Config.Id.ToString(CultureInfo.InvariantCulture));
    }
}
