using Runetap.Model.Data;
using Runetap.Model.Data.Configs;
using Runetap.Model.ItemCollection;
using Runetap.Model.Logging;
using Runetap.Model.PrimitiveTypes;

namespace Runetap.Model.GameInfo;

/// <summary>Every configured spell by id, ascending, with the buy multiplier last chosen on the spell screens.</summary>
public sealed class SpellCollection : ItemCollection<Spell>
{
    private readonly List<Spell> _ordered = [];

    /// <param name="configs">Spell configurations sorted by id ascending.</param>
    public SpellCollection(SpellCollectionSavedData? savedData, IReadOnlyList<SpellConfig> configs, TimeProvider time, IGameLog log)
    {
        MultiplierIndex = new PrimitiveValue(savedData?.MultiplierIndex ?? 0);
        var saved = savedData?.Spells ?? [];
        foreach (var config in configs)
        {
            var record = SavedRecords.Find(saved, static r => r.Id, config.Id) ?? new SpellSavedData { Id = config.Id };
            var spell = new Spell(record, config, time);
            if (!Add(config.Id, spell))
            {
                // Content error: the first configuration of an id wins, the game keeps running.
                log.Warning($"Spell configuration with id {config.Id} appears twice; the second one is left out.");
                continue;
            }
            _ordered.Add(spell);
        }
    }

    /// <summary>Index of the buy multiplier last chosen on the spell screens.</summary>
    public PrimitiveValue MultiplierIndex { get; }

    /// <summary>Spells in ascending id, for loops that must not allocate.</summary>
    public IReadOnlyList<Spell> Ordered => _ordered;

    /// <summary>Every spell configuration of the content folder, sorted by id.</summary>
    public static List<SpellConfig> LoadConfigs(IConfigLoader configs)
    {
        var list = new List<SpellConfig>();
        foreach (var data in configs.LoadAll<SpellConfigData>(SpellConfig.Path))
            list.Add(new SpellConfig(data));
        // Stable, so two files with one id keep their file order and the first one wins.
        return [.. list.OrderBy(static c => c.Id)];
    }

    public SpellCollectionSavedData GetData() => Collect(static s => s.GetData());

    public SpellCollectionSavedData GetPrestigeData() => Collect(static s => s.GetPrestigeData());

    public SpellCollectionSavedData GetRunestonesData() => Collect(static s => s.GetRunestonesData());

    private SpellCollectionSavedData Collect(Func<Spell, SpellSavedData> save)
    {
        var spells = new List<SpellSavedData>(_ordered.Count);
        foreach (var spell in _ordered)
            spells.Add(save(spell));
        return new SpellCollectionSavedData { MultiplierIndex = MultiplierIndex.Value, Spells = spells };
    }
}
