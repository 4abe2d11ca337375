namespace ZuviLibrary.Notification;

/// <summary>How insistent a channel's reminders are, from none (0) to high (4).</summary>
public enum NotificationImportance
{
    None = 0,
    Min = 1,
    Low = 2,
    Default = 3,
    High = 4,
}

/// <summary>The group a reminder is sent in; every reminder of the game goes on <see cref="General"/>.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, NotificationImportance Importance)
{
    public static readonly NotificationChannel General =
        new("generalNotifications", "General Channel", "Generic notifications", NotificationImportance.High);
}
