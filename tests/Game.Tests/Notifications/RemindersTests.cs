/*
 * Covers reminders from the settings switch to the desktop message, and the loading of their list
 * from content. The scene tests run a headless game with a fake clock: pausing the backend stands
 * for the window going to the background, and moving the clock makes a reminder due. Delivery
 * looks at the clock only at intervals, so frames must be stepped after each time jump. Desktop
 * and QuietLog record what the game sends out, and the assertions read those records.
 */
using Runetap.Engine.Content;
using Runetap.Engine.Hosting;
using Runetap.Engine.Platform;
using Runetap.Engine.Ui;
using Runetap.Game.Composition;
using Runetap.Game.Notifications;
using Runetap.Game.Startup;
using Runetap.Game.Tests.UI;
using Runetap.Model.Logging;
using ZuviLibrary.Notification;

namespace Runetap.Game.Tests.Notifications;

/// <summary>Reminders in the running game: the settings row, the window going to the background, the shipped list.</summary>
public sealed class RemindersTests
{
    [Fact]
    public void The_reminders_row_turns_them_off_and_on_and_a_restart_keeps_the_choice()
    {
        var folder = Path.Combine(Path.GetTempPath(), "runetap-reminders-" + Guid.NewGuid().ToString("N"));
        // KeepFolder leaves the settings on disk when this fixture is disposed, so that the second
        // fixture can start from them.
        using (var f = new GameSceneFixture(openWindow: "settings", folder: folder) { KeepFolder = true })
        {
            f.Settle();
            var settings = f.Screen.Settings.Node;
            var current = settings.FindDeep("RemindersSetting")!.FindDeep("Current")!.GetComponent<Text>()!;
            var notification = f.Host.Services.Resolve<Notification>();
            Assert.Equal("On", current.Value);
            Assert.Equal(3, notification.Scheduled.Count);

            f.Click("RemindersSetting", settings);
            f.Step(2);
            Assert.Equal("Off", current.Value);
            Assert.Empty(notification.Scheduled);
            // The fallback of 1 is what a missing key would return, so reading 0 proves that the
            // choice was stored.
            Assert.Equal(0, f.Host.Services.Resolve<SettingsStore>().GetInt(RemindersSetting.Key, 1));

            f.Click("RemindersSetting", settings);
            f.Step(2);
            Assert.Equal("On", current.Value);
            Assert.Equal(3, notification.Scheduled.Count);

            // The switch is left off before the restart. Reminders start out on, so ending with
            // "On" would not show whether the choice was kept.
            f.Click("RemindersSetting", settings);
            f.Step(2);
        }

        using var again = new GameSceneFixture(folder: folder);
        var restarted = again.Host.Services.Resolve<Notification>();
        Assert.False(restarted.Enabled);
        Assert.Empty(restarted.Scheduled);
    }

    [Fact]
    public void In_the_background_a_due_reminder_reaches_the_desktop_and_coming_back_takes_it_away()
    {
        var desktop = new Desktop();
        using var f = new GameSceneFixture(notifications: desktop);
        var backend = (HeadlessBackend)f.Host.Backend;
        var notification = f.Host.Services.Resolve<Notification>();

        backend.IsPaused = true;
        // The pause reaches the notification code through a frame, so a step is needed before the
        // flag can be checked.
        f.Step();
        Assert.True(notification.IsPaused);
        // Eight hours makes only the first of the three reminders due. The others wait for one day
        // and three days.
        f.Time.Advance(TimeSpan.FromHours(8));
        // CheckSeconds is turned into frames at 60 a second, with two more so that the check falls
        // inside the stepped span.
        f.Step((int)(NotificationDelivery.CheckSeconds * 60) + 2);

        Assert.Equal([("Your heroes kept fighting", "Come back and collect your earnings.")], desktop.Shown);
        Assert.Equal(0, desktop.Closed);

        backend.IsPaused = false;
        f.Step();
        Assert.Equal(1, desktop.Closed);
        // The delivered reminder has left the schedule, and returning has not planned it again:
        // three less one leaves two.
        Assert.Equal(2, notification.Scheduled.Count);
    }

