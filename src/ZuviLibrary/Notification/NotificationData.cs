namespace ZuviLibrary.Notification;

/// <summary>One reminder of the list: the text keys of its title and body, and its delay.</summary>
public sealed record NotificationData(string KeyLocTitle, string KeyLocText, DateTimeNotificationData TimeNotification);
