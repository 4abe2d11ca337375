/*
 * Sets up reminders that can be tested without a desktop or real waiting. ReminderRig builds the
 * real Notification over a fake clock, a recording desktop service, a recording log and its own
 * language tables. A test moves time with Wait, which also delivers what is due, and then reads
 * the recorded calls. The rig and the recording service share one clock, so the recorded times can
 * be compared with the scheduled ones.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;
using Runetap.Model.Logging;
using ZuviLibrary.Localization;
using ZuviLibrary.Notification;
using ZuviLibrary.Tests.Localization;
using Loc = ZuviLibrary.Localization.Localization;

namespace ZuviLibrary.Tests.Notification;

/// <summary>Records what the reminders asked the desktop to do.</summary>
internal sealed class RecordingNotifications : INotificationService
{
    public List<(string Title, string Text, DateTimeOffset At)> Shown { get; } = [];
    public int Closed { get; private set; }
    public List<NotificationChannel> Channels { get; } = [];
    /// <summary>
    /// Asked on each Show, so every entry carries the time of its call; until a rig sets it, the
    /// time is default.
    /// </summary>
    public Func<DateTimeOffset> Clock { get; set; } = () => default;

    public void RegisterChannel(NotificationChannel channel) => Channels.Add(channel);

    public void Show(NotificationChannel channel, string title, string text) => Shown.Add((title, text, Clock()));

    public void CloseShown() => Closed++;
}

internal sealed class RecordingLog : IGameLog
{
    /// <summary>
    /// A concurrent queue, so logging from another thread does not corrupt it. The level of a
    /// message is not kept.
    /// </summary>
    public ConcurrentQueue<string> Lines { get; } = new();

    public void Info(string message) => Lines.Enqueue(message);

    public void Warning(string message) => Lines.Enqueue(message);

    public void Error(string message) => Lines.Enqueue(message);
}

/// <summary>The reminders over a fake clock, a fake desktop and two small language tables.</summary>
internal sealed class ReminderRig
{
    public static readonly DateTimeOffset Start = new(2026, 12, 22, 12, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// The delay is given as days, hours and minutes: 8 hours here and one day for the chest.
    /// Having the earnings first in time lets tests tell which one is due.
    /// </summary>
    public static readonly NotificationData Earnings = new("reminder.earnings.title", "reminder.earnings.text", new DateTimeNotificationData(0, 8, 0));
    public static readonly NotificationData Chest = new("reminder.chest.title", "reminder.chest.text", new DateTimeNotificationData(1, 0, 0));

    /// <summary>
    /// Without a file nothing is kept between rigs, and an empty list means both reminders.
    /// Building a rig already schedules them when enabled, counted from Start.
    /// </summary>
    public ReminderRig(string? file = null, bool enabled = true, params NotificationData[] list)
    {
        // The property initialisers have run before this body, so the clock, the service and the
        // log exist. The clock must be set before Notification can show anything.
        Service.Clock = Time.GetUtcNow;
        Localization = new Loc(new MemoryStorage { Values = { ["Language"] = (int)SystemLanguage.English } }, Texts(), SystemLanguage.English);
        File = file is null ? null : new NotificationScheduleFile(file, Log);
        Notification = new ZuviLibrary.Notification.Notification(list.Length > 0 ? list : [Earnings, Chest], Localization, Service, Time, File, Log, enabled);
    }

    public FakeTimeProvider Time { get; } = new(Start);
    public RecordingNotifications Service { get; } = new();
    public RecordingLog Log { get; } = new();
    public Loc Localization { get; }
    public NotificationScheduleFile? File { get; }
    public ZuviLibrary.Notification.Notification Notification { get; }

    /// <summary>Moves the clock on and looks for due reminders, as the game does every few seconds.</summary>
    public void Wait(TimeSpan span)
    {
        // Advances in one jump and looks once, so a long span makes several reminders due in the
        // same call, as after a computer's sleep.
        Time.Advance(span);
        Notification.DeliverDue();
    }

    /// <summary>
    /// Both languages define the same four keys, so a switch changes every reminder text and never
    /// falls back to a key.
    /// </summary>
    private static MemoryTexts Texts() => new()
    {
        Files =
        {
            ["Localization/English"] = """
                {"Values":[
                  {"Key":"reminder.earnings.title","Value":"Your heroes kept fighting"},
                  {"Key":"reminder.earnings.text","Value":"Collect your earnings."},
                  {"Key":"reminder.chest.title","Value":"The daily chest is ready"},
                  {"Key":"reminder.chest.text","Value":"Open it."}]}
                """,
            ["Localization/Russian"] = """
                {"Values":[
                  {"Key":"reminder.earnings.title","Value":"Ваши герои сражались без вас"},
                  {"Key":"reminder.earnings.text","Value":"Соберите заработанное."},
                  {"Key":"reminder.chest.title","Value":"Сундук дня готов"},
                  {"Key":"reminder.chest.text","Value":"Откройте его."}]}
                """,
        },
    };
}
