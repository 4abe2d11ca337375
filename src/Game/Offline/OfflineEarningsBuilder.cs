/*
 * Builds the offline earnings window and its prompt, and ties them together in the view it
 * returns. The window comes first because the prompt and the view both hold it. Only the fixed
 * pictures and captions get their content here; the amounts, the time and the bar's fill are
 * written by the window each time it opens for a payout. The prompt and the window still need
 * their own Construct calls before they are used.
 */
using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Game.Ads;
using Runetap.Game.Art;
using Runetap.Game.Art.Icons;
using Runetap.Game.UI.Common;
using Runetap.Game.UI.MainScreen;
using Runetap.Model.GameInfo;

namespace Runetap.Game.Offline;

/// <summary>
/// Adds the offline earnings to the game scene: the window in the dialog layer and the prompt that offers the
/// payout for time away in the start-up queue. The prompt joins the node it is given (the gear's logic node).
/// </summary>
public static class OfflineEarningsBuilder
{
    public static OfflineEarningsView Build(Node logic, MainScreenView main, ScreenResources resources, OfflineEarningsCalculator calculator)
    {
        var window = OfflineWindow(main.DialogLayer, resources);
        var prompt = logic.AddComponent(new OfflineEarningsPrompt { Window = window });
        var view = new OfflineEarningsView(window, prompt, calculator);
        // Opening by name goes through the view, which works out the payout of an hour away
        // instead of using the prompt's start-up payout.
        main.Windows.Register(OfflineEarningsView.WindowName, () => view.Open());
        return view;
    }

    private static OfflineEarningsWindow OfflineWindow(Node dialogs, ScreenResources resources)
    {
        var sprites = resources.Pictures;
        // The panel is 920 wide and the rectangles below are laid out within it: the 800 wide
        // texts start at 60 and so leave 60 on either side.
        var frame = AbilityFrames.Centered(dialogs, "OfflineEarningsWindow", new Rect(80, 330, 920, 1230), "offline.title", sprites, resources.Bold);
        var p = frame.Panel;
        UiKit.Picture(p, "Moon", new Rect(370, 130, 180, 180), AbilityIcons.Get(sprites, GearIcons.Moon));
        UiKit.Caption(p, "AwayCaption", new Rect(60, 320, 800, 50), "offline.away", 36f, UiColors.TextMuted);
        var away = UiKit.Label(p, "TimeAway", new Rect(60, 372, 800, 80), 62f, UiColors.Gold);
        UiKit.Panel(p, "BarBack", new Rect(100, 470, 720, 50), UiColors.Well, 25f, UiColors.PanelEdge, shadow: false);
        // Inset by 8 on each side of the 720 by 50 well, which gives 704 by 34; each corner radius
        // is half its own height, so both have round ends.
        var bar = UiKit.Box(UiKit.At(p, "BarFill", new Rect(108, 478, 704, 34)), UiColors.Fill, 17f);
        // The window sets the filled share from 0 to 1: 30 minutes counted against a cap of 2
        // hours gives 0.25.
        bar.FillMethod = ImageFillMethod.Horizontal;
        var cap = UiKit.Label(p, "Cap", new Rect(60, 530, 800, 46), 32f, UiColors.TextMuted);
        UiKit.Caption(p, "EarnedCaption", new Rect(60, 600, 800, 50), "offline.earned", 36f, UiColors.Text);
        UiKit.Picture(p, "CoinIcon", new Rect(220, 660, 90, 90), AbilityIcons.Get(sprites, GameArt.Coin));
        var coins = UiKit.Label(p, "Coins", new Rect(330, 660, 400, 90), 60f, UiColors.Gold, TextAlign.Left);
        UiKit.Picture(p, "ManaIcon", new Rect(220, 770, 90, 90), AbilityIcons.Get(sprites, AbilityIcons.Mana));
        var mana = UiKit.Label(p, "Mana", new Rect(330, 770, 400, 90), 60f, Rgba.FromHex(0x8FD0FF), TextAlign.Left);
        var (collect, _, _) = UiKit.TextButton(p, "OfflineCollect", new Rect(60, 900, 380, 140), "offline.collect", UiColors.Buy, AbilityColors.BuyEdge, 46f);
        // The gem price is not set here but in the window's Construct.
        var triple = AbilityButtons.Gems(p, "OfflineTriple", new Rect(480, 900, 380, 140), sprites, "offline.triple");
        var doubled = AdsButtons.Activator(p, "OfflineDouble", new Rect(230, 1075, 460, 130), "ads.watch_double", "ads.free_double", 46f);
        // DoubleButton is the one control the compiler does not demand, and the window's OnEnable
        // passes over a null one, so dropping it here would leave a visible button that does
        // nothing.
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
