using Runetap.Model.Bonus;

namespace Runetap.Model.GameInfo;

/// <summary>Balance of one equipment piece, as stored in its configuration file.</summary>
public sealed class EquipmentConfigData
{
    /// <summary>Key of the piece's picture, drawn by the art module.</summary>
    public string Icon { get; set; } = "";
    public int Id { get; set; }
    /// <summary>Localisation key of the name.</summary>
    public string Name { get; set; } = "";
    public int MaximumLevel { get; set; }
    /// <summary>Highest stage at which the piece is unlocked.</summary>
    public int UnlockLevel { get; set; }
    /// <summary>Carried in the record; no rule reads it.</summary>
    public int IncreaseLevel { get; set; }
    /// <summary>Copies needed for the next level at level 0.</summary>
    public double Price { get; set; }
    /// <summary>Copies added to the need per level.</summary>
    public double CoefPrice { get; set; }
    /// <summary>The piece's bonuses; the first is shown as its damage.</summary>
    public List<BonusData> Bonuses { get; set; } = [];
}
