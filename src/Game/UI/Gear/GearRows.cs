/*
 * Builds each gear row as a parentless node tree with fixed pixel positions, then adds an item
 * component that holds references to the parts that change. Both builders follow the same path: a
 * sized root, an outlined background, an icon well, texts, and last the component, since its
 * initialiser needs the finished parts. No game data is read here; the index only goes into node
 * names. The caller must attach the returned item's node to a parent.
 */
using System.Numerics;
using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Game.UI.Abilities;
using Runetap.Game.UI.Common;

namespace Runetap.Game.UI.Gear;

/// <summary>Builds the rows of the gear sheet outside the scene; the window puts them into their lists.</summary>
internal static class GearRows
{
    /// <summary>
    /// Fits the 146-high icon well with 12 above and below; changing it means moving the children,
    /// whose offsets are literals.
    /// </summary>
    public const float EquipmentHeight = 170f;
    public const float PotionHeight = 190f;
    /// <summary>
    /// Right-hand texts and buttons end at x 970 (for example 180 + 790), which leaves a margin of
    /// 20.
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
        // Starts with no sprite. The 130 square sits 8 inside the 146 well on each side.
        var icon = UiKit.Picture(UiKit.At(row.Node, "Icon", 22f, 20f, 130f, 130f), null);
        var name = UiKit.Localized(UiKit.At(row.Node, "Name", 180f, 10f, 500f, 56f), "", 42f, UiColors.Text, TextAlign.Left, resources.Bold);
        var level = UiKit.Label(UiKit.At(row.Node, "Level", 620f, 14f, 350f, 50f), 34f, UiColors.Gold, TextAlign.Right);
        var damage = UiKit.Label(UiKit.At(row.Node, "Damage", 180f, 70f, 790f, 44f), 34f, UiColors.Text, TextAlign.Left);
        var bonus = UiKit.Label(UiKit.At(row.Node, "Bonus", 180f, 114f, 790f, 44f), 30f, UiColors.TextMuted, TextAlign.Left);
        return row.Node.AddComponent(new EquipmentItem { Icon = icon, NameText = name, LevelText = level, DamageText = damage, BonusText = bonus });
    }

    public static PotionItem Potion(int index, ScreenResources resources)
    {
        var row = new Node("Potion" + index).AddComponent(new RectTransform());
        row.SizeDelta = new Vector2(Width, PotionHeight);
        var back = UiKit.Image(UiKit.Fill(row.Node, "Back"), UiColors.Row, 28f, raycast: true);
        back.OutlineWidth = 3f;
        back.OutlineColor = UiColors.RowEdge;
        UiKit.Image(UiKit.At(row.Node, "Well", 14f, 22f, 146f, 146f), UiColors.Well, 28f);
        var icon = UiKit.Picture(UiKit.At(row.Node, "Icon", 22f, 30f, 130f, 130f), null);
        // Spans x 96 to 176 and y 130 to 174, so it overlaps the well's lower right corner, which
        // ends at 160 and 168.
        var stock = UiKit.Localized(UiKit.At(row.Node, "Stock", 96f, 130f, 80f, 44f), "potion.stock", 32f, UiColors.Gold, TextAlign.Right, resources.Bold);
        var name = UiKit.Localized(UiKit.At(row.Node, "Name", 180f, 14f, 480f, 56f), "", 42f, UiColors.Text, TextAlign.Left, resources.Bold);
        var description = AbilitiesUi.Caption(row.Node, "Description", new Rect(180, 74, 480, 100), "", 30f, UiColors.TextMuted, TextAlign.Left, wrap: true);
        // Keeps a short description directly under the name, which ends at y 70, instead of
        // floating in the 100-high box.
        description.Text.VerticalAlignment = TextVerticalAlign.Top;

        // Shared by the use button, the buy button and the countdown, so they cover one another
        // exactly. None is hidden here; the item receives all three. Vertically centred: 40 + 110
        // + 40 = 190.
        var place = new Rect(690, 40, 280, 110);
        var (use, _, _) = AbilitiesUi.TextButton(row.Node, "PotionUse" + index, place, "potion.use", UiColors.Buy, AbilityColors.BuyEdge, 44f);
        var buy = AbilityButtons.Gems(row.Node, "PotionBuy" + index, place, resources.Pictures);
        var countdownRect = UiKit.At(row.Node, "Countdown", place.X, place.Y, place.Width, place.Height);
        UiKit.Image(countdownRect, UiColors.Well, 28f);
        var countdown = UiKit.Label(UiKit.Fill(countdownRect.Node, "Time", 10f, 10f, 10f, 10f), 46f, UiColors.Gold, TextAlign.Center, resources.Bold);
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
}
