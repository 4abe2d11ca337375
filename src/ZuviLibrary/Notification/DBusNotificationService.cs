using Runetap.Model.Logging;
using Tmds.DBus.Protocol;

namespace ZuviLibrary.Notification;

/// <summary>
/// Shows reminders through the desktop's notification service on the session bus. Every call returns at once: the
/// work runs in order on the thread pool, and the bus is connected on the first reminder, not at start. Where there
/// is no session bus or no notification service, the first failure is logged once and every later call is dropped.
/// A new reminder replaces the one of ours still up, so the player finds one, not a pile.
/// </summary>
public sealed class DBusNotificationService : INotificationService, IDisposable
{
    private const string Service = "org.freedesktop.Notifications";
    private const string ObjectPath = "/org/freedesktop/Notifications";

    private readonly string _appName;
    private readonly string _icon;
    private readonly string? _address;
    private readonly IGameLog _log;
    private readonly Lock _gate = new();
    private Task _work = Task.CompletedTask;

    // Touched only by the queued work, one item at a time.
    private DBusConnection? _connection;
    private bool _unavailable;
    private uint _shown;

    /// <param name="appName">The name the desktop shows the reminders under.</param>
    /// <param name="icon">The game's icon name, which is also the name of its desktop entry.</param>
    /// <param name="address">The bus to use; the session bus of the environment unless given.</param>
    public DBusNotificationService(string appName, string icon, IGameLog log, string? address = null)
    {
        _appName = appName;
        _icon = icon;
        _log = log;
        _address = address;
    }

    /// <summary>The bus has no channels; the importance goes with each reminder as its urgency.</summary>
    public void RegisterChannel(NotificationChannel channel)
    {
    }

    public void Show(NotificationChannel channel, string title, string text)
    {
        var urgency = UrgencyOf(channel.Importance);
        Enqueue(() => ShowAsync(title, text, urgency));
    }

    public void CloseShown() => Enqueue(CloseAsync);

    /// <summary>Waits for the queued calls (tests, quitting).</summary>
    public void Flush(TimeSpan timeout)
    {
        Task work;
        lock (_gate) work = _work;
        work.Wait(timeout);
    }

    public void Dispose()
    {
        Enqueue(() =>
        {
            _connection?.Dispose();
            _connection = null;
            _unavailable = true;
            return Task.CompletedTask;
        });
    }

    /// <summary>
    /// The bus's urgency (0 low, 1 normal, 2 critical) for a channel's importance. Even high stays normal: critical
    /// is for what must not be missed, never expires and breaks through do-not-disturb — not for a game's reminder.
    /// </summary>
    public static byte UrgencyOf(NotificationImportance importance) => importance switch
    {
        NotificationImportance.None or NotificationImportance.Min or NotificationImportance.Low => 0,
        _ => 1,
    };

    private void Enqueue(Func<Task> work)
    {
        lock (_gate)
        {
            _work = _work.ContinueWith(static (_, state) => ((Func<Task>)state!)(), work,
                CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default).Unwrap();
        }
    }

    private async Task ShowAsync(string title, string text, byte urgency)
    {
        var connection = await ConnectAsync().ConfigureAwait(false);
        if (connection is null) return;
        try
        {
            _shown = await connection.CallMethodAsync(NotifyMessage(connection, title, text, urgency),
                static (Message message, object? _) => message.GetBodyReader().ReadUInt32()).ConfigureAwait(false);
        }
        catch (Exception e)
        {
            // Whatever the bus answers, a reminder never stops the game.
            GiveUp($"the notification service did not take a reminder ({e.Message})");
        }
    }

    private async Task CloseAsync()
    {
        if (_shown == 0 || _connection is null || _unavailable) return;
        var id = _shown;
        _shown = 0;
        try
        {
            await _connection.CallMethodAsync(CloseMessage(_connection, id)).ConfigureAwait(false);
        }
        catch (Exception)
        {
            // The player may have dismissed it already; nothing to take away then.
        }
    }

    private static MessageBuffer CloseMessage(DBusConnection connection, uint id)
    {
        using var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ObjectPath, Service, "CloseNotification", "u");
        writer.WriteUInt32(id);
        return writer.CreateMessage();
    }

    private MessageBuffer NotifyMessage(DBusConnection connection, string title, string text, byte urgency)
    {
        using var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ObjectPath, Service, "Notify", "susssasa{sv}i");
        writer.WriteString(_appName);
        writer.WriteUInt32(_shown);
        writer.WriteString(_icon);
        writer.WriteString(title);
        writer.WriteString(text);
        writer.WriteArray(Array.Empty<string>());
        var hints = writer.WriteDictionaryStart();
        writer.WriteDictionaryEntryStart();
        writer.WriteString("urgency");
        writer.WriteVariantByte(urgency);
        writer.WriteDictionaryEntryStart();
        writer.WriteString("desktop-entry");
        writer.WriteVariantString(_icon);
        writer.WriteDictionaryEnd(hints);
        writer.WriteInt32(-1);
        return writer.CreateMessage();
    }

    private async Task<DBusConnection?> ConnectAsync()
    {
        if (_unavailable) return null;
        if (_connection is not null) return _connection;
        var address = _address ?? DBusAddress.Session;
        if (string.IsNullOrEmpty(address))
        {
            GiveUp("there is no session bus (DBUS_SESSION_BUS_ADDRESS is not set)");
            return null;
        }

        DBusConnection? connection = null;
        try
        {
            connection = new DBusConnection(address);
            await connection.ConnectAsync().ConfigureAwait(false);
        }
        catch (Exception e)
        {
            connection?.Dispose();
            GiveUp($"cannot reach the session bus ({e.Message})");
            return null;
        }

        return _connection = connection;
    }

    private void GiveUp(string why)
    {
        _unavailable = true;
        _connection?.Dispose();
        _connection = null;
        _log.Info($"reminders: {why}; reminders will not be shown in this run");
    }
}
