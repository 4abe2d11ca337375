using Runetap.Model.Bonus;

namespace Runetap.Model.GameInfo;

/// <summary>Balance of one rune, as stored in its configuration file.</summary>
public sealed class RuneConfigData
{
    /// <summary>Key of the rune's picture, drawn by the art module.</summary>
    public string Icon { get; set; } = "";
    public int Id { get; set; }
    /// <summary>Localisation key of the name.</summary>
    public string Name { get; set; } = "";
    public int MaximumLevel { get; set; }
    /// <summary>Runestone price of the level after level 0; each level adds <see cref="CoefPrice"/> to it.</summary>
    public double Price { get; set; }
    public double CoefPrice { get; set; }
    public List<BonusData> Bonuses { get; set; } = [];
}
