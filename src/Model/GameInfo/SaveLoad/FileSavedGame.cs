using Runetap.Model.Data;
using Runetap.Model.Logging;

namespace Runetap.Model.GameInfo.SaveLoad;

/// <summary>
/// The save store on disk: "{fileName}.zuvi" in the data folder, holding the Base64 text of the enciphered JSON
/// record. Saving never loses the previous save: the new text goes to a temporary file in the same folder, is
/// flushed to disk and then atomically put in place, with the previous save kept as "{fileName}.zuvi.bak".
/// Loading changes no file. A file that cannot be read is never overwritten: the backup is used when it reads,
/// and the unreadable file is moved aside under a dated name at the next save. While a store saves, it holds
/// "{fileName}.zuvi.lock" so that a second running copy of the game cannot overwrite its saves. A save of the
/// earlier version loads converted; the first save afterwards keeps a copy of the original as
/// "{fileName}-older-format-yyyyMMdd-HHmmss.zuvi", so the player's old file outlives the backup rotation.
/// </summary>
public sealed class FileSavedGame : ISaveLoadSavedGame, IDisposable
{
    public const string Extension = ".zuvi";

    private readonly string _pathApplication;
    private readonly string _fileName;
    private readonly StartingSavedData _startingSavedData;
    private readonly SavedGameCodec _codec;
    private readonly TimeProvider _time;
    private readonly IGameLog _log;
    private readonly List<string> _unreadableFiles = [];

    // The file of the earlier version that this run's game was converted from; copied aside at the next save.
    private string? _olderFormatFile;

    // False while the file in place is not known to hold a good save; it is then not rotated into the backup.
    private bool _mainIsGood = true;
    private bool _savingEnabled = true;
    private bool _lockTried;
    private readonly SaveFileLock _lock = new();

    public FileSavedGame(
        string pathApplication,
        string fileName,
        AesEncryption cipher,
        StartingSavedData startingSavedData,
        TimeProvider time,
        IGameLog log)
    {
        _pathApplication = pathApplication;
        _fileName = fileName;
        _codec = new SavedGameCodec(cipher, startingSavedData);
        _startingSavedData = startingSavedData;
        _time = time;
        _log = log;
        FilePath = Path.Combine(pathApplication, fileName + Extension);
        BackupPath = FilePath + ".bak";
        TempPath = FilePath + ".tmp";
        LockPath = FilePath + ".lock";
    }

    public string FilePath { get; }

    public string BackupPath { get; }

    public string TempPath { get; }

    public string LockPath { get; }

    public bool IsSavingEnabled => _savingEnabled;

    public string? PlayerNotice { get; private set; }

    public SaveProblem Problem { get; private set; }

    /// <summary>Raised on the thread that saves whenever <see cref="Problem"/> changes.</summary>
    public event Action? ProblemChanged;

