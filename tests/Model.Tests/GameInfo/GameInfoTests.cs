/*
 * Checks how the game state is built from a saved record, written back and rebuilt after a reset.
 * A test puts a record into an in-memory store, or leaves it empty for a new game, then calls Init
 * before touching any member, and finally looks at what Save or SaveAndRebuild left in the store.
 * The fake clock and the store belong to the test instance, so two game objects built in one test
 * act like two runs over the same save.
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

namespace Runetap.Model.Tests.GameInfo;

public sealed class GameInfoTests
{
    private readonly Microsoft.Extensions.Time.Testing.FakeTimeProvider _clock = TestClock.At(2026, 12, 22);
    private readonly MemoryStore _store;

    /// <summary>
    /// The store needs the clock, and a field initialiser can't refer to another instance field, so
    /// it is built here.
    /// </summary>
    public GameInfoTests() => _store = new MemoryStore(new StartingSavedData(_clock));

    /// <summary>
    /// The alias State is needed because plain GameInfo would resolve to the enclosing namespace.
    /// The fixed seed keeps random results repeatable.
    /// </summary>
    private State NewGameInfo() => new(new GameInfoLoader(new NoConfigs(), _clock, new SeededRandomSource(1), NullGameLog.Instance), () => _store);

    [Fact]
    public void New_game_state()
    {
        var game = NewGameInfo();
        game.Init();

        Assert.Equal(1, game.SystemData.Version);
        Assert.Equal(36, game.SystemData.Guid.Length);
        // The starting record stores false here, so the true is worked out while loading.
        Assert.True(game.Session.IsFirstForCurrentDay);
        Assert.False(game.Session.IsCurrentSession);
        Assert.False(game.StateTutorial.IsTutorialCompleted || game.StateTutorial.IsGotPrestige || game.StateTutorial.IsRelicOpen);
    }

    [Fact]
    public void Second_init_leaves_every_member_untouched()
    {
        var game = NewGameInfo();
        game.Init();
        var members = (game.SystemData, game.Session, game.StateTutorial, game.Currency, game.Mana);

        game.Init();

        Assert.Equal(members, (game.SystemData, game.Session, game.StateTutorial, game.Currency, game.Mana));
        // One load in total shows that the second Init never went back to the store.
        Assert.Equal(1, _store.Loads);
    }

    [Fact]
    public void Areas_without_a_model_yet_are_written_back_exactly_as_loaded()
    {
        var loaded = SampleRecords.Populated();
        // The store gets a copy, so nothing the game does can alter the record used as the
        // expectation.
        _store.Saved = SavedRecordCopy.Of(loaded);
        var game = NewGameInfo();
        game.Init();

        game.Save();
        game.Save();

        var written = _store.Saved!;
        // Level, Mana and Currency have live members, so these must give their loaded values back.
        // SystemData and Session are left out because saving changes them. Two saves show that the
        // first one disturbs nothing.
        foreach (var (expected, actual) in new (object, object)[]
                 {
                     (loaded.Level, written.Level), (loaded.Mana, written.Mana), (loaded.Prestige, written.Prestige),
                     (loaded.OfflineEarnings, written.OfflineEarnings),
                     (loaded.FreeCalendar, written.FreeCalendar), (loaded.FreeDailyChest, written.FreeDailyChest),
                     (loaded.Currency, written.Currency),
                 })
            Assert.Equal(Text(expected), Text(actual));
    }

    [Fact]
    public void New_game_mana_survives_saving_and_loading_again()
    {
        var game = NewGameInfo();
        game.Init();
        game.Save();

        var again = NewGameInfo();
        again.Init();
        again.Save();

        Assert.Equal((150.0, 0, 150), (_store.Saved!.Mana.Value, _store.Saved.Mana.ManaRegen, _store.Saved.Mana.MaxValue));
    }

    [Fact]
    public void Saves_stamp_the_time_and_mark_the_session_as_a_normal_save()
    {
        _store.Saved = SampleRecords.Populated();
        var game = NewGameInfo();
        game.Init();
        _clock.Advance(TimeSpan.FromMinutes(10));

        game.Save();

        var written = _store.Saved!;
        Assert.Equal(_clock.GetUtcNow().ToFileTime(), written.SystemData.DateSaved);
        // The stamp goes into the written record only; the live member keeps the time it was
        // loaded with.
        Assert.Equal(SampleRecords.PresentFileTime, game.SystemData.DateSaved);
        Assert.False(written.Session.IsCurrentSession);
        Assert.False(written.Session.IsFirstForCurrentDay);
        Assert.False(written.StateTutorial.IsTutorialCompleted);
        Assert.True(written.StateTutorial.IsGotPrestige);
    }

    [Fact]
    public void Reset_writes_the_record_marked_as_this_run_and_rebuilds_every_member_from_it()
    {
        var game = NewGameInfo();
        game.Init();
        game.StateTutorial.IsTutorialCompleted = true;
        var before = game.Session;
        var rebuilt = 0;
        game.Rebuilt += () => rebuilt++;

        game.SaveAndRebuild(game.GetPrestigeData());

        // A reset marks the record true where a plain Save writes false, and the rebuilt session
        // reads that mark.
        Assert.True(_store.Saved!.Session.IsCurrentSession);
        Assert.True(_store.Saved.StateTutorial.IsTutorialCompleted);
        Assert.NotSame(before, game.Session);
        Assert.True(game.Session.IsCurrentSession);
        // The stored record has this flag as true, yet the rebuilt member starts with false: the
        // flag is saved but not taken over on a rebuild. Members are replaced, so references taken
        // before a rebuild go stale.
        Assert.False(game.StateTutorial.IsTutorialCompleted);
        Assert.Equal(1, rebuilt);
    }

    [Fact]
    public void Top_level_daily_offer_is_written_with_defaults_and_ignored_when_read()
    {
        var record = SampleRecords.Populated();
        record.DailyOffer = new DailyOfferSavedData { DateCreated = 99, Offers = [new TempOfferSavedData { Id = 1 }] };
        _store.Saved = record;
        var game = NewGameInfo();
        game.Init();

        game.Save();

        // The offer loaded with date 99 is dropped: this key is still written, but with its
        // defaults.
        Assert.Equal(0, _store.Saved!.DailyOffer.DateCreated);
        Assert.Empty(_store.Saved.DailyOffer.Offers);
    }

    [Fact]
    public void Rating_is_kept_in_the_next_save()
    {
        var game = NewGameInfo();
        game.Init();
        game.SystemData.OnGameRated();

        game.Save();

        Assert.True(_store.Saved!.SystemData.IsGameRated);
    }

    /// <summary>
    /// The tuples hold the records as object, so the runtime type is passed to serialise their real
    /// content.
    /// </summary>
    private static string Text(object record) => System.Text.Json.JsonSerializer.Serialize(record, record.GetType());

    /// <summary>
    /// Copies on Save and on Load, so the stored record never shares objects with the live state.
    /// Assigning Saved directly does not copy. With nothing saved, Load returns a starting record
    /// and leaves Saved null.
    /// </summary>
    private sealed class MemoryStore(StartingSavedData starting) : ISaveLoadSavedGame
    {
        public SavedData? Saved { get; set; }

        public int Loads { get; private set; }

        public void Save(SavedData savedData) => Saved = SavedRecordCopy.Of(savedData);

        public SavedData Load()
        {
            Loads++;
            return Saved is null ? CreateStartSavedData() : SavedRecordCopy.Of(Saved);
        }

        public SavedData CreateStartSavedData() => starting.GetData();
    }

    private sealed class NoConfigs : IConfigLoader
    {
        public IReadOnlyList<T> LoadAll<T>(string folderPath) where T : class => [];

        public T? Load<T>(string path) where T : class => null;
    }
}
