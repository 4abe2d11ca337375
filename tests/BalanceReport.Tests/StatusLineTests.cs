/*
 * Checks which lines of game output StatusLine.Parse accepts and how the values on them are read
 * back. Parse returns null for a line it does not take, so the tests of accepted lines use the
 * null-forgiving operator and would stop there if the line were refused.
 */
using Runetap.BalanceReport;

namespace Runetap.BalanceReport.Tests;

public sealed class StatusLineTests
{
    [Fact]
    public void A_minute_line_keeps_every_pair_in_order_and_reads_split_values()
    {
        var line = StatusLine.Parse("minute=3 stage=10 max_stage=12 coins=1.981968244303695E+19 equipment=21/22:92 gems=4/15/11")!;
        Assert.Equal(StatusLine.MinuteKind, line.Kind);
        Assert.Equal(3, line.Minute);
        Assert.Equal(["minute", "stage", "max_stage", "coins", "equipment", "gems"], line.Pairs.Select(p => p.Key));
        Assert.Equal(1.981968244303695E+19, line.Number("coins"));
        // The value 21/22:92 splits at the slash and at the colon alike, and parts count from
        // zero: 21, 22, 92.
        Assert.Equal(22, line.Part("equipment", 1));
        Assert.Equal(92, line.Part("equipment", 2));
        Assert.Equal(11, line.Part("gems", 2));
        Assert.Null(line.Part("gems", 3));
        Assert.Null(line.Number("missing"));
    }

    [Theory]
    [InlineData("prestige minute=29.1 from_stage=84 to_stage=30 orbs=1368", "prestige", 29.1)]
    [InlineData("runestones minute=258.4 from_stage=207 stones=5", "runestones", 258.4)]
    [InlineData("final stage=162 max_stage=173", "final", null)]
    public void Event_lines_are_told_by_their_first_word(string text, string kind, double? minute)
    {
        var line = StatusLine.Parse(text)!;
        Assert.Equal(kind, line.Kind);
        Assert.Equal(minute, line.Minute);
    }

    /// <summary>
    /// Among the refused lines are a minute that is no number, a key without a value, an event word
    /// alone, and a minute that does not come first.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("2026-12-24 16:38:18.538 INFO  start: data folder /tmp/x, headless")]
    [InlineData("minute=soon stage=3")]
    [InlineData("minute=3 stage")]
    [InlineData("prestige")]
    [InlineData("stage=3 minute=4")]
    public void Anything_else_is_not_a_status_line(string text) => Assert.Null(StatusLine.Parse(text));
}
