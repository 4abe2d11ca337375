using Runetap.Engine.Nodes;
using Runetap.Game.Abilities;
using Runetap.Game.Field;
using Runetap.Game.Gear;
using Runetap.Game.Offline;
using Runetap.Game.Relics;
using Runetap.Game.Runes;
using Runetap.Game.Shop;
using Runetap.Game.Tutorial;
using Runetap.Game.UI.MainScreen;

namespace Runetap.Game.Autoplay;

/// <summary>
/// The built-in player, as one step of the game scene made from the features' views. Each part joins the node of
/// the feature it plays, last on it, so the parts start and update where they always did.
/// </summary>
public static class AutoplayStep
{
    public static void Add(Node root, FieldView field, MainScreenView main, AbilitiesView abilities, GearView gear, OfflineEarningsView offline,
        RelicsView relics, RunesView runes, ShopView shop, TutorialView tutorial)
    {
        field.Logic.AddComponent(new AutoPlayer(field, main));
        var abilitiesNode = abilities.Canvas.Node;
        abilitiesNode.AddComponent(new AbilitiesAutoplay(abilities));
        abilitiesNode.AddComponent(new GemsAutoplay(abilities));
        gear.Logic.AddComponent(new GearAutoplay(offline));

        // Its own node, just before the shop's.
        var relicsNode = root.AddChild("RelicsAutoplay");
        relicsNode.SetSiblingIndex(IndexOf(root, shop.Logic));
        relicsNode.AddComponent(new RelicsAutoplay(relics, runes, abilities.Runestones));

        shop.Logic.AddComponent(new ShopAutoplay(shop));
        tutorial.Logic.AddChild("TutorialAutoplay").AddComponent(new TutorialAutoplay(tutorial.Activator, tutorial.Arrow, main, abilities, relics));
    }

    private static int IndexOf(Node parent, Node child)
    {
        for (int i = 0; i < parent.Children.Count; i++)
            if (parent.Children[i] == child) return i;
        return parent.Children.Count;
    }
}
