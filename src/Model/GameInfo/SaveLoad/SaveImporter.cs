using Runetap.Model.Data;
using Runetap.Model.Data.Json;
using Runetap.Model.Logging;

namespace Runetap.Model.GameInfo.SaveLoad;

/// <summary>
/// Puts a checked record in place of the running game: the current game is first kept as a dated backup, then the
/// record is saved and every member rebuilt from it. When either step cannot be written nothing has changed.
/// </summary>
public sealed class SaveImporter(GameInfo gameInfo, SaveBackups backups, IGameLog log)
{
    /// <summary>The backup of the game that the last import replaced.</summary>
    public string? LastBackup { get; private set; }

    public bool Apply(SavedData record)
    {
        string backup;
        try
        {
            backup = backups.Keep(gameInfo.GetData());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"The current game could not be kept as a backup, so nothing was imported: {e.Message}");
            return false;
        }

        if (!gameInfo.SaveAndRebuild(SavedRecordCopy.Of(record)))
        {
            log.Error("The imported game could not be saved; the current game stays.");
            return false;
        }

        LastBackup = backup;
        log.Info($"Imported a save; the previous game is kept in {backup}.");
        return true;
    }
}
