/*
 * Checks that a loaded save is brought within fixed bounds, and that an ordinary one passes
 * untouched. Each test starts from the populated sample, changes some values, runs
 * SavedDataBounds.Apply with a fixed clock and then reads both the record and the log. Apply
 * corrects the record in place and writes one line for each part of the save it had to change, so
 * the number of lines is checked as closely as the values. The second class runs a table of
 * extreme saves through the same steps.
 */
using Runetap.Model.Data;
using Runetap.Model.Data.Json;
using Runetap.Model.Data.ScientificNotation;
using Runetap.Model.Tests.Support;

namespace Runetap.Model.Tests.Data;

public sealed class SavedDataBoundsTests
{
    /// <summary>
    /// The bounds on saved moments are measured from now, so a fixed clock keeps the expected limit
    /// exact.
    /// </summary>
    private static readonly TimeProvider Clock = TestClock.At(2026, 12, 22, 20, 15);

    [Fact]
    public void A_coin_value_written_below_the_smallest_double_loads_as_no_coins_and_is_told_once()
    {
        var text = SavedDataJson.ToText(SampleRecords.Populated());
        // The value is spoiled in the text, not in the object, so that it passes through the
        // reader as a damaged save would. The number lies below the lowest finite double, about
        // -1.8e308, and the pattern stops at the comma, leaving the fields after it intact.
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
        // Zero moments count as in range and must not be moved towards the present.
        record.Spells.Spells[0].ActivationDate = 0;
        record.FreeDailyChest.DateRecived = 0;
        // Taken after the edits and before Apply. As Apply changes the record itself, comparing
        // the two texts shows a change in any saved field.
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
        // The last row lies 365 days ahead and still has to pass, so the allowance for a clock
        // running ahead must cover at least a full year.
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

        // Mana is held to int.MaxValue and not to the saved maximum, because ordinary saves may
        // exceed that maximum.
        Assert.Equal(int.MaxValue, record.Mana.Value);
        Assert.Equal(SavedDataBounds.SkillLevelCap, record.Skills.Skills[0].Level);
        // A moment too far ahead is moved to the edge of the allowance, not to now.
        Assert.Equal(Clock.GetUtcNow().AddDays(SavedDataBounds.ClockAheadDays).ToFileTime(), record.SystemData.DateSaved);
        Assert.Equal(3, log.Lines.Count);
        Assert.All(["mana", "skills", "system data"], section => Assert.Contains(log.Lines, line => line.Contains(section, StringComparison.Ordinal)));
    }
}

/// <summary>Absurd saves each corrected to their bound, with one log line for each part of the save they spoil.</summary>
public sealed class AbsurdSavedDataBoundsTests
{
    private static readonly TimeProvider Clock = TestClock.At(2026, 12, 22, 20, 15);

    /// <summary>
    /// Each name selects a case in Spoil, and the array lists the parts that case damages. A name
    /// without a case would leave the record in range, and the test would fail on the number of
    /// lines.
    /// </summary>
    public static TheoryData<string, string[]> Saves => new()
    {
        { "a skill at a million levels", ["skills"] },
        { "the stage at a billion", ["stage", "prestige"] },
        { "1e308 chaos orbs", ["currencies", "runestones", "statistics"] },
        { "NaN and infinite mantissas", ["currencies", "runestones", "mana", "tap damage"] },
        { "negative levels", ["stage", "skills", "spells", "tap damage", "statistics"] },
        { "spell parts past their content", ["spells"] },
    };

