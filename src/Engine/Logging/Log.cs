namespace Runetap.Engine.Logging;

/// <summary>
/// The game's debug log: each line goes to stderr and, once <see cref="AttachFile"/> is called, to a log file.
/// Thread safe. Never pass secrets here.
/// </summary>
public sealed class Log : IDisposable
{
    private readonly Lock _lock = new();
    private readonly TextWriter _console;
    private readonly TimeProvider _time;
    private StreamWriter? _file;

    public Log(TimeProvider time, TextWriter? console = null)
    {
        _time = time;
        _console = console ?? Console.Error;
    }

    public LogLevel MinimumLevel { get; set; } = LogLevel.Info;
    public string? FilePath { get; private set; }
    public int WarningCount { get; private set; }

    /// <summary>Appends to <paramref name="path"/> from now on; a file that cannot be opened only costs a warning.</summary>
    public void AttachFile(string path)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
            lock (_lock)
            {
                _file?.Dispose();
                _file = new StreamWriter(stream) { AutoFlush = true };
                FilePath = path;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Warning($"log: cannot write the log file {path}: {e.Message}");
        }
    }

    public void Info(string message) => Write(LogLevel.Info, message);

    public void Warning(string message) => Write(LogLevel.Warning, message);

    public void Error(string message) => Write(LogLevel.Error, message);

    public void Write(LogLevel level, string message)
    {
        if (level < MinimumLevel) return;
        // The line end goes out in the same write as the line, so no reader or second writer sees a line without it.
        var line = $"{_time.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} {Label(level)} {message}{Environment.NewLine}";
        lock (_lock)
        {
            if (level >= LogLevel.Warning) WarningCount++;
            _console.Write(line);
            _file?.Write(line);
        }
    }

    public void Dispose()
    {
        lock (_lock)
        {
            _file?.Dispose();
            _file = null;
        }
    }

    private static string Label(LogLevel level) => level switch
    {
        LogLevel.Warning => "WARN ",
        LogLevel.Error => "ERROR",
        _ => "INFO ",
    };
}
