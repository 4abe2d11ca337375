using Runetap.Model.Common;
using Runetap.Model.Data;
using Runetap.Model.Data.Configs;
using Runetap.Model.ItemCollection;

namespace Runetap.Model.GameInfo;

/// <summary>Every configured equipment piece by id, ascending, with the pool copies drop from.</summary>
public sealed class EquipmentCollection : ItemCollection<Equipment>
{
    private readonly List<Equipment> _ordered = [];

    /// <param name="configs">Equipment configurations sorted by id ascending.</param>
    public EquipmentCollection(EquipmentCollectionSavedData? savedData, IReadOnlyList<EquipmentConfig> configs, IRandomSource random)
    {
        var saved = savedData?.Equipment ?? [];
        foreach (var config in configs)
        {
            var record = SavedRecords.Find(saved, static r => r.Id, config.Id) ?? new EquipmentSavedData { Id = config.Id };
            var piece = new Equipment(record, config);
            if (Add(config.Id, piece))
                _ordered.Add(piece);
        }
        Dropping = new DroppingEquipment(_ordered, random);
    }

    /// <summary>Pieces in ascending id, for loops that must not allocate.</summary>
    public IReadOnlyList<Equipment> Ordered => _ordered;

    public DroppingEquipment Dropping { get; }

    /// <summary>How many pieces have at least their first level.</summary>
    public int UnlockedCount
    {
        get
        {
            int count = 0;
            foreach (var piece in _ordered)
            {
                if (piece.IsUnlocked)
                    count++;
            }
            return count;
        }
    }

    /// <summary>The locked piece with the lowest id (the next to unlock), or null when none is locked.</summary>
    public Equipment? NextLocked
    {
        get
        {
            foreach (var piece in _ordered)
            {
                if (!piece.IsUnlocked)
                    return piece;
            }
            return null;
        }
    }

    /// <summary>Every equipment configuration of the content folder, sorted by id.</summary>
    public static List<EquipmentConfig> LoadConfigs(IConfigLoader configs)
    {
        var list = new List<EquipmentConfig>();
        foreach (var data in configs.LoadAll<EquipmentConfigData>(EquipmentConfig.Path))
            list.Add(new EquipmentConfig(data));
        // Stable, so two files with one id keep their file order and the first one wins.
        return [.. list.OrderBy(static c => c.Id)];
    }

    public EquipmentCollectionSavedData GetData()
    {
        var pieces = new List<EquipmentSavedData>(_ordered.Count);
        foreach (var piece in _ordered)
            pieces.Add(piece.GetData());
        return new EquipmentCollectionSavedData { Equipment = pieces };
    }

    /// <summary>Equipment is never reset.</summary>
    public EquipmentCollectionSavedData GetRunestonesData() => GetData();
}
