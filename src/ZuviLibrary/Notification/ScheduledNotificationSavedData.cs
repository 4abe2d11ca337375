namespace ZuviLibrary.Notification;

/// <summary>A reminder waiting to be shown: its texts as they were when it was scheduled, and when it is due.</summary>
public sealed record ScheduledNotificationSavedData(string Title, string Text, DateTimeOffset FireTime);

/// <summary>The reminder file: when the list was last scheduled and what is still waiting.</summary>
public sealed record NotificationScheduleSavedData(DateTimeOffset ScheduledAt, List<ScheduledNotificationSavedData> Notifications);

/// <summary>The reminder list shipped with the game's content.</summary>
public sealed record NotificationListConfig(List<NotificationData> Notifications);
