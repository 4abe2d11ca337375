using System.Globalization;
using Runetap.Engine.Nodes;
using Runetap.Model.GameInfo;
using ZuviLibrary.Analytics;

namespace Runetap.Game.Analytics;

/// <summary>
/// Reports beating a milestone stage for the first time: "level_max_N" when the highest stage becomes N + 1.
/// Milestones already behind the highest stage at start are dropped; the nearest pending one is the only one
/// listened for, so a highest stage that jumps past it leaves it (and those after it) unreported in this scene.
/// </summary>
public sealed class LevelAnalytics : Component
{
    // Nearest pending milestone last.
    private readonly List<int> _pending = [];
    private GameLevel _level = null!;
    private AnalyticsService _analytics = null!;

    /// <summary>Milestone stages, ascending; scene content.</summary>
    public IReadOnlyList<int> Targets { get; set; } = [];

    public void Construct(GameLevel level, AnalyticsService analytics)
    {
        _level = level;
        _analytics = analytics;
        int highest = level.MainLevel.MaximumValue.Value;
        foreach (int target in Targets)
        {
            if (target > highest - 1)
                _pending.Add(target);
        }
        _pending.Reverse();
    }

    public IReadOnlyList<int> Pending => _pending;

    protected override void OnEnable() => _level.MainLevel.MaximumValue.ValueChanged += OnHighestChanged;

    protected override void OnDisable() => _level.MainLevel.MaximumValue.ValueChanged -= OnHighestChanged;

    private void OnHighestChanged(int highest)
    {
        if (_pending.Count == 0 || highest != _pending[^1] + 1)
            return;
        _pending.RemoveAt(_pending.Count - 1);
        _analytics.Track("level_max_" + (highest - 1).ToString(CultureInfo.InvariantCulture));
    }
}
