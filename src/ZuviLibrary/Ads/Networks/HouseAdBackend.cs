using Runetap.Engine.Timing;
using Runetap.Model.Common;

namespace Zuvi.Ads.Networks;

/// <summary>
/// What our three house networks share: loads that take game time (so simulated runs load in simulated seconds)
/// and fail at the configured rate, and the screen their videos play on.
/// </summary>
public sealed class HouseAdBackend(Waits waits, IRandomSource random, IAdScreen screen, HouseAdSettings settings)
{
    public HouseAdSettings Settings => settings;

    /// <summary>Calls <paramref name="done"/> with true (loaded) or false (failed) after the load time.</summary>
    public ScheduledWait ScheduleLoad(Action<bool> done) =>
        waits.After(settings.LoadSeconds, () => done(!Fails()));

    /// <summary>Runs <paramref name="action"/> on the next frame, as an answer that comes back later.</summary>
    public void Soon(Action action) => waits.After(0, action);

    /// <summary>Plays a video of a random length; false when the screen is busy.</summary>
    public bool TryPlay(Action<bool> finished)
    {
        int min = Math.Max(1, settings.MinVideoSeconds);
        int max = Math.Max(min, settings.MaxVideoSeconds);
        return screen.TryPlay(random.Range(min, max + 1), finished);
    }

    private bool Fails()
    {
        if (settings.FailureRate <= 0) return false;
        if (settings.FailureRate >= 1) return true;
        return random.Range(0f, 1f) < settings.FailureRate;
    }
}
