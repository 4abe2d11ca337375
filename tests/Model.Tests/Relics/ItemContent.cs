/*
 * Builds relic and rune configurations for tests from a few arguments, with defaults for whatever
 * a test does not care about. Names are derived from the id, so different ids give different
 * names.
 */
using Runetap.Model.Bonus;
using Runetap.Model.Data.Enums;
using Runetap.Model.GameInfo;

namespace Runetap.Model.Tests.Relics;

/// <summary>Small hand-made relic and rune configurations.</summary>
internal static class ItemContent
{
    /// <summary>
    /// The value applies at level zero and the increase is added per level, so 0 and 0.1 make 0.5
    /// at level 5.
    /// </summary>
    public static BonusData Bonus(BonusType type, double value = 0, double increase = 0.1) =>
        new() { Type = type, Value = value, IncreaseValue = increase };

    /// <summary>
    /// Bonuses come after the optional numbers, so callers name the argument to skip them.
    /// </summary>
    public static RelicConfig Relic(int id, int weight = 1, int maximumLevel = 10, double price = 10, double coefPrice = 2, params BonusData[] bonuses) =>
        new(new RelicConfigData
        {
            Id = id,
            Name = $"relic_{id}",
            Weight = weight,
            MaximumLevel = maximumLevel,
            Price = price,
            CoefPrice = coefPrice,
            Bonuses = [.. bonuses],
        });

    public static RuneConfig Rune(int id, int maximumLevel = 10, double price = 10, double coefPrice = 5, params BonusData[] bonuses) =>
        new(new RuneConfigData
        {
            Id = id,
            Name = $"rune_{id}",
            MaximumLevel = maximumLevel,
            Price = price,
            CoefPrice = coefPrice,
            Bonuses = [.. bonuses],
        });
}
