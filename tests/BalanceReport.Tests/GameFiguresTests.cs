/*
 * Checks the balance report from a game's printed lines to its figures, summary paragraph, CSV and
 * stage plot. Each test wraps fixed lines in a GameRecord, reads them through GameFigures and
 * compares the results with numbers worked out by hand from those lines. The lines are shared
 * within a class, so changing one can move the expected values of several tests.
 */
using Runetap.BalanceReport;

namespace Runetap.BalanceReport.Tests;

public sealed class GameFiguresTests
{
    // A short game: a prestige at 2.5 whose ad keeps the old run going past minute 3, a run that gets back to
    // stage 20 between minutes 4 and 5, a second prestige, and a run that never gets back before the game ends.
    private static readonly string[] Output =
    [
        "minute=1 stage=10 max_stage=10 prestiges=0 gems=0/0/0",
        "minute=2 stage=20 max_stage=20 prestiges=0 gems=0/0/0",
        "prestige minute=2.5 from_stage=20 to_stage=5 orbs=100",
        "minute=3 stage=20 max_stage=20 prestiges=0 gems=2/2/0",
        "minute=4 stage=12 max_stage=20 prestiges=1 gems=2/2/0",
        "minute=5 stage=28 max_stage=28 prestiges=1 gems=1/5/4",
        "prestige minute=5.2 from_stage=28 to_stage=10 orbs=50.5",
        "some log line",
        "minute=6 stage=14 max_stage=28 prestiges=2 gems=1/5/4",
        "minute=7 stage=15 max_stage=28 prestiges=2 gems=1/5/4",
        "runestones minute=7.5 from_stage=15 stones=2",
        "minute=8 stage=16 max_stage=28 prestiges=2 gems=1/5/4",
        "final stage=16 max_stage=28 prestiges=2 gems=3/9/6",
    ];

    /// <summary>
    /// The first two arguments are the game number and the seed, as the CSV row starting "1,7"
    /// shows.
    /// </summary>
    private static GameFigures Figures() => new(new GameRecord(1, 7, Output));

    [Fact]
    public void Best_stages_at_minutes_are_the_best_so_far_and_none_past_the_end()
    {
        var figures = Figures();
        // The length comes from the last minute line, as the final line carries no minute.
        Assert.Equal(8, figures.Played);
        Assert.Equal(20, figures.BestStageAt(3));
        // The best stage is not interpolated: 28 is first printed at minute 5, so 4.5 still gives
        // the 20 of minute 4.
        Assert.Equal(20, figures.BestStageAt(4.5));
        Assert.Equal(28, figures.BestStageAt(8));
        Assert.Null(figures.BestStageAt(10));
    }

    /// <summary>
    /// Catching up is interpolated between lines: 20 lies halfway from 12 to 28, so it falls at
    /// 4.5, which is 2.0 after the prestige at 2.5. The last run only reaches 16 against a best of
    /// 28, hence the null.
    /// </summary>
    [Fact]
    public void A_run_catches_up_with_the_one_before_counted_from_its_prestige()
    {
        var figures = Figures();
        Assert.Equal([2.5, 5.2], figures.PrestigeMinutes);
        Assert.Equal([7.5], figures.CollectionMinutes);
        // Minute 3 still shows the old run; the new one climbs from 12 at minute 4 to 28 at 5, passing 20 at 4.5.
        Assert.Equal([2.0, null], figures.MinutesToPreviousBest());
    }

    /// <summary>
    /// The pair from RunsSooner is the runs that were sooner and the runs compared. A tie does not
    /// count as sooner, and a run that never gets back still counts among those compared, which
    /// gives 0 of 2.
    /// </summary>
    [Fact]
    public void Each_run_is_compared_with_the_time_the_run_before_took_to_its_own_best()
    {
        var figures = Figures();
        // Game start to 20 at minute 2; the second run climbs from 12 (minute 4) to 28 (minute 5), 2.5 after its prestige.
        Assert.Equal([2.0, 2.5], figures.MinutesRunBeforeTookToItsBest());
        // The second run ties the first (2 against 2); the third is reset by the collection before it gets back.
        Assert.Equal((0, 2), figures.RunsSooner());
    }

