/*
 * Checks how the JSON text of an old save is converted into a given new-game record. Convert reads
 * the old text, works out what skills, runes, relics, spheres and stages are worth, and puts the
 * result into the start record; text it can't read gives null. Tests begin with the shared stage
 * 60 save, change one aspect and check the amounts paid. Damaged saves also pass through
 * SavedDataBounds, which has to follow the conversion because it works on the new record.
 */
using Runetap.Model.Data;
using Runetap.Model.Data.Json;
using Runetap.Model.Data.Old;
using Runetap.Model.GameInfo.SaveLoad;
using Runetap.Model.Tests.Support;
using Runetap.Tests.Shared;

namespace Runetap.Model.Tests.GameInfo.SaveLoad;

/// <summary>What an old save turns into: a new game with the old gems, mana upgrades and progress paid back.</summary>
public sealed class ConvertOldSavedDataTests
{
    private static SavedData Fresh() => new StartingSavedData(TestClock.At(2027, 1, 5)).GetData();

    private static SavedData Convert(SavedDataOld old) => ConvertOldSavedData.Convert(OldSaves.Text(old), Fresh())!;

    [Fact]
    public void A_player_who_never_passed_the_first_stage_gets_an_untouched_new_game()
    {
        var old = OldSaves.Stage60();
        old.Level.MaximumLevel = 1;
        var start = Fresh();
        // Taken before converting: the same instance comes back, so a later text would only be
        // compared with itself.
        var expected = SavedDataJson.ToText(start);

        var converted = ConvertOldSavedData.Convert(OldSaves.Text(old), start);

        Assert.Same(start, converted);
        Assert.Equal(expected, SavedDataJson.ToText(converted!));
    }

    [Fact]
    public void Old_progress_is_paid_back_in_chaos_orbs_runestones_and_gems_and_the_rest_starts_over()
    {
        var start = Fresh();
        var guid = start.SystemData.Guid;

        var converted = ConvertOldSavedData.Convert(OldSaves.Text(OldSaves.Stage60()), start)!;

        // 100 spheres + 3 × (50 × 2 + 50) for the skill + 40 × 5 for the rune + 650 × 10 ÷ 5000 for the relic.
        Assert.Equal(751.3, converted.Currency.ChaosOrbs.ToDouble(), 9);
        // The relics are worth 1.3 runestones; only the whole part goes into stock, while chaos
        // orbs receive the full 1.3.
        Assert.Equal(1, converted.Runestones.InStock.ToDouble());
        // 10 gems already held plus 60 for the highest stage.
        Assert.Equal(70, converted.Currency.Gems);
        Assert.Equal(new StateTutorialSavedData { IsTutorialCompleted = true, IsGotPrestige = true, IsRelicOpen = true }, converted.StateTutorial);
        Assert.Equal((150.0, 3, 180), (converted.Mana.Value, converted.Mana.ManaRegen, converted.Mana.MaxValue));

        Assert.Equal(guid, converted.SystemData.Guid);
        Assert.Equal(new MainLevelSavedData(), converted.Level.MainLevel);
        Assert.Equal(0, converted.Currency.Coins.ToDouble());
        Assert.Equal(0, converted.Currency.AccumulatedChaosOrbs.ToDouble());
        Assert.Empty(converted.Skills.Skills);
        Assert.Empty(converted.Spells.Spells);
        Assert.Empty(converted.Runes.Runes);
        Assert.Empty(converted.Relics.Relics);
        Assert.Empty(converted.Equipment.Equipment);
    }

    /// <summary>
    /// Stage 50 adds nothing to the 10 gems held; stage 51 adds its full number, 10 + 51 = 61, not
    /// just the part above 50.
    /// </summary>
    [Theory]
    [InlineData(50, 10)]
    [InlineData(51, 61)]
    public void The_highest_stage_adds_to_the_gems_from_stage_51(int maximumLevel, int gems)
    {
        var old = OldSaves.Stage60();
        old.Level.MaximumLevel = maximumLevel;

        Assert.Equal(gems, Convert(old).Currency.Gems);
    }

    /// <summary>
    /// Levels are summed over the relics, at 650 each, and divided by 5000. With 38461 levels the
    /// 4999.93 is added to the 100 spheres, giving 5099.93 orbs; one level more passes the limit
    /// and leaves the orbs at 100. Stock drops the fraction either way.
    /// </summary>
    [Theory]
    [InlineData(38461, 4999.93, 4999)] // 24 999 650 ÷ 5000: still paid into chaos orbs as well
    [InlineData(38462, 5000.06, 5000)] // 25 000 300 ÷ 5000: runestones only
    public void Relics_worth_5000_runestones_or_more_are_paid_in_runestones_only(int relicLevels, double stones, int inStock)
    {
        var old = OldSaves.Stage60();
        // With skills and runes gone, only the spheres and the relics can pay orbs.
        old.Skills.Skills.Clear();
        old.Runes.Runes.Clear();
        old.Relics.Relics = [new() { Id = 1, Level = relicLevels - 1 }, new() { Id = 2, Level = 1 }];

        var converted = Convert(old);

        var orbs = 100 + (stones < 5000 ? stones : 0);
        Assert.Equal(orbs, converted.Currency.ChaosOrbs.ToDouble(), 9);
        Assert.Equal(inStock, converted.Runestones.InStock.ToDouble());
    }

