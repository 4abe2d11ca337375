/*
 * Runs the file store against a real temporary folder and checks what it leaves on disk after
 * saves, damage, crashes and blocked paths. A save goes to a temporary file, replaces the main
 * file, turns the previous one into the backup and is then read back. Load tries the main file,
 * then the backup, then starts a new game; an unreadable main file is set aside at the next save.
 * Store() plays successive runs of the game, and NewStore() makes a copy that can run beside
 * another.
 */
using Runetap.Model.Data;
using Runetap.Model.Data.Json;
using Runetap.Model.GameInfo.SaveLoad;
using Runetap.Model.Tests.Support;

namespace Runetap.Model.Tests.GameInfo.SaveLoad;

public sealed class FileSavedGameTests : IDisposable
{
    private static readonly AesEncryption Cipher = new(SaveCipherSettings.Default);

    private readonly SaveFolder _folder = new();
    private readonly RecordingLog _log = new();

    /// <summary>
    /// The run in progress, which holds the lock on the save; a store made directly through
    /// NewStore is not tracked here and must be disposed by its test.
    /// </summary>
    private FileSavedGame? _current;

    public void Dispose()
    {
        // The store goes first, so that it lets go of its lock file before the folder is cleaned
        // up.
        _current?.Dispose();
        _folder.Dispose();
    }

    // Each store is one run of the game: making the next one ends the previous run.
    private FileSavedGame Store()
    {
        // The old run must end before the next begins, or the new store would find the save in use
        // and switch its own saving off.
        _current?.Dispose();
        _current = NewStore();
        return _current;
    }

    /// <summary>
    /// The set-aside names below contain 231500 for this clock of 20:15, so changing the time here
    /// means changing those names too.
    /// </summary>
    private FileSavedGame NewStore() =>
        new(_folder.Path, "SavedGame", Cipher, new StartingSavedData(TimeProvider.System), TestClock.At(2026, 12, 22, 20, 15), _log);

    private string MainFile => _folder.File("SavedGame.zuvi");

    [Fact]
    public void Saved_record_loads_back_field_for_field_from_an_ascii_file()
    {
        var record = SampleRecords.Populated();

        Store().Save(record);
        // A new store has to read from disk, so nothing the first one remembers can help the
        // comparison.
        var back = Store().Load();

        Assert.Equal(SavedDataJson.ToText(record), SavedDataJson.ToText(back));
        var content = File.ReadAllBytes(MainFile);
        // The content is base64 on a single line: plain ASCII without line breaks.
        Assert.All(content, b => Assert.True(b is < 128 and not (byte)'\n' and not (byte)'\r'));
        // The first save has nothing to back up, and its temporary file is gone by the end; the
        // lock file remains.
        Assert.Equal(["SavedGame.zuvi", "SavedGame.zuvi.lock"], _folder.FileNames());
    }

    [Fact]
    public void No_file_gives_a_new_game()
    {
        var record = Store().Load();

        Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$", record.SystemData.Guid);
        Assert.Equal(1, record.SystemData.Version);
        Assert.Equal((150.0, 0, 150), (record.Mana.Value, record.Mana.ManaRegen, record.Mana.MaxValue));
        // Loading does not create a save; the file first appears with Save.
        Assert.DoesNotContain("SavedGame.zuvi", _folder.FileNames());
    }

    [Fact]
    public void Second_save_keeps_the_first_as_backup()
    {
        Store().Save(SampleRecords.Populated(gems: 1));
        Store().Save(SampleRecords.Populated(gems: 2));

        Assert.Equal(["SavedGame.zuvi", "SavedGame.zuvi.bak", "SavedGame.zuvi.lock"], _folder.FileNames());
        // Without the main file the store falls back to the backup, which holds the record from
        // the save before.
        File.Delete(MainFile);
        Assert.Equal(1, Store().Load().Currency.Gems);
    }

