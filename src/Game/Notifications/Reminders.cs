using Runetap.Engine.Content;
using Runetap.Engine.Hosting;
using Runetap.Engine.Platform;
using Runetap.Game.Composition;
using Runetap.Game.Startup;
using Runetap.Model.Logging;
using ZuviLibrary.Notification;
using Localization = ZuviLibrary.Localization.Localization;

namespace Runetap.Game.Notifications;

/// <summary>The run's reminders: the shipped list, the player's switch, the reminder file and the desktop's service.</summary>
public static class Reminders
{
    public const string ListPath = "Notifications/Reminders";

    /// <summary>
    /// The player's switch and the reminders of <paramref name="list"/> (see <see cref="Load"/>), scheduled from now
    /// in the current language. Made before the run's services, so it touches the settings and the texts only.
    /// </summary>
    public static (RemindersSetting Setting, Notification Notification) Create(
        HostSetup setup, TimeProvider time, SettingsStore settings, IReadOnlyList<NotificationData> list, Localization localization, IGameLog log)
    {
        var setting = new RemindersSetting(settings);
        var notification = new Notification(
            list,
            localization,
            setup.Notifications ?? NoNotificationService.Instance,
            time,
            new NotificationScheduleFile(setup.Data.File(NotificationScheduleFile.FileName), log),
            log,
            setting.IsOn);
        return (setting, notification);
    }

    /// <summary>Registers what <see cref="Create"/> made; the switch turns the reminders on and off from now on.</summary>
    public static void Register(GameHost host, RemindersSetting setting, Notification notification)
    {
        setting.Changed += on => notification.Enabled = on;
        host.Services
            .RegisterInstance(setting)
            .RegisterInstance(notification);
    }

    /// <summary>The reminder list; entries with no texts or a delay that is negative or beyond reach are left out.</summary>
    public static IReadOnlyList<NotificationData> Load(ContentStore content, IGameLog log)
    {
        var list = content.Load<NotificationListConfig>(ListPath, NotificationJsonContext.Default.Options);
        var result = new List<NotificationData>();
        if (list?.Notifications is null)
        {
            log.Warning($"reminders: no reminder list at \"{ListPath}\"; none will be scheduled");
            return result;
        }

        foreach (var data in list.Notifications)
        {
            if (data?.KeyLocTitle is null || data.KeyLocText is null || data.TimeNotification is not { } time || !Reachable(time))
            {
                log.Warning($"reminders: a reminder of \"{ListPath}\" lacks a text or has a delay below zero or over a year; it is left out");
                continue;
            }

            result.Add(data);
        }

        return result;
    }

    // A delay past a year is a slip in the list; a far larger one would not even make a date.
    private static bool Reachable(DateTimeNotificationData time)
    {
        long minutes = (long)time.Days * 24 * 60 + (long)time.Hours * 60 + time.Minutes;
        return time.Days >= 0 && time.Hours >= 0 && time.Minutes >= 0 && minutes <= 366L * 24 * 60;
    }
}
