/*
 * Runs SaveImporter and SaveBackups against a live game built without configs and with its store
 * in memory, so that only the backups touch the disk. The constructor starts a game at stage 12
 * with the Guid "current", which lets a test tell the replaced game from the imported one. Apply
 * must write the backup before it changes the game; one test checks the result of that order, and
 * another blocks the backup folder and expects the game untouched.
 */
using Runetap.Model.Data;
using Runetap.Model.Data.Configs;
using Runetap.Model.Data.Json;
using Runetap.Model.GameInfo;
using Runetap.Model.GameInfo.SaveLoad;
using Runetap.Model.Tests.Support;
using State = Runetap.Model.GameInfo.GameInfo;
using Runetap.Model.Logging;
using Runetap.Model.Common;

namespace Runetap.Model.Tests.GameInfo.SaveLoad;

/// <summary>An import keeps the game it replaces as a dated backup and changes nothing when it cannot.</summary>
public sealed class SaveImporterTests : IDisposable
{
    /// <summary>
    /// Finds no config at all: lists come back empty and single ones null, so the game must start
    /// without them.
    /// </summary>
    private sealed class NoConfigs : IConfigLoader
    {
        public IReadOnlyList<T> LoadAll<T>(string folderPath) where T : class => [];

        public T? Load<T>(string path) where T : class => null;
    }

    /// <summary>
    /// A store in memory that copies the record on each save and load, so later changes in the game
    /// cannot reach the saved one, nor the other way round.
    /// </summary>
    private sealed class Store(SavedData saved) : ISaveLoadSavedGame
    {
        public SavedData Saved { get; private set; } = saved;
        public void Save(SavedData savedData) => Saved = SavedRecordCopy.Of(savedData);
        public SavedData Load() => SavedRecordCopy.Of(Saved);
        public SavedData CreateStartSavedData() => new();
    }

    private readonly SaveFolder _folder = new();
    private readonly AesEncryption _cipher = new(SaveCipherSettings.Default);
    private readonly Microsoft.Extensions.Time.Testing.FakeTimeProvider _clock = TestClock.At(2026, 12, 22);
    private readonly RecordingLog _log = new();
    private readonly SaveTransfer _transfer;
    private readonly State _game;

    public SaveImporterTests()
    {
        _transfer = new SaveTransfer(_cipher, _clock, _log);
        var store = new Store(new SavedData { SystemData = new() { Guid = "current" }, Level = new() { MainLevel = new() { Value = 12, MaximumValue = 12 } } });
        // The factory hands out the same store each time, and the random source is seeded, so each
        // test starts from the same game. Init has to run before an import can be applied.
        _game = new State(new GameInfoLoader(new NoConfigs(), _clock, new SeededRandomSource(1), NullGameLog.Instance), () => store);
        _game.Init();
    }

    public void Dispose()
    {
        _cipher.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void An_import_keeps_the_current_game_as_a_backup_and_then_plays_the_imported_one()
    {
        var backups = new SaveBackups(_folder.Path, "SavedGame", _transfer, _clock, _log);
        var imported = SampleRecords.Populated();

        Assert.True(new SaveImporter(_game, backups, _log).Apply(imported));

        // 321 is the stage of the sample record, against 12 in the game it replaces.
        Assert.Equal(321, _game.Level.MainLevel.Value);
        var backup = Assert.Single(backups.List());
        Assert.Equal((12, "current"), (backup.Stage, backup.Record.SystemData.Guid));
        // Only the date is checked; the time of day that follows in the name is left open.
        Assert.StartsWith("SavedGame-backup-20261222-", Path.GetFileName(backup.Path));
    }

    [Fact]
    public void Backups_are_listed_newest_first_and_unreadable_files_are_skipped()
    {
        var backups = new SaveBackups(_folder.Path, "SavedGame", _transfer, _clock, _log);
        backups.Keep(new SavedData { SystemData = new() { Guid = "a" }, Level = new() { MainLevel = new() { Value = 3 } } });
        // Kept at the same clock time as the one before, so the two must get different file names
        // or one would overwrite the other.
        backups.Keep(new SavedData { SystemData = new() { Guid = "b" }, Level = new() { MainLevel = new() { Value = 4 } } });
        _clock.Advance(TimeSpan.FromHours(1));
        backups.Keep(new SavedData { SystemData = new() { Guid = "c" }, Level = new() { MainLevel = new() { Value = 5 } } });
        // Its name is dated later than the real backups, so it would come first in the list if it
        // were not skipped.
        File.WriteAllText(_folder.File("SavedGame-backup-20270101-000000.zuvi"), "not a save");

        var listed = backups.List();
        Assert.Equal(5, listed[0].Stage);
        // The two backups of the same moment have no settled order between them, so their stages
        // are sorted before the comparison.
        Assert.Equal([3, 4], listed.Skip(1).Select(b => b.Stage).Order());
    }

    [Fact]
    public void When_the_backup_cannot_be_written_nothing_is_imported()
    {
        var blocked = _folder.File("not-a-folder");
        // A file in the folder's place makes writing the backup fail.
        File.WriteAllText(blocked, "a file where the folder should be");
        var backups = new SaveBackups(blocked, "SavedGame", _transfer, _clock, _log);
        // The whole game is taken as text, so a change to any written field would show, not just
        // one to the stage.
        var before = SavedDataJson.ToText(_game.GetData());

        Assert.False(new SaveImporter(_game, backups, _log).Apply(SampleRecords.Populated()));

        Assert.Equal(before, SavedDataJson.ToText(_game.GetData()));
    }
}
