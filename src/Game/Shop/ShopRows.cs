/*
 * Creates the shop's building blocks: reward lines, framed rows, headed sections and the three
 * kinds of item row. ShopBuilder makes a Section first and then adds item rows to it, each of
 * which starts from Row and places its parts at fixed offsets. The item methods attach a component
 * that holds the controls and return it, and ShopWindow subscribes to its events. Reward lines are
 * also used on their own as the slots of the dialogs.
 */
using System.Numerics;
using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Game.Art.Icons;
using Runetap.Game.UI.Common;
using Runetap.Model.GameInfo;

namespace Runetap.Game.Shop;

/// <summary>Builds the shop's rows and reward lines.</summary>
internal static class ShopRows
{
    /// <summary>
    /// Shared by rows, sections and headings. The buttons in the rows end at 970, which leaves a
    /// margin of 20, so a narrower value needs new offsets there too.
    /// </summary>
    public const float Width = 990f;

    /// <summary>
    /// Returns a function bound to this scene's pictures, for components that learn only at run
    /// time which icon to show.
    /// </summary>
    public static Func<string, Sprite?> Sprites(ScreenResources resources) => key => AbilityIcons.Get(resources.Pictures, key);

    /// <summary>
    /// The icon is a square as high as the line, and the text takes the rest after a gap of 12. A
    /// line of 720 by 76 has its text at 88, 632 wide. Icon and text stay empty until Init is
    /// called on the returned item.
    /// </summary>
    public static RewardOfferItem Line(Node parent, string name, Rect rect, ScreenResources resources, float size = 34f)
    {
        var root = UiKit.At(parent, name, rect).Node;
        var icon = UiKit.Picture(root, "Icon", new Rect(0, 0, rect.Height, rect.Height), null);
        var text = UiKit.Caption(root, "Text", new Rect(rect.Height + 12, 0, rect.Width - rect.Height - 12, rect.Height), "", size, UiColors.Text, TextAlign.Left);
        return root.AddComponent(new RewardOfferItem { Icon = icon, Description = text, Sprites = Sprites(resources) });
    }

    /// <summary>
    /// The background is the row's first child, so whatever a caller adds afterwards draws on top
    /// of it.
    /// </summary>
    public static RectTransform Row(Node list, string name, float height)
    {
        var row = list.AddChild(name).AddComponent(new RectTransform());
        row.SizeDelta = new Vector2(Width, height);
        var back = UiKit.Image(UiKit.Fill(row.Node, "Back"), UiColors.Row, 28f, raycast: true);
        back.OutlineWidth = 3f;
        back.OutlineColor = UiColors.RowEdge;
        return row;
    }

    /// <summary>
    /// The height starts at 0 and is left to the layout group, which fits it to the content. The
    /// heading is added first, so rows added later follow below it.
    /// </summary>
    public static Node Section(Node list, string name, string headingKey, ScreenResources resources)
    {
        var section = list.AddChild(name).AddComponent(new RectTransform());
        section.SizeDelta = new Vector2(Width, 0f);
        section.Node.AddComponent(new VerticalLayoutGroup { Spacing = 12f, ControlChildCrossSize = true, FitContent = true });
        var heading = section.Node.AddChild("Heading").AddComponent(new RectTransform());
        heading.SizeDelta = new Vector2(Width, 64f);
        UiKit.Localized(UiKit.Fill(heading.Node, "Text"), headingKey, 44f, UiColors.Gold, TextAlign.Left, resources.Bold);
        return section.Node;
    }

