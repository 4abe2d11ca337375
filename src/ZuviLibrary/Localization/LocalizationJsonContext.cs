using System.Text.Json.Serialization;

namespace ZuviLibrary.Localization;

/// <summary>Compile-time JSON metadata of a language table, so a start reads it without reflection.</summary>
[JsonSourceGenerationOptions(PropertyNameCaseInsensitive = true)]
[JsonSerializable(typeof(ListHolder<NodeLocalization>))]
internal sealed partial class LocalizationJsonContext : JsonSerializerContext;
