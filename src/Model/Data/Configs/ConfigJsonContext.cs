using System.Text.Json.Serialization;
using Runetap.Model.GameInfo;

namespace Runetap.Model.Data.Configs;

/// <summary>
/// Compile-time JSON metadata of every configuration asset, so content loads without reflection at start-up:
/// property names matched without regard to case, comments and trailing commas tolerated. A new configuration
/// type needs its line here.
/// </summary>
[JsonSourceGenerationOptions(
    PropertyNameCaseInsensitive = true,
    ReadCommentHandling = System.Text.Json.JsonCommentHandling.Skip,
    AllowTrailingCommas = true)]
[JsonSerializable(typeof(SkillConfigData))]
[JsonSerializable(typeof(SpellConfigData))]
[JsonSerializable(typeof(TapDamageConfigData))]
[JsonSerializable(typeof(RelicConfigData))]
[JsonSerializable(typeof(RuneConfigData))]
[JsonSerializable(typeof(PotionConfigData))]
[JsonSerializable(typeof(EquipmentConfigData))]
[JsonSerializable(typeof(PromoOfferConfigData))]
[JsonSerializable(typeof(SingleOfferSetConfigData))]
[JsonSerializable(typeof(FreeCalendarConfigData))]
[JsonSerializable(typeof(FreeDailyChestConfig))]
[JsonSerializable(typeof(AchievementListConfigData))]
public sealed partial class ConfigJsonContext : JsonSerializerContext;
