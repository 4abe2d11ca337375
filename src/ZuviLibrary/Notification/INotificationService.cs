namespace ZuviLibrary.Notification;

/// <summary>
/// The desktop's way of showing a reminder. Calls come from the main thread and must return at once: a service
/// that talks to another process does so in the background, and a service that is missing stays silent.
/// </summary>
public interface INotificationService
{
    /// <summary>Makes the channel known; registering it again is harmless.</summary>
    void RegisterChannel(NotificationChannel channel);

    /// <summary>Shows a reminder now.</summary>
    void Show(NotificationChannel channel, string title, string text);

    /// <summary>Takes away the reminders this run has shown that are still up.</summary>
    void CloseShown();
}

/// <summary>No desktop to show reminders on (headless runs): every call does nothing.</summary>
public sealed class NoNotificationService : INotificationService
{
    public static readonly NoNotificationService Instance = new();

    private NoNotificationService()
    {
    }

    public void RegisterChannel(NotificationChannel channel)
    {
    }

    public void Show(NotificationChannel channel, string title, string text)
    {
    }

    public void CloseShown()
    {
    }
}
