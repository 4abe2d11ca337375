/*
 * Build puts the gear together from nodes and components: first the sheet with its two pages, then
 * the GearWindow that is handed them, then the offline window, and last a node for the components
 * that need no picture. The returned GearView holds both windows, and the same view serves the
 * window names registered with the main screen and the built-in player. The rows do not exist yet
 * when Build returns: GearWindow.Construct makes them through the two factory functions set here.
 */
using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Scenes;
using Runetap.Engine.Ui;
using Runetap.Game.Ads;
using Runetap.Game.Art;
using Runetap.Game.Art.Icons;
using Runetap.Game.Composition;
using Runetap.Game.Gear;
using Runetap.Game.Tap;
using Runetap.Game.UI.Abilities;
using Runetap.Game.UI.Common;
using Runetap.Game.UI.MainScreen;
using Runetap.Game.UI.Skills;
using Runetap.Model.GameInfo;

namespace Runetap.Game.UI.Gear;

/// <summary>
/// Adds the gear to the game scene: the sheet of the menu's Gear place with its equipment and potion pages, the
/// offline-earnings window, and the components that run potions, automatic taps, equipment drops and the offer
/// of offline earnings.
/// </summary>
public static class GearBuilder
{
    /// <summary>
    /// Names the node that carries the logic components; the sheet itself is called "GearWindow".
    /// </summary>
    public const string NodeName = "Gear";

    /// <summary>
    /// Equals GearWindow.TabOff, so both tabs start in the unlit color until ShowTab lights one of
    /// them. Change the two values together.
    /// </summary>
    private static readonly Rgba TabColor = Rgba.FromHex(0x3B2A66);

    public static GearView Build(Node root, ScreenResources resources, MainScreenView main, OfflineEarningsCalculator calculator, LaunchOptions launch)
    {
        var shell = MainScreenBuilder.Sheet(main, "GearWindow", "equipment.title", resources);
        var body = shell.Body.Node;
        // The tabs split a width of 1020: 505, a gap of 10, and 505 again from 515.
        var (equipmentTab, _, _) = AbilitiesUi.TextButton(body, "EquipmentTab", new Rect(0, 0, 505, 84), "equipment.tab", TabColor, UiColors.PanelEdge, 40f);
        var (potionsTab, _, _) = AbilitiesUi.TextButton(body, "PotionsTab", new Rect(515, 0, 505, 84), "potion.tab", TabColor, UiColors.PanelEdge, 40f);

        // The 96 keeps the page clear of the tabs: 84 for their height and 12 of space. Both pages
        // take the same area, which works because ShowTab activates one and deactivates the other.
        var equipmentPage = UiKit.Fill(body, "EquipmentPage", 0f, 96f, 0f, 0f).Node;
        equipmentPage.AddComponent(new EquipmentSummary
        {
            CountText = UiKit.Localized(UiKit.At(equipmentPage, "Unlocked", 10f, 0f, 480f, 52f), "equipment.summary", 36f, UiColors.Text, TextAlign.Left, resources.Bold),
            NextText = UiKit.Localized(UiKit.At(equipmentPage, "Next", 500f, 0f, 510f, 52f), "equipment.next", 34f, UiColors.TextMuted, TextAlign.Right),
        });
        var (_, equipmentList) = SkillScreens.ScrollList(UiKit.Fill(equipmentPage, "ListArea", 0f, 60f, 0f, 0f).Node, "List", 12f);

        var potionsPage = UiKit.Fill(body, "PotionsPage", 0f, 96f, 0f, 0f).Node;
        var (_, potionList) = SkillScreens.ScrollList(potionsPage, "List", 12f);

        // The index handed to a factory is the number of rows made so far, so it follows
        // collection order and ends up in the node names. PotionAdBonuses.For returns null for a
        // type it does not list, and that row is then built without a video button.
        var gear = shell.Root.AddComponent(new GearWindow
        {
            CreateEquipmentItem = i => GearRows.Equipment(i, resources),
            CreatePotionItem = (i, potion) => Analytics.AnalyticsBuilder.WatchPotion(GearRows.Potion(i, resources, PotionAdBonuses.For(potion.Config.Type))),
            EquipmentList = equipmentList.Node,
            PotionList = potionList.Node,
            EquipmentPage = equipmentPage,
            PotionsPage = potionsPage,
            EquipmentTabButton = equipmentTab,
            PotionsTabButton = potionsTab,
        });
        main.Menu.Bind("Equipment", gear);

        var offline = OfflineWindow(main.DialogLayer, resources);
        // These components sit under the scene root, not in the sheet, so their work does not hang
        // on the sheet being shown.
        var logic = root.AddChild(NodeName);
        logic.AddComponent(new PotionTracker());
        logic.AddComponent(new AutomaticTaps());
        logic.AddComponent(new EquipmentRecipient());
        logic.AddComponent(new OfflineEarningsPrompt { Window = offline });

        var view = new GearView(gear, offline, calculator);
        // Open runs when the callback is called, not here. For the offline window this means the
        // payout is calculated at that moment, and nothing opens if TryCalculate returns false.
        foreach (var name in GearView.WindowNames)
        {
            string window = name;
            main.Windows.Register(window, () => view.Open(window));
        }

        // GearAutoplay reads its settings in each Update without a null check, so it joins the
        // scene only when the launch options carry autoplay settings.
        if (launch.Autoplay is not null)
            logic.AddComponent(new GearAutoplay(view));
        return view;
    }

