/*
 * Times three pieces of a start separately: loading content, reading the settings file and
 * decoding a save. Setup writes a small settings file to a temporary folder and loads the save
 * fixture into memory, so DecodeLateSave excludes the disk read, while the other two benchmarks
 * build fresh loaders on each call. Cleanup removes only the temporary folder; the content and the
 * fixture sit beside the benchmark binary and stay there.
 */
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using BenchmarkDotNet.Jobs;
using Runetap.Engine.Content;
using Runetap.Engine.Platform;
using Runetap.Game.Startup;
using Runetap.Model.Data;
using Runetap.Model.GameInfo;
using Runetap.Model.GameInfo.SaveLoad;
using ZuviLibrary.Localization;
using Localization = ZuviLibrary.Localization.Localization;

namespace Runetap.Benchmarks;

/// <summary>
/// The files a start reads before its first frame: the content (skills, spells, tap damage, the language table),
/// the settings file and a late-game save. "Cold" is the first call in a fresh process (what a player waits for,
/// compiling included); "Warm" is the same call once everything is compiled.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(RunStrategy.ColdStart, RuntimeMoniker.Net10_0, launchCount: 5, warmupCount: 0, iterationCount: 1, id: "Cold")]
[SimpleJob(RunStrategy.Throughput, RuntimeMoniker.Net10_0, launchCount: 1, warmupCount: 3, iterationCount: 5, id: "Warm")]
public class StartupBenchmarks
{
    private string _folder = null!;
    private byte[] _lateSave = null!;
    private SavedGameCodec _codec = null!;
    private ContentStore _content = null!;

    [GlobalSetup]
    public void Setup()
    {
        _folder = Path.Combine(Path.GetTempPath(), "runetap-bench-startup-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(_folder);
        File.WriteAllText(Path.Combine(_folder, SettingsStore.FileName), "{\n  \"Language\": 10,\n  \"Sound\": 1,\n  \"Music\": 0\n}");
        _lateSave = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Fixtures", "LateGame.zuvi"));
        _codec = new SavedGameCodec(new AesEncryption(SaveCipherSettings.Default), new StartingSavedData(TimeProvider.System));
        // The constructor only resolves the root path; the files are read inside LoadContent,
        // within the measured time.
        _content = new ContentStore(Path.Combine(AppContext.BaseDirectory, "Content"));
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(_folder, recursive: true);

    [Benchmark]
    public int LoadContent()
    {
        var configs = new ContentConfigLoader(_content);
        var skills = configs.LoadAll<SkillConfigData>(SkillConfig.Path);
        var spells = configs.LoadAll<SpellConfigData>(SpellConfig.Path);
        var tapDamage = configs.Load<TapDamageConfigData>(TapDamageConfig.Path);
        // A new MemoryStorage per call starts with no stored values, so nothing carries over from
        // an earlier call.
        var texts = new Localization(new MemoryStorage(), new ContentTextResources(_content), SystemLanguage.English);
        // The sum draws on each load and is returned for BenchmarkDotNet to consume, so the JIT
        // cannot drop the work. Missing tap damage or text adds 0 instead of throwing.
        return skills.Count + spells.Count + (tapDamage is null ? 0 : 1) + (texts.GetValue("short.day")?.Length ?? 0);
    }

    [Benchmark]
    public int LoadSettings() => new SettingsStore(Path.Combine(_folder, SettingsStore.FileName)).GetInt("Language");

    [Benchmark]
    public SavedData? DecodeLateSave() => _codec.Decode(_lateSave, out _);

    /// <summary>
    /// Keeps localization values in memory, so LoadContent needs no settings file; an unknown key
    /// gives false and 0.
    /// </summary>
    private sealed class MemoryStorage : ILocalizationStorage
    {
        private readonly Dictionary<string, int> _values = [];

        public bool TryGetInt(string key, out int value) => _values.TryGetValue(key, out value);

        public void SetInt(string key, int value) => _values[key] = value;
    }
}
