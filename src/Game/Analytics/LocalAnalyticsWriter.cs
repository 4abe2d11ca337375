using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;
using ZuviLibrary.Analytics;

namespace Runetap.Game.Analytics;

/// <summary>
/// Keeps the game's events in "analytics.jsonl" in the data folder, one JSON object a line:
/// <c>{"time":"2026-12-24T16:31:02Z","event":"skill_first_open_3","params":{"skill_first_open_3":1}}</c>.
/// Nothing leaves the computer. Lines are queued on the main thread and appended on a worker; <see cref="Flush"/>
/// writes what is left (on quitting). A file that would pass <see cref="RotateBytes"/> becomes "analytics.1.jsonl"
/// (the one before becomes "analytics.2.jsonl", older ones go). While the switch is off nothing is queued.
/// </summary>
public sealed class LocalAnalyticsWriter : IAnalyticsWriter
{
    public const string FileName = "analytics.jsonl";
    public const long DefaultRotateBytes = 1 << 20;
    public const int KeptOldFiles = 2;

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private readonly string _folder;
    private readonly TimeProvider _time;
    private readonly AnalyticsSetting _setting;
    private readonly Action<string>? _warn;
    private readonly Lock _queueLock = new();
    private readonly Lock _fileLock = new();
    private List<string> _pending = [];
    private List<string> _spare = [];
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
        string line = Line(_time.GetUtcNow(), eventName, value);
        lock (_queueLock)
        {
            _pending.Add(line);
            if (_draining) return;
            _draining = true;
        }
        ThreadPool.UnsafeQueueUserWorkItem(static writer => writer.Drain(), this, preferLocal: false);
    }

    /// <summary>Writes every queued line before it returns.</summary>
    public void Flush() => Drain();

    /// <summary>One line of the file, without its line end.</summary>
    public static string Line(DateTimeOffset time, string eventName, int value)
    {
        var buffer = new ArrayBufferWriter<byte>(128);
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("time", time.UtcDateTime.ToString("yyyy-MM-dd'T'HH:mm:ss'Z'", CultureInfo.InvariantCulture));
            json.WriteString("event", eventName);
            json.WriteStartObject("params");
            json.WriteNumber(eventName, value);
            json.WriteEndObject();
            json.WriteEndObject();
        }
        return Utf8.GetString(buffer.WrittenSpan);
    }

    private void Discard()
    {
        lock (_queueLock) _pending.Clear();
    }

    private void Drain()
    {
        lock (_fileLock)
        {
            while (true)
            {
                List<string> batch;
                lock (_queueLock)
                {
                    if (_pending.Count == 0)
                    {
                        _draining = false;
                        return;
                    }
                    batch = _pending;
                    _pending = _spare;
                    _spare = batch;
                }
                Append(batch);
                batch.Clear();
            }
        }
    }

    private void Append(List<string> lines)
    {
        var text = new StringBuilder();
        foreach (string line in lines)
            text.Append(line).Append('\n');
        byte[] bytes = Utf8.GetBytes(text.ToString());
        try
        {
            Directory.CreateDirectory(_folder);
            var current = new FileInfo(FilePath);
            if (current.Exists && current.Length > 0 && current.Length + bytes.Length > RotateBytes)
                Rotate();
            using var stream = new FileStream(FilePath, FileMode.Append, FileAccess.Write, FileShare.Read);
            stream.Write(bytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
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
