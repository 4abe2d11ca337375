/*
 * Builds the nodes of the abilities list: the tap damage, prestige, runestone and spell rows, and
 * the blank spacers. Each row method starts from Card, which adds the sized row node with its
 * backing and picture, then lays its text from x 196 and its button column from x 776, in
 * coordinates local to the row. It ends by adding the row's item component, which holds references
 * to the parts just made, and returns it. No event is subscribed here: AbilitiesWindow.Init
 * connects the Selected events of the tap damage, prestige and spell items to the windows they
 * open.
 */
using System.Numerics;
using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Game.Art;
using Runetap.Game.Art.Icons;
using Runetap.Game.UI.Common;
using Runetap.Model.GameInfo;
using ZuviLibrary.Localization;
using ZuviLibrary.UI;

namespace Runetap.Game.Abilities;

/// <summary>The rows of the abilities list, each a rounded card 1020 wide.</summary>
internal static class AbilityRows
{
    /// <summary>
    /// The row methods write their x positions out against this width: the button column spans 776
    /// to 996, leaving 24 free at the right edge. Changing the width resizes the cards and spacers
    /// but does not move the buttons.
    /// </summary>
    public const float Width = 1020f;

    /// <summary>
    /// Takes up height in the list without drawing anything. It is placed at zero, as the cards
    /// are, because only the size is decided here; stacking the rows is left to the list.
    /// </summary>
    public static Node Spacer(Node list, string name, float height) =>
        list.AddChild(name).AddComponent(new RectTransform()).Place(Vector2.Zero, new Vector2(Width, height)).Node;

    public static TapDamageItem TapDamage(Node list, TapDamage tapDamage, SpriteRegistry sprites)
    {
        var row = Card(list, "TapDamageRow", 200f, AbilityIcons.Get(sprites, tapDamage.Config.Icon));
        UiKit.Caption(row, "Name", new Rect(196, 18, 560, 56), tapDamage.Config.Name, 46f, UiColors.Text, TextAlign.Left);
        // A Label because the damage is a bare number with no localization key, unlike the two
        // crit captions under it; all three go to TapDamageTexts.
        var damage = UiKit.Label(row, "Damage", new Rect(196, 76, 560, 60), 54f, UiColors.Gold, TextAlign.Left);
        var chance = UiKit.Caption(row, "Chance", new Rect(196, 138, 270, 44), "abilities.tap.crit_chance", 32f, UiColors.TextMuted, TextAlign.Left);
        // Shares a line with the crit chance, which ends at 196 + 270 = 466, so a wider chance box
        // would run into this one.
        var multiplier = UiKit.Caption(row, "CritDamage", new Rect(470, 138, 290, 44), "abilities.tap.crit_damage", 32f, UiColors.TextMuted, TextAlign.Left);
        var (details, _, _) = UiKit.TextButton(row, "TapDamageDetails", new Rect(776, 50, 220, 100), "abilities.details", UiColors.Button, UiColors.ButtonEdge);
        return row.AddComponent(new TapDamageItem { DetailsButton = details, Texts = new TapDamageTexts(damage, chance, multiplier) });
    }

    public static PrestigeItem Prestige(Node list, SpriteRegistry sprites)
    {
        var row = Card(list, "PrestigeRow", 180f, AbilityIcons.Get(sprites, AbilityIcons.Prestige));
        UiKit.Caption(row, "Name", new Rect(196, 18, 560, 56), "abilities.prestige.name", 46f, UiColors.Text, TextAlign.Left);
        UiKit.Caption(row, "Hint", new Rect(196, 76, 200, 44), "abilities.prestige.orbs", 32f, UiColors.TextMuted, TextAlign.Left);
        // The orb picture and its number are centred on the same height: 118 + 48 / 2 and 116 + 52
        // / 2 both give 142.
        UiKit.Picture(row, "OrbIcon", new Rect(196, 118, 48, 48), AbilityIcons.Get(sprites, GameArt.ChaosOrb));
        var orbs = UiKit.Label(row, "Orbs", new Rect(252, 116, 500, 52), 44f, UiColors.Gold, TextAlign.Left);
        var (details, _, _) = UiKit.TextButton(row, "PrestigeDetails", new Rect(776, 40, 220, 100), "abilities.prestige.open", AbilityColors.Prestige, AbilityColors.PrestigeEdge);
        return row.AddComponent(new PrestigeItem { OrbsText = orbs, DetailsButton = details });
    }