    private static OfflineEarningsWindow OfflineWindow(Node dialogs, ScreenResources resources)
    {
        var sprites = resources.Pictures;
        var frame = AbilityFrames.Centered(dialogs, "OfflineEarningsWindow", new Rect(80, 330, 920, 1230), "offline.title", sprites, resources.Bold);
        var p = frame.Panel;
        AbilitiesUi.Picture(p, "Moon", new Rect(370, 130, 180, 180), AbilityIcons.Get(sprites, GearIcons.Moon));
        AbilitiesUi.Caption(p, "AwayCaption", new Rect(60, 320, 800, 50), "offline.away", 36f, UiColors.TextMuted);
        var away = AbilitiesUi.Label(p, "TimeAway", new Rect(60, 372, 800, 80), 62f, UiColors.Gold);
        AbilitiesUi.Panel(p, "BarBack", new Rect(100, 470, 720, 50), UiColors.Well, 25f, UiColors.PanelEdge, shadow: false);
        // The fill lies 8 inside its back on each side: 720 - 16 = 704 wide and 50 - 16 = 34 high,
        // with a radius of half that height. Open sets FillAmount to the rewarded time over the
        // cap, so 120 minutes under a cap of 8 hours fill a quarter.
        var bar = AbilitiesUi.Box(AbilitiesUi.At(p, "BarFill", new Rect(108, 478, 704, 34)), UiColors.Fill, 17f);
        bar.FillMethod = ImageFillMethod.Horizontal;
        var cap = AbilitiesUi.Label(p, "Cap", new Rect(60, 530, 800, 46), 32f, UiColors.TextMuted);
        AbilitiesUi.Caption(p, "EarnedCaption", new Rect(60, 600, 800, 50), "offline.earned", 36f, UiColors.Text);
        AbilitiesUi.Picture(p, "CoinIcon", new Rect(220, 660, 90, 90), AbilityIcons.Get(sprites, GameArt.Coin));
        var coins = AbilitiesUi.Label(p, "Coins", new Rect(330, 660, 400, 90), 60f, UiColors.Gold, TextAlign.Left);
        AbilitiesUi.Picture(p, "ManaIcon", new Rect(220, 770, 90, 90), AbilityIcons.Get(sprites, AbilityIcons.Mana));
        var mana = AbilitiesUi.Label(p, "Mana", new Rect(330, 770, 400, 90), 60f, Rgba.FromHex(0x8FD0FF), TextAlign.Left);
        var (collect, _, _) = AbilitiesUi.TextButton(p, "OfflineCollect", new Rect(60, 900, 380, 140), "offline.collect", UiColors.Buy, AbilityColors.BuyEdge, 46f);
        var triple = AbilityButtons.Gems(p, "OfflineTriple", new Rect(480, 900, 380, 140), sprites, "offline.triple");
        // Centered under the other two buttons: (920 - 460) / 2 = 230.
        var doubled = AdsButtons.Activator(p, "OfflineDouble", new Rect(230, 1075, 460, 130), "ads.watch_double", "ads.free_double", 46f);
        // The initializer sets the parts before the component joins the node, because OnEnable
        // subscribes to the buttons straight away.
        return frame.Root.AddComponent(new OfflineEarningsWindow
        {
            TimeAwayText = away,
            CapText = cap,
            Bar = bar,
            CoinsText = coins,
            ManaText = mana,
            CollectButton = collect,
            TripleButton = triple,
            DoubleButton = doubled,
        });
    }
}
