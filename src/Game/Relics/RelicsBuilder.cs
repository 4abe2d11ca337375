/*
 * Assembles the relic sheet from top to bottom: the opening card, the hint for an empty list, then
 * a row for each relic in the collection's order. Build makes these nodes first, hands the
 * finished rows to a RelicsWindow on the sheet's root, and binds that window to the menu last.
 * From then on the window itself decides which rows and whether the hint are shown.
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

namespace Runetap.Game.Relics;

/// <summary>Builds the relic list (a sheet of the bottom menu) with its opening panel, binds its menu place and names it for --open.</summary>
public static class RelicsBuilder
{
    private const float Width = 1020f;
    private const float RowHeight = 212f;
    private static readonly Rgba OpeningColor = Rgba.FromHex(0x3B2566);

    public static RelicsView Build(RelicCollection relics, ICurrency<double> chaosOrbs, ScreenResources resources, MainScreenView main, IReadOnlyList<RelicBonus> effects)
    {
        var sprites = resources.Pictures;
        var (sheet, multiplier, list) = LevelledListBuilder.Sheet(main, resources, "RelicsWindow", "relic.title", "RelicsMultiplier", relics.MultiplierIndex);

        // Over the rows: the opening of a closed relic, and the hint while none is open.
        var panel = OpeningPanel(list, sprites);
        var hint = UiKit.Caption(list, "RelicsEmpty", new Rect(0, 0, Width, 120), "relic.empty", 34f, UiColors.TextMuted, wrap: true);
        // Init ties a row to its relic, and it has to run before window.Init, which reads each
        // item's Relic as its lookup key.
        var items = LevelledListBuilder.Rows(relics.Ordered, relic => Row(list, relic, sprites), (item, relic) => item.Init(relic, chaosOrbs, multiplier));

        var window = sheet.Root.AddComponent(new RelicsWindow { Multiplier = multiplier, OpeningPanel = panel, EmptyHint = hint.Node });
        // Hides the rows of closed relics and stores the list that the window's OnEnable
        // subscribes to, so it needs the complete set of rows before the window is shown.
        window.Init(items);
        LevelledListBuilder.Bind(main, MenuPlace.Relics, RelicsView.WindowName, window);
        return new RelicsView(window, panel, effects);
    }

    private static ClosedRelicsPanel OpeningPanel(Node list, SpriteRegistry sprites)
    {
        // Created before the hint and the rows, so it stays above them: the window moves a newly
        // opened relic to sibling index 1, right under this card.
        var row = ItemList.Card(list, "RelicOpening", RowHeight, AbilityIcons.Get(sprites, RelicIcons.Closed), OpeningColor);
        UiKit.Caption(row, "Title", new Rect(196, 18, 560, 56), "relic.open.title", 44f, UiColors.Text, TextAlign.Left);
        var count = UiKit.Caption(row, "Count", new Rect(196, 80, 560, 50), "relic.open.count", 36f, UiColors.Gold, TextAlign.Left);
        UiKit.Caption(row, "Explain", new Rect(196, 132, 560, 60), "relic.open.explain", 28f, UiColors.TextMuted, TextAlign.Left, wrap: true);
        var (open, image, price) = ItemButtons.Priced(row, "RelicOpen", new Rect(776, 40, 220, 130), sprites, "relic.open.button", GameArt.ChaosOrb);
        // Shares the button's rectangle (x from 776 to 996 of 1020), so the two would overlap if
        // both were active.
        var all = UiKit.Caption(row, "AllOpened", new Rect(776, 40, 220, 130), "relic.open.all", 34f, UiColors.Gold, wrap: true);
        return row.AddComponent(new ClosedRelicsPanel { CountText = count, PriceText = price, OpenButton = open, OpenImage = image, AllOpened = all.Node });
    }

    private static RelicItem Row(Node list, Relic relic, SpriteRegistry sprites)
    {
        var parts = LevelledRowBuilder.Build(list, "Relic", relic.Config, relic.Config.Icon, "relic.level", sprites, GameArt.ChaosOrb);
        var row = parts.Row;
        row.AddComponent(new EntitieActivitySwitcher { Switch = parts.Upgrade, Entity = parts.Buy.Node });
        // The same switch inverted: a relic's row shows either the buy button or the maximum mark,
        // and one switch covers both states.
        row.AddComponent(new EntitieActivitySwitcher { Switch = parts.Upgrade, Entity = parts.Max.Node, IsInversion = true });
        return row.AddComponent(new RelicItem
        {
            Name = parts.Name,
            LevelText = parts.Level,
            FirstBonus = parts.FirstBonus,
            LastBonus = parts.LastBonus,
            UpgradeButton = parts.Buy,
            UpgradeSwitch = parts.Upgrade,
        });
    }
}
