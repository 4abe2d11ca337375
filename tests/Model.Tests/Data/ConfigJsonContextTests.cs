/*
 * Guards the JSON reading of configurations in two ways: reflection lists the configuration
 * classes, each of which ConfigJsonContext must know, and a sample text exercises its reading
 * options.
 */
using Runetap.Model.Data.Configs;
using Runetap.Model.Data.Enums;
using Runetap.Model.GameInfo;

namespace Runetap.Model.Tests.Data;

/// <summary>Configuration assets are read through compiled metadata, which must know every configuration type.</summary>
public sealed class ConfigJsonContextTests
{
    /// <summary>
    /// Classes are found by their name ending, so a new one gets its own row without an edit here,
    /// while one with another ending goes unchecked.
    /// </summary>
    public static TheoryData<string> ConfigTypes()
    {
        var data = new TheoryData<string>();
        foreach (var type in typeof(IConfigLoader).Assembly.GetExportedTypes())
            if (type.Name.EndsWith("ConfigData", StringComparison.Ordinal) && type.IsClass && !type.IsAbstract)
                data.Add(type.FullName!);
        return data;
    }

    [Theory]
    [MemberData(nameof(ConfigTypes))]
    public void Every_configuration_type_has_compiled_metadata(string typeName)
    {
        // A full name carries no assembly, so the lookup must use the one that the names came
        // from.
        var type = typeof(IConfigLoader).Assembly.GetType(typeName)!;

        Assert.True(ConfigJsonContext.Default.GetTypeInfo(type) is not null, $"{typeName} needs a [JsonSerializable] line in {nameof(ConfigJsonContext)}.");
    }

    [Fact]
    public void Names_match_without_case_and_comments_and_trailing_commas_are_read()
    {
        const string text = """
            {
              // a comment the authoring tool may leave
              "id": 7,
              "DAMAGE": 2.5,
              "bonuses": [ { "type": 10, "value": 1.1, "unlockLevel": 25, }, ],
            }
            """;

        // The context's own options are used, so the test covers what they accept. The number 10
        // is read as FireSkillDamage.
        var config = System.Text.Json.JsonSerializer.Deserialize<SkillConfigData>(text, ConfigJsonContext.Default.Options)!;

        Assert.Equal(7, config.Id);
        Assert.Equal(2.5, config.Damage);
        var bonus = Assert.Single(config.Bonuses);
        Assert.Equal((BonusType.FireSkillDamage, 1.1, 25), (bonus.Type, bonus.Value, bonus.UnlockLevel));
    }
}
