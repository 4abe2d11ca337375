namespace ZuviLibrary.Notification;

/// <summary>How long after it is scheduled a reminder shows.</summary>
public sealed record DateTimeNotificationData(int Days, int Hours, int Minutes)
{
    /// <summary>The delay as a time span, with no seconds.</summary>
    public TimeSpan GetTimeSpan() => new(Days, Hours, Minutes, 0);
}
