using System.Globalization;
using System.Text;
using Runetap.Model.Data;
using Runetap.Model.Logging;

namespace Runetap.Model.GameInfo.SaveLoad;

/// <summary>A dated backup of the save: where it is, when it was kept, and the game it holds.</summary>
public sealed record SaveBackup(string Path, DateTime Kept, SavedData Record)
{
    public int Stage => Math.Max(1, Record.Level.MainLevel.Value);
}

/// <summary>
/// The save kept aside before an import replaces it ("{fileName}-backup-yyyyMMdd-HHmmss.zuvi" in the data folder),
/// and exported saves ("{fileName}-export-yyyyMMdd-HHmmss.txt"). Both hold the same one-line text as an export.
/// </summary>
public sealed class SaveBackups(string folder, string fileName, SaveTransfer transfer, TimeProvider time, IGameLog log)
{
    private const string StampFormat = "yyyyMMdd-HHmmss";

    private string BackupPrefix => fileName + "-backup-";

    /// <summary>Writes <paramref name="record"/> as a new dated backup and returns its path.</summary>
    public string Keep(SavedData record) => Write(BackupPrefix, FileSavedGame.Extension, record);

    /// <summary>Writes <paramref name="record"/> as a dated export file and returns its path.</summary>
    public string Export(SavedData record) => Write(fileName + "-export-", ".txt", record);

    /// <summary>The backups that read, newest first; unreadable files are left where they are and skipped.</summary>
    public IReadOnlyList<SaveBackup> List()
    {
        var found = new List<SaveBackup>();
        if (!Directory.Exists(folder))
            return found;
        foreach (var path in Directory.EnumerateFiles(folder, BackupPrefix + "*" + FileSavedGame.Extension))
        {
            if (!TryStamp(Path.GetFileNameWithoutExtension(path), out var kept))
                continue;
            string text;
            try
            {
                text = File.ReadAllText(path, Encoding.ASCII);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                log.Warning($"Cannot read the backup {path}: {e.Message}");
                continue;
            }

            if (transfer.Read(text, out var fault) is { } record)
                found.Add(new SaveBackup(path, kept, record));
            else
                log.Warning($"The backup {path} is skipped: {SaveTransfer.Describe(fault)}");
        }

        found.Sort(static (a, b) => b.Kept.CompareTo(a.Kept));
        return found;
    }

    private bool TryStamp(string name, out DateTime kept)
    {
        var stamp = name[BackupPrefix.Length..];
        // A second backup within the same second carries "-2", "-3"…
        if (stamp.Length > StampFormat.Length && stamp[StampFormat.Length] == '-')
            stamp = stamp[..StampFormat.Length];
        return DateTime.TryParseExact(stamp, StampFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out kept);
    }

    private string Write(string prefix, string extension, SavedData record)
    {
        Directory.CreateDirectory(folder);
        var stamp = time.GetLocalNow().ToString(StampFormat, CultureInfo.InvariantCulture);
        var path = System.IO.Path.Combine(folder, prefix + stamp + extension);
        for (var n = 2; File.Exists(path); n++)
            path = System.IO.Path.Combine(folder, $"{prefix}{stamp}-{n}{extension}");
        var temporary = path + ".tmp";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                stream.Write(Encoding.ASCII.GetBytes(transfer.Export(record)));
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A half-written file on a full disk only takes the space that is missing.
            try
            {
                File.Delete(temporary);
            }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException)
            {
                log.Warning($"Cannot remove the unfinished file {temporary}: {again.Message.TrimEnd('.')}.");
            }

            throw;
        }

        return path;
    }
}
