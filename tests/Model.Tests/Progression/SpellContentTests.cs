/*
 * Guards the spell JSON files that ship with the game rather than hand-made samples. Both tests
 * find the repository's content folder, deserialize the spell files, and check either their
 * numbers or the presence of their text keys in a language table. Editing a spell or a translation
 * can therefore fail these tests with no code change.
 */
using System.Text.Json;
using Runetap.Model.Data.Enums;
using Runetap.Model.GameInfo;
using Runetap.Model.PrimitiveTypes;

namespace Runetap.Model.Tests.Progression;

/// <summary>The shipped spell content reads as its records, stays castable at every level, and has its texts.</summary>
public sealed class SpellContentTests
{
    /// <summary>
    /// Climbs from the test binaries to the first folder holding Runetap.slnx, so the build output
    /// may sit at any depth below it. Outside such a tree the walk ends at null and the assertion
    /// fails.
    /// </summary>
    private static string ContentFolder()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Runetap.slnx")))
            folder = folder.Parent;
        Assert.NotNull(folder);
        return Path.Combine(folder.FullName, "src", "Game", "Content");
    }

    private static List<SpellConfigData> Spells() =>
        [.. Directory.GetFiles(Path.Combine(ContentFolder(), "Data", "Configs", "Spells"), "*.json").Order(StringComparer.Ordinal)
            .Select(file => JsonSerializer.Deserialize<SpellConfigData>(File.ReadAllText(file))!)];

    [Fact]
    public void Spells_boost_the_main_values_and_stay_castable_at_every_level()
    {
        var spells = Spells();

        Assert.True(spells.Count >= 6);
        Assert.Equal(spells.Count, spells.Select(s => s.Id).Distinct().Count());
        // The first argument is the superset: these four bonus types must occur among the spells,
        // and further types are allowed.
        Assert.Subset(spells.Select(s => s.Type).ToHashSet(), new HashSet<BonusType> { BonusType.Coins, BonusType.TapDamage, BonusType.PassiveDamage, BonusType.CriticalChance });
        Assert.All(spells, s =>
        {
            Assert.True(s.Value > 0 && s.IncreaseValue > 0 && s.Price >= 1 && s.CoefPrice > 1, s.Name);
            foreach (var characteristic in new[] { s.Duration, s.Cooldown, s.Mana })
            {
                Assert.True(characteristic.MaximumLevel >= 1 && characteristic.Price >= 1, characteristic.Name);
                // A falling characteristic is lowest at its maximum level, so that level decides:
                // 120 with -10 a level still leaves 20 at level 10.
                Assert.True(At(characteristic, characteristic.MaximumLevel) > 0, $"{s.Name} {characteristic.Name} reaches 0");
            }
        });
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Russian")]
    public void Every_spell_text_key_is_translated(string language)
    {
        using var table = JsonDocument.Parse(File.ReadAllText(Path.Combine(ContentFolder(), "Localization", language + ".json")));
        var keys = table.RootElement.GetProperty("Values").EnumerateArray().Select(v => v.GetProperty("Key").GetString()).ToHashSet();

        foreach (var spell in Spells())
        {
            Assert.Contains(spell.Name, keys);
            Assert.Contains(spell.Description, keys);
            foreach (var characteristic in new[] { spell.Duration, spell.Cooldown, spell.Mana })
                Assert.Subset(keys, new HashSet<string?> { characteristic.Name, characteristic.Description, characteristic.CurrentDescription });
        }
    }

    private static int At(CharacteristicData data, int level) => data.BaseValue + (data.IncreaseValue * level);
}
