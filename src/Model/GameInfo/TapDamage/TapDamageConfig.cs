namespace Runetap.Model.GameInfo;

/// <summary>The single tap damage configuration asset.</summary>
public sealed class TapDamageConfig
{
    /// <summary>Content path of the asset.</summary>
    public const string Path = "Data/Configs/TapDamage/TapDamageConfig";

    private TapDamageConfigData _data;

    public TapDamageConfig(TapDamageConfigData data) => _data = data;

    public string Icon => _data.Icon;
    public string Name => _data.Name;
    public IReadOnlyList<TapDamageBonusConfig> Bonuses => _data.Bonuses;

    /// <summary>Replaces the record; for content tools.</summary>
    public void Init(TapDamageConfigData data) => _data = data;
}