    /// <summary>
    /// Changes the sample in place. Several values may be spoiled within one part of the save,
    /// which must still cost a single line.
    /// </summary>
    private static void Spoil(string name, SavedData record)
    {
        switch (name)
        {
            case "a skill at a million levels":
                record.Skills.Skills[0].Level = record.Skills.Skills[0].MaximumLevel = 1_000_000;
                break;
            case "the stage at a billion":
                record.Level.MainLevel.Value = record.Level.MainLevel.MaximumValue = 1_000_000_000;
                record.Prestige.MainLevel = 1_000_000_000;
                break;
            case "1e308 chaos orbs":
                record.Currency.ChaosOrbs = new ScientificNotationData(1e308);
                record.Runestones.InStock = new ScientificNotationData(1e308);
                record.Statistics.CoinsEarned = new ScientificNotationData(1e308);
                break;
            case "NaN and infinite mantissas":
                // Coins and chaos orbs both belong to the currencies, so the five values spoiled
                // in this case are expected to give four lines.
                record.Currency.Coins = new ScientificNotationData { Mantissa = double.NaN, Order = 3 };
                record.Currency.ChaosOrbs = new ScientificNotationData { Mantissa = double.PositiveInfinity };
                record.Runestones.InStock = new ScientificNotationData { Mantissa = double.NegativeInfinity };
                record.Mana.Value = double.NaN;
                record.TapDamage.PrestigeDamage = double.PositiveInfinity;
                break;
            case "negative levels":
                record.Level.MainLevel.Value = -5;
                record.Skills.Skills[0].Level = -1;
                record.Spells.Spells[0].CooldownLevel = -3;
                // The lowest int has no positive counterpart, so a correction that flipped the
                // sign would still leave it negative.
                record.TapDamage.Bonuses[0].Level = int.MinValue;
                record.Statistics.Taps = long.MinValue;
                break;
            case "spell parts past their content":
                record.Spells.Spells[0].Level = int.MaxValue;
                // Three fields are out of range here, but they sit in one spell section and so
                // share one line.
                record.Spells.Spells[0].CooldownLevel = record.Spells.Spells[0].ManaLevel = 1_000;
                break;
        }
    }

    [Theory]
    [MemberData(nameof(Saves))]
    public void An_absurd_save_is_brought_within_the_bounds_with_one_line_for_each_part(string name, string[] parts)
    {
        var record = SampleRecords.Populated();
        Spoil(name, record);
        var log = new RecordingLog();

        SavedDataBounds.Apply(record, Clock, log);

        // The count and the search below work together: the count rules out extra lines, and the
        // search makes sure that each expected part is named.
        Assert.Equal(parts.Length, log.Lines.Count);
        Assert.All(parts, part => Assert.Contains(log.Lines, line => line.Contains($"the {part} held", StringComparison.Ordinal)));
        // These limits are checked for every case, including the parts it did not spoil. A NaN
        // left behind would fail as well, since the default comparison places it below zero.
        Assert.InRange(record.Level.MainLevel.Value, 0, SavedDataBounds.StageCap);
        Assert.InRange(record.Prestige.MainLevel, 0, SavedDataBounds.StageCap);
        Assert.All(record.Skills.Skills, skill => Assert.InRange(skill.Level, 0, SavedDataBounds.SkillLevelCap));
        Assert.All(record.Spells.Spells, spell => Assert.InRange(spell.Level, 0, SavedDataBounds.SpellLevelCap));
        Assert.All(record.Spells.Spells, spell => Assert.InRange(spell.CooldownLevel, 0, SavedDataBounds.SpellPartLevelCap));
        Assert.All(record.TapDamage.Bonuses, bonus => Assert.InRange(bonus.Level, 0, SavedDataBounds.TapDamageLevelCap));
        Assert.All([record.Currency.Coins, record.Currency.ChaosOrbs, record.Runestones.InStock, record.Statistics.CoinsEarned],
            amount => Assert.InRange(amount.ToDouble(), 0, SavedDataBounds.AmountCap));
        Assert.InRange(record.Mana.Value, 0, int.MaxValue);
        // The upper limit is the largest long, so only a negative count can fail here.
        Assert.InRange(record.Statistics.Taps, 0, long.MaxValue);

        // The corrected record is in range: applied again, it changes nothing more.
        var again = new RecordingLog();
        // A second run with a fresh log catches a correction that lands outside its own bound,
        // which would be reported again at every load.
        SavedDataBounds.Apply(record, Clock, again);
        Assert.Empty(again.Lines);
    }
}
