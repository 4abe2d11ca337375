using Runetap.Model.Data;
using Runetap.Model.Data.Configs;
using Runetap.Model.ItemCollection;
using Runetap.Model.Logging;
using Runetap.Model.PrimitiveTypes;

namespace Runetap.Model.GameInfo;

/// <summary>Every configured relic by id, ascending.</summary>
public sealed class RelicCollection : ItemCollection<Relic>
{
    private readonly List<Relic> _ordered = [];

    /// <param name="configs">Relic configurations sorted by id ascending.</param>
    public RelicCollection(RelicCollectionSavedData? savedData, IReadOnlyList<RelicConfig> configs, IGameLog? log = null)
    {
        MultiplierIndex = new PrimitiveValue(savedData?.MultiplierIndex ?? 0);
        var saved = savedData?.Relics ?? [];
        foreach (var config in configs)
        {
            if (GetItem(config.Id) is not null)
            {
                log?.Warning($"Relic configuration with id {config.Id} appears twice; the second one is left out.");
                continue;
            }
            var relic = new Relic(FindSaved(saved, config.Id) ?? new RelicSavedData { Id = config.Id }, config);
            Add(config.Id, relic);
            _ordered.Add(relic);
        }
    }

    /// <summary>Index of the buy multiplier last chosen on the relic screen.</summary>
    public PrimitiveValue MultiplierIndex { get; }

    /// <summary>Relics in ascending id, for loops that must not allocate.</summary>
    public IReadOnlyList<Relic> Ordered => _ordered;

    /// <summary>Relics above level 0.</summary>
    public int OpenedCount
    {
        get
        {
            int count = 0;
            foreach (var relic in _ordered)
            {
                if (relic.IsOpened)
                    count++;
            }
            return count;
        }
    }

    public static List<RelicConfig> LoadConfigs(IConfigLoader configs)
    {
        var list = new List<RelicConfig>();
        foreach (var data in configs.LoadAll<RelicConfigData>(RelicConfig.Path))
            list.Add(new RelicConfig(data));
        // Stable, so two files with one id keep their file order and the first one wins.
        return [.. list.OrderBy(static c => c.Id)];
    }

    public RelicCollectionSavedData GetData() => Collect(static r => r.GetData());

    /// <summary>Every relic closed again, its highest level kept.</summary>
    public RelicCollectionSavedData GetRunestonesData() => Collect(static r => r.GetRunestonesData());

    private RelicCollectionSavedData Collect(Func<Relic, RelicSavedData> save)
    {
        var relics = new List<RelicSavedData>(_ordered.Count);
        foreach (var relic in _ordered)
            relics.Add(save(relic));
        return new RelicCollectionSavedData { MultiplierIndex = MultiplierIndex.Value, Relics = relics };
    }

    private static RelicSavedData? FindSaved(List<RelicSavedData> saved, int id)
    {
        foreach (var record in saved)
        {
            if (record is not null && record.Id == id)
                return record;
        }
        return null;
    }
}
