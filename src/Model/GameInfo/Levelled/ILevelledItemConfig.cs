using Runetap.Model.Bonus;

namespace Runetap.Model.GameInfo;

/// <summary>What a levelled item reads from its configuration.</summary>
public interface ILevelledItemConfig
{
    int Id { get; }
    /// <summary>Localisation key of the name.</summary>
    string Name { get; }
    int MaximumLevel { get; }
    IReadOnlyList<BonusData> Bonuses { get; }
}