    [Fact]
    public void Stalls_gems_and_orbs_are_read_off_the_lines()
    {
        var figures = Figures();
        // The best stage of 28 first appears at minute 5 and still stands at minute 8, a span of 3
        // minutes.
        Assert.Equal((3.0, 5.0), figures.LongestStall());
        // These come from the final line; the last minute line still says 1/5/4.
        Assert.Equal((3, 9, 6), figures.Gems());
        // Adds the orbs of both prestiges, 100 and 50.5.
        Assert.Equal(150.5, figures.OrbsEarned());
    }

    [Fact]
    public void The_summary_tells_the_figures_and_the_csv_has_a_column_per_key()
    {
        var figures = Figures();
        var paragraph = Summary.Paragraph([figures]);
        Assert.Contains("1 game of 8 minutes (seeds 7)", paragraph, StringComparison.Ordinal);
        Assert.Contains("Best stage at minute 3: game 1 20", paragraph, StringComparison.Ordinal);
        Assert.Contains("game 1 2.5, 5.2 (2)", paragraph, StringComparison.Ordinal);
        Assert.Contains("game 1 2, never, against the minutes the run before took to get there: game 1 2, 2.5 (sooner in 0 of 2)", paragraph, StringComparison.Ordinal);
        // The paragraph moves the first gem number of the line to the end, so 3/9/6 reads 9/6/3.
        // The rate uses the 9: 9 gems in 8 minutes is 67.5 an hour.
        Assert.Contains("game 1 9/6/3 (67.5 an hour)", paragraph, StringComparison.Ordinal);

        var csv = new StringWriter();
        Summary.WriteCsv(csv, [figures.Record]);
        var rows = csv.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal("game,seed,minute,stage,max_stage,prestiges,gems", rows[0]);
        // The header is row 0, so row 5 is minute 5.
        Assert.Equal("1,7,5,28,28,1,1/5/4", rows[5]);
        // One header and eight minute lines; the prestige, runestones, final and log lines give no
        // rows.
        Assert.Equal(9, rows.Length);
    }
}

public sealed class LongGameTests
{
    // Three days in a few lines: collections on day one (twice) and day three, none on day two.
    private static readonly string[] Output =
    [
        "minute=3 stage=10 max_stage=10 prestiges=0 gems=0/0/0",
        "prestige minute=12.5 from_stage=26 to_stage=1 orbs=10",
        "minute=60 stage=150 max_stage=150 prestiges=1 gems=0/0/0",
        "runestones minute=100 from_stage=200 stones=3",
        "runestones minute=1000 from_stage=400 stones=5",
        "minute=1440 stage=450 max_stage=480 prestiges=9 gems=0/0/0",
        "minute=2880 stage=500 max_stage=520 prestiges=20 gems=0/0/0",
        "runestones minute=3000 from_stage=530 stones=9",
        "minute=4320 stage=560 max_stage=600 prestiges=30 gems=20/100/80",
    ];

    private static GameFigures Figures() => new(new GameRecord(2, 8, Output));

    [Fact]
    public void Collections_are_counted_per_day_of_play()
    {
        // A day is 1440 minutes: minutes 100 and 1000 fall in the first, none in the second, and
        // 3000 in the third.
        Assert.Equal([2, 0, 1], Figures().CollectionsPerDay());
        // A game shorter than a day still counts as one day, with zero collections.
        Assert.Equal([0], new GameFigures(new GameRecord(1, 1, ["minute=5 stage=3 max_stage=3"])).CollectionsPerDay());
    }

