using Runetap.Model.Data;
using Runetap.Model.Data.Configs;
using Runetap.Model.Logging;

namespace Runetap.Model.GameInfo;

/// <summary>Every configured relic by id, ascending.</summary>
public sealed class RelicCollection : LevelledItemCollection<Relic, RelicConfig, RelicSavedData>
{
    /// <param name="configs">Relic configurations sorted by id ascending.</param>
    public RelicCollection(RelicCollectionSavedData? savedData, IReadOnlyList<RelicConfig> configs, IGameLog log)
        : base(
            savedData?.MultiplierIndex ?? 0,
            savedData?.Relics ?? [],
            static r => r.Id,
            configs,
            static (config, saved) => new Relic(saved ?? new RelicSavedData { Id = config.Id }, config),
            "Relic",
            log)
    {
    }

    /// <summary>Relics above level 0.</summary>
    public int OpenedCount
    {
        get
        {
            int count = 0;
            // By index: a foreach over the read-only list would box its enumerator.
            for (int i = 0; i < Ordered.Count; i++)
            {
                if (Ordered[i].IsOpened)
                    count++;
            }
            return count;
        }
    }

    public static List<RelicConfig> LoadConfigs(IConfigLoader configs) =>
        LoadSorted<RelicConfigData>(configs, RelicConfig.Path, static data => new RelicConfig(data));

    public RelicCollectionSavedData GetData() => Save(static r => r.GetData());

    /// <summary>Every relic closed again, its highest level kept.</summary>
    public RelicCollectionSavedData GetRunestonesData() => Save(static r => r.GetRunestonesData());

    private RelicCollectionSavedData Save(Func<Relic, RelicSavedData> save) =>
        new() { MultiplierIndex = MultiplierIndex.Value, Relics = Collect(save) };
}
