using Runetap.Model.Data.Enums;

namespace Runetap.Model.GameInfo;

/// <summary>Tap damage as shown in the abilities screen, with its mastery bonuses.</summary>
public sealed class TapDamageConfigData
{
    public string Icon { get; set; } = "";
    /// <summary>Localisation key of the name.</summary>
    public string Name { get; set; } = "";
    public List<TapDamageBonusConfig> Bonuses { get; set; } = [];
}

/// <summary>A tap mastery bonus: opens at a stage, then levels up with the number of taps.</summary>
public sealed record TapDamageBonusConfig
{
    public string Icon { get; init; } = "";
    public int Id { get; init; }
    public string Name { get; init; } = "";
    /// <summary>Localisation key of a format text filled with the bonus value.</summary>
    public string Description { get; init; } = "";
    public BonusType Type { get; init; }
    public int UnlockLevel { get; init; }
    public int MaximumLevel { get; init; }
    /// <summary>Bonus value at level 0.</summary>
    public double Value { get; init; }
    public double IncreaseValue { get; init; }
    /// <summary>Taps for the level after level 0; at least 1.</summary>
    public double Price { get; init; }
    public double CoefPrice { get; init; }
}
