using Runetap.Model.Data.Enums;
using Runetap.Model.PrimitiveTypes;

namespace Runetap.Model.GameInfo;

/// <summary>Balance of one spell, as stored in its configuration file.</summary>
public sealed class SpellConfigData
{
    /// <summary>Key of the spell's picture, drawn by the art module.</summary>
    public string Icon { get; set; } = "";
    public int Id { get; set; }
    /// <summary>Localisation key of the name.</summary>
    public string Name { get; set; } = "";
    /// <summary>Localisation key of a format text filled with the boost and the duration.</summary>
    public string Description { get; set; } = "";
    /// <summary>The game value the boost multiplies.</summary>
    public BonusType Type { get; set; }
    /// <summary>Boost at level 0.</summary>
    public double Value { get; set; }
    /// <summary>Boost added per level.</summary>
    public double IncreaseValue { get; set; }
    /// <summary>Coin price of the first level.</summary>
    public double Price { get; set; }
    /// <summary>Growth factor of the level price.</summary>
    public double CoefPrice { get; set; }
    /// <summary>Seconds the boost lasts.</summary>
    public CharacteristicData Duration { get; set; } = new();
    /// <summary>Seconds after the boost before the next cast.</summary>
    public CharacteristicData Cooldown { get; set; } = new();
    /// <summary>Mana a cast costs.</summary>
    public CharacteristicData Mana { get; set; } = new();
}
