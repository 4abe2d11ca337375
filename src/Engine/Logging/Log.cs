using System.Text;
using Runetap.Engine.Platform;

namespace Runetap.Engine.Logging;

/// <summary>
/// The game's debug log: each line goes to stderr and, once <see cref="AttachFile"/> is called, to a log file.
/// Thread safe. Never pass secrets here. Logging never stops the game: a log file that cannot be written (a full
/// disk) is dropped with one line on stderr, and the log goes on to stderr only.
/// </summary>
public sealed class Log : IDisposable
{
    private readonly Lock _lock = new();
    private readonly TextWriter _console;
    private readonly TimeProvider _time;
    private Stream? _file;
    // A held log's lines go to its target, kept back until it is released.
    private readonly Log? _target;
    private List<(LogLevel Level, string Message)>? _held;

    public Log(TimeProvider time, TextWriter? console = null)
    {
        _time = time;
        _console = console ?? Console.Error;
    }

    private Log(Log target)
    {
        _target = target;
        _time = target._time;
        _console = target._console;
        _held = [];
    }

    /// <summary>
    /// A log whose lines wait until <see cref="Release"/> and then go to this one in their order, as does every
    /// later line. Work begun early on a worker logs through one, so its lines come where its result is taken,
    /// not wherever the worker happened to be.
    /// </summary>
    public Log Hold() => new(this);

    /// <summary>Writes the held lines to the target log; from now on lines go straight there. Runs once.</summary>
    public void Release()
    {
        if (_target is null) return;
        lock (_lock)
        {
            if (_held is null) return;
            foreach (var (level, message) in _held) _target.Write(level, message);
            _held = null;
        }
    }

    public LogLevel MinimumLevel { get; set; } = LogLevel.Info;
    public string? FilePath { get; private set; }
    public int WarningCount { get; private set; }

    /// <summary>Appends to <paramref name="path"/> from now on; a file that cannot be opened only costs a warning.</summary>
    public void AttachFile(string path)
    {
        try
        {
            // Opened for appending by the system: a second copy of the game logging here interleaves whole lines.
            Attach(DurableFile.OpenAppend(path), path);
        }
        catch (Exception e) when (DurableFile.IsFileFault(e))
        {
            Warning($"log: cannot write the log file {path}: {e.Message}");
        }
    }

    /// <summary>Appends to <paramref name="stream"/> from now on; tests hand in a stream that fails like a full disk.</summary>
    internal void Attach(Stream stream, string path)
    {
        lock (_lock)
        {
            CloseFile();
            _file = stream;
            FilePath = path;
        }
    }

    public void Info(string message) => Write(LogLevel.Info, message);

    public void Warning(string message) => Write(LogLevel.Warning, message);

    public void Error(string message) => Write(LogLevel.Error, message);

    public void Write(LogLevel level, string message)
    {
        if (level < MinimumLevel) return;
        if (_target is not null)
        {
            lock (_lock)
            {
                if (level >= LogLevel.Warning) WarningCount++;
                if (_held is not null)
                {
                    _held.Add((level, message));
                    return;
                }
            }
            _target.Write(level, message);
            return;
        }
        // One line per message: a path or a system text holding a line break must not start a line of its own.
        if (message.AsSpan().IndexOfAny('\n', '\r') >= 0) message = message.Replace("\r", "\\r").Replace("\n", "\\n");
        // The line end goes out in the same write as the line, so no reader or second writer sees a line without it.
        var line = $"{_time.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} {Label(level)} {message}{Environment.NewLine}";
        lock (_lock)
        {
            if (level >= LogLevel.Warning) WarningCount++;
            _console.Write(line);
            if (_file is null) return;
            try
            {
                _file.Write(Encoding.UTF8.GetBytes(line));
                _file.Flush();
            }
            catch (Exception e) when (DurableFile.IsFileFault(e) || e is ObjectDisposedException)
            {
                CloseFile();
                _console.WriteLine($"{_time.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} {Label(LogLevel.Warning)} log: cannot write the log file {FilePath} ({e.Message}); the log goes to stderr only from now on.");
                FilePath = null;
            }
        }
    }

    public void Dispose()
    {
        lock (_lock)
            CloseFile();
    }

    // Closing flushes what is buffered, which fails again on a full disk; the lines are on stderr already.
    private void CloseFile()
    {
        var file = _file;
        _file = null;
        if (file is null) return;
        DurableFile.CloseQuietly(file);
    }

    private static string Label(LogLevel level) => level switch
    {
        LogLevel.Warning => "WARN ",
        LogLevel.Error => "ERROR",
        _ => "INFO ",
    };
}
