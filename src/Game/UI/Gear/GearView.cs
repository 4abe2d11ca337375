using Runetap.Model.GameInfo;

namespace Runetap.Game.UI.Gear;

/// <summary>The gear screens of one game scene, for the menu, tests, the built-in player and <c>--open</c>.</summary>
public sealed record GearView(GearWindow Gear, OfflineEarningsWindow OfflineEarnings, OfflineEarningsCalculator Calculator)
{
    public const string PotionsName = "potions";
    public const string EquipmentName = "equipment";
    public const string OfflineEarningsName = "offline-earnings";

    /// <summary>The names <see cref="Open"/> knows.</summary>
    public static readonly IReadOnlyList<string> WindowNames = [PotionsName, EquipmentName, OfflineEarningsName];

    /// <summary>Opens a window by name; the offline window shows (and pays, when closed) what an hour away would earn.</summary>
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
            case OfflineEarningsName when Calculator.TryCalculate(3600, out var payout):
                OfflineEarnings.Open(payout);
                return true;
            default:
                return false;
        }
    }
}
