using Runetap.Model.Data;
using Runetap.Model.Logging;

namespace Runetap.Model.GameInfo.SaveLoad;

/// <summary>
/// Writes saves on a worker thread so that a slow disk never stalls a frame. The record is built on the game's
/// thread and handed over whole; when saves come faster than the disk takes them, only the newest waiting one
/// is written. <see cref="Flush"/> waits for the last one (the game calls it when it quits), and
/// <see cref="TrySave"/> writes at once, after what is waiting, because a reset needs to know it was written.
/// </summary>
public sealed class QueuedSavedGame : ISaveLoadSavedGame, IThreadPoolWorkItem
{
    private readonly ISaveLoadSavedGame _inner;
    private readonly IGameLog _log;
    private readonly Lock _queue = new();
    private readonly Lock _disk = new();
    private SavedData? _pending;
    private bool _draining;

    // Set while no worker runs; a save queues this object itself on the thread pool, so handing a record over
    // allocates nothing on the game's thread.
    private readonly ManualResetEventSlim _idle = new(initialState: true);

    public QueuedSavedGame(ISaveLoadSavedGame inner, IGameLog log)
    {
        _inner = inner;
        _log = log;
    }

    public string? PlayerNotice => _inner.PlayerNotice;

    public SaveProblem Problem => _inner.Problem;

    public event Action? ProblemChanged
    {
        add => _inner.ProblemChanged += value;
        remove => _inner.ProblemChanged -= value;
    }

    public SavedData Load()
    {
        lock (_disk)
            return _inner.Load();
    }

    public SavedData CreateStartSavedData() => _inner.CreateStartSavedData();

    /// <summary>Queues the record and returns at once. The record must not be changed afterwards.</summary>
    public void Save(SavedData savedData)
    {
        lock (_queue)
        {
            _pending = savedData;
            if (_draining)
                return;
            _draining = true;
            _idle.Reset();
        }

        ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    public bool TrySave(SavedData savedData)
    {
        lock (_queue)
            _pending = null;
        Flush();
        lock (_disk)
            return _inner.TrySave(savedData);
    }

    /// <summary>Waits until every queued save is on disk.</summary>
    public void Flush() => _idle.Wait();

    void IThreadPoolWorkItem.Execute() => Drain();

    private void Drain()
    {
        while (true)
        {
            SavedData? next;
            lock (_queue)
            {
                next = _pending;
                _pending = null;
                if (next is null)
                {
                    _draining = false;
                    _idle.Set();
                    return;
                }
            }

            try
            {
                lock (_disk)
                    _inner.Save(next);
            }
            catch (Exception e)
            {
                // A fault of the writer must not end the worker with saves still queued behind it, nor, on a
                // thread-pool thread, the game.
                try
                {
                    _log.Error($"Saving in the background failed: {e.Message}");
                }
                catch (Exception)
                {
                    // The log is broken too; the next record is still written.
                }
            }
        }
    }
}
