using System.Globalization;
using Runetap.Engine.Nodes;
using Runetap.Game.Common;
using Runetap.Model.GameInfo;
using ZuviLibrary.Analytics;

namespace Runetap.Game.Analytics;

/// <summary>
/// Reports the first level ever bought of each skill. Only skills never bought before this scene started are
/// watched, so a skill bought in an earlier run (or before a prestige) is not reported again.
/// </summary>
public sealed class SkillAnalytics : Component
{
    private readonly FirstPurchases<Skill> _watched;
    private AnalyticsService _analytics = null!;

    public SkillAnalytics() => _watched = new((s, h) => s.Upgraded += h, (s, h) => s.Upgraded -= h, OnFirstUpgrade);

    public void Construct(SkillCollection skills, AnalyticsService analytics)
    {
        _analytics = analytics;
        foreach (var skill in skills.Ordered)
        {
            if (skill.MaximumLevel.Value == 0)
                _watched.Watch(skill);
        }
    }

    protected override void OnEnable() => _watched.Listen(true);

    protected override void OnDisable() => _watched.Listen(false);

    private void OnFirstUpgrade(Skill skill)
    {
        _analytics.Track("skill_first_open_" + skill.Config.Id.ToString(CultureInfo.InvariantCulture));
    }
}