    [Fact]
    public void A_game_scene_that_opens_while_the_window_is_already_in_the_background_counts_as_paused()
    {
        var folder = Path.Combine(Path.GetTempPath(), "runetap-reminders-" + Guid.NewGuid().ToString("N"));
        var desktop = new Desktop();
        var time = new Microsoft.Extensions.Time.Testing.FakeTimeProvider(new DateTimeOffset(2026, 12, 22, 12, 0, 0, TimeSpan.Zero));
        try
        {
            // The host is built by hand here because the backend has to be paused before the game
            // scene loads. Its using block sits inside the try, so the host is disposed before the
            // folder is deleted.
            using (var host = GameHost.CreateHeadless(new HostOptions { HeadlessDelta = GameSceneFixture.FrameSeconds }, time))
            {
                HostComposition.Register(host, TestComposition.Setup(folder) with { Notifications = desktop });
                ((HeadlessBackend)host.Backend).IsPaused = true;
                host.Scenes.LoadScene(GameScene.Index);
                host.Step(2);
                var notification = host.Services.Resolve<Notification>();
                Assert.True(notification.IsPaused);

                time.Advance(TimeSpan.FromHours(8));
                host.Step((int)(NotificationDelivery.CheckSeconds * 60) + 2);
                // Exactly one message is expected: none would mean the early pause was missed, and
                // two would mean a repeated delivery.
                Assert.Single(desktop.Shown);
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void The_shipped_list_reminds_after_8_hours_a_day_and_3_days_in_both_languages()
    {
        // Reads the Content folder next to the test assembly, so changing a delay, the order or a
        // text key in the shipped list can fail this test.
        var list = Reminders.Load(new ContentStore(Path.Combine(AppContext.BaseDirectory, "Content")), new QuietLog());

        Assert.Equal([TimeSpan.FromHours(8), TimeSpan.FromDays(1), TimeSpan.FromDays(3)], list.Select(d => d.TimeNotification.GetTimeSpan()));
        foreach (var language in new[] { "English", "Russian" })
        {
            var table = Glossary.Table(language);
            Assert.All(list, d => Assert.True(table.ContainsKey(d.KeyLocTitle) && table.ContainsKey(d.KeyLocText), $"{d.KeyLocTitle} has no {language} text"));
        }
    }

    /// <summary>
    /// The cases are a negative day count, negative minutes, a day count far beyond the roughly
    /// 10.7 million days a TimeSpan can hold, and no delay object at all.
    /// </summary>
    [Theory]
    [InlineData("""{ "Days": -1, "Hours": 0, "Minutes": 0 }""")]
    [InlineData("""{ "Days": 0, "Hours": 0, "Minutes": -5 }""")]
    [InlineData("""{ "Days": 2147483647, "Hours": 0, "Minutes": 0 }""")]
    [InlineData("""null""")]
    public void A_reminder_with_a_delay_that_cannot_be_is_left_out_with_a_warning(string delay)
    {
        var root = Path.Combine(Path.GetTempPath(), "runetap-reminder-list-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(root, "Notifications"));
        try
        {
            // With two dollar signs only double braces are filled in, so the single braces of the
            // JSON stay as they are. The bad entry comes first, which shows that loading goes on
            // past it to the good one.
            File.WriteAllText(Path.Combine(root, "Notifications", "Reminders.json"), $$"""
                { "Notifications": [
                  { "KeyLocTitle": "a.title", "KeyLocText": "a.text", "TimeNotification": {{delay}} },
                  { "KeyLocTitle": "b.title", "KeyLocText": "b.text", "TimeNotification": { "Days": 1, "Hours": 0, "Minutes": 0 } } ] }
                """);
            var log = new QuietLog();

            var list = Reminders.Load(new ContentStore(root), log);

            Assert.Equal(["b.title"], list.Select(d => d.KeyLocTitle));
            // QuietLog puts errors into the same list as warnings, so this allows one message in
            // total, of either kind.
            Assert.Single(log.Warnings);
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    /// <summary>
    /// Stands in for the desktop's notification service: it keeps each shown title and text in
    /// order and counts the requests to close.
    /// </summary>
    private sealed class Desktop : INotificationService
    {
        public List<(string Title, string Text)> Shown { get; } = [];
        public int Closed { get; private set; }

        public void RegisterChannel(NotificationChannel channel)
        {
        }

        public void Show(NotificationChannel channel, string title, string text) => Shown.Add((title, text));

        public void CloseShown() => Closed++;
    }

    private sealed class QuietLog : IGameLog
    {
        public List<string> Warnings { get; } = [];

        public void Info(string message)
        {
        }

        public void Warning(string message) => Warnings.Add(message);

        public void Error(string message) => Warnings.Add(message);
    }
}
