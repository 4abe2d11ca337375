using Runetap.Model.Data.Enums;

namespace Runetap.Model.GameInfo;

/// <summary>Balance of one potion, as stored in its configuration file.</summary>
public sealed class PotionConfigData
{
    /// <summary>Key of the potion's picture, drawn by the art module.</summary>
    public string Icon { get; set; } = "";
    public int Id { get; set; }
    /// <summary>Localisation key of the name.</summary>
    public string Name { get; set; } = "";
    /// <summary>Localisation key of a format text filled with the boost and the minutes.</summary>
    public string Description { get; set; } = "";
    /// <summary>The game value the potion boosts; <see cref="BonusType.AutoTap"/> taps by itself instead.</summary>
    public BonusType Type { get; set; }
    /// <summary>The boost while the potion works.</summary>
    public double Value { get; set; }
    /// <summary>Minutes one use adds.</summary>
    public int Duration { get; set; }
    /// <summary>Gem price of a use bought outright.</summary>
    public int Price { get; set; }
}