    /// <summary>Opens the temporary file for writing; tests hand in a stream that fails like a full disk.</summary>
    public Func<string, Stream> OpenForWrite { get; set; } =
        path => new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 1);

    /// <summary>Runs after the temporary file is complete and before it replaces the save; tests simulate crashes here.</summary>
    internal Action? BeforeReplace { get; set; }

    /// <summary>Runs right after the replacement; tests damage the new file here.</summary>
    internal Action? AfterReplace { get; set; }

    public SavedData CreateStartSavedData() => _startingSavedData.GetData();

    public SavedData Load()
    {
        TakeLock();
        var main = ReadFile(FilePath);
        switch (main.Outcome)
        {
            case ReadOutcome.Missing:
                return LoadBackup("there is no save file yet") ?? CreateStartSavedData();

            case ReadOutcome.Failed:
                _savingEnabled = false;
                SetProblem(SaveProblem.CannotOpen);
                PlayerNotice = $"The save file {FilePath} could not be opened, so this game will not be saved until you restart: {main.Reason}";
                _log.Error($"Save file {FilePath} could not be opened: {main.Reason}. Saving is switched off for this run so the file is not overwritten.");
                return LoadBackup("the save file could not be opened") ?? CreateStartSavedData();
        }

        var record = _codec.Decode(main.Content, out var fault, out var converted);
        if (record is not null)
        {
            RemoveStaleTemporaryFile();
            if (converted)
                NoteOlderFormat(FilePath);
            return SavedDataBounds.Apply(record, _time, _log);
        }

        _mainIsGood = false;
        _unreadableFiles.Add(FilePath);
        _log.Warning($"Save file {FilePath} cannot be used ({fault}); it will be moved aside at the next save.");
        return LoadBackup("the save file cannot be used") ?? NewGameAfterFault();
    }

    public void Save(SavedData savedData) => TrySave(savedData);

    public bool TrySave(SavedData savedData)
    {
        TakeLock();
        if (!_savingEnabled)
            return false;

        byte[] content;
        try
        {
            content = _codec.Encode(savedData);
        }
        catch (Exception e) when (e is NotSupportedException or InvalidOperationException or ArgumentException)
        {
            _log.Error($"The game could not be turned into a save for {FilePath}: {e.Message}");
            return false;
        }

        var step = "creating the folder";
        var path = _pathApplication;
        try
        {
            Directory.CreateDirectory(_pathApplication);
            step = "moving an unreadable save aside";
            MoveUnreadableFilesAside(ref path);
            MoveAsideWhatIsNotAFile(ref path);
            step = "keeping the save of the older format";
            KeepOlderFormatFile(ref path);
            step = "writing the temporary file";
            path = TempPath;
            WriteDurably(TempPath, content);
            BeforeReplace?.Invoke();
            step = "replacing the save";
            path = FilePath;
            Replace();
            AfterReplace?.Invoke();
            step = "reading the save back";
            Verify(content);
            SetProblem(_mainIsGood ? SaveProblem.None : SaveProblem.WriteFailed);
            return _mainIsGood;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            var problem = SaveFailures.Classify(e);
            _log.Error($"Saving failed while {step} ({path}): {e.Message.TrimEnd('.')}. The previous save is kept; the game tries again at the next save.");
            if (path == TempPath)
                RemoveTemporaryFile();
            SetProblem(problem);
            return false;
        }
    }

    private void SetProblem(SaveProblem problem)
    {
        if (Problem == problem)
            return;
        Problem = problem;
        ProblemChanged?.Invoke();
    }

    // A half-written temporary file only takes the space a full disk lacks.
    private void RemoveTemporaryFile()
    {
        try
        {
            File.Delete(TempPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Warning($"Cannot remove the unfinished save {TempPath}: {e.Message}");
        }
    }

    /// <summary>Lets another store (or another copy of the game) save here.</summary>
    public void Dispose() => _lock.Dispose();

    // Taken once, by the first load or save of the run.
    private void TakeLock()
    {
        if (_lockTried)
            return;
        _lockTried = true;
        if (_lock.TryTake(_pathApplication, LockPath, FilePath, _log))
            return;
        _savingEnabled = false;
        SetProblem(SaveProblem.AnotherCopy);
        PlayerNotice = $"Another copy of the game is using the save in {_pathApplication}, so this one will not save until you restart it.";
    }

    // A save killed half-way leaves its temporary file; once the save in place reads, that file is of no use. A
    // second copy of the game leaves it alone, since it may be the first copy's save being written right now.
    private void RemoveStaleTemporaryFile()
    {
        if (!_savingEnabled || !File.Exists(TempPath))
            return;
        try
        {
            File.Delete(TempPath);
            _log.Info($"Removed {TempPath}, left by a save that did not finish; the save in place reads.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Warning($"Cannot remove the unfinished save {TempPath}: {e.Message}");
        }
    }

    private SavedData NewGameAfterFault()
    {
        _log.Warning("Starting a new game; the unreadable save is kept.");
        return CreateStartSavedData();
    }

    private SavedData? LoadBackup(string why)
    {
        var backup = ReadFile(BackupPath);
        switch (backup.Outcome)
        {
            case ReadOutcome.Missing:
                return null;
            case ReadOutcome.Failed:
                _log.Error($"Backup save {BackupPath} could not be opened: {backup.Reason}.");
                return null;
        }

        var record = _codec.Decode(backup.Content, out var fault, out var converted);
        if (record is null)
        {
            _unreadableFiles.Add(BackupPath);
            _log.Warning($"Backup save {BackupPath} cannot be used either ({fault}); it will be moved aside at the next save.");
            return null;
        }

        _log.Warning($"Loaded the backup save {BackupPath} because {why}.");
        if (converted)
            NoteOlderFormat(BackupPath);
        return SavedDataBounds.Apply(record, _time, _log);
    }

    private void NoteOlderFormat(string path)
    {
        _olderFormatFile = path;
        _log.Info($"Save file {path} is of the older format; it was converted into a new game with the old progress paid back, and is kept at the next save.");
    }

    // Copied, not moved: the backup rotation still treats the file in place as the previous save.
    private void KeepOlderFormatFile(ref string path)
    {
        if (_olderFormatFile is not { } source)
            return;
        path = source;
        if (File.Exists(source))
        {
            var target = AsideName(_fileName, "older-format");
            File.Copy(source, target);
            _log.Info($"Kept the save of the older format {source} as {target}.");
        }

        _olderFormatFile = null;
    }

    private void MoveUnreadableFilesAside(ref string path)
    {
        while (_unreadableFiles.Count > 0)
        {
            var source = _unreadableFiles[^1];
            path = source;
            if (File.Exists(source))
            {
                var target = AsideName(source == BackupPath ? _fileName + "-backup" : _fileName, "unreadable");
                File.Move(source, target);
                _log.Warning($"Moved the unreadable save {source} aside to {target}.");
            }

            _unreadableFiles.RemoveAt(_unreadableFiles.Count - 1);
        }
    }

    // A folder (or anything else that is not a file) standing where the temporary file or the backup goes would fail
    // every save of the run; it is moved aside like an unreadable save, and saving goes on.
    private void MoveAsideWhatIsNotAFile(ref string path)
    {
        foreach (var (place, stem) in (ReadOnlySpan<(string, string)>)[(TempPath, _fileName + "-temporary"), (BackupPath, _fileName + "-backup")])
        {
            if (!Directory.Exists(place))
                continue;
            path = place;
            var target = AsideName(stem, "unreadable");
            Directory.Move(place, target);
            _log.Warning($"Moved {place} aside to {target}: it is not a file, and the save needs its place.");
        }
    }

    private string AsideName(string stem, string label)
    {
        var stamp = _time.GetLocalNow().ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        var candidate = Path.Combine(_pathApplication, $"{stem}-{label}-{stamp}{Extension}");
        for (var n = 2; File.Exists(candidate) || Directory.Exists(candidate); n++)
            candidate = Path.Combine(_pathApplication, $"{stem}-{label}-{stamp}-{n}{Extension}");
        return candidate;
    }

    private void Replace()
    {
        if (File.Exists(FilePath) && _mainIsGood)
            File.Replace(TempPath, FilePath, BackupPath, ignoreMetadataErrors: true);
        else
            File.Move(TempPath, FilePath, overwrite: true);
    }

    private void Verify(byte[] expected)
    {
        var written = File.ReadAllBytes(FilePath);
        _mainIsGood = written.AsSpan().SequenceEqual(expected);
        if (!_mainIsGood)
            _log.Error($"Save file {FilePath} reads back different from what was written; the previous save stays in {BackupPath}.");
    }

    private void WriteDurably(string path, byte[] content)
    {
        using var stream = OpenForWrite(path);
        stream.Write(content);
        if (stream is FileStream file)
            file.Flush(flushToDisk: true);
        else
            stream.Flush();
    }

    private static FileRead ReadFile(string path)
    {
        try
        {
            return new FileRead(ReadOutcome.Read, File.ReadAllBytes(path), string.Empty);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return new FileRead(ReadOutcome.Missing, [], string.Empty);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The reason is written into sentences of its own, so it loses its full stop.
            return new FileRead(ReadOutcome.Failed, [], e.Message.TrimEnd('.'));
        }
    }

    private enum ReadOutcome
    {
        Missing,
        Read,
        Failed,
    }

    private readonly record struct FileRead(ReadOutcome Outcome, byte[] Content, string Reason);
}
