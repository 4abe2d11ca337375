/*
 * Checks when reminders are scheduled, shown, dropped and remembered. Building a ReminderRig
 * schedules from the start time, and OnApplicationPause(true) schedules afresh from that moment
 * and lets due reminders show. After OnApplicationPause(false), as before the first pause, due
 * reminders are dropped silently. Time passes only through the rig, and rigs given the same file
 * path act as successive runs of the game.
 */
using ZuviLibrary.Localization;
using ZuviLibrary.Notification;

namespace ZuviLibrary.Tests.Notification;

public sealed class NotificationTests
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    /// <summary>
    /// Counted from the start, the last pause comes at 20 + 2 + 30 = 52 hours, so the reminder is
    /// due at 76. Earlier schedules, such as 24 hours from the start or 44 from the first pause,
    /// must leave nothing behind.
    /// </summary>
    [Fact]
    public void A_one_day_reminder_fires_a_day_after_the_last_pause_whatever_happened_before()
    {
        var rig = new ReminderRig(list: ReminderRig.Chest);
        var notification = rig.Notification;

        rig.Wait(TimeSpan.FromHours(20));
        notification.OnApplicationPause(true);
        rig.Wait(TimeSpan.FromHours(2));
        notification.OnApplicationPause(false);
        rig.Wait(TimeSpan.FromHours(30));
        rig.Localization.SetLanguage(SystemLanguage.English);
        notification.OnApplicationPause(true);
        var lastPause = rig.Time.GetUtcNow();

        rig.Wait(Day - TimeSpan.FromMinutes(1));
        Assert.Empty(rig.Service.Shown);

        // The last minute makes the day exact, so a reminder whose time equals the current time
        // counts as due.
        rig.Wait(TimeSpan.FromMinutes(1));
        var shown = Assert.Single(rig.Service.Shown);
        Assert.Equal(("The daily chest is ready", "Open it.", lastPause + Day), shown);
        Assert.Empty(notification.Scheduled);
    }

    /// <summary>
    /// The second pause is 10 minutes after the first and replaces its schedule: the earnings are
    /// due 8 hours 10 minutes after the start, not 8 hours, and there are two entries, not four.
    /// </summary>
    [Fact]
    public void Pausing_twice_schedules_each_reminder_once_from_the_second_pause()
    {
        var rig = new ReminderRig();
        rig.Notification.OnApplicationPause(true);
        rig.Time.Advance(TimeSpan.FromMinutes(10));
        rig.Notification.OnApplicationPause(true);
        var now = rig.Time.GetUtcNow();

        Assert.Equal(
            [("reminder.earnings", now + TimeSpan.FromHours(8)), ("reminder.chest", now + Day)],
            rig.Notification.Scheduled.Select(s => (s.Title == "Your heroes kept fighting" ? "reminder.earnings" : "reminder.chest", s.FireTime)));
        Assert.All(rig.Service.Channels, channel => Assert.Same(NotificationChannel.General, channel));
    }

    [Fact]
    public void After_a_language_change_the_reminders_carry_the_new_texts()
    {
        var rig = new ReminderRig();
        rig.Notification.OnApplicationPause(true);

        // The clock stands still between the pause and this switch, so the 8 hours waited below
        // are still the exact delay.
        rig.Localization.SetLanguage(SystemLanguage.Russian);

        Assert.Equal(["Ваши герои сражались без вас", "Сундук дня готов"], rig.Notification.Scheduled.Select(s => s.Title));
        rig.Wait(TimeSpan.FromHours(8));
        Assert.Equal(("Ваши герои сражались без вас", "Соберите заработанное."), (rig.Service.Shown[0].Title, rig.Service.Shown[0].Text));
    }

    /// <summary>
    /// The player is never away while time passes here. The first wait runs past the 8-hour
    /// earnings reminder, which is dropped, and leaves the 24-hour chest as the single entry.
    /// </summary>
    [Fact]
    public void Reminders_that_come_due_while_the_player_plays_are_dropped_not_shown_later()
    {
        var rig = new ReminderRig();

        rig.Wait(TimeSpan.FromHours(9));
        Assert.Single(rig.Notification.Scheduled);
        rig.Notification.OnApplicationPause(true);
        rig.Notification.OnApplicationPause(false);
        // The pause at 9 hours set the earnings to 17. This wait ends at 18 with the player back,
        // so that one must be dropped too.
        rig.Wait(TimeSpan.FromHours(9));

        Assert.Empty(rig.Service.Shown);
    }

    [Fact]
    public void Of_several_due_at_once_only_the_latest_shows_and_coming_back_takes_it_away()
    {
        var rig = new ReminderRig();
        rig.Notification.OnApplicationPause(true);

        // The computer slept through both.
        rig.Wait(Day * 2);

        // Both were due, at 8 and at 24 hours. Only the one with the later time is shown, and the
        // earlier one is discarded, not kept for the next look.
        Assert.Equal(["The daily chest is ready"], rig.Service.Shown.Select(s => s.Title));
        Assert.Empty(rig.Notification.Scheduled);
        rig.Notification.OnApplicationPause(false);
        Assert.Equal(1, rig.Service.Closed);
    }

    [Fact]
    public void Turned_off_cancels_what_waits_and_schedules_nothing_until_turned_on()
    {
        var rig = new ReminderRig();
        rig.Notification.OnApplicationPause(true);

        rig.Notification.Enabled = false;
        // Each of the events that could schedule again, a resume, a pause and a language change,
        // happens while reminders are off.
        rig.Notification.OnApplicationPause(false);
        rig.Notification.OnApplicationPause(true);
        rig.Localization.SetLanguage(SystemLanguage.Russian);
        rig.Wait(Day * 3);

        Assert.Empty(rig.Notification.Scheduled);
        Assert.Empty(rig.Service.Shown);

        // Turning them on schedules at once, without waiting for a pause, and from the present:
        // three days after the start plus 8 hours for the first entry.
        rig.Notification.Enabled = true;
        Assert.Equal(rig.Time.GetUtcNow() + TimeSpan.FromHours(8), rig.Notification.Scheduled[0].FireTime);
    }

    [Fact]
    public void Starting_turned_off_schedules_nothing()
    {
        var rig = new ReminderRig(enabled: false);
        rig.Notification.OnApplicationPause(true);
        rig.Wait(Day * 3);

        Assert.Empty(rig.Notification.Scheduled);
        Assert.Empty(rig.Service.Shown);
    }

    /// <summary>
    /// Three rigs on one path stand for three runs. Each reads the file while being built, into
    /// LastRun, and then schedules and saves its own reminders.
    /// </summary>
    [Fact]
    public void The_reminder_file_tells_a_restarted_game_what_was_waiting()
    {
        var file = TempFile();
        try
        {
            var first = new ReminderRig(file);
            first.Time.Advance(TimeSpan.FromHours(3));
            first.Notification.OnApplicationPause(true);
            // The saved schedule must be on disk before the next rig reads the path.
            first.Notification.Flush();

            var second = new ReminderRig(file);
            var last = second.Notification.LastRun!;
            Assert.Equal(first.Time.GetUtcNow(), last.ScheduledAt);
            // Compared entry by entry, so titles, texts and times must all survive the trip
            // through the file.
            Assert.Equal(first.Notification.Scheduled, last.Notifications);

            // The new run wrote its own schedule over it.
            second.Notification.Flush();
            // Every rig's clock begins at Start, so finding Start here instead of Start + 3 hours
            // proves the second run's schedule replaced the first's.
            Assert.Equal(ReminderRig.Start, new ReminderRig(file).Notification.LastRun!.ScheduledAt);
        }
        finally
        {
            File.Delete(file);
        }
    }

    /// <summary>
    /// Four kinds of damage: text that does not parse, a JSON null, a missing list, and an entry
    /// that has a time but no title or text. The last two are valid JSON, so parsing alone does not
    /// catch them.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("null")]
    [InlineData("""{"ScheduledAt":"2026-12-22T12:00:00+00:00"}""")]
    [InlineData("""{"ScheduledAt":"2026-12-22T12:00:00+00:00","Notifications":[{"FireTime":"2026-12-22T20:00:00+00:00"}]}""")]
    public void A_damaged_reminder_file_is_ignored_with_a_log_line_and_written_anew(string text)
    {
        var file = TempFile();
        try
        {
            File.WriteAllText(file, text);

            var rig = new ReminderRig(file);

            Assert.Null(rig.Notification.LastRun);
            Assert.Single(rig.Log.Lines, line => line.Contains("cannot be read", StringComparison.Ordinal));
            // The damage affects only what is known of the last run; this run still schedules both
            // reminders and saves them over the bad file.
            Assert.Equal(2, rig.Notification.Scheduled.Count);
            rig.Notification.Flush();
            Assert.Equal(2, new ReminderRig(file).Notification.LastRun!.Notifications.Count);
        }
        finally
        {
            File.Delete(file);
        }
    }

    [Fact]
    public void The_delay_is_days_hours_and_minutes_without_seconds() =>
        Assert.Equal(new TimeSpan(2, 3, 4, 0), new DateTimeNotificationData(2, 3, 4).GetTimeSpan());

    /// <summary>
    /// Only makes a path and creates no file. The random part keeps tests that run side by side
    /// from sharing one.
    /// </summary>
    private static string TempFile() => Path.Combine(Path.GetTempPath(), "runetap-reminders-" + Guid.NewGuid().ToString("N") + ".json");
}
