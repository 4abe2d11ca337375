using Runetap.Model.Bonus;

namespace Runetap.Model.GameInfo;

/// <summary>A relic's configuration asset; all of them live in one content folder.</summary>
public sealed class RelicConfig : ILevelledItemConfig
{
    /// <summary>Content folder that holds every relic configuration.</summary>
    public const string Path = "Data/Configs/Relics/";

    private RelicConfigData _data;

    public RelicConfig(RelicConfigData data) => _data = data;

    public string Icon => _data.Icon;
    public int Id => _data.Id;
    public string Name => _data.Name;
    public int MaximumLevel => _data.MaximumLevel;
    public double Price => _data.Price;
    public double CoefPrice => _data.CoefPrice;
    public int Weight => _data.Weight;
    public string Effect => _data.Effect;
    public IReadOnlyList<BonusData> Bonuses => _data.Bonuses;

    /// <summary>Replaces the whole record; for content tools.</summary>
    public void Init(RelicConfigData data) => _data = data;
}
