using System.Text.Json.Serialization;

namespace ZuviLibrary.Notification;

/// <summary>Compile-time JSON metadata of the reminder list and the reminder file, so they load without reflection.</summary>
[JsonSourceGenerationOptions(
    WriteIndented = true,
    PropertyNameCaseInsensitive = true,
    ReadCommentHandling = System.Text.Json.JsonCommentHandling.Skip,
    AllowTrailingCommas = true)]
[JsonSerializable(typeof(NotificationScheduleSavedData))]
[JsonSerializable(typeof(NotificationListConfig))]
public sealed partial class NotificationJsonContext : JsonSerializerContext;
