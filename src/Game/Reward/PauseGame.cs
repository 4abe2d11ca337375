using Runetap.Engine.Nodes;

namespace Runetap.Game.Reward;

/// <summary>
/// Measures how long the game was away (window minimised or unfocused) and reports it on return. The time is
/// measured between UTC instants, so a clock-zone change while away does not distort it.
/// </summary>
public sealed class PauseGame : Component
{
    private TimeProvider? _time;
    private DateTimeOffset _pausedAt;

    /// <summary>The game came back after a pause of this many seconds.</summary>
    public event Action<double>? PauseEnded;

    public bool IsPaused { get; private set; }

    /// <summary>When the pause began, in local time.</summary>
    public DateTime PausedAt => TimeZoneInfo.ConvertTime(_pausedAt, _time!.LocalTimeZone).DateTime;

    public void Construct(TimeProvider time) => _time = time;

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            IsPaused = true;
            _pausedAt = _time!.GetUtcNow();
            return;
        }

        if (!IsPaused)
        {
            return;
        }

        IsPaused = false;
        PauseEnded?.Invoke((_time!.GetUtcNow() - _pausedAt).TotalSeconds);
    }
}
