using Runetap.Model.Data.Configs;
using Runetap.Model.ItemCollection;
using Runetap.Model.Logging;
using Runetap.Model.PrimitiveTypes;

namespace Runetap.Model.GameInfo;

/// <summary>Every configured levelled item of one kind by id, ascending, each built over its saved record.</summary>
public abstract class LevelledItemCollection<TItem, TConfig, TSaved> : ItemCollection<TItem>
    where TItem : class
    where TConfig : ILevelledItemConfig
    where TSaved : class
{
    private readonly List<TItem> _ordered = [];

    /// <param name="configs">Configurations sorted by id ascending; the first of two with one id wins.</param>
    /// <param name="create">Builds the item over its saved record, or over null when none was saved.</param>
    /// <param name="kind">Names the kind in the log, e.g. "Relic".</param>
    protected LevelledItemCollection(
        int multiplierIndex,
        List<TSaved> saved,
        Func<TSaved, int> savedId,
        IReadOnlyList<TConfig> configs,
        Func<TConfig, TSaved?, TItem> create,
        string kind,
        IGameLog log)
    {
        MultiplierIndex = new PrimitiveValue(multiplierIndex);
        foreach (var config in configs)
        {
            if (GetItem(config.Id) is not null)
            {
                log.Warning($"{kind} configuration with id {config.Id} appears twice; the second one is left out.");
                continue;
            }
            var item = create(config, SavedRecords.Find(saved, savedId, config.Id));
            Add(config.Id, item);
            _ordered.Add(item);
        }
    }

    /// <summary>Index of the buy multiplier last chosen on this kind's screen.</summary>
    public PrimitiveValue MultiplierIndex { get; }

    /// <summary>Items in ascending id, for loops that must not allocate.</summary>
    public IReadOnlyList<TItem> Ordered => _ordered;

    /// <summary>Every configuration of the content folder, sorted by id.</summary>
    protected static List<TConfig> LoadSorted<TData>(IConfigLoader configs, string path, Func<TData, TConfig> wrap)
        where TData : class
    {
        var list = new List<TConfig>();
        foreach (var data in configs.LoadAll<TData>(path))
            list.Add(wrap(data));
        // Stable, so two files with one id keep their file order and the first one wins.
        return [.. list.OrderBy(static c => c.Id)];
    }

    /// <summary>One record per item, in ascending id.</summary>
    protected List<TSaved> Collect(Func<TItem, TSaved> save)
    {
        var records = new List<TSaved>(_ordered.Count);
        foreach (var item in _ordered)
            records.Add(save(item));
        return records;
    }
}
