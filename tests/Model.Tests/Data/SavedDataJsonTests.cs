/*
 * Checks that a save record written as JSON by SavedDataJson reads back unchanged, and how the
 * reader treats text that doesn't match the record. Round trips go from record to text, through
 * TryRead and back to text; comparing the two texts covers the written fields without needing
 * equality on the record types. Other tests feed hand-made text to the reader and look at single
 * fields. TryRead reports failure with null.
 */
using Runetap.Model.Data;
using Runetap.Model.Data.Json;
using Runetap.Model.Tests.Support;

namespace Runetap.Model.Tests.Data;

public sealed class SavedDataJsonTests
{
    /// <summary>
    /// Key order, spacing and number format are part of what is asserted, so adding, renaming or
    /// moving a saved field means changing this text too. Lists are empty, so the keys of their
    /// entries don't appear.
    /// </summary>
    private const string NewGameText =
        "{\"SystemData\":{\"Guid\":\"0f8fad5b-d9cb-469f-a165-70867728950e\",\"DateSaved\":134106789012345679,\"IsGameRated\":false,\"Version\":1}," +
        "\"Session\":{\"LastDay\":0,\"IsFirstForCurrentDay\":false,\"IsCurrentSession\":false}," +
        "\"StateTutorial\":{\"IsTutorialCompleted\":false,\"IsGotPrestige\":false,\"IsRelicOpen\":false}," +
        "\"Level\":{\"MainLevel\":{\"Value\":0,\"MaximumValue\":0},\"WaveLevel\":{\"Value\":0,\"IsCompleted\":false},\"BossLevel\":{\"IsSummoned\":false,\"IsCanceled\":false}}," +
        "\"Currency\":{\"Gems\":0,\"Coins\":{\"Mantissa\":0,\"Order\":0},\"ChaosOrbs\":{\"Mantissa\":0,\"Order\":0},\"AccumulatedChaosOrbs\":{\"Mantissa\":0,\"Order\":0}}," +
        "\"Mana\":{\"Value\":150,\"ManaRegen\":0,\"MaxValue\":150}," +
        "\"Prestige\":{\"MainLevel\":0,\"TapDamage\":{\"Mantissa\":0,\"Order\":0}}," +
        "\"Runestones\":{\"Level\":0,\"PassedGameLevel\":0,\"InStock\":{\"Mantissa\":0,\"Order\":0},\"Accumulated\":0}," +
        "\"Skills\":{\"MultiplierIndex\":0,\"Skills\":[]}," +
        "\"TapDamage\":{\"PrestigeDamage\":0,\"Bonuses\":[]}," +
        "\"Spells\":{\"MultiplierIndex\":0,\"Spells\":[]}," +
        "\"Runes\":{\"MultiplierIndex\":0,\"Runes\":[]}," +
        "\"Equipment\":{\"Equipment\":[]}," +
        "\"Relics\":{\"MultiplierIndex\":0,\"Relics\":[]}," +
        "\"Potions\":{\"Potions\":[]}," +
        "\"OfflineEarnings\":{\"Multiplier\":0,\"TimeHours\":0}," +
        "\"FreeCalendar\":{\"TotalDaysReceived\":0,\"DaysReceived\":0,\"DateNextRecive\":0}," +
        "\"FreeDailyChest\":{\"DateRecived\":0,\"Day\":0}," +
        "\"DailyOffer\":{\"DateCreated\":0,\"Offers\":[]}," +
        "\"PromoOffers\":{\"DisabledAds\":{\"IsPurchased\":false},\"DailyOffers\":{\"DateCreated\":0,\"Offers\":[]},\"WeeklyOffers\":{\"DateCreated\":0,\"Offers\":[]},\"MonthlyOffers\":{\"DateCreated\":0,\"Offers\":[]}}," +
        "\"Statistics\":{\"PlayedSeconds\":0,\"Taps\":0,\"Kills\":0,\"BossesBeaten\":0,\"BossesWithdrawn\":0,\"CoinsEarned\":{\"Mantissa\":0,\"Order\":0},\"Prestiges\":0,\"RunestoneCollections\":0,\"BestRuns\":[],\"Runs\":[]}," +
        "\"Achievements\":{\"Earned\":[],\"CriticalHits\":0,\"SpellsCast\":0,\"PotionsUsed\":0,\"LastSecondBosses\":0,\"TapsOnlyStages\":0}}";

    [Fact]
    public void New_game_is_written_compactly_with_every_key_in_order_and_reads_back_identical()
    {
        var record = new StartingSavedData(TimeProvider.System).GetData();
        // The expected text holds a fixed id and time, so both are overwritten; the time would
        // otherwise follow the system clock.
        record.SystemData.Guid = "0f8fad5b-d9cb-469f-a165-70867728950e";
        record.SystemData.DateSaved = SampleRecords.PresentFileTime;

        var text = SavedDataJson.ToText(record);
        Assert.Equal(NewGameText, text);

        var back = SavedDataJson.TryRead(text)!;
        Assert.Equal(text, SavedDataJson.ToText(back));
        Assert.Empty(back.Skills.Skills);
        Assert.Empty(back.PromoOffers.MonthlyOffers.Offers);
    }

