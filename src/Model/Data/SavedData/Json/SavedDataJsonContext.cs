using System.Text.Json.Serialization;

namespace Runetap.Model.Data.Json;

/// <summary>
/// Compile-time JSON metadata of the saved-game record: compact text, keys in declaration order, unknown keys
/// skipped, missing keys left at their defaults, and floating-point values kept finite.
/// </summary>
[JsonSourceGenerationOptions(
    WriteIndented = false,
    PropertyNameCaseInsensitive = false,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Skip,
    NumberHandling = JsonNumberHandling.Strict,
    Converters = [typeof(FiniteDoubleJsonConverter), typeof(FiniteSingleJsonConverter)])]
[JsonSerializable(typeof(SavedData))]
internal sealed partial class SavedDataJsonContext : JsonSerializerContext;
