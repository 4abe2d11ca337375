using Runetap.Model.Data;
using Runetap.Model.Data.Configs;
using Runetap.Model.Data.Enums;
using Runetap.Model.ItemCollection;

namespace Runetap.Model.GameInfo;

/// <summary>Every configured potion by id, in the order the configurations were supplied (not sorted).</summary>
public sealed class PotionCollection : ItemCollection<Potion>
{
    private readonly List<Potion> _ordered = [];

    public PotionCollection(PotionCollectionSavedData? savedData, IReadOnlyList<PotionConfig> configs, TimeProvider time)
    {
        var saved = savedData?.Potions ?? [];
        foreach (var config in configs)
        {
            var record = SavedRecords.Find(saved, static r => r.Id, config.Id) ?? new PotionSavedData { Id = config.Id };
            var potion = new Potion(record, config, time);
            if (Add(config.Id, potion))
                _ordered.Add(potion);
        }
    }

    /// <summary>Potions in collection order, for loops that must not allocate.</summary>
    public IReadOnlyList<Potion> Ordered => _ordered;

    /// <summary>Every potion configuration of the content folder, in file order.</summary>
    public static List<PotionConfig> LoadConfigs(IConfigLoader configs)
    {
        var list = new List<PotionConfig>();
        foreach (var data in configs.LoadAll<PotionConfigData>(PotionConfig.Path))
            list.Add(new PotionConfig(data));
        return list;
    }

    /// <summary>The first potion that boosts <paramref name="type"/>, or null.</summary>
    public Potion? GetItem(BonusType type)
    {
        foreach (var potion in _ordered)
        {
            if (potion.Config.Type == type)
                return potion;
        }
        return null;
    }

    /// <summary>Written unchanged by ordinary saves and by both resets.</summary>
    public PotionCollectionSavedData GetData()
    {
        var potions = new List<PotionSavedData>(_ordered.Count);
        foreach (var potion in _ordered)
            potions.Add(potion.GetData());
        return new PotionCollectionSavedData { Potions = potions };
    }
}
