using System.Text.Json;
using Runetap.Model.Data.Enums;
using Runetap.Model.GameInfo;

namespace Runetap.Model.Tests.Combat;

/// <summary>The shipped skill and tap damage content reads as its records and follows the rules the game relies on.</summary>
public sealed class ContentTests
{
    // The bonus distributor has no group for these (the collections' damage kinds have their own distributors), so
    // a skill or mastery bonus of one of them would raise nothing.
    private static readonly BonusType[] _notRouted =
        [BonusType.NULL, BonusType.ManaPoints, BonusType.RelicDamage, BonusType.EquipmentDamage, BonusType.RuneDamage, BonusType.AutoTap];

    private static string ConfigFolder(string name)
    {
        // Tests run from a build output folder, so the search climbs parent by parent until it
        // meets the solution file. At the drive root Parent is null, which ends the loop and fails
        // the assertion below.
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Runetap.slnx")))
            folder = folder.Parent;
        Assert.NotNull(folder);
        return Path.Combine(folder.FullName, "src", "Game", "Content", "Data", "Configs", name);
    }

    private static List<SkillConfigData> Skills() =>
        [.. Directory.GetFiles(ConfigFolder("Skills"), "*.json").Order(StringComparer.Ordinal)
            .Select(file => JsonSerializer.Deserialize<SkillConfigData>(File.ReadAllText(file))!)];

    [Fact]
    public void Skills_have_ids_without_gaps_over_all_four_elements()
    {
        var skills = Skills();

        Assert.True(skills.Count >= 32);
        // Comparing the sorted ids with 1 to Count catches gaps and duplicates together: 1, 2, 2,
        // 4 fails at the third place.
        Assert.Equal(Enumerable.Range(1, skills.Count), skills.Select(s => s.Id).Order());
        // Order sorts by the enum's numeric values, so the expected list must follow that order
        // too.
        Assert.Equal([DamageType.Fire, DamageType.Ice, DamageType.Light, DamageType.DarkMagic], skills.Select(s => s.DamageType).Distinct().Order());
        Assert.All(skills, s =>
        {
            Assert.True(s.Price >= 1 && s.CoefPrice > 1 && s.IncreaseDamage > 0, s.Name);
            Assert.NotEmpty(s.Bonuses);
            Assert.DoesNotContain(s.Bonuses, b => _notRouted.Contains(b.Type));
        });
        Assert.True(skills.SelectMany(s => s.Bonuses).Select(b => b.Type).Distinct().Count() >= 5);
    }

    // Each hero at its first price is a step from the one before, never a cliff: its first level's damage per coin
    // stays within a hundredth and ten times the hero before's, prices rise along the roster, and every hero's
    // price grows by the same factor a level, so no hero falls behind or races ahead as levels pile up.
    [Fact]
    public void The_hero_roster_climbs_in_steps_without_cliffs()
    {
        var skills = Skills().OrderBy(s => s.Id).ToList();
        static double FirstLevelDamagePerCoin(SkillConfigData s) => (s.Damage + s.IncreaseDamage) / s.Price;

        Assert.All(skills, s => Assert.True(s.CoefPrice == skills[0].CoefPrice,
            $"hero {s.Id} ({s.Name}) grows its price x{s.CoefPrice} a level, the roster x{skills[0].CoefPrice}"));
        for (int i = 1; i < skills.Count; i++)
        {
            var (before, hero) = (skills[i - 1], skills[i]);
            double step = FirstLevelDamagePerCoin(hero) / FirstLevelDamagePerCoin(before);
            Assert.True(step >= 0.01 && step <= 10,
                $"hero {hero.Id} ({hero.Name}) deals x{step:g3} the damage per coin of hero {before.Id} at its first price");
            Assert.True(hero.Price > before.Price, $"hero {hero.Id} ({hero.Name}) costs {hero.Price:g3}, not more than hero {before.Id}'s {before.Price:g3}");
        }
    }

    [Fact]
    public void Tap_mastery_has_at_least_six_bonuses_with_whole_tap_targets()
    {
        var config = JsonSerializer.Deserialize<TapDamageConfigData>(File.ReadAllText(Path.Combine(ConfigFolder("TapDamage"), "TapDamageConfig.json")))!;

        Assert.True(config.Bonuses.Count >= 6);
        // Mastery ids only have to be unique; unlike skill ids, they may have gaps.
        Assert.Equal(config.Bonuses.Count, config.Bonuses.Select(b => b.Id).Distinct().Count());
        Assert.All(config.Bonuses, b =>
        {
            Assert.True(b.Price >= 1 && b.MaximumLevel >= 1 && b.UnlockLevel >= 1, b.Name);
            Assert.DoesNotContain(b.Type, _notRouted);
        });
    }
}
