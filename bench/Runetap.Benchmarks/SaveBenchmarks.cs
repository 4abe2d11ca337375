/*
 * Setup puts a save file for the chosen Record into a temporary folder, builds a GameInfo over the
 * store that reads it, and keeps that object's record and the record's encoded bytes as fixed
 * inputs. The codec benchmarks then work purely on those inputs, while the save benchmarks go
 * through one of two GameInfo objects: one over the file store, one over a queue that ends in a
 * store which drops its input. Setup has to finish before any benchmark runs, and Cleanup removes
 * the folder.
 */
using BenchmarkDotNet.Attributes;
using Runetap.Engine.Content;
using Runetap.Game.Startup;
using Runetap.Model.Common;
using Runetap.Model.Data;
using Runetap.Model.Data.Configs;
using Runetap.Model.Data.ScientificNotation;
using Runetap.Model.GameInfo;
using Runetap.Model.GameInfo.SaveLoad;
using Runetap.Model.Logging;

namespace Runetap.Benchmarks;

/// <summary>
/// Turning a late-game record into the save file's text and back, and a whole save of the game state with its
/// flush to disk. Two records: a synthetic one, and a real one saved after a day of autoplay (its statistics carry
/// the stage history of ten runs), loaded with the game's own content.
/// </summary>
[MemoryDiagnoser]
[ShortRunJob]
public class SaveBenchmarks
{
    /// <summary>
    /// Shared by the file store and the codec, so both work with the same cipher settings.
    /// </summary>
    private readonly AesEncryption _cipher = new(SaveCipherSettings.Default);
    private SavedGameCodec _codec = null!;
    private SavedData _record = null!;
    private byte[] _file = null!;
    private string _folder = null!;
    private GameInfo _gameInfo = null!;
    /// <summary>
    /// Separate from _gameInfo because its saves go to a queue, not directly to the file store.
    /// </summary>
    private GameInfo _queuedGameInfo = null!;

    /// <summary>"synthetic": the record built below; "day": Fixtures/LateGame1440.zuvi, 1440 minutes of autoplay.</summary>
    [Params("synthetic", "day")]
    public string Record { get; set; } = "synthetic";

