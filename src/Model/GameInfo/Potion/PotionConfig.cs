using Runetap.Model.Data.Enums;

namespace Runetap.Model.GameInfo;

/// <summary>A potion's configuration asset; all of them live in one content folder.</summary>
public sealed class PotionConfig
{
    /// <summary>Content folder that holds every potion configuration.</summary>
    public const string Path = "Data/Configs/Potions/";

    private PotionConfigData _data;

    public PotionConfig(PotionConfigData data) => _data = data;

    public string Icon => _data.Icon;
    public int Id => _data.Id;
    public string Name => _data.Name;
    public string Description => _data.Description;
    public BonusType Type => _data.Type;
    public double Value => _data.Value;
    public int Duration => _data.Duration;
    public int Price => _data.Price;

    /// <summary>Replaces the whole record; for content tools.</summary>
    public void Init(PotionConfigData data) => _data = data;
}
