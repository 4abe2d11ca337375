using Runetap.Engine.Nodes;
using Runetap.Game.Analytics;
using ZuviLibrary.Notification;

namespace Runetap.Game.Logo;

/// <summary>
/// A game closed on the logo still waits for what the start handed to workers (the reminder file, queued events):
/// the game scene, which waits for them otherwise, never opened.
/// </summary>
public sealed class BootQuitFlushing : Component
{
    private Notification _reminders = null!;
    private LocalAnalyticsWriter _analytics = null!;

    public void Construct(Notification reminders, LocalAnalyticsWriter analytics)
    {
        _reminders = reminders;
        _analytics = analytics;
    }

    protected override void OnApplicationQuit()
    {
        _reminders.Flush();
        _analytics.Flush();
    }
}
