using Runetap.Model.Data;
using Runetap.Model.Data.Json;
using Runetap.Model.Tests.Support;

namespace Runetap.Model.Tests.Data;

public sealed class SavedDataBoundsTests
{
    private static readonly TimeProvider Clock = TestClock.At(2026, 12, 22, 20, 15);

    [Fact]
    public void A_coin_value_written_below_the_smallest_double_loads_as_no_coins_and_is_told_once()
    {
        var text = SavedDataJson.ToText(SampleRecords.Populated());
        var spoiled = System.Text.RegularExpressions.Regex.Replace(text, "\"Coins\":\\{\"Mantissa\":[^,]+", "\"Coins\":{\"Mantissa\":-1e309");
        var log = new RecordingLog();

        var record = SavedDataBounds.Apply(SavedDataJson.TryRead(spoiled)!, Clock, log);

        Assert.Equal(0, record.Currency.Coins.ToDouble());
        Assert.Single(log.Lines);
        Assert.Contains("currencies", log.Lines[0], StringComparison.Ordinal);
    }

    [Fact]
    public void A_record_in_range_is_left_as_it_is_and_costs_no_log_line()
    {
        var record = SampleRecords.Populated();
        record.Spells.Spells[0].ActivationDate = 0;
        record.FreeDailyChest.DateRecived = 0;
        var before = SavedDataJson.ToText(record);
        var log = new RecordingLog();

        SavedDataBounds.Apply(record, Clock, log);

        Assert.Equal(before, SavedDataJson.ToText(record));
        Assert.Empty(log.Lines);
    }

    /// <summary>
    /// What an ordinary game saves: mana above the base cap (bonuses raise it), and moments after now left by a
    /// clock that was set back since, or set a year ahead at the last start.
    /// </summary>
    [Theory]
    [InlineData(446.0, 0)]
    [InlineData(160.0, 3)]
    [InlineData(160.0, -3)]
    [InlineData(160.0, 24 * 365)]
    public void An_ordinary_game_loads_unchanged_and_costs_no_log_line(double mana, int savedHoursFromNow)
    {
        var record = SampleRecords.Populated();
        record.Mana.MaxValue = 160;
        record.Mana.Value = mana;
        var saved = Clock.GetUtcNow().AddHours(savedHoursFromNow).ToFileTime();
        record.SystemData.DateSaved = saved;
        record.Spells.Spells[0].ActivationDate = saved;
        var log = new RecordingLog();

        SavedDataBounds.Apply(record, Clock, log);

        Assert.Equal(mana, record.Mana.Value);
        Assert.Equal(saved, record.SystemData.DateSaved);
        Assert.Equal(saved, record.Spells.Spells[0].ActivationDate);
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void Each_section_out_of_range_gets_its_own_line()
    {
        var record = SampleRecords.Populated();
        record.Mana.Value = 1e300;
        record.Skills.Skills[0].Level = int.MaxValue;
        record.SystemData.DateSaved = long.MaxValue;
        var log = new RecordingLog();

        SavedDataBounds.Apply(record, Clock, log);

        Assert.Equal(int.MaxValue, record.Mana.Value);
        Assert.Equal(SavedDataBounds.LevelCap, record.Skills.Skills[0].Level);
        Assert.Equal(Clock.GetUtcNow().AddDays(SavedDataBounds.ClockAheadDays).ToFileTime(), record.SystemData.DateSaved);
        Assert.Equal(3, log.Lines.Count);
        Assert.All(["mana", "skills", "system data"], section => Assert.Contains(log.Lines, line => line.Contains(section, StringComparison.Ordinal)));
    }
}
