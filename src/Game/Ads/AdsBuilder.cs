/*
 * Builds two full-screen ad screens as hidden nodes on the dialog layer and makes them reachable
 * by name. Build creates the waiting overlay first and the video panel after it, wraps both in an
 * AdsView and registers that view's window names with the main screen's directory. Overlay and
 * Video each draw their shapes first, then switch the root off and attach the component that runs
 * the screen, giving it the parts it changes later.
 */
using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Game.Art;
using Runetap.Game.Art.Icons;
using Runetap.Game.UI.Common;
using Runetap.Game.UI.MainScreen;
using ZuviLibrary.Ads;
using ZuviLibrary.UI;

namespace Runetap.Game.Ads;

/// <summary>
/// Adds the rewarded ads' screens to the game scene: the waiting overlay and the video panel, last in the dialog
/// layer, over every window. The networks and the front over them are services, made by <see cref="AdServices"/>.
/// </summary>
public static class AdsBuilder
{
    /// <summary>
    /// An alpha of 215 out of 255, about 84 percent, dims the windows behind without hiding them
    /// fully.
    /// </summary>
    private static readonly Rgba Cover = new(8, 4, 18, 215);

    public static AdsView Build(MainScreenView main, ScreenResources resources)
    {
        var overlay = Overlay(main.DialogLayer, resources);
        var video = Video(main.DialogLayer, resources);

        var view = new AdsView(overlay, video);
        foreach (var name in AdsView.WindowNames)
        {
            // Each name gets its own opener, which goes through AdsView.Open: "ad-waiting" shows
            // the overlay, and "ad-video" plays a 15 second video whose result is ignored.
            string window = name;
            main.Windows.Register(window, () => view.Open(window));
        }

        return view;
    }

    private static LoadingAds Overlay(Node layer, ScreenResources resources)
    {
        var root = UiKit.Fill(layer, "LoadingAds").Node;
        // Spans the whole layer and takes presses, so a tap beside the panel does not land on the
        // window underneath.
        UiKit.Box(UiKit.Fill(root, "Cover"), Cover, raycast: true);
        UiKit.Panel(root, "Panel", new Rect(140, 700, 800, 520), UiColors.Panel, 40f, UiColors.PanelEdge, raycast: true);
        UiKit.Caption(root, "Title", new Rect(180, 760, 720, 80), "ads.loading", 52f, UiColors.Gold);
        UiKit.Caption(root, "Hint", new Rect(180, 850, 720, 110), "ads.loading_hint", 34f, UiColors.TextMuted, wrap: true);
        UiKit.Panel(root, "SpinnerBack", new Rect(240, 990, 600, 40), UiColors.Well, 20f, UiColors.PanelEdge, shadow: false);
        // Sits inside the back plate, 8 in from the sides and 6 from the top and bottom, so the
        // plate shows as a rim.
        var spinner = UiKit.Box(UiKit.At(root, "SpinnerFill", new Rect(248, 996, 584, 28)), UiColors.Fill, 14f);
        spinner.FillMethod = ImageFillMethod.Horizontal;
        var (close, _, _) = UiKit.TextButton(root, "LoadingAdsClose", new Rect(340, 1070, 400, 110), "ads.cancel", UiColors.Button, UiColors.ButtonEdge, 42f);
        root.AddComponent(new InstantWindowAnimation());
        // Switched off here so that the screen stays out of sight until it is opened.
        root.SetActive(false);
        return root.AddComponent(new LoadingAds { CloseButton = close, Spinner = spinner });
    }

    private static AdVideoPanel Video(Node layer, ScreenResources resources)
    {
        var sprites = resources.Pictures;
        var root = UiKit.Fill(layer, "AdVideo").Node;
        UiKit.Box(UiKit.Fill(root, "Screen"), Rgba.FromHex(0x0B0716), raycast: true);
        UiKit.Panel(root, "Badge", new Rect(40, 60, 300, 70), UiColors.Header, 35f, UiColors.PanelEdge, shadow: false);
        UiKit.Caption(root, "BadgeText", new Rect(40, 60, 300, 70), "ads.badge", 34f, UiColors.Text);
        UiKit.Panel(root, "CountdownBack", new Rect(700, 60, 160, 100), UiColors.Well, 50f, UiColors.PanelEdge, shadow: false);
        // A plain label, not a localized caption, because the panel writes the remaining seconds
        // into it as a number.
        var countdown = UiKit.Label(root, "Countdown", new Rect(700, 60, 160, 100), 56f, UiColors.Gold);
        var (close, _) = UiKit.Button(root, "AdVideoClose", new Rect(900, 60, 120, 100), UiColors.Button, UiColors.ButtonEdge, 50f);
        // Placed relative to the button: 20 and 10 centre the 80 by 80 icon in its 120 by 100
        // area.
        UiKit.Picture(close.Node, "Icon", new Rect(20, 10, 80, 80), AbilityIcons.Get(sprites, AbilityIcons.Close));
        UiKit.Caption(root, "CloseHint", new Rect(500, 170, 540, 50), "ads.close_hint", 28f, UiColors.TextMuted, TextAlign.Right);

        UiKit.Panel(root, "Stage", new Rect(90, 380, 900, 1100), UiColors.Panel, 48f, UiColors.PanelEdge);
        var picture = UiKit.Picture(root, "Feature", new Rect(340, 450, 400, 400), null);
        // The prestige keys here and on the body are only starting texts; TryPlay sets both, and
        // the picture, from the chosen feature before the panel opens.
        var title = UiKit.Caption(root, "FeatureTitle", new Rect(130, 900, 820, 110), "ads.house.prestige.title", 64f, UiColors.Gold);
        var body = UiKit.Caption(root, "FeatureBody", new Rect(150, 1030, 780, 300), "ads.house.prestige.body", 40f, UiColors.Text, wrap: true);
        UiKit.Caption(root, "Brand", new Rect(130, 1360, 820, 70), "ads.brand", 36f, UiColors.TextMuted);

        UiKit.Panel(root, "ProgressBack", new Rect(90, 1640, 900, 36), UiColors.Well, 18f, UiColors.PanelEdge, shadow: false);
        var progress = UiKit.Box(UiKit.At(root, "ProgressFill", new Rect(96, 1645, 888, 26)), UiColors.Fill, 13f);
        // The horizontal fill makes the bar grow sideways; TryPlay sets it back to 0 and runs it
        // to 1 over the length of the countdown.
        progress.FillMethod = ImageFillMethod.Horizontal;
        progress.FillAmount = 0f;
        root.AddComponent(new InstantWindowAnimation());
        root.SetActive(false);
        // TryPlay takes the features in this order and wraps around, so the fifth video shows the
        // first one again. The list needs at least one entry, since the index is a remainder by
        // its count.
        return root.AddComponent(new AdVideoPanel
        {
            Features =
            [
                new HouseAdFeature("ads.house.prestige.title", "ads.house.prestige.body", AbilityIcons.Get(sprites, AbilityIcons.Prestige)),
                new HouseAdFeature("ads.house.gear.title", "ads.house.gear.body", AbilityIcons.Get(sprites, GearIcons.Moon)),
                new HouseAdFeature("ads.house.mana.title", "ads.house.mana.body", AbilityIcons.Get(sprites, AbilityIcons.Mana)),
                new HouseAdFeature("ads.house.gems.title", "ads.house.gems.body", AbilityIcons.Get(sprites, GameArt.Gem)),
            ],
            Title = title,
            Body = body,
            Picture = picture,
            CountdownText = countdown,
            Progress = progress,
            CloseButton = close,
        });
    }
}
