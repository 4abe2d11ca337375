/*
 * Checks what the player earns for time away, in two layers. The first tests give
 * OfflineEarningsCalculator a number of seconds and read the coins, mana and counted minutes of
 * its payout. The later ones use Run, which stands for one start of the game: it derives the
 * absence from the saved moment and the clock. Passing the record from Quit to the next Run chains
 * several starts, which shows that no hour is paid twice.
 */
using Runetap.Model.Currency;
using Runetap.Model.Data;
using Runetap.Model.Data.Enums;
using Runetap.Model.GameInfo;
using Runetap.Model.Reward;
using Runetap.Model.Tests.Support;

namespace Runetap.Model.Tests.Gear;

public sealed class OfflineEarningsTests
{
    private static readonly DateTimeOffset Noon = new(2026, 12, 22, 12, 0, 0, TimeSpan.Zero);

    /// <summary>Pays 100 coins per minute of the multiplier, so the coins show the minutes the payout counted.</summary>
    private sealed class MinutesProfit : IProfitCalculator
    {
        public double Calculate(double multiplier) => multiplier * 100;
    }

    /// <summary>
    /// The maximum is read from a probe with the same regeneration, and the stored value is set
    /// that far below it. A negative room puts the value above the maximum: -5 means five too many.
    /// </summary>
    private static Mana ManaWithRoom(int room, int regen = 2)
    {
        var probe = new Mana(new ManaSavedData { ManaRegen = regen });
        return new Mana(new ManaSavedData { ManaRegen = regen, Value = probe.MaxMana.Value - room });
    }

    /// <summary>
    /// Without arguments the settings are those of a new game, with a four-hour cap, and the mana
    /// has room for 1000, so neither limits a short absence.
    /// </summary>
    private static OfflineEarningsCalculator Calculator(Mana? mana = null, OfflineEarnings? settings = null) =>
        new(settings ?? new OfflineEarnings(null), new MinutesProfit(), mana ?? ManaWithRoom(1000));

    /// <summary>
    /// The threshold is 120 seconds, so 119.9 falls just short. NaN is false in every ordered
    /// comparison, so a plain "less than 120" check would let it through; it has to be refused as
    /// well.
    /// </summary>
    [Theory]
    [InlineData(119.9)]
    [InlineData(0)]
    [InlineData(-3600)]
    [InlineData(double.NaN)]
    public void Short_or_negative_absences_pay_nothing(double seconds)
    {
        Assert.False(Calculator().TryCalculate(seconds, out var payout));
        Assert.Equal(default, payout);
    }

    /// <summary>
    /// The base factor is one half: 2 minutes × 0.5 gives a multiplier of 1, which MinutesProfit
    /// turns into 100 coins. RewardMinutes still shows the 2 minutes before the factor.
    /// </summary>
    [Fact]
    public void Two_minutes_away_pay_one_minute_at_the_base_factor()
    {
        Assert.True(Calculator().TryCalculate(120, out var payout));

        Assert.Equal(2.0, payout.RewardMinutes);
        Assert.Equal(100.0, payout.Coins, 6);
    }

    /// <summary>
    /// Ten minutes at the base factor count as 5, and 5 × 7 mana a minute makes 35. Room for 40
    /// takes it all, room for 20 cuts it to 20, and a value already above the maximum gains 0
    /// instead of losing mana. The coins stay at 500 throughout.
    /// </summary>
    [Theory]
    [InlineData(40, 35)]
    [InlineData(20, 20)]
    [InlineData(-5, 0)]
    public void Ten_minutes_away_pay_the_recovery_rate_per_counted_minute_within_the_free_room(int room, int expectedMana)
    {
        var mana = ManaWithRoom(room);
        Assert.Equal(7, mana.ManaRecovery.Value);

        Assert.True(Calculator(mana).TryCalculate(600, out var payout));

        Assert.Equal(500.0, payout.Coins, 6);
        Assert.Equal(expectedMana, payout.Mana);
    }

    /// <summary>
    /// The cap limits the paid minutes to 4 × 60 = 240, half of which count for coins. AwaySeconds
    /// keeps the real absence without the cap, in whole seconds, so the extra 0.7 is dropped.
    /// </summary>
    [Fact]
    public void Nine_hours_away_count_only_up_to_the_four_hour_cap()
    {
        Assert.True(Calculator().TryCalculate(9 * 3600 + 0.7, out var payout));

        Assert.Equal(240.0, payout.RewardMinutes);
        Assert.Equal(9 * 3600, payout.AwaySeconds);
        Assert.Equal(120 * 100.0, payout.Coins, 6);
    }

    /// <summary>
    /// Only whole hours are added, so 2.9 raises the cap from 4 to 6. The settings rebuilt from
    /// GetData show that the gain is part of the save, and nine hours away then pay 6 × 60 = 360
    /// minutes.
    /// </summary>
    [Fact]
    public void A_reward_of_offline_time_raises_the_cap_for_good()
    {
        var settings = new OfflineEarnings(null);
        var accrual = Accruals.Of(offlineEarnings: settings);

        accrual.Accrue(RewardType.OfflineEarningsTime, 2.9);

        Assert.Equal(6f, settings.TimeHours);
        Assert.Equal(2, new OfflineEarnings(settings.GetData()).TimeHours - 4);
        Assert.True(Calculator(settings: settings).TryCalculate(9 * 3600, out var payout));
        Assert.Equal(360.0, payout.RewardMinutes);
    }

