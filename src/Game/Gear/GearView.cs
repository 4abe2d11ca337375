using Runetap.Engine.Nodes;

namespace Runetap.Game.Gear;

/// <summary>
/// The gear of one game scene, for the menu, tests, the built-in player and <c>--open</c>: the sheet, the "Gear"
/// logic node (where the offline-earnings prompt and the built-in player join), and each potion row as it is made.
/// </summary>
public sealed record GearView(GearWindow Gear, Node Logic)
{
    public const string PotionsName = "potions";
    public const string EquipmentName = "equipment";

    /// <summary>The names <see cref="Open"/> knows.</summary>
    public static readonly IReadOnlyList<string> WindowNames = [PotionsName, EquipmentName];

    /// <summary>A potion row was made (the rows are made when the sheet first shows its potions).</summary>
    public event Action<PotionItem>? PotionRowMade;

    internal PotionItem RowMade(PotionItem row)
    {
        PotionRowMade?.Invoke(row);
        return row;
    }

    /// <summary>Opens a window by name.</summary>
    public bool Open(string name)
    {
        switch (name)
        {
            case PotionsName:
                Gear.Open(GearTab.Potions);
                return true;
            case EquipmentName:
                Gear.Open(GearTab.Equipment);
                return true;
            default:
                return false;
        }
    }
}
