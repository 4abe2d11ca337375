using Runetap.Engine.Platform;
using Runetap.Model.GameInfo.SaveLoad;

namespace Runetap.Game.UI.Saves;

/// <summary>
/// Reads what an import offers, the clipboard's text or the file a single line of it names, on a worker thread:
/// reading the X selection waits on the program that owns it, and a file can sit on a slow or stuck disk, and the
/// frames must go on meanwhile. The answer comes back through the main thread's context; one that takes longer
/// than <see cref="Patience"/> is given up. A worker still waiting on an owner that never answered is not joined by
/// another: the next import is refused at once until it returns.
/// </summary>
public sealed class ImportTextReader
{
    /// <summary>What came of a read: the offered text, or a fault; <see cref="TimedOut"/> when nothing answered.</summary>
    public readonly record struct Result(string Text, ImportFault Fault, bool TimedOut, string? Warning);

    private readonly Func<string> _readClipboard;
    private int _workerBusy;
    private object? _pending;

    public ImportTextReader(Func<string> readClipboard) => _readClipboard = readClipboard;

    /// <summary>How long a read may take before the import is refused.</summary>
    public TimeSpan Patience { get; set; } = TimeSpan.FromSeconds(5);

    /// <summary>True from <see cref="Start"/> until its answer was delivered.</summary>
    public bool IsReading => _pending is not null;

    /// <summary>
    /// Starts a read and calls <paramref name="done"/> on <paramref name="mainThread"/> with its result. False when a
    /// read is already under way (its answer is still to come) or a worker given up on has not returned yet.
    /// </summary>
    public bool Start(SynchronizationContext mainThread, Action<Result> done)
    {
        if (_pending is not null)
            return false;
        if (Interlocked.CompareExchange(ref _workerBusy, 1, 0) != 0)
        {
            done(new Result(string.Empty, ImportFault.None, TimedOut: true, Warning: null));
            return true;
        }

        var token = _pending = new object();
        var delivered = 0;
        void Deliver(Result result)
        {
            if (Interlocked.Exchange(ref delivered, 1) != 0)
                return;
            mainThread.Post(_ =>
            {
                if (!ReferenceEquals(_pending, token))
                    return;
                _pending = null;
                done(result);
            }, null);
        }

        var worker = new Thread(() =>
        {
            Result result;
            try
            {
                result = Read();
            }
            catch (Exception e)
            {
                // A clipboard that fails is told as an empty one; the game goes on.
                result = new Result(string.Empty, ImportFault.Empty, TimedOut: false, Warning: $"The clipboard could not be read: {e.Message}");
            }
            Volatile.Write(ref _workerBusy, 0);
            Deliver(result);
        })
        { IsBackground = true, Name = "Import reader" };
        worker.Start();
        _ = Task.Delay(Patience).ContinueWith(_ => Deliver(new Result(string.Empty, ImportFault.None, TimedOut: true, Warning: null)), TaskScheduler.Default);
        return true;
    }

    /// <summary>Reads at once, on the calling thread: for a caller with no main-thread context to come back through.</summary>
    public Result Read()
    {
        var text = _readClipboard() ?? string.Empty;
        // The clipboard hands over its text whole; a larger one than any save is dropped before it is deciphered.
        if (text.Length > SaveTransfer.MaxTextLength)
            return new Result(string.Empty, ImportFault.TooLarge, false, null);
        // A single line naming an existing file is taken as that file's path: there is no text field to type one in.
        // The file is opened without waiting and read only up to the bound.
        if (text.Length > 4096)
            return new Result(text, ImportFault.None, false, null);
        var line = text.Trim();
        if (line.Length == 0 || line.Contains('\n') || !(File.Exists(line) || Directory.Exists(line)))
            return new Result(text, ImportFault.None, false, null);
        return BoundedFile.TryReadText(line, SaveTransfer.MaxTextLength, out var content, out var reason) switch
        {
            BoundedFile.Outcome.Read => new Result(content, ImportFault.None, false, null),
            BoundedFile.Outcome.NotAFile => new Result(string.Empty, ImportFault.NotAFile, false, null),
            BoundedFile.Outcome.TooLarge => new Result(string.Empty, ImportFault.TooLarge, false, null),
            _ => new Result(string.Empty, ImportFault.None, false, $"Cannot read {line} for import: {reason}."),
        };
    }
}
