using Runetap.Model.Data.Enums;

namespace Runetap.Model.GameInfo;

/// <summary>A skill's configuration asset; all of them live in one content folder.</summary>
public sealed class SkillConfig
{
    /// <summary>Content folder that holds every skill configuration.</summary>
    public const string Path = "Data/Configs/Skills/";

    private SkillConfigData _data;

    public SkillConfig(SkillConfigData data) => _data = data;

    public string Icon => _data.Icon;
    public int Id => _data.Id;
    public string Name => _data.Name;
    public double Damage => _data.Damage;
    public double IncreaseDamage => _data.IncreaseDamage;
    public double Price => _data.Price;
    public double CoefPrice => _data.CoefPrice;
    public DamageType DamageType => _data.DamageType;
    public string DamageTypeIcon => _data.DamageTypeIcon;
    public IReadOnlyList<SkillBonusConfig> Bonuses => _data.Bonuses;

    /// <summary>Replaces the whole record; for content tools.</summary>
    public void Init(SkillConfigData data) => _data = data;
}
