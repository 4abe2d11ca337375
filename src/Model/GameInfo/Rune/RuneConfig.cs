using Runetap.Model.Bonus;

namespace Runetap.Model.GameInfo;

/// <summary>A rune's configuration asset; all of them live in one content folder.</summary>
public sealed class RuneConfig : ILevelledItemConfig
{
    /// <summary>Content folder that holds every rune configuration.</summary>
    public const string Path = "Data/Configs/Runes/";

    private RuneConfigData _data;

    public RuneConfig(RuneConfigData data) => _data = data;

    public string Icon => _data.Icon;
    public int Id => _data.Id;
    public string Name => _data.Name;
    public int MaximumLevel => _data.MaximumLevel;
    public double Price => _data.Price;
    public double CoefPrice => _data.CoefPrice;
    public IReadOnlyList<BonusData> Bonuses => _data.Bonuses;

    /// <summary>Replaces the whole record; for content tools.</summary>
    public void Init(RuneConfigData data) => _data = data;
}
