using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;
using Runetap.Engine.Platform;
using ZuviLibrary.Analytics;

namespace Runetap.Game.Analytics;

/// <summary>
/// Keeps the game's events in "analytics.jsonl" in the data folder, one JSON object a line:
/// <c>{"time":"2026-12-24T16:31:02Z","event":"skill_first_open_3","params":{"skill_first_open_3":1}}</c>.
/// Nothing leaves the computer. Lines are written into a queue of bytes on the main thread and appended on a worker
/// to the file, which stays open between events; <see cref="Flush"/> writes what is left and closes it (on
/// quitting). A file that would pass <see cref="RotateBytes"/> becomes "analytics.1.jsonl" (the one before becomes
/// "analytics.2.jsonl", older ones go). While the switch is off nothing is queued. An event makes no garbage:
/// events come with every new stage, in the middle of play.
/// </summary>
public sealed class LocalAnalyticsWriter : IAnalyticsWriter, IThreadPoolWorkItem
{
    public const string FileName = "analytics.jsonl";
    public const long DefaultRotateBytes = 1 << 20;
    public const int KeptOldFiles = 2;

    private const string TimeFormat = "yyyy-MM-dd'T'HH:mm:ss'Z'";

    private readonly string _folder;
    private readonly TimeProvider _time;
    private readonly AnalyticsSetting _setting;
    private readonly Action<string>? _warn;
    private readonly Lock _queueLock = new();
    private readonly Lock _fileLock = new();
    private readonly Utf8JsonWriter _json = new(new ArrayBufferWriter<byte>(1));
    private ArrayBufferWriter<byte> _pending = new(1024);
    private ArrayBufferWriter<byte> _spare = new(1024);
    private Stream? _file;
    private bool _draining;
    private bool _warned;

    public LocalAnalyticsWriter(string folder, TimeProvider time, AnalyticsSetting setting, Action<string>? warn = null, long rotateBytes = DefaultRotateBytes)
    {
        _folder = folder;
        _time = time;
        _setting = setting;
        _warn = warn;
        RotateBytes = rotateBytes;
        // Turning it off also drops what was still waiting to be written.
        setting.Changed += on =>
        {
            if (!on) Discard();
        };
    }

    public long RotateBytes { get; }

    public string FilePath => Path.Combine(_folder, FileName);

    /// <summary>The n-th older file (1 = the latest rotated away).</summary>
    public string OldFilePath(int n) => Path.Combine(_folder, $"analytics.{n}.jsonl");

    public void Write(string eventName, int value)
    {
        if (!_setting.IsOn) return;
        var time = _time.GetUtcNow();
        lock (_queueLock)
        {
            _json.Reset(_pending);
            WriteObject(_json, time, eventName, value);
            _pending.GetSpan(1)[0] = (byte)'\n';
            _pending.Advance(1);
            if (_draining) return;
            _draining = true;
        }
        ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    /// <summary>Writes every queued line before it returns, and closes the file.</summary>
    public void Flush()
    {
        Drain();
        lock (_fileLock)
        {
            DurableFile.CloseQuietly(_file);
            _file = null;
        }
    }

    /// <summary>One line of the file, without its line end.</summary>
    public static string Line(DateTimeOffset time, string eventName, int value)
    {
        var buffer = new ArrayBufferWriter<byte>(128);
        using (var json = new Utf8JsonWriter(buffer))
            WriteObject(json, time, eventName, value);
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    private static void WriteObject(Utf8JsonWriter json, DateTimeOffset time, string eventName, int value)
    {
        Span<char> stamp = stackalloc char[24];
        time.UtcDateTime.TryFormat(stamp, out int written, TimeFormat, CultureInfo.InvariantCulture);
        json.WriteStartObject();
        json.WriteString("time", stamp[..written]);
        json.WriteString("event", eventName);
        json.WriteStartObject("params");
        json.WriteNumber(eventName, value);
        json.WriteEndObject();
        json.WriteEndObject();
        json.Flush();
    }

    void IThreadPoolWorkItem.Execute() => Drain();

    private void Discard()
    {
        lock (_queueLock) _pending.ResetWrittenCount();
    }

    private void Drain()
    {
        lock (_fileLock)
        {
            while (true)
            {
                ArrayBufferWriter<byte> batch;
                lock (_queueLock)
                {
                    if (_pending.WrittenCount == 0)
                    {
                        _draining = false;
                        return;
                    }
                    batch = _pending;
                    _pending = _spare;
                    _spare = batch;
                }
                Append(batch.WrittenSpan);
                batch.ResetWrittenCount();
            }
        }
    }

    private void Append(ReadOnlySpan<byte> lines)
    {
        try
        {
            // Unbuffered and opened for appending: each batch of whole lines is one write at the file's end, so a
            // crash loses no event already written and a second copy's lines never cut into these.
            _file ??= DurableFile.OpenAppend(FilePath);
            if (_file.Length > 0 && _file.Length + lines.Length > RotateBytes)
            {
                DurableFile.CloseQuietly(_file);
                _file = null;
                Rotate();
                _file = DurableFile.OpenAppend(FilePath);
            }
            _file.Write(lines);
        }
        catch (Exception e) when (DurableFile.IsFileFault(e))
        {
            // Closing must not write again: on a full disk that would throw once more, on a pool thread.
            DurableFile.CloseQuietly(_file);
            _file = null;
            // Events are not worth more than a line in the log; the game goes on without them.
            if (_warned) return;
            _warned = true;
            _warn?.Invoke($"analytics: cannot write {FilePath}: {e.Message}; events are dropped");
        }
    }

    private void Rotate()
    {
        File.Delete(OldFilePath(KeptOldFiles));
        for (int n = KeptOldFiles - 1; n >= 1; n--)
        {
            if (File.Exists(OldFilePath(n)))
                File.Move(OldFilePath(n), OldFilePath(n + 1), overwrite: true);
        }
        File.Move(FilePath, OldFilePath(1), overwrite: true);
    }
}
