/*
 * Build creates the gear sheet within the main screen, gives GearWindow the two factories it makes
 * its rows with, and binds the window to the menu. It then puts the running logic on a separate
 * node and wraps both in a GearView, whose window names are registered so that each opens its tab.
 * No row is made here: GearWindow.Construct calls the factories.
 */
using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Game.Skills;
using Runetap.Game.Tap;
using Runetap.Game.UI.Common;
using Runetap.Game.UI.MainScreen;

namespace Runetap.Game.Gear;

/// <summary>
/// Adds the gear to the game scene: the sheet of the menu's Gear place with its equipment and potion pages, and
/// the "Gear" node with the components that run potions, automatic taps and equipment drops.
/// </summary>
public static class GearBuilder
{
    public const string NodeName = "Gear";

    /// <summary>
    /// Equal to GearWindow.TabOff; ShowTab recolours both tabs once the window is constructed.
    /// </summary>
    private static readonly Rgba TabColor = Rgba.FromHex(0x3B2A66);

    public static GearView Build(Node root, ScreenResources resources, MainScreenView main)
    {
        // Declared ahead of the window because the CreatePotionItem lambda captures it. It is
        // assigned only further down, so no potion row may be made before that, or the lambda
        // would dereference null.
        GearView? view = null;
        var shell = MainScreenBuilder.Sheet(main, "GearWindow", "equipment.title", resources);
        var body = shell.Body.Node;
        var (equipmentTab, _, _) = UiKit.TextButton(body, "EquipmentTab", new Rect(0, 0, 505, 84), "equipment.tab", TabColor, UiColors.PanelEdge, 40f);
        var (potionsTab, _, _) = UiKit.TextButton(body, "PotionsTab", new Rect(515, 0, 505, 84), "potion.tab", TabColor, UiColors.PanelEdge, 40f);

        // The 96 covers the tabs, 84 high, and a gap of 12. Both pages take the same area, and
        // GearWindow.ShowTab keeps one of them active.
        var equipmentPage = UiKit.Fill(body, "EquipmentPage", 0f, 96f, 0f, 0f).Node;
        equipmentPage.AddComponent(new EquipmentSummary
        {
            CountText = UiKit.Localized(UiKit.At(equipmentPage, "Unlocked", 10f, 0f, 480f, 52f), "equipment.summary", 36f, UiColors.Text, TextAlign.Left, resources.Bold),
            NextText = UiKit.Localized(UiKit.At(equipmentPage, "Next", 500f, 0f, 510f, 52f), "equipment.next", 34f, UiColors.TextMuted, TextAlign.Right),
        });
        var (_, equipmentList) = SkillScreens.ScrollList(UiKit.Fill(equipmentPage, "ListArea", 0f, 60f, 0f, 0f).Node, "List", 12f);

        var potionsPage = UiKit.Fill(body, "PotionsPage", 0f, 96f, 0f, 0f).Node;
        var (_, potionList) = SkillScreens.ScrollList(potionsPage, "List", 12f);

        var gear = shell.Root.AddComponent(new GearWindow
        {
            CreateEquipmentItem = i => GearRows.Equipment(i, resources),
            CreatePotionItem = (i, potion) => view!.RowMade(GearRows.Potion(i, resources, PotionAdBonuses.For(potion.Config.Type))),
            EquipmentList = equipmentList.Node,
            PotionList = potionList.Node,
            EquipmentPage = equipmentPage,
            PotionsPage = potionsPage,
            EquipmentTabButton = equipmentTab,
            PotionsTabButton = potionsTab,
        });
        main.Menu.Bind(MenuPlace.Equipment, gear);

        // A child of root and not of the sheet, so switching pages does not touch these
        // components.
        var logic = root.AddChild(NodeName);
        logic.AddComponent(new PotionTracker());
        logic.AddComponent(new AutomaticTaps());
        logic.AddComponent(new EquipmentRecipient());

        view = new GearView(gear, logic);
        foreach (var name in GearView.WindowNames)
        {
            string window = name;
            main.Windows.Register(window, () => view.Open(window));
        }

        return view;
    }
}
