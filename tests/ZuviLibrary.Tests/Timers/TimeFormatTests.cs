/*
 * Pins the exact text of the time convertors and the calendar steps of the date extensions. The
 * unit formats read their letters from a small shared English table, while the seconds format is
 * checked both with a game language and with the thread's culture alone. Tests that replace
 * CultureInfo.CurrentCulture put it back in a finally block, so a failing assert can't leak the
 * culture into another test.
 */
using System.Globalization;
using ZuviLibrary.Localization;
using ZuviLibrary.Tests.Localization;
using ZuviLibrary.Timers;
using Loc = ZuviLibrary.Localization.Localization;

namespace ZuviLibrary.Tests.Timers;

public sealed class TimeFormatTests
{
    /// <summary>
    /// The d, h, m and s in the expected strings below come from this table, so changing a value
    /// here changes what those tests must expect.
    /// </summary>
    private static readonly Loc Units = new(new MemoryStorage(), new MemoryTexts
    {
        Files =
        {
            ["Localization/English"] = """{"Values":[{"Key":"short.day","Value":"d"},{"Key":"short.hour","Value":"h"},{"Key":"short.minute","Value":"m"},{"Key":"short.second","Value":"s"}]}""",
        },
    }, SystemLanguage.English);

    /// <summary>
    /// Two neighbouring units are shown and the rest is cut, not rounded: 59.9 gives 59s, and 90060
    /// s is 1d 01h with its minute dropped. Below zero both units carry the sign: -3725 s is -01h
    /// and -02m. 1e12 comes out as int.MaxValue seconds, 2147483647 s = 24855 d 3 h 14 min 7 s, so
    /// huge input is capped instead of overflowing.
    /// </summary>
    [Theory]
    [InlineData(59.9, "00m : 59s")]
    [InlineData(3600, "01h : 00m")]
    [InlineData(86400 + 3600 + 60, "1d : 01h")]
    [InlineData(-5, "00m : -05s")]
    [InlineData(-3725, "-01h : -02m")]
    [InlineData(1e12, "24855d : 03h")]
    public void Two_unit_format(double seconds, string expected) =>
        Assert.Equal(expected, new TimeConvertor(Units).GetStringTime(seconds));

    /// <summary>
    /// Hours stay even when zero, unlike in the two-unit format. From a day on the window moves up
    /// one unit, so the last row loses its 5 seconds.
    /// </summary>
    [Theory]
    [InlineData(3725, "01h : 02m : 05s")]
    [InlineData(5, "00h : 00m : 05s")]
    [InlineData(2 * 86400 + 3 * 3600 + 4 * 60 + 5, "2d : 03h : 04m")]
    public void Three_unit_format(double seconds, string expected) =>
        Assert.Equal(expected, new BigTimeConvertor(Units).GetStringTime(seconds));

    [Theory]
    [InlineData(SystemLanguage.English, "16.72")]
    [InlineData(SystemLanguage.Russian, "16,72")]
    public void Seconds_follow_the_game_language_not_the_machine_culture(SystemLanguage language, string expected)
    {
        CultureInfo previous = CultureInfo.CurrentCulture;
        // The machine's culture says the opposite of the game's language.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(language == SystemLanguage.Russian ? "en-US" : "ru-RU");
        try
        {
            var localization = new Loc(new MemoryStorage(), MemoryTexts.WithTables(), language);
            Assert.Equal(expected, new SecondsConvertor(localization).GetStringTime(16.724));
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }
    }

    /// <summary>
    /// 59.994 must stay 59.99 and not turn into 60.00. From 60 on the fraction is dropped: 217.56 =
    /// 3 * 60 + 37.56 gives 3:37. Minutes don't roll over into hours, so 3605.2 = 60 * 60 + 5.2
    /// gives 60:05.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Russian, 59.994, "59,99")]
    [InlineData(SystemLanguage.English, 59.994, "59.99")]
    [InlineData(SystemLanguage.Russian, 60.0, "1:00")]
    [InlineData(SystemLanguage.Russian, 217.56, "3:37")]
    [InlineData(SystemLanguage.English, 3605.2, "60:05")]
    public void Under_a_minute_two_decimals_from_a_minute_on_minutes_and_seconds(SystemLanguage language, double seconds, string expected)
    {
        var localization = new Loc(new MemoryStorage(), MemoryTexts.WithTables(), language);
        Assert.Equal(expected, new SecondsConvertor(localization).GetStringTime(seconds));
    }

    [Fact]
    public void Seconds_format_pads_two_integer_digits_and_two_decimals()
    {
        CultureInfo previous = CultureInfo.CurrentCulture;
        // With no localization passed the convertor follows the current culture, so the culture is
        // fixed to get a point as separator.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            Assert.Equal("05.30", new SecondsConvertor().GetStringTime(5.3));
            Assert.Equal("29.99", new SecondsConvertor().GetStringTime(29.994));
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }
    }

    [Fact]
    public void Formatting_into_a_buffer_matches_the_text()
    {
        var convertor = new TimeConvertor(Units);
        Span<char> buffer = stackalloc char[64];

        Assert.True(convertor.TryFormat(125, buffer, out int written));
        Assert.Equal(convertor.GetStringTime(125), new string(buffer[..written]));
        // 125 s is "02m : 05s", nine characters, so a three-character buffer has to be refused
        // with false and not with an exception.
        Assert.False(convertor.TryFormat(125, buffer[..3], out _));
    }

    /// <summary>
    /// The result is strictly later than the date: a Monday at midnight moves on seven days, while
    /// Sunday evening moves to the following midnight.
    /// </summary>
    [Theory]
    [InlineData("2026-12-20T21:30", "2026-12-21T00:00")] // Sunday evening
    [InlineData("2026-12-21T00:00", "2026-12-28T00:00")] // Monday
    [InlineData("2026-12-26T12:00", "2026-12-28T00:00")] // Saturday
    [InlineData("2026-12-23T08:15", "2026-12-28T00:00")] // Wednesday
    public void Next_week_is_always_the_next_monday(string date, string expected) =>
        Assert.Equal(DateTime.Parse(expected, CultureInfo.InvariantCulture), DateTime.Parse(date, CultureInfo.InvariantCulture).NextWeek());

    [Fact]
    public void Next_day_and_month_start_at_midnight()
    {
        // The last day of the year makes both steps cross into 2027. The February case below
        // starts on a first of the month, which must still advance a whole month.
        var date = new DateTime(2026, 12, 31, 23, 59, 0);

        Assert.Equal(new DateTime(2027, 1, 1), date.NextDay());
        Assert.Equal(new DateTime(2027, 1, 1), date.NextMonth());
        Assert.Equal(new DateTime(2026, 3, 1), new DateTime(2026, 2, 1).NextMonth());
    }
}
