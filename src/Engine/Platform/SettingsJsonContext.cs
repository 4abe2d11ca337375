using System.Text.Json.Serialization;

namespace Runetap.Engine.Platform;

/// <summary>Compile-time JSON metadata of the settings file, so a start reads it without reflection.</summary>
[JsonSourceGenerationOptions(WriteIndented = true)]
[JsonSerializable(typeof(Dictionary<string, int>))]
internal sealed partial class SettingsJsonContext : JsonSerializerContext;
