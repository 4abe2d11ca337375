/*
 * Feeds the game saves that decode well but hold impossible numbers, and checks that it repairs
 * them on loading and stays sound in play. A first game produces a normal record, Spoil damages it
 * in one named way, and the codec writes it into the folder from which a second game loads. That
 * game is checked at once, then again after two minutes under the built-in player, along with the
 * figures in the player's status lines.
 */
using Runetap.Game.Autoplay;
using Runetap.Model.Data;
using Runetap.Model.Data.ScientificNotation;
using Runetap.Model.GameInfo.SaveLoad;
using Runetap.Tests.Shared;

namespace Runetap.Game.Tests.Saves;

public sealed class AbsurdSaveTests
{
    /// <summary>
    /// Has to match the cipher the game reads its save with, or the file would fail to decode and
    /// the numbers would never be reached.
    /// </summary>
    private static readonly AesEncryption Cipher = new(SaveCipherSettings.Default);

    /// <summary>
    /// Each name needs a case of the same spelling in Spoil. The switch has no default, so an
    /// unmatched name would leave the record healthy and test nothing.
    /// </summary>
    public static TheoryData<string> Records => new()
    {
        "every level at the largest int",
        "negative currencies",
        "overflowing currencies",
        "mana above its cap",
        "far-future times",
        "equipment at a billion levels",
        "a skill at a million levels",
        "the stage at a billion",
        "1e308 chaos orbs",
        "NaN and infinite mantissas",
        "negative levels",
    };

    /// <summary>
    /// Changes the record in place. Values are written straight into the saved fields, past the
    /// checks that play would apply.
    /// </summary>
    private static void Spoil(string name, SavedData record)
    {
        const long FarFuture = 3_000_000_000_000_000_000L;
        switch (name)
        {
            case "every level at the largest int":
                // Value and maximum are raised together, so that the one cannot simply be cut down
                // to the other.
                record.Level.MainLevel.Value = record.Level.MainLevel.MaximumValue = int.MaxValue;
                record.Level.WaveLevel.Value = int.MaxValue;
                record.Prestige.MainLevel = record.Runestones.Level = record.Runestones.PassedGameLevel = int.MaxValue;
                foreach (var skill in record.Skills.Skills)
                    skill.Level = skill.MaximumLevel = skill.ChaosLevel = int.MaxValue;
                foreach (var spell in record.Spells.Spells)
                    spell.Level = spell.DurationLevel = spell.CooldownLevel = spell.ManaLevel = int.MaxValue;
                foreach (var bonus in record.TapDamage.Bonuses)
                    bonus.Level = int.MaxValue;
                break;
            case "negative currencies":
                record.Currency.Coins = new ScientificNotationData { Mantissa = double.NegativeInfinity };
                record.Currency.ChaosOrbs = new ScientificNotationData(-5);
                // The smallest int has no positive counterpart: negating it overflows back to
                // itself.
                record.Currency.Gems = int.MinValue;
                record.Runestones.InStock = new ScientificNotationData(-1);
                record.TapDamage.PrestigeDamage = -3;
                break;
            case "overflowing currencies":
                // 9 times ten to the power of two billion fits no double, so a plain conversion
                // gives infinity.
                record.Currency.Coins = new ScientificNotationData { Mantissa = 9, Order = int.MaxValue };
                record.Currency.AccumulatedChaosOrbs = new ScientificNotationData { Mantissa = double.PositiveInfinity };
                record.Prestige.TapDamage = new ScientificNotationData(double.MaxValue);
                record.TapDamage.PrestigeDamage = double.NaN;
                break;
            case "mana above its cap":
                // Mana far above its saved maximum of 150, along with a negative regeneration that
                // would drain it.
                record.Mana.Value = 1e300;
                record.Mana.MaxValue = 150;
                record.Mana.ManaRegen = -7;
                break;
            case "far-future times":
                record.SystemData.DateSaved = FarFuture;
                record.Session.LastDay = FarFuture;
                foreach (var spell in record.Spells.Spells)
                    spell.ActivationDate = FarFuture;
                break;
            case "equipment at a billion levels":
                // The list is emptied first, so each id appears once, with the absurd level.
                record.Equipment.Equipment.Clear();
                for (var id = 1; id <= 22; id++)
                    record.Equipment.Equipment.Add(new EquipmentSavedData { Id = id, Level = 999_999_999, Count = int.MaxValue });
                break;
            case "a skill at a million levels":
                foreach (var skill in record.Skills.Skills)
                    skill.Level = skill.MaximumLevel = 1_000_000;
                break;
            case "the stage at a billion":
                record.Level.MainLevel.Value = record.Level.MainLevel.MaximumValue = 1_000_000_000;
                record.Prestige.MainLevel = 1_000_000_000;
                break;
            case "1e308 chaos orbs":
                // Each amount is still finite, but the largest double is about 1.8e308, so adding
                // two of them already gives infinity.
                record.Currency.ChaosOrbs = record.Currency.AccumulatedChaosOrbs = new ScientificNotationData(1e308);
                record.Runestones.InStock = new ScientificNotationData(1e308);
                record.Statistics.CoinsEarned = new ScientificNotationData(1e308);
                break;
            case "NaN and infinite mantissas":
                // Every ordered comparison with NaN is false, so a check such as "less than 0"
                // lets it through.
                record.Currency.Coins = new ScientificNotationData { Mantissa = double.NaN, Order = 5 };
                record.Currency.ChaosOrbs = new ScientificNotationData { Mantissa = double.PositiveInfinity };
                record.Runestones.InStock = new ScientificNotationData { Mantissa = double.NegativeInfinity };
                record.Mana.Value = double.NaN;
                record.Statistics.PlayedSeconds = double.PositiveInfinity;
                break;
            case "negative levels":
                record.Level.MainLevel.Value = record.Level.MainLevel.MaximumValue = -5;
                record.Prestige.MainLevel = int.MinValue;
                foreach (var skill in record.Skills.Skills)
                    skill.Level = skill.MaximumLevel = -1;
                foreach (var spell in record.Spells.Spells)
                    spell.Level = spell.CooldownLevel = spell.ManaLevel = -3;
                foreach (var bonus in record.TapDamage.Bonuses)
                    bonus.Level = -7;
                record.Statistics.Taps = long.MinValue;
                break;
        }
    }