    [GlobalSetup]
    public void Setup()
    {
        // The Guid gives each Setup run its own folder, so File.Copy, which throws when its target
        // exists, never meets a file from an earlier run.
        _folder = Path.Combine(Path.GetTempPath(), "runetap-bench-" + Guid.NewGuid().ToString("N"));
        var store = new FileSavedGame(_folder, "SavedGame", _cipher, new StartingSavedData(TimeProvider.System), TimeProvider.System, NullGameLog.Instance);
        IConfigLoader configs;
        if (Record == "day")
        {
            // File.Copy does not create folders, so this has to come first.
            Directory.CreateDirectory(_folder);
            File.Copy(Path.Combine(AppContext.BaseDirectory, "Fixtures", "LateGame1440.zuvi"), Path.Combine(_folder, "SavedGame.zuvi"));
            configs = new ContentConfigLoader(new ContentStore(Path.Combine(AppContext.BaseDirectory, "Content")));
        }
        else
        {
            // The synthetic record goes through the store too, so both cases start from a saved
            // file and share the code below.
            store.Save(LateGame());
            configs = new NoConfigs();
        }

        _gameInfo = new GameInfo(new GameInfoLoader(configs, TimeProvider.System, new SeededRandomSource(1), NullGameLog.Instance), () => store);
        _gameInfo.Init();
        // Taken from the initialised GameInfo rather than from LateGame(), so the codec is timed
        // on what a real save would hand it.
        _record = _gameInfo.GetData();
        _codec = new SavedGameCodec(_cipher, new StartingSavedData(TimeProvider.System));
        // Encoded once here, which keeps the cost of encoding out of the decoding benchmark.
        _file = _codec.Encode(_record);

        // The autosave as the game makes it: the record on this thread, the rest on the save worker, which here
        // writes nowhere so that only this thread's share is measured.
        _queuedGameInfo = new GameInfo(new GameInfoLoader(configs, TimeProvider.System, new SeededRandomSource(1), NullGameLog.Instance),
            () => new QueuedSavedGame(new RecordOnlyStore(store.Load()), NullGameLog.Instance));
        _queuedGameInfo.Init();
        // BenchmarkDotNet reads the benchmark process's output, and the leading // marks this line
        // as a remark rather than a measurement.
        Console.WriteLine($"// {Record} save file: {_file.Length} bytes");
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _queuedGameInfo.FlushSaves();
        // The folder still holds the save file, and a non-recursive delete throws on a folder that
        // isn't empty.
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// The result is returned so that BenchmarkDotNet consumes it and the JIT cannot drop the work
    /// as unused.
    /// </summary>
    [Benchmark]
    public byte[] EncodeAndEncipher() => _codec.Encode(_record);

    [Benchmark]
    public SavedData? DecipherAndDecode() => _codec.Decode(_file, out _);

    /// <summary>What a save costs the frame when the file is written in the background: the record from the members.</summary>
    [Benchmark]
    public SavedData BuildRecordFromMembers() => _gameInfo.GetData();

    /// <summary>
    /// This GameInfo sits on the file store, so the time covers building the record, encoding it
    /// and writing the file.
    /// </summary>
    [Benchmark]
    public void GameInfoSaveWithFlush() => _gameInfo.Save();

    /// <summary>The autosave's part on the game's thread: the record and the hand-over to the save worker.</summary>
    [Benchmark]
    public void AutosaveOnTheMainThread() => _queuedGameInfo.Save();

    /// <summary>
    /// Starts from the starting record and overwrites parts of it, so whatever isn't set below
    /// keeps its starting value.
    /// </summary>
    private static SavedData LateGame()
    {
        // A constant, not the clock, so the dates derived from it are the same in every run.
        const long now = 134_106_789_012_345_679L;
        var record = new StartingSavedData(TimeProvider.System).GetData();
        record.Session.LastDay = now;
        record.Level.MainLevel = new MainLevelSavedData { Value = 4321, MaximumValue = 5000 };
        record.Level.WaveLevel = new WaveLevelSavedData { Value = 7 };
        record.Currency = new CurrencySavedData
        {
            Gems = 12345,
            Coins = new ScientificNotationData(1.234567e250),
            ChaosOrbs = new ScientificNotationData(9.87654321e40),
            AccumulatedChaosOrbs = new ScientificNotationData(3.3e38),
        };
        record.Prestige = new PrestigeSavedData { MainLevel = 300, TapDamage = new ScientificNotationData(1.7e60) };
        record.Runestones = new RunestonesSavedData { Level = 40, PassedGameLevel = 12345, InStock = new ScientificNotationData(77), Accumulated = 3 };
        for (var i = 0; i < 100; i++)
            record.Skills.Skills.Add(new SkillSavedData { Id = i, Level = 1000 + i, MaximumLevel = 1200 + i });
        for (var i = 0; i < 20; i++)
            record.Spells.Spells.Add(new SpellSavedData { Id = i, Level = 50, DurationLevel = 10, CooldownLevel = 11, ManaLevel = 12, ActivationDate = now - i * 9_876_543 });
        for (var i = 0; i < 50; i++)
            record.Relics.Relics.Add(new RelicSavedData { Id = i, Level = 200 + i, MaximumLevel = 250 + i });
        for (var i = 0; i < 30; i++)
            record.Runes.Runes.Add(new RuneSavedData { Id = i, Level = 30 + i });
        // Count cycles through 0 to 4, so items 0, 5, 10 and so on are present with a count of
        // zero.
        for (var i = 0; i < 40; i++)
            record.Equipment.Equipment.Add(new EquipmentSavedData { Id = i, Level = 20 + i, Count = i % 5 });
        for (var i = 0; i < 6; i++)
            record.Potions.Potions.Add(new PotionSavedData { Id = i, Count = i, EndedTime = now + i * 36_000_000_000L });
        // Progress runs from 0 for the first bonus to exactly 1 for the last (7 / 7.0), with
        // fractions such as 1/7 between.
        for (var i = 0; i < 8; i++)
            record.TapDamage.Bonuses.Add(new TapDamageBonusSavedData { Id = i, IsOpened = true, Level = i, Progress = i / 7.0 });
        // A third has no exact binary or short decimal form, so this value carries a full-length
        // mantissa.
        record.TapDamage.PrestigeDamage = 1.0 / 3.0 * 1e60;
        record.OfflineEarnings = new OfflineEarningsSavedData { Multiplier = 1.35f, TimeHours = 4 };
        record.FreeCalendar = new FreeCalendarSavedData { TotalDaysReceived = 120, DaysReceived = 5, DateNextRecive = now + 1 };
        record.FreeDailyChest = new FreeDailyChestSavedData { DateRecived = now - 2, Day = 3 };
        record.PromoOffers.DisabledAds.IsPurchased = true;
        record.PromoOffers.DailyOffers = new DailyOfferSavedData { DateCreated = now, Offers = Offers(3, now) };
        record.PromoOffers.WeeklyOffers = new WeeklyOfferSavedData { DateCreated = now, Offers = Offers(3, now) };
        record.PromoOffers.MonthlyOffers = new MonthlyOfferSavedData { DateCreated = now, Offers = Offers(3, now) };
        return record;
    }

    /// <summary>
    /// Each call builds new objects, so the three offer groups share none. With a count of 3,
    /// offers 0 and 2 are purchased and offer 1 is not.
    /// </summary>
    private static List<TempOfferSavedData> Offers(int count, long now)
    {
        var offers = new List<TempOfferSavedData>(count);
        for (var i = 0; i < count; i++)
            offers.Add(new TempOfferSavedData { Id = i, DateCreated = now - i, IsPurchased = i % 2 == 0 });
        return offers;
    }

    /// <summary>
    /// Load hands out the same instance each time and Save discards its argument, so nothing saved
    /// here is ever read back.
    /// </summary>
    private sealed class RecordOnlyStore(SavedData loaded) : ISaveLoadSavedGame
    {
        public SavedData Load() => loaded;

        public SavedData CreateStartSavedData() => loaded;

        public void Save(SavedData savedData) { }
    }

    /// <summary>
    /// Answers each request with an empty list or null, so the synthetic case needs no content
    /// folder.
    /// </summary>
    private sealed class NoConfigs : IConfigLoader
    {
        public IReadOnlyList<T> LoadAll<T>(string folderPath) where T : class => [];

        public T? Load<T>(string path) where T : class => null;
    }
}