    public static RunestoneItem Runestone(Node list, SpriteRegistry sprites, RunestonesWindow window)
    {
        var row = Card(list, "RunestoneRow", 180f, AbilityIcons.Get(sprites, AbilityIcons.Runestone));
        UiKit.Caption(row, "Name", new Rect(196, 18, 560, 56), "abilities.runestones.name", 46f, UiColors.Text, TextAlign.Left);
        var progress = UiKit.Caption(row, "Progress", new Rect(196, 76, 560, 44), "abilities.runestones.progress", 32f, UiColors.TextMuted, TextAlign.Left);
        var stock = UiKit.Caption(row, "InStock", new Rect(196, 120, 560, 48), "abilities.runestones.in_stock", 38f, UiColors.Gold, TextAlign.Left);
        var (collect, image, _) = UiKit.TextButton(row, "RunestoneCollect", new Rect(776, 26, 220, 92), "abilities.runestones.collect", UiColors.Buy, AbilityColors.BuyEdge, 36f);
        var toCollect = UiKit.Caption(row, "ToCollect", new Rect(776, 122, 220, 44), "abilities.runestones.to_collect", 30f, UiColors.TextMuted);
        // One switch governs both the button and its colour through the ButtonActivitySwitcher, so
        // RunestoneItem gets the switch as CollectSwitch and need not handle the image itself. The
        // switch has to exist before the two components that are given it.
        var on = row.AddComponent<Switch>();
        row.AddComponent(new ButtonActivitySwitcher { Switch = on, Button = collect, Image = image, ActiveColor = UiColors.Buy, InactiveColor = UiColors.BuyOff });
        return row.AddComponent(new RunestoneItem
        {
            ProgressText = progress,
            InStockText = stock,
            ToCollectText = toCollect,
            CollectSwitch = on,
            CollectButton = collect,
            Window = window,
        });
    }

    public static SpellItem Spell(Node list, int index, Spell spell, SpriteRegistry sprites, ILocalization localization)
    {
        var row = Card(list, "SpellRow" + spell.Id, 210f, AbilityIcons.Get(sprites, spell.Config.Icon));
        // An invisible press area over the picture well, so the picture itself acts as the button.
        // The spell's Id in the node names tells the rows of different spells apart.
        var (select, _) = UiKit.Button(row, "SpellSelect" + spell.Id, new Rect(20, 24, 160, 160), Rgba.Transparent, Rgba.Transparent, 30f);
        select.TargetGraphic = null;
        // A small "i" on the picture tells that it opens the spell's details.
        var badge = UiKit.Panel(select.Node, "Info", new Rect(118, 118, 44, 44), UiColors.Button, 22f, UiColors.ButtonEdge, shadow: false);
        UiKit.Label(badge.Node, "Letter", new Rect(0, 0, 44, 44), 30f, Rgba.White).Value = "i";
        // The name stops short of the level and "not learned" at its right, shrinking a little when long.
        var name = UiKit.Caption(row, "Name", new Rect(196, 16, 400, 54), spell.Config.Name, 44f, UiColors.Text, TextAlign.Left);
        // Level and "not learned" both end at x 766 (616 + 150 and 556 + 210) and occupy the same
        // spot, so only one of them may show at a time.
        var level = UiKit.Caption(row, "Level", new Rect(616, 20, 150, 46), "abilities.level", 34f, UiColors.Gold, TextAlign.Right);
        var unlearned = UiKit.Caption(row, "Unlearned", new Rect(556, 20, 210, 46), "abilities.spell.unlearned", 30f, UiColors.TextMuted, TextAlign.Right);
        var description = UiKit.Caption(row, "Description", new Rect(196, 74, 570, 116), spell.Config.Description, 32f, UiColors.TextMuted, TextAlign.Left, wrap: true);
        // Pinned to the top so that a one-line description stays right under the name instead of
        // floating in the middle of the 116-high box.
        description.Text.VerticalAlignment = TextVerticalAlign.Top;
        // Both switchers follow this one switch, the second inverted, so the level and the "not
        // learned" caption replace each other. SpellItem receives it as InformationSwitch.
        var info = row.AddComponent<Switch>();
        row.AddComponent(new EntitieActivitySwitcher { Switch = info, Entity = level.Node });
        row.AddComponent(new EntitieActivitySwitcher { Switch = info, Entity = unlearned.Node, IsInversion = true });
        var buy = AbilityButtons.Coins(row, "SpellBuy" + spell.Id, new Rect(776, 40, 220, 130), sprites, localization);
        return row.AddComponent(new SpellItem
        {
            Name = name,
            LevelText = level,
            Description = description,
            InformationSwitch = info,
            SelectButton = select,
            UpgradeButton = buy,
        });
    }

    /// <summary>A row card with a shadow and its picture on a dark well at the left; returns the row node.</summary>
    private static Node Card(Node list, string name, float height, Sprite? icon)
    {
        var row = list.AddChild(name).AddComponent(new RectTransform()).Place(Vector2.Zero, new Vector2(Width, height)).Node;
        // The backing is 12 shorter than the row, which leaves the gap between stacked cards. It
        // is added first so that the well and the picture lie over it.
        UiKit.Panel(row, "Back", new Rect(0, 0, Width, height - 12), UiColors.Row, 30f, UiColors.RowEdge);
        // Centred on the backing, not on the row: for a height of 200, (200 - 12 - 156) / 2 = 16.
        // The picture then lands at 24, an even 8 inside the well.
        UiKit.Box(UiKit.At(row, "Well", new Rect(20, (height - 12 - 156) * 0.5f, 156, 156)), UiColors.Well, 28f);
        UiKit.Picture(row, "Icon", new Rect(28, (height - 12 - 140) * 0.5f, 140, 140), icon);
        return row;
    }
}
