using Runetap.Model.Bonus;

namespace Runetap.Model.GameInfo;

/// <summary>Balance of one relic, as stored in its configuration file.</summary>
public sealed class RelicConfigData
{
    /// <summary>Key of the relic's picture, drawn by the art module.</summary>
    public string Icon { get; set; } = "";
    public int Id { get; set; }
    /// <summary>Localisation key of the name.</summary>
    public string Name { get; set; } = "";
    public int MaximumLevel { get; set; }
    /// <summary>Chaos-orb price of the first level; the next level costs Price × CoefPrice^level.</summary>
    public double Price { get; set; }
    public double CoefPrice { get; set; }
    /// <summary>Weight of the relic in the random opening.</summary>
    public int Weight { get; set; }
    /// <summary>
    /// The field effect this relic drives (see <see cref="RelicEffect"/>), or empty. The effect's strength is the
    /// relic's last bonus, whose type is left at <c>NULL</c> so the bonus routes send it nowhere else.
    /// </summary>
    public string Effect { get; set; } = "";
    public List<BonusData> Bonuses { get; set; } = [];
}