    [Fact]
    public void Repayment_sums_follow_their_prices_and_an_absent_list_pays_nothing()
    {
        // A skill pays 50 × Id + 50 for each chaos level, so Ids 0, 2 and 10 cost 50, 150 and 550;
        // the ordinary Level of 99 is ignored. Runes pay a flat 40 and relics 650 per level,
        // whatever the Id. The division by 5000 is not part of the relic sum.
        Assert.Equal(3 * 50 + 2 * 150 + 4 * 550, ConvertOldSavedData.GetSkillCountChaos(
            [new() { Id = 0, ChaosLevel = 3, Level = 99 }, new() { Id = 2, ChaosLevel = 2 }, new() { Id = 10, ChaosLevel = 4 }]));
        Assert.Equal(40 * 7, ConvertOldSavedData.GetRuneCountChaos([new() { Id = 1, Level = 3 }, new() { Id = 2, Level = 4 }]));
        Assert.Equal(650 * 9, ConvertOldSavedData.GetRelicCountChaos([new() { Id = 1, Level = 9 }]));
        Assert.Equal(0, ConvertOldSavedData.GetSkillCountChaos(null));
        Assert.Equal(0, ConvertOldSavedData.GetRuneCountChaos(null));
        Assert.Equal(0, ConvertOldSavedData.GetRelicCountChaos(null));
    }

    [Fact]
    public void Only_what_is_paid_back_is_read_so_a_sparse_old_text_converts()
    {
        var converted = ConvertOldSavedData.Convert(
            """{"Level":{"MaximumLevel":60},"Currency":{"Gems":2,"ChaosSphere":{"Mantissa":5,"Order":0}},"Unknown":[1,2]}""", Fresh())!;

        Assert.Equal(5, converted.Currency.ChaosOrbs.ToDouble());
        Assert.Equal(62, converted.Currency.Gems);
        // Regeneration and maximum are taken from the old save even when it lacks them, so the new
        // game's maximum of 150 becomes 0 here.
        Assert.Equal((0, 0), (converted.Mana.ManaRegen, converted.Mana.MaxValue));
    }

    /// <summary>
    /// A single value of the wrong kind refuses the whole text, and that includes a fraction for
    /// the old mana value.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not json")]
    [InlineData("[1,2]")]
    [InlineData("null")]
    [InlineData("""{"Level":{"MaximumLevel":"sixty"}}""")]
    [InlineData("""{"Mana":{"Value":12.5}}""")]
    public void Text_that_is_not_an_old_record_does_not_convert(string text)
    {
        Assert.Null(ConvertOldSavedData.Convert(text, Fresh()));
    }

    public static TheoryData<string, Action<SavedDataOld>> Damages => new()
    {
        { "negative gems", old => old.Currency.Gems = -500 },
        { "gems at the top of the range", old => old.Currency.Gems = int.MaxValue },
        { "the highest stage at the top of the range", old => old.Level.MaximumLevel = int.MaxValue },
        { "negative spheres", old => old.Currency.ChaosSphere = new(-1e300) },
        { "spheres beyond any double", old => old.Currency.AccumulatedChaosSphere = new() { Mantissa = 1e300, Order = 300 } },
        { "huge and negative levels", old =>
            {
                // The first price, 50 × Id + 50, is already beyond an int before it meets the
                // level. The second is -300, so five levels would come to -1500.
                old.Skills.Skills = [new() { Id = int.MaxValue, ChaosLevel = int.MaxValue }, new() { Id = -7, ChaosLevel = 5 }];
                old.Runes.Runes = [new() { Level = int.MinValue }, new() { Level = int.MaxValue }];
                // At 650 each these levels come to about 1.4e12, far outside an int, though the
                // runestones after dividing by 5000 fit again.
                old.Relics.Relics = [new() { Level = int.MaxValue }, new() { Level = -3 }];
            }
        },
        { "negative mana", old => old.Mana = new() { Value = -1, ManaRecovery = -4, MaxValue = -150 } },
        { "missing list entries", old =>
            {
                // A list in JSON may contain null, so an entry can be missing even though the list
                // exists.
                old.Skills.Skills = [null!];
                old.Relics.Relics = [null!];
            }
        },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_old_record_still_gives_a_game_whose_numbers_are_in_range(string damage, Action<SavedDataOld> change)
    {
        var old = OldSaves.Stage60();
        change(old);

        var loaded = SavedDataBounds.Apply(Convert(old), TestClock.At(2027, 1, 5), new RecordingLog());

        var broken = RecordNumbers.Broken(loaded);
        Assert.True(broken.Count == 0, $"{damage}: {string.Join(", ", broken)}");
        // The floor is 10 rather than 0: the case with -500 gems must not eat up what the stage
        // pays.
        Assert.InRange(loaded.Currency.Gems, 10, int.MaxValue);
        Assert.InRange(loaded.Currency.ChaosOrbs.ToDouble(), 0, double.MaxValue);
        Assert.InRange(loaded.Runestones.InStock.ToDouble(), 0, int.MaxValue);
        Assert.InRange(loaded.Mana.Value, 0, int.MaxValue);
    }

    [Fact]
    public void A_negative_payback_takes_nothing_from_the_others()
    {
        var old = OldSaves.Stage60();
        old.Skills.Skills.Add(new() { Id = 1, ChaosLevel = -1000 });
        old.Runes.Runes.Add(new() { Id = 4, Level = -1000 });
        old.Currency.AccumulatedChaosSphere = new(-1e6);

        // The bad entries would take away 100,000 for the skill and 40,000 for the rune. They sit
        // in the same lists as the good ones, and the total is still 751.3, so negatives are
        // dropped entry by entry, not just from each list's sum.
        Assert.Equal(751.3, Convert(old).Currency.ChaosOrbs.ToDouble(), 9);
    }
}
