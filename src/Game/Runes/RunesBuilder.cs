/*
 * Assembles the rune sheet from top to bottom: the runestone stock, the card that obtains a rune,
 * then a row for each rune in the collection's order. Two currencies meet here: the card is priced
 * in chaos orbs, the rows in runestones. Build finishes the rows before it gives them to the
 * RunesWindow and binds that window to the menu, and the returned view exposes the window and the
 * card.
 */
using System.Numerics;
using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Scenes;
using Runetap.Engine.Ui;
using Runetap.Game.Art;
using Runetap.Game.Art.Icons;
using Runetap.Game.UI.Common;
using Runetap.Game.UI.MainScreen;
using Runetap.Model.GameInfo;
using Runetap.Model.Interfaces;
using ZuviLibrary.UI;

namespace Runetap.Game.Runes;

/// <summary>Builds the rune list (a sheet of the bottom menu) with its obtaining card, binds its menu place and names it for --open.</summary>
public static class RunesBuilder
{
    private const float RowHeight = 212f;
    private static readonly Rgba CollectorColor = Rgba.FromHex(0x23405A);

    public static RunesView Build(RuneCollection runes, ICurrency<double> runestones, ScreenResources resources, MainScreenView main)
    {
        var sprites = resources.Pictures;
        var (sheet, multiplier, list) = LevelledListBuilder.Sheet(main, resources, "RunesWindow", "rune.title", "RunesMultiplier", runes.MultiplierIndex);

        // Over the rows: the runestones in stock, and the card that obtains a new rune.
        var stockRow = list.AddChild("RuneStock").AddComponent(new RectTransform()).Place(Vector2.Zero, new Vector2(ItemList.Width, 84f)).Node;
        // The 64 high icon at y 10 leaves 10 above and below in the 84 high row; the caption
        // starts at 110, past the icon's right edge at 92.
        UiKit.Picture(stockRow, "Icon", new Rect(28, 10, 64, 64), AbilityIcons.Get(sprites, AbilityIcons.Runestone));
        var stock = UiKit.Caption(stockRow, "Text", new Rect(110, 10, 880, 64), "rune.stock", 40f, UiColors.Gold, TextAlign.Left);
        stockRow.AddComponent(new RuneStockText { Text = stock });
        // The card turns its own node off once its collector is empty, so the window does not
        // manage it.
        var collector = CollectorCard(list, sprites);
        var items = LevelledListBuilder.Rows(runes.Ordered, rune => Row(list, rune, sprites), (item, rune) => item.Init(rune, runestones, multiplier));

        var window = sheet.Root.AddComponent(new RunesWindow { Multiplier = multiplier, Collector = collector });
        // Only stores the rows and hides none: a rune at level 0 stays listed, with the locked
        // texts in place of its bonuses.
        window.Init(items);
        LevelledListBuilder.Bind(main, MenuPlace.Runes, RunesView.WindowName, window);
        return new RunesView(window, collector);
    }

    private static RuneCollectorPanel CollectorCard(Node list, SpriteRegistry sprites)
    {
        var row = ItemList.Card(list, "RuneCollector", RowHeight, AbilityIcons.Get(sprites, RelicIcons.RuneUnknown), CollectorColor);
        UiKit.Caption(row, "Title", new Rect(196, 18, 560, 56), "rune.obtain.title", 44f, UiColors.Text, TextAlign.Left);
        UiKit.Caption(row, "Explain", new Rect(196, 80, 560, 110), "rune.obtain.explain", 30f, UiColors.TextMuted, TextAlign.Left, wrap: true);
        var (obtain, image, price) = ItemButtons.Priced(row, "RuneObtain", new Rect(776, 40, 220, 130), sprites, "rune.obtain.button", GameArt.ChaosOrb);
        return row.AddComponent(new RuneCollectorPanel { PriceText = price, ObtainButton = obtain, ObtainImage = image });
    }

    private static RuneItem Row(Node list, Rune rune, SpriteRegistry sprites)
    {
        var parts = LevelledRowBuilder.Build(list, "Rune", rune.Config, rune.Config.Icon, "rune.level", sprites, AbilityIcons.Runestone);
        var row = parts.Row;
        // A second switch, because a rune's row has three states: not obtained shows neither the
        // buy button nor the maximum mark, obtained below the maximum shows the button, and at the
        // maximum shows the mark. Inverting the upgrade switch would put the mark on a rune not
        // yet obtained.
        var atMax = row.AddComponent<Switch>();
        row.AddComponent(new EntitieActivitySwitcher { Switch = parts.Upgrade, Entity = parts.Buy.Node });
        row.AddComponent(new EntitieActivitySwitcher { Switch = atMax, Entity = parts.Max.Node });
        return row.AddComponent(new RuneItem
        {
            Name = parts.Name,
            LevelText = parts.Level,
            FirstBonus = parts.FirstBonus,
            LastBonus = parts.LastBonus,
            UpgradeButton = parts.Buy,
            UpgradeSwitch = parts.Upgrade,
            MaxSwitch = atMax,
        });
    }
}
