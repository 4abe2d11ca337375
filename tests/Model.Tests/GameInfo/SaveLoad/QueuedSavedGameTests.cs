/*
 * Tests QueuedSavedGame, which hands saves to a slower store in the background, against a fake
 * store whose writes block until the test lets them go. Started shows that a write has begun and
 * Release lets it finish, so the order of events is fixed without sleeping. The gem count
 * identifies each record in Written.
 */
using Runetap.Model.Data;
using Runetap.Model.GameInfo.SaveLoad;
using Runetap.Model.Tests.Support;

namespace Runetap.Model.Tests.GameInfo.SaveLoad;

public sealed class QueuedSavedGameTests
{
    [Fact]
    public void Saves_return_before_the_disk_and_the_newest_waiting_one_wins()
    {
        using var disk = new SlowStore();
        var queue = new QueuedSavedGame(disk, new RecordingLog());

        queue.Save(SampleRecords.Populated(gems: 1));
        // The first save must already be in the disk's hands; if it were still waiting, the later
        // ones could replace it and Written would lack the 1.
        Assert.True(disk.Started.Wait(TimeSpan.FromSeconds(10)));
        queue.Save(SampleRecords.Populated(gems: 2));
        queue.Save(SampleRecords.Populated(gems: 3));
        Assert.Equal([], disk.Written);

        disk.Release.Set();
        queue.Flush();

        // While 1 was blocked, 3 took the place of 2 in the queue, so 2 never reaches the disk.
        Assert.Equal([1, 3], disk.Written);
    }

    [Fact]
    public void Checked_save_waits_for_the_queue_and_reports_the_result()
    {
        using var disk = new SlowStore { Result = false };
        disk.Release.Set();
        var queue = new QueuedSavedGame(disk, new RecordingLog());

        queue.Save(SampleRecords.Populated(gems: 1));
        var written = queue.TrySave(SampleRecords.Populated(gems: 2));

        Assert.False(written);
        Assert.Equal(2, disk.Written[^1]);
    }

    private sealed class SlowStore : ISaveLoadSavedGame, IDisposable
    {
        public ManualResetEventSlim Started { get; } = new();

        public ManualResetEventSlim Release { get; } = new();

        public List<int> Written { get; } = [];

        public bool Result { get; init; } = true;

        public void Save(SavedData savedData) => TrySave(savedData);

        public bool TrySave(SavedData savedData)
        {
            Started.Set();
            // A manual reset event stays set, so after one Set all later writes pass straight
            // through.
            Release.Wait();
            lock (Written)
                Written.Add(savedData.Currency.Gems);
            return Result;
        }

        public SavedData Load() => new();

        public SavedData CreateStartSavedData() => new();

        public void Dispose()
        {
            Started.Dispose();
            Release.Dispose();
        }
    }
}