    [Fact]
    public void Three_days_tell_the_first_prestige_the_days_checkpoints_and_collections_a_day()
    {
        var paragraph = Summary.Paragraph([Figures()]);
        // Each checkpoint takes the latest minute line at or before it, so 10 and 20 repeat the 10
        // of minute 3, and 120 to 480 repeat the 150 of minute 60. The from_stage values of
        // prestiges and collections, such as 26 at minute 12.5, do not raise the best.
        Assert.Contains("Best stage at minute 3/10/20/60/120/240/480/1440/2880/4320: game 2 10/10/10/150/150/150/150/480/520/600", paragraph, StringComparison.Ordinal);
        Assert.Contains("First prestige at minute: game 2 12.5.", paragraph, StringComparison.Ordinal);
        Assert.Contains("Runestone collections per day: game 2 2/0/1.", paragraph, StringComparison.Ordinal);
    }

    [Fact]
    public void The_plot_starts_both_axes_at_zero()
    {
        var limits = StagePlot.Build([Figures().Record]).Axes.GetLimits();
        Assert.Equal((0.0, 0.0), (limits.Left, limits.Bottom));
        // The horizontal axis is in hours: 4320 minutes are 72.
        Assert.Equal(72, limits.Right);
        Assert.True(limits.Top >= 560);
    }
}

public sealed class AchievementFiguresTests
{
    private static GameFigures Game(params string[] lines) => new(new GameRecord(1, 7, lines));

    [Fact]
    public void Achievements_are_read_at_each_hour_and_told_with_their_rate()
    {
        var figures = Game(
            "minute=30 stage=50 max_stage=50 achievements=12",
            "minute=60 stage=160 max_stage=160 achievements=25",
            "minute=240 stage=340 max_stage=340 achievements=38",
            "minute=300 stage=350 max_stage=350 achievements=40");

        // Minute 59 falls back on the line of minute 30, while minute 60 already includes its own
        // line.
        Assert.Equal(12, figures.AchievementsAt(59));
        Assert.Equal(25, figures.AchievementsAt(60));
        Assert.Equal(38, figures.AchievementsAt(240));
        // Past the last line, at minute 300, there is no figure rather than the last known one.
        Assert.Null(figures.AchievementsAt(480));
        // Hours 1 and 4 are minutes 60 and 240. The total is the last line's 40, and over 300
        // minutes, or 5 hours, that makes 8 an hour.
        Assert.Contains("Achievements at hours 1, 4: game 1 25/38 (40 in all, 8 an hour).", Summary.Paragraph([figures]), StringComparison.Ordinal);
    }

    [Fact]
    public void A_game_that_printed_no_achievements_gets_no_sentence_about_them() =>
        Assert.DoesNotContain("Achievements", Summary.Paragraph([Game("minute=60 stage=10 max_stage=10")]), StringComparison.Ordinal);
}

/// <summary>
/// Two separate steps show in the cases: a leading apostrophe defuses a formula, and quotes wrap a
/// cell holding a comma or a quote, with inner quotes doubled. A leading minus alone does not
/// decide it: -3.5 is a number and stays, but -2+3 gets the apostrophe.
/// </summary>
public sealed class CsvCellTests
{
    // Values come from the game's printed lines; a spreadsheet must never take one for a formula.
    [Theory]
    [InlineData("=HYPERLINK(\"x\")", "\"'=HYPERLINK(\"\"x\"\")\"")]
    [InlineData("+1+2", "'+1+2")]
    [InlineData("@SUM(A1)", "'@SUM(A1)")]
    [InlineData("-2+3", "'-2+3")]
    [InlineData("-3.5", "-3.5")]
    [InlineData("1e300", "1e300")]
    [InlineData("15/35/20", "15/35/20")]
    [InlineData("a,b", "\"a,b\"")]
    public void A_cell_a_spreadsheet_would_run_as_a_formula_is_escaped_and_numbers_stay_numbers(string value, string cell) =>
        Assert.Equal(cell, Summary.Cell(value));
}