    /// <summary>
    /// The save stays readable on purpose: a file that failed to decode would test the fallback for
    /// broken files, not the repair of numbers.
    /// </summary>
    [Theory]
    [MemberData(nameof(Records))]
    public void An_absurd_but_readable_save_loads_into_a_valid_state_that_plays_two_minutes_without_a_broken_number(string name)
    {
        var folder = Directory.CreateTempSubdirectory("runetap-absurd-").FullName;
        SavedData record;
        // The folder must survive this fixture, because the second game loads from it.
        using (var first = new GameSceneFixture(folder: folder) { KeepFolder = true })
        {
            // Spells and skills get a level, so the record holds owned ones for Spoil to damage.
            foreach (var spell in first.GameInfo.Spells.Ordered)
                spell.Upgrade(1);
            foreach (var skill in first.GameInfo.Skills.Ordered)
                skill.Upgrade(1);
            record = first.GameInfo.GetData();
            first.Host.Quit();
        }

        Spoil(name, record);
        // Written only after the first game is disposed, so nothing it saves while closing can
        // replace the spoiled record.
        File.WriteAllBytes(Path.Combine(folder, "SavedGame.zuvi"), new SavedGameCodec(Cipher, new StartingSavedData(TimeProvider.System)).Encode(record));

        var status = new StringWriter();
        using var game = new GameSceneFixture(folder: folder, autoplay: new AutoplaySettings(TapsPerSecond: 5, Minutes: 2, Output: status));
        // Checked before any frame runs, which separates a fault in loading from one that arises
        // in play.
        Assert.Empty(RecordNumbers.Broken(game.GameInfo.GetData()));
        Assert.InRange(game.GameInfo.Mana.Value, 0, game.GameInfo.Mana.MaxMana.Value);

        // Two minutes at 60 frames a second are 7200 frames; five more let the player finish and
        // write its last line.
        game.Step(2 * 60 * 60 + 5);

        Assert.Empty(RecordNumbers.Broken(game.GameInfo.GetData()));
        Assert.True(double.IsFinite(game.GameInfo.Skills.Damage.Value));
        Assert.True(double.IsFinite(game.GameInfo.Currency.Coins.Value));
        // Finite is not enough: a number stuck at the largest double stops every later sum and product.
        if (name is "equipment at a billion levels")
            Assert.True(game.GameInfo.Currency.Coins.Value < 1e300);
        Assert.True(game.GameInfo.Mana.MaxMana.Value >= 0);
        Assert.InRange(game.GameInfo.Mana.Value, 0, game.GameInfo.Mana.MaxMana.Value);
        AssertStatusLinesSound(status.ToString());
    }

    // Every figure of the built-in player's status lines is finite, not negative and not stuck at the largest double.
    private static void AssertStatusLinesSound(string output)
    {
        var lines = output.Split('\n').Where(static line => line.StartsWith("minute=", StringComparison.Ordinal) || line.StartsWith("final", StringComparison.Ordinal)).ToList();
        // Without a status line the loop below would have nothing to check and would pass.
        Assert.NotEmpty(lines);
        foreach (var field in lines.SelectMany(static line => line.Split(' ')).Where(static field => field.Contains('=', StringComparison.Ordinal)))
        {
            var text = field[(field.IndexOf('=', StringComparison.Ordinal) + 1)..];
            // TryParse also accepts NaN and Infinity as numbers, and they fail the finite check.
            // Text that is no plain number, such as 2/24, goes to the other branch, which looks
            // for a leading minus and for the names and sign of the broken values.
            if (double.TryParse(text, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var value))
                Assert.True(double.IsFinite(value) && value >= 0 && value < 1e305, $"status field {field}");
            else
                Assert.False(text.StartsWith('-') || text.Contains("NaN", StringComparison.Ordinal) || text.Contains("Infinity", StringComparison.Ordinal) || text.Contains('∞', StringComparison.Ordinal), $"status field {field}");
        }
    }
}
