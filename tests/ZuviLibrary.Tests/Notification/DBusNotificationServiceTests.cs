/*
 * Checks the D-Bus reminder service where it can be tested without a desktop: its behaviour when
 * no bus can be reached, and its mapping from importance to urgency.
 */
using ZuviLibrary.Notification;

namespace ZuviLibrary.Tests.Notification;

public sealed class DBusNotificationServiceTests
{
    [Theory]
    [InlineData("")]
    [InlineData("unix:path=/nonexistent/runetap-test-bus")]
    [InlineData("this is no bus address")]
    public void Without_a_bus_the_first_reminder_costs_one_log_line_and_the_rest_nothing(string address)
    {
        var log = new RecordingLog();
        using var service = new DBusNotificationService("Runetap", "runetap", log, address);

        service.RegisterChannel(NotificationChannel.General);
        service.Show(NotificationChannel.General, "Title", "Text");
        service.CloseShown();
        service.Show(NotificationChannel.General, "Title", "Text");
        // Flushes, for ten seconds at most, before the log is counted, so that a line written late
        // is not missed.
        service.Flush(TimeSpan.FromSeconds(10));

        // RecordingLog puts messages of every level in one queue, so this also rules out a second
        // line at another level.
        Assert.Single(log.Lines);
        Assert.Contains("will not be shown", log.Lines.Single(), StringComparison.Ordinal);
    }

    /// <summary>
    /// On the bus 0 means low, 1 normal and 2 critical; High therefore shares 1 with Default.
    /// </summary>
    [Theory]
    [InlineData(NotificationImportance.High, 1)]
    [InlineData(NotificationImportance.Default, 1)]
    [InlineData(NotificationImportance.Low, 0)]
    public void Importance_becomes_the_bus_urgency_and_never_critical(NotificationImportance importance, byte urgency) =>
        Assert.Equal(urgency, DBusNotificationService.UrgencyOf(importance));
}
