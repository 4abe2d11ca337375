using Runetap.Model.Data.Enums;
using Runetap.Model.PrimitiveTypes;

namespace Runetap.Model.GameInfo;

/// <summary>A spell's configuration asset; all of them live in one content folder.</summary>
public sealed class SpellConfig
{
    /// <summary>Content folder that holds every spell configuration.</summary>
    public const string Path = "Data/Configs/Spells/";

    private SpellConfigData _data;

    public SpellConfig(SpellConfigData data) => _data = data;

    public string Icon => _data.Icon;
    public int Id => _data.Id;
    public string Name => _data.Name;
    public string Description => _data.Description;
    public BonusType Type => _data.Type;
    public double Value => _data.Value;
    public double IncreaseValue => _data.IncreaseValue;
    public double Price => _data.Price;
    public double CoefPrice => _data.CoefPrice;
    public CharacteristicData Duration => _data.Duration;
    public CharacteristicData Cooldown => _data.Cooldown;
    public CharacteristicData Mana => _data.Mana;

    /// <summary>Replaces the whole record; for content tools.</summary>
    public void Init(SpellConfigData data) => _data = data;
}
