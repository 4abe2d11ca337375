using Runetap.Engine.Hosting;
using Runetap.Engine.Nodes;
using Runetap.Engine.Timing;

namespace ZuviLibrary.Notification;

/// <summary>
/// Tells the reminders when the game goes to the background and comes back, and every few seconds of the frame
/// clock lets them show what has come due. Quitting waits for the reminder file.
/// </summary>
public sealed class NotificationDelivery : Component
{
    /// <summary>How often due reminders are looked for; a reminder may show this much late.</summary>
    public const double CheckSeconds = 5;

    private Notification _notification = null!;
    private Waits _waits = null!;
    private GameHost _host = null!;

    public void Construct(Notification notification, Waits waits, GameHost host)
    {
        _notification = notification;
        _waits = waits;
        _host = host;
    }

    protected override void Start()
    {
        // A scene opened while the window is already in the background heard no pause of its own.
        if (_host.IsPaused != _notification.IsPaused)
            _notification.OnApplicationPause(_host.IsPaused);
        _waits.Every(CheckSeconds, DeliverWhileEnabled, Node);
    }

    protected override void OnApplicationPause(bool paused) => _notification.OnApplicationPause(paused);

    protected override void OnApplicationQuit() => _notification.Flush();

    private void DeliverWhileEnabled()
    {
        if (IsActiveAndEnabled)
            _notification.DeliverDue();
    }
}
