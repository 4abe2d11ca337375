/*
 * Puts obstacles in the way of FileSavedGame and checks that the earlier save survives and that
 * Problem names the cause. The obstacles are a failing write stream put in through OpenForWrite, a
 * folder standing where a file belongs, a second store on the same save, and a temporary file left
 * behind. Store() plays the next run of the game by closing the earlier stores first; tests that
 * need two live copies construct the second one directly. Results are read from Problem, the
 * folder's contents, the log and a load by a fresh store.
 */
using Runetap.Model.Data;
using Runetap.Model.GameInfo.SaveLoad;
using Runetap.Model.Tests.Support;
using Runetap.Tests.Shared;

namespace Runetap.Model.Tests.GameInfo.SaveLoad;

public sealed class SaveFailureTests : IDisposable
{
    private static readonly AesEncryption Cipher = new(SaveCipherSettings.Default);

    private readonly SaveFolder _folder = new();
    private readonly RecordingLog _log = new();
    /// <summary>
    /// Stores stay in this list after they are closed, so a store may be disposed more than once,
    /// by later Store() calls and again at the end of the test.
    /// </summary>
    private readonly List<FileSavedGame> _stores = [];

    public void Dispose()
    {
        // The stores are closed before the folder under them goes.
        foreach (var store in _stores)
            store.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// Closes every earlier store before opening the next on the same folder. With one still open,
    /// the new store would report AnotherCopy, as the test with two live copies shows.
    /// </summary>
    private FileSavedGame Store()
    {
        foreach (var store in _stores)
            store.Dispose();
        var next = new FileSavedGame(_folder.Path, "SavedGame", Cipher, new StartingSavedData(TimeProvider.System), TestClock.At(2026, 12, 22, 20, 15), _log);
        _stores.Add(next);
        return next;
    }

    /// <summary>
    /// Inside this class the name File means this method, which is why the tests spell out
    /// System.IO.File.
    /// </summary>
    private string File(string name) => _folder.File(name);

    /// <summary>
    /// Write error codes and the problem each must be shown as. The last one, 5, has no cause of
    /// its own and falls to the general WriteFailed.
    /// </summary>
    public static TheoryData<int, SaveProblem> Causes => new()
    {
        { FailingWriteStream.NoSpace, SaveProblem.DiskFull },
        { FailingWriteStream.ReadOnlyFileSystem, SaveProblem.FolderNotWritable },
        { 5, SaveProblem.WriteFailed },
    };

    [Theory]
    [MemberData(nameof(Causes))]
    public void A_save_that_cannot_be_written_keeps_the_previous_save_names_its_cause_and_clears_it_at_the_next_good_save(int errorCode, SaveProblem cause)
    {
        var store = Store();
        store.Save(SampleRecords.Populated(gems: 1));
        var changes = 0;
        // Counts changes of the problem, not failures: two failed saves with the same cause raise
        // it once, and the good save that clears it makes two.
        store.ProblemChanged += () => changes++;
        store.OpenForWrite = _ => new FailingWriteStream(errorCode);

        Assert.False(store.TrySave(SampleRecords.Populated(gems: 2)));
        // Save reports nothing to its caller, so a failed write must end in Problem and must not
        // throw.
        store.Save(SampleRecords.Populated(gems: 3));

        Assert.Equal(cause, store.Problem);
        Assert.Equal(1, changes);
        Assert.True(store.IsSavingEnabled);
        Assert.DoesNotContain("SavedGame.zuvi.tmp", _folder.FileNames());
        Assert.Contains(_log.Lines, line => line.StartsWith("error:", StringComparison.Ordinal) && line.Contains("previous save is kept", StringComparison.Ordinal));

        store.OpenForWrite = path => new FileStream(path, FileMode.Create, FileAccess.Write);
        Assert.True(store.TrySave(SampleRecords.Populated(gems: 4)));
        Assert.Equal(SaveProblem.None, store.Problem);
        Assert.Equal(2, changes);
        Assert.Equal(4, Store().Load().Currency.Gems);
        // With the main file gone the load falls back to the backup. It must hold gems 1, the save
        // before the good one, which shows that the failed saves of 2 and 3 never rotated it.
        System.IO.File.Delete(File("SavedGame.zuvi"));
        Assert.Equal(1, Store().Load().Currency.Gems);
    }

    [Fact]
    public void Causes_that_last_the_run_are_named_and_outlive_a_later_save_attempt()
    {
        // A folder with the save's name makes the save impossible to open, even though the
        // directory around it is writable.
        Directory.CreateDirectory(File("SavedGame.zuvi"));
        var unopenable = Store();
        unopenable.Save(unopenable.Load());
        Assert.Equal(SaveProblem.CannotOpen, unopenable.Problem);

        Directory.Delete(File("SavedGame.zuvi"));
        var first = Store();
        first.Save(SampleRecords.Populated(gems: 1));
        // Built directly, because Store() would close the first copy and there would be no
        // conflict left to find.
        using var second = new FileSavedGame(_folder.Path, "SavedGame", Cipher, new StartingSavedData(TimeProvider.System), TimeProvider.System, _log);
        second.Save(second.Load());
        Assert.Equal(SaveProblem.AnotherCopy, second.Problem);
        Assert.Equal(SaveProblem.None, first.Problem);
    }

    /// <summary>
    /// Cases for the classifier alone, without a store. The value 0x80070070 does not fit a signed
    /// int, so it needs the unchecked cast. The access error is an exception type of its own and is
    /// given no code here.
    /// </summary>
    public static TheoryData<Exception, SaveProblem> Errors => new()
    {
        { new IOException("No space left on device", 28), SaveProblem.DiskFull },
        { new IOException("Disk quota exceeded", 122), SaveProblem.DiskFull },
        { new IOException("There is not enough space on the disk.", unchecked((int)0x80070070)), SaveProblem.DiskFull },
        { new IOException("Read-only file system", 30), SaveProblem.FolderNotWritable },
        { new UnauthorizedAccessException("Access to the path is denied."), SaveProblem.FolderNotWritable },
        { new IOException("The process cannot access the file because it is being used by another process.", 11), SaveProblem.WriteFailed },
        { new IOException("Input/output error", 5), SaveProblem.WriteFailed },
    };

    [Theory]
    [MemberData(nameof(Errors))]
    public void The_system_error_code_tells_the_cause(Exception error, SaveProblem cause)
    {
        Assert.Equal(cause, SaveFailures.Classify(error));
    }

    [Fact]
    public void A_stale_temporary_file_is_removed_once_the_save_it_belongs_to_reads()
    {
        Store().Save(SampleRecords.Populated(gems: 1));
        System.IO.File.WriteAllText(File("SavedGame.zuvi.tmp"), "half a save");

        Assert.Equal(1, Store().Load().Currency.Gems);

        Assert.DoesNotContain("SavedGame.zuvi.tmp", _folder.FileNames());
    }

    [Fact]
    public void A_temporary_file_next_to_an_unreadable_save_or_another_copys_save_stays()
    {
        var first = Store();
        first.Save(SampleRecords.Populated(gems: 1));
        System.IO.File.WriteAllText(File("SavedGame.zuvi.tmp"), "the first copy's save being written");
        using (var second = new FileSavedGame(_folder.Path, "SavedGame", Cipher, new StartingSavedData(TimeProvider.System), TimeProvider.System, _log))
            second.Load();
        // The second copy loaded while the first was still open, so the temporary file could be
        // the first one's save in progress.
        Assert.Contains("SavedGame.zuvi.tmp", _folder.FileNames());

        // Only one save was made, so there is no backup to fall back on and the next load finds
        // nothing readable.
        System.IO.File.WriteAllText(File("SavedGame.zuvi"), "damaged");
        Store().Load();
        Assert.Contains("SavedGame.zuvi.tmp", _folder.FileNames());
    }

    [Theory]
    [InlineData("SavedGame.zuvi.tmp")]
    [InlineData("SavedGame.zuvi.bak")]
    public void A_folder_where_the_temporary_file_or_the_backup_goes_is_moved_aside_and_saving_goes_on(string name)
    {
        var store = Store();
        store.Save(SampleRecords.Populated(gems: 1));
        Directory.CreateDirectory(File(name));
        // The file inside tells a folder that was moved aside from one that was deleted or
        // emptied.
        System.IO.File.WriteAllText(Path.Combine(File(name), "inside.txt"), "kept");

        Assert.True(store.TrySave(SampleRecords.Populated(gems: 2)));
        // The second save needs the path free again, and the single directory found below shows
        // that the move happened once.
        Assert.True(store.TrySave(SampleRecords.Populated(gems: 3)));

        Assert.Equal(SaveProblem.None, store.Problem);
        Assert.Equal(3, Store().Load().Currency.Gems);
        var aside = Assert.Single(Directory.GetDirectories(_folder.Path));
        Assert.Equal("kept", System.IO.File.ReadAllText(Path.Combine(aside, "inside.txt")));
        Assert.Contains(_log.Lines, line => line.Contains("not a file", StringComparison.Ordinal));
    }
}
