using System.Globalization;
using Runetap.Engine.Nodes;
using Runetap.Model.GameInfo;
using ZuviLibrary.Analytics;

namespace Runetap.Game.Analytics;

/// <summary>
/// Reports the first level ever bought of each skill. Only skills never bought before this scene started are
/// watched, so a skill bought in an earlier run (or before a prestige) is not reported again.
/// </summary>
public sealed class SkillAnalytics : Component
{
    private readonly List<Skill> _watched = [];
    private AnalyticsService _analytics = null!;

    public void Construct(SkillCollection skills, AnalyticsService analytics)
    {
        _analytics = analytics;
        foreach (var skill in skills.Ordered)
        {
            if (skill.MaximumLevel.Value == 0)
                _watched.Add(skill);
        }
    }

    protected override void OnEnable()
    {
        foreach (var skill in _watched)
            skill.Upgraded += OnUpgraded;
    }

    protected override void OnDisable()
    {
        foreach (var skill in _watched)
            skill.Upgraded -= OnUpgraded;
    }

    private void OnUpgraded(Skill skill)
    {
        skill.Upgraded -= OnUpgraded;
        _watched.Remove(skill);
        _analytics.Track("skill_first_open_" + skill.Config.Id.ToString(CultureInfo.InvariantCulture));
    }
}
