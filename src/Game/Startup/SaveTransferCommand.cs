/*
 * Moves a save between the data folder's store and a text file, for runs that end with an exit
 * code instead of starting the game. Export loads the record through the store, turns it into text
 * and replaces the target file. Import goes the other way in a strict order: the text is read and
 * checked first, then the current save is backed up, and only then is the new record written. A
 * failure at any step returns before the next one, so a refused text or a failed backup leaves the
 * current save unreplaced.
 */
using Runetap.Engine.Platform;
using Runetap.Game.Composition;
using Runetap.Model.Data;
using Runetap.Model.GameInfo.SaveLoad;
using Runetap.Model.Logging;

namespace Runetap.Game.Startup;

/// <summary>
/// --export FILE and --import FILE: the save of the data folder to one line of text and back, with no window.
/// Each prints one line saying what happened; an import keeps the save it replaces as a dated backup.
/// </summary>
public static class SaveTransferCommand
{
    /// <summary>
    /// The text was not a file, was too long or held no acceptable save; read and write failures
    /// return GameLauncher.ExitFailed (3) instead.
    /// </summary>
    public const int ExitBadSave = 4;

    public static int Export(string file, DataFolder data, TimeProvider time, IGameLog log, TextWriter output, TextWriter error)
    {
        using var store = OpenStore(data, time, log);
        // Either file is enough to go on, so a folder holding only the backup can still be
        // exported.
        if (!File.Exists(store.FilePath) && !File.Exists(store.BackupPath))
        {
            error.WriteLine($"There is no save in {data.Path} to export.");
            return GameLauncher.ExitFailed;
        }

        var record = store.Load();
        try
        {
            var target = Path.GetFullPath(file);
            // A false result becomes an IOException, so the catch below reports it in the same
            // words as a bad path or denied access.
            if (!DurableFile.TryReplace(target, System.Text.Encoding.ASCII.GetBytes(Transfer(time, log).Export(record) + Environment.NewLine), out var reason))
                throw new IOException(reason);
            // The save's own line went to standard output: the confirmation goes beside it, to the error stream, so
            // `--export /dev/stdout | …` carries the save alone.
            var told = target is "/dev/stdout" or "/proc/self/fd/1" or "/dev/fd/1" ? error : output;
            // FromFileTime throws on a negative value, which the catch would report as a failed
            // write after the file was already written; a DateSaved of -1 is therefore shown as 0.
            told.WriteLine(string.Create(System.Globalization.CultureInfo.InvariantCulture,
                $"Exported the save (stage {Stage(record)}, coins {record.Currency.Coins.ToDouble():G6}, mana {Math.Floor(record.Mana.Value)}, saved {DateTimeOffset.FromFileTime(Math.Max(0, record.SystemData.DateSaved)):yyyy-MM-dd HH:mm:ss zzz}) to {target}."));
            return 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            error.WriteLine($"Cannot write {file}: {e.Message}");
            return GameLauncher.ExitFailed;
        }
    }

    public static int Import(string file, DataFolder data, TimeProvider time, IGameLog log, TextWriter output, TextWriter error)
    {
        var transfer = Transfer(time, log);
        SavedData? record;
        ImportFault fault;
        // NotAFile and TooLarge become import faults and share the refusal below; any other
        // outcome has no fault to describe, so it ends here with the reader's reason.
        switch (BoundedFile.TryReadText(file, SaveTransfer.MaxTextLength, out var text, out var reason))
        {
            case BoundedFile.Outcome.Read:
                record = transfer.Read(text, out fault);
                break;
            case BoundedFile.Outcome.NotAFile:
                (record, fault) = (null, ImportFault.NotAFile);
                break;
            case BoundedFile.Outcome.TooLarge:
                (record, fault) = (null, ImportFault.TooLarge);
                break;
            default:
                error.WriteLine($"Cannot read {file}: {reason}.");
                return GameLauncher.ExitFailed;
        }

        if (record is null)
        {
            error.WriteLine($"Nothing was imported from {file}. {SaveTransfer.Describe(fault)}");
            return ExitBadSave;
        }

        using var store = OpenStore(data, time, log);
        string? backup = null;
        if (File.Exists(store.FilePath) || File.Exists(store.BackupPath))
        {
            var current = store.Load();
            // Asked after the load and before the backup, so a store that will not save stops the
            // import with nothing written by the steps below.
            if (!store.IsSavingEnabled)
            {
                error.WriteLine($"Nothing was imported: {store.PlayerNotice}");
                return GameLauncher.ExitFailed;
            }

            try
            {
                backup = new SaveBackups(data.Path, HostComposition.SaveFileName, transfer, time, log).Keep(current);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                error.WriteLine($"Nothing was imported: the current save could not be kept as a backup ({e.Message}).");
                return GameLauncher.ExitFailed;
            }
        }

        // The backup stays null when there was no save to keep, which also picks the shorter
        // message at the end.
        if (!store.TrySave(record))
        {
            error.WriteLine($"Nothing was imported: the save in {data.Path} could not be written{(store.PlayerNotice is { } notice ? " (" + notice + ")" : "")}; see {GameLauncher.LogFileName}.");
            return GameLauncher.ExitFailed;
        }

        output.WriteLine(backup is null
            ? $"Imported the save from {file}: stage {Stage(record)}."
            : $"Imported the save from {file}: stage {Stage(record)}. The previous save is kept in {backup}.");
        return 0;
    }

    /// <summary>
    /// For messages only: a stored level of 0 is told as stage 1, while 7 stays 7.
    /// </summary>
    private static int Stage(SavedData record) => Math.Max(1, record.Level.MainLevel.Value);

    /// <summary>
    /// Called separately for the store and for the transfer, so both take their cipher from the
    /// same environment variables.
    /// </summary>
    private static SaveCipherSettings Cipher(IGameLog log) =>
        SaveCipherSettings.FromEnvironment(Environment.GetEnvironmentVariable, log.Warning);

    private static SaveTransfer Transfer(TimeProvider time, IGameLog log) => new(new AesEncryption(Cipher(log)), time, log);

    private static FileSavedGame OpenStore(DataFolder data, TimeProvider time, IGameLog log) =>
        new(data.Path, HostComposition.SaveFileName, new AesEncryption(Cipher(log)), new StartingSavedData(time), time, log);
}
