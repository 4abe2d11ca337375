using Runetap.Engine.Content;
using Runetap.Game.Startup;
using Runetap.Model.Bonus;
using Runetap.Model.Data.Configs;
using Runetap.Model.Data.Enums;
using Runetap.Model.GameInfo;

namespace Runetap.Game.Tests.Progression;

public sealed class ContentLimitTests
{
    // Relics, runes and gear all add into one factor of 1 plus the sum of their values. Boss health at zero or below
    // lets every enemy die at once, and a spell cooldown at zero makes spells permanent, so everything the content
    // can stack at full level must leave a solid part of the factor.
    [Theory]
    [InlineData(BonusType.BossHealth)]
    [InlineData(BonusType.SpellCooldown)]
    public void Reductions_stacked_at_full_level_leave_a_solid_part_of_the_factor(BonusType type)
    {
        var configs = new ContentConfigLoader(new ContentStore(Path.Combine(AppContext.BaseDirectory, "Content")));
        var owners = new List<(string Name, int MaximumLevel, List<BonusData> Bonuses)>();
        foreach (var c in configs.LoadAll<RelicConfigData>(RelicConfig.Path)) owners.Add(($"relic {c.Id}", c.MaximumLevel, c.Bonuses));
        foreach (var c in configs.LoadAll<RuneConfigData>(RuneConfig.Path)) owners.Add(($"rune {c.Id}", c.MaximumLevel, c.Bonuses));
        foreach (var c in configs.LoadAll<EquipmentConfigData>(EquipmentConfig.Path)) owners.Add(($"equipment {c.Id}", c.MaximumLevel, c.Bonuses));
        Assert.NotEmpty(owners);

        double factor = 1;
        foreach (var (_, maximumLevel, bonuses) in owners)
            foreach (var bonus in bonuses)
                if (bonus.Type == type) factor += bonus.Value + bonus.IncreaseValue * maximumLevel;

        Assert.InRange(factor, 0.25, 1);
    }
}
