/*
 * Drives the free calendar with a fake clock and checks how configured days are validated. Claim
 * tests build a calendar from saved data, advance the clock, claim through OnBonusRecived and, for
 * a restart, hand GetData to a second calendar. Config tests build FreeCalendarDays from pairs of
 * file name and day, and expect InvalidDataException naming the source when day or row numbers
 * have a gap.
 */
using Microsoft.Extensions.Time.Testing;
using Runetap.Model.Data;
using Runetap.Model.Data.Configs;
using Runetap.Model.GameInfo;
using Runetap.Model.Tests.Support;

namespace Runetap.Model.Tests.Offers;

public sealed class FreeCalendarTests
{
    private static FakeTimeProvider Clock() => TestClock.At(2026, 12, 24, 7);

    [Fact]
    public void A_new_player_can_claim_twenty_minutes_after_the_first_start()
    {
        var clock = Clock();
        var calendar = new FreeCalendar(new FreeCalendarSavedData(), clock);

        // Exactly twenty minutes is still closed; the claim opens only once that time has been
        // passed, here by one second.
        clock.Advance(TimeSpan.FromMinutes(20));
        Assert.False(calendar.IsClaimable);
        clock.Advance(TimeSpan.FromSeconds(1));
        Assert.True(calendar.IsClaimable);
    }

    [Fact]
    public void After_a_claim_the_next_opens_480_minutes_later_also_after_a_restart()
    {
        var clock = Clock();
        var calendar = new FreeCalendar(new FreeCalendarSavedData(), clock);
        clock.Advance(TimeSpan.FromHours(1));
        calendar.OnBonusRecived();

        // 479 minutes plus one minute and one second is one second past the 480 minute wait. The
        // restarted calendar gets only the saved data, so the wait must survive in it.
        clock.Advance(TimeSpan.FromMinutes(479));
        var restarted = new FreeCalendar(calendar.GetData(), clock);
        Assert.False(restarted.IsClaimable);
        clock.Advance(TimeSpan.FromMinutes(1) + TimeSpan.FromSeconds(1));
        Assert.True(restarted.IsClaimable);
        Assert.Equal(1, restarted.DaysReceived);
    }

    [Fact]
    public void A_week_away_opens_one_claim_and_the_cycle_wraps_while_the_total_goes_on()
    {
        // Starting at 6, a week away still yields a single claim: the count goes to 7 and the
        // calendar closes at once. ResetDays zeroes the cycle but leaves the total at 7, and the
        // claim and the reset raise Changed once each.
        var clock = Clock();
        var calendar = new FreeCalendar(new FreeCalendarSavedData { DaysReceived = 6, TotalDaysReceived = 6 }, clock);
        int changed = 0;
        calendar.Changed += _ => changed++;

        clock.Advance(TimeSpan.FromDays(7));
        calendar.OnBonusRecived();
        Assert.False(calendar.IsClaimable);
        Assert.Equal(7, calendar.DaysReceived);

        calendar.ResetDays();
        Assert.Equal(0, calendar.DaysReceived);
        Assert.Equal(7, calendar.TotalDaysReceived);
        Assert.Equal(2, changed);
    }

    [Fact]
    public void Setting_the_clock_back_after_a_claim_opens_nothing()
    {
        var clock = Clock();
        var calendar = new FreeCalendar(new FreeCalendarSavedData(), clock);
        clock.Advance(TimeSpan.FromHours(1));
        calendar.OnBonusRecived();

        // The new clock stands before the saved claim, so the time since that claim is negative
        // and must not open another.
        var earlier = TestClock.At(2026, 12, 21, 7);

        Assert.False(new FreeCalendar(calendar.GetData(), earlier).IsClaimable);
    }

    private static (string, FreeCalendarConfigData) Day(int day, int line) =>
        ($"Day{day:00}.json", new FreeCalendarConfigData { Day = day, Line = line });

    [Fact]
    public void Rows_that_skip_a_number_are_refused_naming_the_file_and_row()
    {
        // The rows run 1, 1, 1, 2, 2, 4, so day 6 is the first to skip one, and the message must
        // name both its file and its row.
        var error = Assert.Throws<InvalidDataException>(() =>
            new FreeCalendarDays([Day(1, 1), Day(2, 1), Day(3, 1), Day(4, 2), Day(5, 2), Day(6, 4)]));

        Assert.Contains("Day06.json", error.Message);
        Assert.Contains("row 4", error.Message);
    }

    [Fact]
    public void Days_that_skip_a_number_are_refused()
    {
        var error = Assert.Throws<InvalidDataException>(() => new FreeCalendarDays([Day(1, 1), Day(3, 1)]));

        Assert.Contains("Day03.json", error.Message);
    }

    [Fact]
    public void Gapless_days_count_every_configured_day()
    {
        // Days arrive as 3, 1, 2, yet the indexer goes by day number starting at one, not by
        // position in the list.
        var days = new FreeCalendarDays([Day(3, 2), Day(1, 1), Day(2, 1)]);

        Assert.Equal(3, days.Count);
        Assert.Equal(1, days[1].Data.Day);
        Assert.Equal(3, days[3].Data.Day);
    }

    private sealed class NamelessLoader : IConfigLoader
    {
        /// <summary>
        /// Its single day sits in row 2 with no row 1, which makes Load refuse it. The double cast
        /// holds only when T is FreeCalendarConfigData.
        /// </summary>
        public IReadOnlyList<T> LoadAll<T>(string folderPath) where T : class =>
            [(T)(object)new FreeCalendarConfigData { Day = 1, Line = 2 }];

        public T? Load<T>(string path) where T : class => null;
    }

    [Fact]
    public void A_loader_without_file_names_still_names_the_asset()
    {
        var error = Assert.Throws<InvalidDataException>(() => FreeCalendarDays.Load(new NamelessLoader()));

        Assert.Contains(FreeCalendarConfig.Path, error.Message);
    }
}