    [Fact]
    public void Populated_record_survives_writing_and_reading_exactly()
    {
        var record = SampleRecords.Populated();

        var back = SavedDataJson.TryRead(SavedDataJson.ToUtf8(record))!;

        Assert.Equal(SavedDataJson.ToText(record), SavedDataJson.ToText(back));
        // The text comparison can't notice a value already damaged when first written, because
        // both texts would agree, so these checks go back to the source values. Near 1.34e17
        // doubles step by 16, so an odd file time survives only if it stays a long.
        Assert.Equal(SampleRecords.PresentFileTime, back.SystemData.DateSaved);
        Assert.Equal(SampleRecords.PresentFileTime + 7, back.Spells.Spells[0].ActivationDate);
        Assert.Equal(long.MaxValue, back.Potions.Potions[0].EndedTime);
        Assert.Equal(1.0 / 3.0, back.Mana.Value);
        Assert.Equal(1.1f, back.OfflineEarnings.Multiplier);
        Assert.Equal(record.Currency.Coins, back.Currency.Coins);
        Assert.Equal(0.7, back.TapDamage.Bonuses[0].Progress);
    }

    /// <summary>
    /// Each case swaps the first match of a fragment for the same fragment plus a surplus key: at
    /// the root, inside SystemData, inside a list entry (IsOpened is absent from the new-game text)
    /// and after the last section. The last case needs TapsOnlyStages to be 0 in the populated
    /// record.
    /// </summary>
    [Theory]
    [InlineData("{\"SystemData\":", "{\"Extra\":{\"Deep\":[1,2,{\"x\":null}]},\"SystemData\":")]
    [InlineData("\"IsGameRated\":", "\"Unknown\":\"x\",\"IsGameRated\":")]
    [InlineData("\"IsOpened\":", "\"Surplus\":[true,{}],\"IsOpened\":")]
    [InlineData("\"TapsOnlyStages\":0}}", "\"TapsOnlyStages\":0},\"Tail\":0}")]
    public void Keys_that_name_no_field_are_skipped_at_any_level(string at, string withExtra)
    {
        var text = SavedDataJson.ToText(SampleRecords.Populated());
        var index = text.IndexOf(at, StringComparison.Ordinal);
        // A fragment that isn't found gives index -1 and the slice throws, so a case can't pass
        // without its change.
        var changed = text[..index] + withExtra + text[(index + at.Length)..];

        var back = SavedDataJson.TryRead(changed);

        Assert.NotNull(back);
        Assert.Equal(text, SavedDataJson.ToText(back));
    }

    [Fact]
    public void Missing_keys_keep_their_defaults()
    {
        var back = SavedDataJson.TryRead("{\"SystemData\":{\"Guid\":\"g\"},\"Level\":{\"MainLevel\":{\"Value\":5}}}")!;

        Assert.Equal("g", back.SystemData.Guid);
        // A new game has version 1, but an absent key takes the record type's own default, not the
        // starting value. Sections left out still exist, as the chained reads below need.
        Assert.Equal(0, back.SystemData.Version);
        Assert.Equal(5, back.Level.MainLevel.Value);
        Assert.False(back.Level.BossLevel.IsSummoned);
        Assert.False(back.PromoOffers.DisabledAds.IsPurchased);
        Assert.Empty(back.PromoOffers.WeeklyOffers.Offers);
        Assert.Empty(back.Relics.Relics);
        Assert.Equal(0, back.Currency.Coins.ToDouble());
    }

    [Fact]
    public void Nulls_in_the_text_read_as_empty_records_lists_and_texts()
    {
        // An explicit null gets replaced: a text by an empty string, a list by an empty list, a
        // section by a default record.
        var back = SavedDataJson.TryRead("{\"SystemData\":{\"Guid\":null},\"Skills\":{\"Skills\":null},\"PromoOffers\":null}")!;

        Assert.Equal(string.Empty, back.SystemData.Guid);
        Assert.Empty(back.Skills.Skills);
        Assert.NotNull(back.PromoOffers.DailyOffers);
    }

    /// <summary>
    /// Valid JSON is not enough: the root must be an object and values must have the right type.
    /// One wrong value deep inside rejects the whole record, with null and no exception.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not json")]
    [InlineData("[]")]
    [InlineData("null")]
    [InlineData("{\"SystemData\":{\"Version\":\"one\"}}")]
    [InlineData("{\"SystemData\":")]
    public void Text_that_is_not_a_record_fails_to_read(string text) => Assert.Null(SavedDataJson.TryRead(text));

    [Fact]
    public void Runaway_numbers_are_written_finite_so_the_save_reads_back()
    {
        var record = SampleRecords.Populated();
        // JSON numbers can't express NaN or infinity, so NaN becomes 0 and an infinity becomes the
        // limit of the field's own type; double.MinValue would not fit the float field.
        record.Mana.Value = double.NaN;
        record.TapDamage.PrestigeDamage = double.PositiveInfinity;
        record.OfflineEarnings.Multiplier = float.NegativeInfinity;

        var back = SavedDataJson.TryRead(SavedDataJson.ToText(record))!;

        Assert.Equal(0, back.Mana.Value);
        Assert.Equal(double.MaxValue, back.TapDamage.PrestigeDamage);
        Assert.Equal(float.MinValue, back.OfflineEarnings.Multiplier);
    }
}
