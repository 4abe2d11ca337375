using System.Text.Json.Serialization;
using Runetap.Model.Data.Json;

namespace Runetap.Model.Data.Old;

/// <summary>
/// Compile-time JSON metadata of the old record, read with the same rules as the current one: unknown keys
/// skipped, missing keys left at their defaults, numbers strict. A context of its own, since the old records
/// share their names with the current ones.
/// </summary>
[JsonSourceGenerationOptions(
    PropertyNameCaseInsensitive = false,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Skip,
    NumberHandling = JsonNumberHandling.Strict,
    Converters = [typeof(FiniteDoubleJsonConverter), typeof(FiniteSingleJsonConverter)])]
[JsonSerializable(typeof(SavedDataOld))]
internal sealed partial class OldSavedDataJsonContext : JsonSerializerContext;
