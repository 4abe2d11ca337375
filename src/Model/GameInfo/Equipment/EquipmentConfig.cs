using Runetap.Model.Bonus;

namespace Runetap.Model.GameInfo;

/// <summary>An equipment piece's configuration asset; all of them live in one content folder.</summary>
public sealed class EquipmentConfig
{
    /// <summary>Content folder that holds every equipment configuration.</summary>
    public const string Path = "Data/Configs/Equipment/";

    private EquipmentConfigData _data;

    public EquipmentConfig(EquipmentConfigData data) => _data = data;

    public string Icon => _data.Icon;
    public int Id => _data.Id;
    public string Name => _data.Name;
    public int MaximumLevel => _data.MaximumLevel;
    public int UnlockLevel => _data.UnlockLevel;
    public int IncreaseLevel => _data.IncreaseLevel;
    public double Price => _data.Price;
    public double CoefPrice => _data.CoefPrice;
    public IReadOnlyList<BonusData> Bonuses => _data.Bonuses ?? [];

    /// <summary>Replaces the whole record; for content tools.</summary>
    public void Init(EquipmentConfigData data) => _data = data;
}
