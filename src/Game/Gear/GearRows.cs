/*
 * Each row method assembles a detached node of fixed size, places its images, texts and buttons by
 * coordinates, and finally adds the component that holds references to them. GearWindow calls both
 * methods through its factories, then parents the row to its list and only after that calls Init
 * with the piece or potion. A potion that has an ad bonus also gets a video button and its
 * component from AddAdBonus.
 */
using System.Globalization;
using System.Numerics;
using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Game.Ads;
using Runetap.Game.UI.Common;
using ZuviLibrary.Ads;

namespace Runetap.Game.Gear;

/// <summary>Builds the rows of the gear sheet outside the scene; the window puts them into their lists.</summary>
internal static class GearRows
{
    /// <summary>
    /// Fits the picture well: 12 above, 146 for the well and 12 below. Positions in the row are
    /// fixed numbers, so a new height means moving its contents too.
    /// </summary>
    public const float EquipmentHeight = 170f;
    /// <summary>
    /// The same well with 22 above and below it.
    /// </summary>
    public const float PotionHeight = 190f;
    /// <summary>
    /// The right-hand texts and buttons end at 970 (620 + 350, 180 + 790, 690 + 280), which leaves
    /// a margin of 20.
    /// </summary>
    private const float Width = 990f;

    public static EquipmentItem Equipment(int index, ScreenResources resources)
    {
        var row = new Node("Equipment" + index).AddComponent(new RectTransform());
        row.SizeDelta = new Vector2(Width, EquipmentHeight);
        var back = UiKit.Image(UiKit.Fill(row.Node, "Back"), UiColors.Row, 28f, raycast: true);
        back.OutlineWidth = 3f;
        back.OutlineColor = UiColors.RowEdge;
        UiKit.Image(UiKit.At(row.Node, "Well", 14f, 12f, 146f, 146f), UiColors.Well, 28f);
        var icon = UiKit.Picture(UiKit.At(row.Node, "Icon", 22f, 20f, 130f, 130f), null);
        // The key is set by EquipmentItem.Init from the piece's config; its Refresh writes the
        // level, damage and bonus texts.
        var name = UiKit.Localized(UiKit.At(row.Node, "Name", 180f, 10f, 500f, 56f), "", 42f, UiColors.Text, TextAlign.Left, resources.Bold);
        var level = UiKit.Label(UiKit.At(row.Node, "Level", 620f, 14f, 350f, 50f), 34f, UiColors.Gold, TextAlign.Right);
        var damage = UiKit.Label(UiKit.At(row.Node, "Damage", 180f, 70f, 790f, 44f), 34f, UiColors.Text, TextAlign.Left);
        var bonus = UiKit.Label(UiKit.At(row.Node, "Bonus", 180f, 114f, 790f, 44f), 30f, UiColors.TextMuted, TextAlign.Left);
        return row.Node.AddComponent(new EquipmentItem { Icon = icon, NameText = name, LevelText = level, DamageText = damage, BonusText = bonus });
    }

    /// <summary>A potion's row; with <paramref name="ad"/> its button column also offers minutes for a video.</summary>
    public static PotionItem Potion(int index, ScreenResources resources, PotionAdBonus? ad = null)
    {
        var row = new Node("Potion" + index).AddComponent(new RectTransform());
        row.SizeDelta = new Vector2(Width, PotionHeight);
        var back = UiKit.Image(UiKit.Fill(row.Node, "Back"), UiColors.Row, 28f, raycast: true);
        back.OutlineWidth = 3f;
        back.OutlineColor = UiColors.RowEdge;
        UiKit.Image(UiKit.At(row.Node, "Well", 14f, 22f, 146f, 146f), UiColors.Well, 28f);
        var icon = UiKit.Picture(UiKit.At(row.Node, "Icon", 22f, 30f, 130f, 130f), null);
        // Overlaps the lower right corner of the well, which ends at 160 across and 168 down.
        var stock = UiKit.Localized(UiKit.At(row.Node, "Stock", 96f, 130f, 80f, 44f), "potion.stock", 32f, UiColors.Gold, TextAlign.Right, resources.Bold);
        var name = UiKit.Localized(UiKit.At(row.Node, "Name", 180f, 14f, 480f, 56f), "", 42f, UiColors.Text, TextAlign.Left, resources.Bold);
        var description = UiKit.Caption(row.Node, "Description", new Rect(180, 74, 480, 100), "", 30f, UiColors.TextMuted, TextAlign.Left, wrap: true);
        description.Text.VerticalAlignment = TextVerticalAlign.Top;

        // With a video button under it the drink button gets the upper part of the column.
        var place = ad is null ? new Rect(690, 40, 280, 110) : new Rect(690, 12, 280, 92);
        // Use, buy and countdown share one rectangle, so they must move together. Without an ad it
        // runs from 40 to 150, centred in the row's 190. With one it runs from 12 to 104, and the
        // video button follows from 112 to 178, again 12 from the edge.
        var (use, _, _) = UiKit.TextButton(row.Node, "PotionUse" + index, place, "potion.use", UiColors.Buy, AbilityColors.BuyEdge, 44f);
        var buy = AbilityButtons.Gems(row.Node, "PotionBuy" + index, place, resources.Pictures);
        var countdownRect = UiKit.At(row.Node, "Countdown", place.X, place.Y, place.Width, place.Height);
        UiKit.Image(countdownRect, UiColors.Well, 28f);
        var countdown = UiKit.Label(UiKit.Fill(countdownRect.Node, "Time", 10f, 10f, 10f, 10f), 46f, UiColors.Gold, TextAlign.Center, resources.Bold);
        if (ad is not null) AddAdBonus(row.Node, index, ad);
        return row.Node.AddComponent(new PotionItem
        {
            Icon = icon,
            NameText = name,
            Description = description,
            StockText = stock,
            UseButton = use,
            BuyButton = buy,
            CountdownNode = countdownRect.Node,
            CountdownText = countdown,
        });
    }

    // The video button stays while the potion works: what it grants is added to the end of the running effect.
    private static void AddAdBonus(Node row, int index, PotionAdBonus ad)
    {
        // The text given to the button and the amount given to AdsPotionBonus both come from
        // ad.Minutes, so they stay equal when the bonus changes.
        var minutes = ad.Minutes.ToString(CultureInfo.InvariantCulture);
        var activator = AdsButtons.Activator(row, "PotionAd" + index, new Rect(690, 112, 280, 66), "potion.ad_watch", "potion.ad_free", 32f, minutes);
        row.AddComponent(new AdsPotionBonus { Type = ad.Type, Minutes = ad.Minutes, AdsActivator = activator });
    }
}
