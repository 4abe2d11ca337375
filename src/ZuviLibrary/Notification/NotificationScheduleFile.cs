using Runetap.Engine.Platform;
using System.Text.Json;
using Runetap.Model.Logging;

namespace ZuviLibrary.Notification;

/// <summary>
/// The pending reminders in a small JSON file of the data folder, so a restarted game knows what was waiting and
/// when. Read once at start; written in the background after each change (the latest state wins), through a
/// temporary file and an atomic replace. A file that cannot be read is ignored with a log line.
/// </summary>
public sealed class NotificationScheduleFile(string path, IGameLog log)
{
    public const string FileName = "reminders.json";

    private readonly Lock _gate = new();
    private Task _writing = Task.CompletedTask;
    private NotificationScheduleSavedData? _next;

    public string Path => path;

    /// <summary>What the file holds, or null when there is none or it is damaged.</summary>
    public NotificationScheduleSavedData? Load()
    {
        if (!File.Exists(path)) return null;
        try
        {
            var data = JsonSerializer.Deserialize(File.ReadAllText(path), NotificationJsonContext.Default.NotificationScheduleSavedData);
            if (data?.Notifications is null) throw new JsonException("the file holds no list");
            foreach (var item in data.Notifications)
                if (item?.Title is null || item.Text is null) throw new JsonException("a reminder has no text");
            return data;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            log.Warning($"reminders: {path} cannot be read ({e.Message}); it is ignored and written anew");
            return null;
        }
    }

    /// <summary>Writes <paramref name="data"/> soon, off the calling thread; a newer state replaces one not yet written.</summary>
    public void Save(NotificationScheduleSavedData data)
    {
        lock (_gate)
        {
            var pending = _next is not null;
            _next = data;
            if (!pending)
                _writing = _writing.ContinueWith(static (_, self) => ((NotificationScheduleFile)self!).WriteLatest(), this,
                    CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
        }
    }

    /// <summary>Waits until every state handed to <see cref="Save"/> is on disk (quitting, tests).</summary>
    public void Flush()
    {
        Task writing;
        lock (_gate) writing = _writing;
        writing.Wait();
    }

    private void WriteLatest()
    {
        NotificationScheduleSavedData? data;
        lock (_gate)
        {
            data = _next;
            _next = null;
        }

        if (data is null) return;
        if (!DurableFile.TryReplace(path, stream => JsonSerializer.Serialize(stream, data, NotificationJsonContext.Default.NotificationScheduleSavedData), out var reason))
            log.Warning($"reminders: cannot write {path}: {reason}");
    }
}