    /// <summary>
    /// The altered case swaps one base64 letter for another, so the text still decodes to whole
    /// blocks and the damage has to show in the deciphered content. The last case deciphers
    /// correctly, but its highest stage is a word, so conversion from the old format fails too.
    /// </summary>
    public static TheoryData<string, Func<string, string>> Damages => new()
    {
        { "truncated by one character", text => text[..^1] },
        { "altered in the middle", text => text[..40] + (text[40] == 'A' ? 'B' : 'A') + text[41..] },
        { "emptied", _ => string.Empty },
        { "not base64", _ => "this is not a save" },
        { "an old-format record that does not read as one", _ => Cipher.Encrypt("{\"SystemData\":{\"Guid\":\"\",\"DateSaved\":5},\"Level\":{\"MaximumLevel\":\"sixty\"}}") },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void Unreadable_file_gives_a_new_game_and_is_moved_aside_not_overwritten_at_the_next_save(string damage, Func<string, string> change)
    {
        var original = SampleRecords.Populated();
        Store().Save(original);
        File.WriteAllText(MainFile, change(File.ReadAllText(MainFile)));
        var damaged = File.ReadAllBytes(MainFile);

        // The same store must do both the load and the save, since the move happens at the save
        // that follows a failed load.
        var store = Store();
        var loaded = store.Load();

        Assert.NotEqual(original.SystemData.Guid, loaded.SystemData.Guid);
        // Load by itself leaves the damaged file where it is, byte for byte.
        Assert.Equal(damaged, File.ReadAllBytes(MainFile));
        Assert.Equal(["SavedGame.zuvi", "SavedGame.zuvi.lock"], _folder.FileNames());

        store.Save(loaded);

        const string aside = "SavedGame-unreadable-20261222-231500.zuvi";
        // No .bak appears: the damaged file is moved aside and does not become the backup.
        Assert.Equal([aside, "SavedGame.zuvi", "SavedGame.zuvi.lock"], _folder.FileNames());
        Assert.Equal(damaged, File.ReadAllBytes(_folder.File(aside)));
        Assert.Equal(loaded.SystemData.Guid, Store().Load().SystemData.Guid);
        Assert.Single(_log.Lines, line => line.Contains(_folder.File(aside), StringComparison.Ordinal) && line.Contains("Moved", StringComparison.Ordinal));
        Assert.True(damage.Length > 0);
    }

    [Fact]
    public void Unreadable_file_with_a_good_backup_loads_the_backup_and_keeps_it()
    {
        Store().Save(SampleRecords.Populated(gems: 1));
        Store().Save(SampleRecords.Populated(gems: 2));
        // The main file is now useless and the backup holds 1 gem.
        File.WriteAllText(MainFile, "garbage");

        var store = Store();
        var loaded = store.Load();
        Assert.Equal(1, loaded.Currency.Gems);

        loaded.Currency.Gems = 3;
        // The first save sets the garbage aside and writes 3. The second writes 4 and turns 3 into
        // the backup, which is the order the checks below rely on.
        store.Save(loaded);
        store.Save(loaded with { Currency = loaded.Currency with { Gems = 4 } });

        Assert.Equal(4, Store().Load().Currency.Gems);
        File.Delete(MainFile);
        Assert.Equal(3, Store().Load().Currency.Gems);
        Assert.Contains("SavedGame-unreadable-20261222-231500.zuvi", _folder.FileNames());
    }

    [Fact]
    public void Crash_between_the_temporary_file_and_the_replacement_leaves_the_previous_save()
    {
        Store().Save(SampleRecords.Populated(gems: 1));
        var crashing = Store();
        // The hook runs when the temporary file is complete but the main file is still the old
        // one. Its exception passes out of Save, as a real crash would end the run at that point.
        crashing.BeforeReplace = () => throw new InvalidOperationException("power cut");

        Assert.Throws<InvalidOperationException>(() => crashing.Save(SampleRecords.Populated(gems: 2)));

        Assert.Contains("SavedGame.zuvi.tmp", _folder.FileNames());
        var store = Store();
        Assert.Equal(1, store.Load().Currency.Gems);
        // The leftover temporary file must not block the next save, and it is gone afterwards.
        store.Save(SampleRecords.Populated(gems: 3));
        Assert.Equal(3, Store().Load().Currency.Gems);
        Assert.DoesNotContain("SavedGame.zuvi.tmp", _folder.FileNames());
    }

    [Fact]
    public void Save_that_reads_back_wrong_is_reported_and_does_not_push_out_the_good_backup()
    {
        var store = Store();
        store.Save(SampleRecords.Populated(gems: 1));
        store.Save(SampleRecords.Populated(gems: 2));
        // Spoils the main file after the replacement and before it is read back, so the save looks
        // finished but its content is wrong.
        store.AfterReplace = () => File.WriteAllText(MainFile, "bad sector");

        Assert.False(store.TrySave(SampleRecords.Populated(gems: 3)));
        store.AfterReplace = null;
        // At this point the main file is bad and the backup holds 2. The retry must not turn the
        // bad file into the backup, so 2 is still there at the end.
        Assert.True(store.TrySave(SampleRecords.Populated(gems: 4)));

        Assert.Contains(_log.Lines, line => line.StartsWith("error:", StringComparison.Ordinal) && line.Contains("reads back different", StringComparison.Ordinal));
        Assert.Equal(4, Store().Load().Currency.Gems);
        File.Delete(MainFile);
        Assert.Equal(2, Store().Load().Currency.Gems);
    }

    [Fact]
    public void File_that_cannot_be_opened_switches_saving_off_and_is_left_alone()
    {
        // A folder in the file's place cannot be opened as a file, like a file held or forbidden to this user.
        Directory.CreateDirectory(MainFile);
        var store = Store();

        var loaded = store.Load();
        // Saving is off after the failed load, so this call must leave the folder as it was and
        // must not throw.
        store.Save(loaded);

        Assert.False(store.IsSavingEnabled);
        Assert.Contains(MainFile, store.PlayerNotice, StringComparison.Ordinal);
        Assert.Contains(_log.Lines, line => line.StartsWith("error:", StringComparison.Ordinal) && line.Contains(MainFile, StringComparison.Ordinal));
        Assert.True(Directory.Exists(MainFile));
        Assert.Equal(["SavedGame.zuvi", "SavedGame.zuvi.lock"], _folder.FileNames());
    }

    [Fact]
    public void Second_running_copy_does_not_save_over_the_first()
    {
        var first = Store();
        first.Save(SampleRecords.Populated(gems: 1));
        // Made with NewStore because Store() would end the first run and there would be no
        // conflict to test.
        using var second = NewStore();

        // The second copy can still read the save; what it loses is the right to write.
        var loaded = second.Load();
        second.Save(SampleRecords.Populated(gems: 2));

        Assert.Equal(1, loaded.Currency.Gems);
        Assert.False(second.IsSavingEnabled);
        Assert.Contains("Another copy", second.PlayerNotice, StringComparison.Ordinal);
        // The refused copy does not disturb the owner of the lock, whose saves still get through.
        first.Save(SampleRecords.Populated(gems: 3));
        Assert.Equal(3, Store().Load().Currency.Gems);
    }

    [Fact]
    public void Write_failure_is_logged_with_the_path_and_does_not_throw()
    {
        // A plain file stands where the save folder should be, so nothing can be created beneath
        // it.
        var blocked = _folder.File("not-a-folder");
        File.WriteAllText(blocked, "x");
        using var store = new FileSavedGame(blocked, "SavedGame", Cipher, new StartingSavedData(TimeProvider.System), TimeProvider.System, _log);

        // Unlike the crash hook above, an ordinary write failure is caught inside Save and ends up
        // in the log, so the game can go on.
        store.Save(SampleRecords.Populated());

        Assert.Contains(_log.Lines, line => line.StartsWith("error:", StringComparison.Ordinal) && line.Contains(blocked, StringComparison.Ordinal));
    }
}
