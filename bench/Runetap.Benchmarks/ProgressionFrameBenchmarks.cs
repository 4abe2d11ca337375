using BenchmarkDotNet.Attributes;
using Runetap.Engine.Content;
using Runetap.Game.Startup;
using Runetap.Model.Data;
using Runetap.Model.GameInfo;
using Runetap.Model.GameInfo.SaveLoad;
using Runetap.Model.Logging;
using Runetap.Model.Common;

namespace Runetap.Benchmarks;

/// <summary>
/// The per-frame work of mana and spells in the game scene with the shipped spells, two of them cast: one
/// regeneration step and one expiry check of every spell (the scene checks only a few times a second).
/// </summary>
[MemoryDiagnoser]
[ShortRunJob]
public class ProgressionFrameBenchmarks
{
    private string _folder = null!;
    private ManaRegenerationProcess _regeneration = null!;
    private IReadOnlyList<Spell> _spells = null!;

    [GlobalSetup]
    public void Setup()
    {
        _folder = Path.Combine(Path.GetTempPath(), "runetap-progression-bench-" + Guid.NewGuid().ToString("N"));
        var store = new FileSavedGame(_folder, "SavedGame", new AesEncryption(SaveCipherSettings.Default),
            new StartingSavedData(TimeProvider.System), TimeProvider.System, NullGameLog.Instance);
        var configs = new ContentConfigLoader(new ContentStore(Path.Combine(AppContext.BaseDirectory, "Content")));
        var gameInfo = new GameInfo(new GameInfoLoader(configs, TimeProvider.System, new SeededRandomSource(1), NullGameLog.Instance), () => store);
        gameInfo.Init();
        _regeneration = new ManaRegenerationProcess(gameInfo.Mana);
        _regeneration.Enable();
        _spells = gameInfo.Spells.Ordered;
        _spells[0].TryCast(gameInfo.Mana);
        _spells[1].TryCast(gameInfo.Mana);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        if (Directory.Exists(_folder))
            Directory.Delete(_folder, recursive: true);
    }

    [Benchmark]
    public void RegenerationStep() => _regeneration.Update(1f / 60f);

    [Benchmark]
    public int ExpiryCheck()
    {
        int ended = 0;
        for (int i = 0; i < _spells.Count; i++)
            if (_spells[i].TryExpire())
                ended++;
        return ended;
    }
}
