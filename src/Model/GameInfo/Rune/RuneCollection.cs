using Runetap.Model.Data;
using Runetap.Model.Data.Configs;
using Runetap.Model.ItemCollection;
using Runetap.Model.Logging;
using Runetap.Model.PrimitiveTypes;

namespace Runetap.Model.GameInfo;

/// <summary>Every configured rune by id, ascending. Written the same way by saves and both resets.</summary>
public sealed class RuneCollection : ItemCollection<Rune>
{
    private readonly List<Rune> _ordered = [];

    /// <param name="configs">Rune configurations sorted by id ascending.</param>
    public RuneCollection(RuneCollectionSavedData? savedData, IReadOnlyList<RuneConfig> configs, IGameLog? log = null)
    {
        MultiplierIndex = new PrimitiveValue(savedData?.MultiplierIndex ?? 0);
        var saved = savedData?.Runes ?? [];
        foreach (var config in configs)
        {
            if (GetItem(config.Id) is not null)
            {
                log?.Warning($"Rune configuration with id {config.Id} appears twice; the second one is left out.");
                continue;
            }
            var rune = new Rune(FindSaved(saved, config.Id) ?? new RuneSavedData { Id = config.Id }, config);
            Add(config.Id, rune);
            _ordered.Add(rune);
        }
    }

    /// <summary>Index of the buy multiplier last chosen on the runes screen.</summary>
    public PrimitiveValue MultiplierIndex { get; }

    /// <summary>Runes in ascending id, for loops that must not allocate.</summary>
    public IReadOnlyList<Rune> Ordered => _ordered;

    public static List<RuneConfig> LoadConfigs(IConfigLoader configs)
    {
        var list = new List<RuneConfig>();
        foreach (var data in configs.LoadAll<RuneConfigData>(RuneConfig.Path))
            list.Add(new RuneConfig(data));
        return [.. list.OrderBy(static c => c.Id)];
    }

    public RuneCollectionSavedData GetData()
    {
        var runes = new List<RuneSavedData>(_ordered.Count);
        foreach (var rune in _ordered)
            runes.Add(rune.GetData());
        return new RuneCollectionSavedData { MultiplierIndex = MultiplierIndex.Value, Runes = runes };
    }

    private static RuneSavedData? FindSaved(List<RuneSavedData> saved, int id)
    {
        foreach (var record in saved)
        {
            if (record is not null && record.Id == id)
                return record;
        }
        return null;
    }
}
