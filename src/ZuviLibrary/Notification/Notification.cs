using Runetap.Model.Logging;
using ZuviLibrary.Localization;
using Loc = ZuviLibrary.Localization.Localization;

namespace ZuviLibrary.Notification;

/// <summary>
/// The reminders that bring the player back, one instance for the run. When it is made, every time the game goes
/// to the background and on every language change it drops what it had scheduled and schedules the whole list
/// afresh from that moment, in the current language. Coming back to the foreground keeps the schedule.
/// <para>
/// The desktop fires nothing for us, so <see cref="DeliverDue"/> (called every few seconds) shows what has come
/// due — only while the game is in the background: a reminder that comes due while the player is playing is
/// dropped, as it would only cover the game. Of several due at once (the computer slept through them) only the
/// latest is shown. Reminders already shown are taken away when the player comes back.
/// </para>
/// </summary>
public sealed class Notification : ILocalizationItem
{
    private readonly IReadOnlyList<NotificationData> _notificationCollection;
    private readonly Loc _localization;
    private readonly INotificationService _service;
    private readonly TimeProvider _time;
    private readonly NotificationScheduleFile? _file;
    private readonly IGameLog _log;
    private readonly List<ScheduledNotificationSavedData> _scheduled = [];
    private bool _enabled;

    public Notification(
        IReadOnlyList<NotificationData> notificationCollection,
        Loc localization,
        INotificationService service,
        TimeProvider time,
        NotificationScheduleFile? file,
        IGameLog log,
        bool enabled = true)
    {
        _notificationCollection = notificationCollection;
        _localization = localization;
        _service = service;
        _time = time;
        _file = file;
        _log = log;
        _enabled = enabled;
        LastRun = file?.Load();
        if (LastRun is { Notifications.Count: > 0 } last)
            _log.Info($"reminders: {last.Notifications.Count} were still waiting when the game last ran (scheduled {last.ScheduledAt:u})");
        localization.Register(this);
        Reschedule();
    }

    /// <summary>What the reminder file held at start: the schedule the game left behind, or null.</summary>
    public NotificationScheduleSavedData? LastRun { get; }

    /// <summary>The reminders waiting to be shown, soonest first.</summary>
    public IReadOnlyList<ScheduledNotificationSavedData> Scheduled => _scheduled;

    /// <summary>True while the game is in the background.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>Off cancels every reminder and schedules none; on schedules the list from now.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            Reschedule();
            if (!value) _service.CloseShown();
        }
    }

    /// <summary>The game went to the background (true) or came back (false).</summary>
    public void OnApplicationPause(bool paused)
    {
        IsPaused = paused;
        if (paused) Reschedule();
        else _service.CloseShown();
    }

    public void ChangeLocalization() => Reschedule();

    /// <summary>Cancels every scheduled reminder, then schedules each of the list once, from now.</summary>
    public void Reschedule()
    {
        _scheduled.Clear();
        var now = _time.GetUtcNow();
        if (_enabled)
        {
            _service.RegisterChannel(NotificationChannel.General);
            foreach (var data in _notificationCollection)
                _scheduled.Add(CreateNotification(data, now));
            _scheduled.Sort(static (a, b) => a.FireTime.CompareTo(b.FireTime));
        }

        Write(now);
    }

    /// <summary>Shows what has come due while in the background and drops what came due in the foreground.</summary>
    public void DeliverDue()
    {
        if (_scheduled.Count == 0) return;
        var now = _time.GetUtcNow();
        ScheduledNotificationSavedData? latest = null;
        var due = 0;
        while (due < _scheduled.Count && _scheduled[due].FireTime <= now)
            latest = _scheduled[due++];
        if (latest is null) return;

        _scheduled.RemoveRange(0, due);
        if (IsPaused)
            _service.Show(NotificationChannel.General, latest.Title, latest.Text);
        Write(now);
    }

    /// <summary>Waits until the reminder file is written (quitting, tests).</summary>
    public void Flush() => _file?.Flush();

    private ScheduledNotificationSavedData CreateNotification(NotificationData data, DateTimeOffset now) =>
        new(_localization.GetValue(data.KeyLocTitle) ?? string.Empty,
            _localization.GetValue(data.KeyLocText) ?? string.Empty,
            now + data.TimeNotification.GetTimeSpan());

    private void Write(DateTimeOffset now) => _file?.Save(new NotificationScheduleSavedData(now, [.. _scheduled]));
}