    public static PromoOfferShopItem Promo(Node section, int index, ITempOffer offer, ScreenResources resources)
    {
        var data = offer.Config.OfferData;
        var row = Row(section, "Promo" + index, 290f).Node;
        UiKit.Picture(row, "Icon", new Rect(20, 20, 130, 130), AbilityIcons.Get(resources.Pictures, data.Icon));
        var name = UiKit.Caption(row, "Name", new Rect(170, 12, 540, 56), data.Name, 40f, UiColors.Text, TextAlign.Left);
        name.Text.Font = resources.Bold;
        var countdown = UiKit.Label(row, "Countdown", new Rect(720, 14, 250, 50), 34f, UiColors.Gold, TextAlign.Right);
        var lines = new List<RewardOfferItem>();
        // Three lines at 76, 140 and 204 end at 260 in a row 290 high; a fourth would reach 324.
        // An offer with five rewards therefore shows three lines and the "shop.more" caption.
        for (int i = 0; i < Math.Min(3, data.Content.Count); i++)
        {
            var line = Line(row, "Line" + i, new Rect(170, 76 + i * 64, 560, 56), resources);
            // Fills the line straight away, since the offer is already known here, unlike the
            // slots of the dialogs.
            line.Init(data.Content[i]);
            lines.Add(line);
        }
        if (data.Content.Count > 3)
            UiKit.Caption(row, "More", new Rect(20, 170, 130, 50), "shop.more", 30f, UiColors.TextMuted);
        // The index is part of both button names too, so each button on the offers page can be
        // found by a name of its own.
        var (details, _, _) = UiKit.TextButton(row, "Details" + index, new Rect(750, 78, 220, 84), "shop.details", Rgba.FromHex(0x3B2A66), UiColors.PanelEdge, 34f);
        var (take, _, _) = UiKit.TextButton(row, "TakeOffer" + index, new Rect(750, 178, 220, 96), "shop.take", UiColors.Buy, AbilityColors.BuyEdge, 40f);
        return row.AddComponent(new PromoOfferShopItem { Offer = offer, Lines = [.. lines], CountdownText = countdown, TakeButton = take, DetailsButton = details });
    }

    /// <summary>
    /// Both results are SingleOfferShopItem, so ShopWindow handles their purchases alike. The
    /// button's name is built from the row's: "Set1Item2" gets "Set1Item2Buy" for gems and
    /// "Set1Item2Take" otherwise.
    /// </summary>
    public static SingleOfferShopItem Single(Node section, string name, SingleOfferData line, bool forGems, ScreenResources resources)
    {
        var row = Row(section, name, 170f).Node;
        UiKit.Picture(row, "Icon", new Rect(20, 20, 130, 130), AbilityIcons.Get(resources.Pictures, line.Icon));
        var title = UiKit.Caption(row, "Name", new Rect(170, 18, 520, 56), line.Name, 40f, UiColors.Text, TextAlign.Left);
        title.Text.Font = resources.Bold;
        var amount = UiKit.Label(row, "Amount", new Rect(170, 86, 520, 56), 40f, UiColors.Gold, TextAlign.Left);
        if (forGems)
        {
            var buy = AbilityButtons.Gems(row, name + "Buy", new Rect(730, 28, 240, 114), resources.Pictures);
            return row.AddComponent(new DonateSingleOfferShopItem { Line = line, AmountText = amount, BuyButton = buy });
        }
        // The caption is passed on so that the component can replace the "shop.unavailable" text.
        var (take, _, caption) = UiKit.TextButton(row, name + "Take", new Rect(730, 28, 240, 114), "shop.unavailable", UiColors.Buy, AbilityColors.BuyEdge, 30f);
        return row.AddComponent(new RealSingleOfferShopItem { Line = line, AmountText = amount, TakeButton = take, TakeCaption = caption });
    }

    /// <summary>
    /// The only row of the special section. ShopWindow hides that whole section when the returned
    /// item reports Taken, so another offer added there would vanish with it.
    /// </summary>
    public static DisableAdsOfferShopItem NoAds(Node section, ScreenResources resources)
    {
        var row = Row(section, "NoAds", 170f).Node;
        UiKit.Picture(row, "Icon", new Rect(20, 20, 130, 130), AbilityIcons.Get(resources.Pictures, Art.Icons.OfferIcons.NoAds));
        var title = UiKit.Caption(row, "Name", new Rect(170, 18, 540, 56), "shop.no_ads.name", 40f, UiColors.Text, TextAlign.Left);
        title.Text.Font = resources.Bold;
        UiKit.Caption(row, "Description", new Rect(170, 80, 540, 80), "shop.no_ads.description", 30f, UiColors.TextMuted, TextAlign.Left, wrap: true);
        var (take, _, caption) = UiKit.TextButton(row, "NoAdsTake", new Rect(730, 28, 240, 114), "shop.unavailable", UiColors.Buy, AbilityColors.BuyEdge, 30f);
        return row.AddComponent(new DisableAdsOfferShopItem { TakeButton = take, TakeCaption = caption });
    }
}