    /// <summary>
    /// One start of the game over a given save. The afterReset flag marks the session as already
    /// current, and highest sets both the present and the deepest stage; the default of 5 is far
    /// enough for an offer.
    /// </summary>
    private sealed class Run
    {
        public Run(SettableClock clock, SystemDataSavedData saved, int highest = 5, bool afterReset = false)
        {
            SystemData = new SystemData(saved, clock);
            var session = new Session(new SessionSavedData { IsCurrentSession = afterReset }, clock);
            var level = new GameLevel(new GameLevelSavedData { MainLevel = new MainLevelSavedData { Value = highest, MaximumValue = highest } });
            Offer = new OfflineEarningsOffer(SystemData, session, level.MainLevel, Calculator());
        }

        public SystemData SystemData { get; }
        public OfflineEarningsOffer Offer { get; }

        /// <summary>
        /// A refused offer reads as 0, so the asserts can compare minutes without a separate check
        /// of the result.
        /// </summary>
        public double StartUpMinutes() => Offer.TryStartUp(out var payout) ? payout.RewardMinutes : 0;

        public SystemDataSavedData Quit() => SystemData.GetData();
    }

    private static SystemDataSavedData SavedAt(DateTimeOffset moment) => new() { Guid = "g", DateSaved = moment.ToFileTime() };

    [Fact]
    public void A_start_pays_the_time_since_the_save_once_in_the_run()
    {
        var clock = new SettableClock(Noon.AddMinutes(30));
        var run = new Run(clock, SavedAt(Noon));

        Assert.Equal(30.0, run.StartUpMinutes());
        Assert.Equal(0.0, run.StartUpMinutes());
    }

    /// <summary>
    /// Each row spoils one condition: stage 1 in the first, a session already current in the
    /// second. The last assert takes a record with no saved moment, as on a first start, with the
    /// other conditions met.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(5, true)]
    public void A_first_start_a_reset_or_a_game_still_on_stage_one_pay_nothing(int highest, bool afterReset)
    {
        var clock = new SettableClock(Noon.AddHours(1));

        Assert.Equal(0.0, new Run(clock, SavedAt(Noon), highest, afterReset).StartUpMinutes());
        Assert.Equal(0.0, new Run(clock, new SystemDataSavedData()).StartUpMinutes());
    }

    /// <summary>
    /// After the ten minutes the clock reads 09:10, still before the saved noon. Writing 09:10
    /// would let the hours up to noon be paid again later.
    /// </summary>
    [Fact]
    public void A_clock_set_back_before_the_save_pays_nothing_and_the_save_keeps_the_later_moment()
    {
        var clock = new SettableClock(Noon.AddHours(-3));
        var run = new Run(clock, SavedAt(Noon));

        Assert.Equal(0.0, run.StartUpMinutes());
        clock.Advance(TimeSpan.FromMinutes(10));
        Assert.Equal(Noon.ToFileTime(), run.Quit().DateSaved);
    }

    [Fact]
    public void Setting_the_clock_back_and_forward_again_pays_the_same_hours_only_once()
    {
        // Played until noon, away until 15:00: three hours are paid.
        var clock = new SettableClock(Noon.AddHours(3));
        var first = new Run(clock, SavedAt(Noon));
        Assert.Equal(180.0, first.StartUpMinutes());
        // The record now carries 15:00, the latest moment seen.
        var saved = first.Quit();

        // The clock goes back to noon and the game is played a while.
        clock.Now = Noon;
        var second = new Run(clock, saved);
        Assert.Equal(0.0, second.StartUpMinutes());
        clock.Advance(TimeSpan.FromMinutes(20));
        // The clock shows 12:20 here, but the record keeps 15:00. The next two starts depend on
        // that: 15:00 leaves nothing to pay, and 16:00 leaves one hour.
        saved = second.Quit();

        // Forward to 15:00 again: those hours were paid already.
        clock.Now = Noon.AddHours(3);
        Assert.Equal(0.0, new Run(clock, saved).StartUpMinutes());

        // Only time beyond the latest moment seen pays.
        clock.Now = Noon.AddHours(4);
        Assert.Equal(60.0, new Run(clock, saved).StartUpMinutes());
    }

    /// <summary>
    /// The start at noon finds no absence. Saving at 12:10 moves the moment forward, so a restart
    /// at 12:15 pays 5 minutes; had it stayed at noon, 15 would be paid.
    /// </summary>
    [Fact]
    public void Time_in_the_background_is_play_so_a_save_then_moves_the_latest_moment_and_a_restart_pays_only_the_time_closed()
    {
        var clock = new SettableClock(Noon);
        var run = new Run(clock, SavedAt(Noon));
        run.StartUpMinutes();

        // Minimised for ten minutes, saved there, then closed for five.
        clock.Advance(TimeSpan.FromMinutes(10));
        var saved = run.Quit();
        Assert.Equal(Noon.AddMinutes(10).ToFileTime(), saved.DateSaved);
        clock.Advance(TimeSpan.FromMinutes(5));

        Assert.Equal(5.0, new Run(clock, saved).StartUpMinutes());
    }
}
