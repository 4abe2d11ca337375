using Runetap.Model.Logging;

namespace Runetap.Model.GameInfo.SaveLoad;

/// <summary>
/// A lock file next to the save, held open for the run. Files are not locked against other processes on every
/// system, so this is how a second running copy of the game learns that it must not save.
/// </summary>
internal sealed class SaveFileLock : IDisposable
{
    private FileStream? _stream;

    /// <summary>False when another process holds the lock; a lock that cannot be made at all does not stop saving.</summary>
    public bool TryTake(string folder, string lockPath, string savePath, IGameLog log)
    {
        try
        {
            Directory.CreateDirectory(folder);
            _stream = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return true;
        }
        catch (IOException e) when (SaveFailures.IsFolderFault(e))
        {
            // A read-only or full folder is no other copy: saving will fail and say why itself.
            log.Warning($"Cannot create the save lock {lockPath}: {e.Message}");
            return true;
        }
        catch (IOException e)
        {
            log.Error($"Save file {savePath} is held by another running copy of the game ({e.Message}). Saving is switched off for this run.");
            return false;
        }
        catch (UnauthorizedAccessException e)
        {
            // Saving will fail and say so itself; a missing lock is no reason to stop trying.
            log.Warning($"Cannot create the save lock {lockPath}: {e.Message}");
            return true;
        }
    }

    public void Dispose()
    {
        _stream?.Dispose();
        _stream = null;
    }
}
