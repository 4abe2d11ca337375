using Runetap.Model.Data;
using Runetap.Model.Data.Configs;
using Runetap.Model.Logging;

namespace Runetap.Model.GameInfo;

/// <summary>Every configured rune by id, ascending. Written the same way by saves and both resets.</summary>
public sealed class RuneCollection : LevelledItemCollection<Rune, RuneConfig, RuneSavedData>
{
    /// <param name="configs">Rune configurations sorted by id ascending.</param>
    public RuneCollection(RuneCollectionSavedData? savedData, IReadOnlyList<RuneConfig> configs, IGameLog log)
        : base(
            savedData?.MultiplierIndex ?? 0,
            savedData?.Runes ?? [],
            static r => r.Id,
            configs,
            static (config, saved) => new Rune(saved ?? new RuneSavedData { Id = config.Id }, config),
            "Rune",
            log)
    {
    }

    public static List<RuneConfig> LoadConfigs(IConfigLoader configs) =>
        LoadSorted<RuneConfigData>(configs, RuneConfig.Path, static data => new RuneConfig(data));

    public RuneCollectionSavedData GetData() =>
        new() { MultiplierIndex = MultiplierIndex.Value, Runes = Collect(static r => r.GetData()) };
}
