using Runetap.Model.Data.Enums;

namespace Runetap.Model.GameInfo;

/// <summary>Balance of one skill, as stored in its configuration file.</summary>
public sealed class SkillConfigData
{
    /// <summary>Key of the skill's picture, drawn by the art module.</summary>
    public string Icon { get; set; } = "";
    public int Id { get; set; }
    /// <summary>Localisation key of the name.</summary>
    public string Name { get; set; } = "";
    public double Damage { get; set; }
    public double IncreaseDamage { get; set; }
    public double Price { get; set; }
    public double CoefPrice { get; set; }
    public DamageType DamageType { get; set; }
    public string DamageTypeIcon { get; set; } = "";
    public List<SkillBonusConfig> Bonuses { get; set; } = [];
}

/// <summary>A milestone bonus of a skill: a multiplier that applies once the skill reaches its level.</summary>
public sealed record SkillBonusConfig
{
    public string Icon { get; init; } = "";
    public int Id { get; init; }
    public string Name { get; init; } = "";
    /// <summary>Localisation key of a format text filled with <see cref="Value"/>.</summary>
    public string Description { get; init; } = "";
    public BonusType Type { get; init; }
    public double Value { get; init; }
    public int UnlockLevel { get; init; }
}
