/*
 * Times AccruePrestige on a GameInfo that was loaded through a real encrypted save file. Setup
 * writes the record made by LateGame into a temp folder, then builds GameInfo over the same store
 * and the content folder beside the binaries, and Init brings it up. The benchmark works on that
 * one instance throughout, so its state carries over between invocations.
 */
using BenchmarkDotNet.Attributes;
using Runetap.Engine.Content;
using Runetap.Game.Composition;
using Runetap.Game.Startup;
using Runetap.Model.Data;
using Runetap.Model.Data.ScientificNotation;
using Runetap.Model.GameInfo;
using Runetap.Model.GameInfo.SaveLoad;
using Runetap.Model.Logging;
using Runetap.Model.Common;

namespace Runetap.Benchmarks;

/// <summary>
/// A prestige on a late-game state with the shipped content: the reduced record, its durable save and the
/// rebuild of every member from it (the scene reload comes on top of this).
/// </summary>
[MemoryDiagnoser]
[ShortRunJob]
public class PrestigeBenchmarks
{
    private string _folder = null!;
    private GameInfo _gameInfo = null!;

    [GlobalSetup]
    public void Setup()
    {
        // The GUID gives each setup its own folder, so runs never read each other's saves and
        // Cleanup can delete the whole of it.
        _folder = Path.Combine(Path.GetTempPath(), "runetap-prestige-bench-" + Guid.NewGuid().ToString("N"));
        var cipher = new AesEncryption(SaveCipherSettings.Default);
        var store = new FileSavedGame(_folder, "SavedGame", cipher, new StartingSavedData(TimeProvider.System), TimeProvider.System, NullGameLog.Instance);
        // The save has to come before Init, which gets this same store through the delegate below.
        store.Save(LateGame());
        var configs = new ContentConfigLoader(new ContentStore(Path.Combine(AppContext.BaseDirectory, "Content")));
        _gameInfo = new GameInfo(new GameInfoLoader(configs, TimeProvider.System, new SeededRandomSource(1), NullGameLog.Instance), () => store);
        _gameInfo.Init();
        // BenchmarkDotNet treats output lines starting with // as comments, so the counts can be
        // checked in the log without disturbing its results.
        Console.WriteLine($"// skills {_gameInfo.Skills.Ordered.Count}, spells {_gameInfo.Spells.Count}");
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(_folder, recursive: true);

    [Benchmark]
    public bool AccruePrestige() => _gameInfo.AccruePrestige(_gameInfo.Currency.AccumulatedChaosOrbs.Value);

    private static SavedData LateGame()
    {
        // Starting data fills whatever is not overwritten here, so the record stays complete.
        var record = new StartingSavedData(TimeProvider.System).GetData();
        record.Level.MainLevel = new MainLevelSavedData { Value = 480, MaximumValue = 500 };
        record.Currency.Coins = new ScientificNotationData(1.2e55);
        record.Currency.AccumulatedChaosOrbs = new ScientificNotationData(4321);
        record.Prestige = new PrestigeSavedData { MainLevel = 430, TapDamage = new ScientificNotationData(1.7e50) };
        // Levels stay 50 below their maximum: skill 32 gets 432 of 482, just as the main level's
        // 480 stays under 500.
        for (var i = 1; i <= 32; i++)
            record.Skills.Skills.Add(new SkillSavedData { Id = i, Level = 400 + i, MaximumLevel = 450 + i });
        for (var i = 1; i <= 6; i++)
            record.Spells.Spells.Add(new SpellSavedData { Id = i, Level = 40, DurationLevel = 5, CooldownLevel = 6, ManaLevel = 7 });
        return record;
    }
}
