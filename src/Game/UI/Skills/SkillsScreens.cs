/*
 * Lays out the skill details window and the sliding skills list by fixed rectangles on a 1080 by
 * 1920 canvas. Each builder first creates the pictures, labels and buttons, then hands them to the
 * components that fill them, and returns the window component. Child rectangles are relative to
 * their parent, so moving a panel moves its content with it. Rows come from SkillRow and BonusRow
 * through lambdas that run only when a window asks for a row, and both windows take their
 * scrolling column from List.
 */
using System.Numerics;
using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Game.Art;
using Runetap.Game.UI.Common;
using Runetap.Game.UI.Icons;
using ZuviLibrary.Localization;
using ZuviLibrary.UI;

namespace Runetap.Game.UI.Skills;

/// <summary>Builds the skills list (a panel that slides up over the bottom menu) and the skill details window.</summary>
internal static class SkillsScreens
{
    /// <summary>
    /// The list's viewport height is derived from this: it starts at 92 and takes PanelHeight - 104
    /// = 396, which ends at 488 and leaves 12 below it. A change here resizes the list, but not the
    /// panel's resting place.
    /// </summary>
    public const float PanelHeight = 500f;
    private const float RowHeight = 150f;

    public static SkillStatsWindow BuildDetails(Node parent, SpriteRegistry sprites, ILocalization localization)
    {
        // The margins are equal on both sides: 60 + 960 + 60 = 1080 across and 260 + 1400 + 260 =
        // 1920 down. A new size needs a new origin to stay centred.
        var (window, panel, _) = Ui.CenteredWindow(parent, "SkillStatsWindow", new Rect(60, 260, 960, 1400), sprites);
        var p = panel.Node;
        var coin = sprites.Get(GameArt.Coin);

        // The selected skill.
        var icon = Ui.Picture(p, "Icon", new Rect(40, 40, 150, 150), null);
        // A child of the icon, so it moves with it. It reaches 160 in a 150 wide picture and so
        // overhangs the lower right corner by 10.
        var element = Ui.Picture(icon.Node, "Element", new Rect(100, 100, 60, 60), null);
        var name = Ui.Localized(p, "Name", new Rect(210, 40, 620, 64), "", 50f, Rgba.White, TextAlign.Left);
        var level = Ui.Localized(p, "Level", new Rect(210, 110, 300, 48), "skills.level", 38f, Ui.Soft, TextAlign.Left);
        var damage = Ui.Localized(p, "Damage", new Rect(210, 160, 420, 48), "skills.damage", 38f, Ui.Gold, TextAlign.Left);
        var multiplier = Ui.MultiplierButton(p, new Rect(40, 230, 200, 100), localization);
        var buy = Ui.BuyButton(p, "Buy", new Rect(620, 216, 300, 120), coin);
        var selected = p.AddComponent(new SelectedSkill
        {
            Icon = icon, ElementIcon = element, Name = name, LevelText = level, DamageText = damage,
            UpgradeButton = buy, Multiplier = multiplier, Sprites = sprites,
        });

        // Progress to the next doubling.
        var barBack = Ui.Box(p, "DoublingBar", new Rect(40, 360, 880, 60), new Rgba(14, 10, 24, 230), 30f, 3f, blocks: false);
        // Inset by 6 on each side of the bar: 880 - 12 = 868 and 60 - 12 = 48. Resize the two
        // together, along with the progress label, which spans the whole bar.
        var fill = Ui.Box(barBack.Node, "Fill", new Rect(6, 6, 868, 48), new Rgba(250, 160, 60), 24f, blocks: false);
        // The progress bar component works on this image's fill, so the rectangle keeps its full
        // width and the fill must run sideways.
        fill.FillMethod = ImageFillMethod.Horizontal;
        var progress = Ui.Label(barBack.Node, "Progress", new Rect(0, 0, 880, 60), 34f, Rgba.White);
        var bonusText = Ui.Localized(p, "Doubling", new Rect(40, 424, 880, 50), "skillstats.doubling", 34f, Ui.Soft);
        var bar = p.AddComponent(new ImageFillProgressBar { Fill = fill });
        var display = p.AddComponent(new LevelBonusDisplay { ProgressText = progress, Bar = bar, BonusText = bonusText });

        // The milestone bonuses.
        var (scroll, content) = List(p, new Rect(30, 490, 900, 880), spacing: 10f);
        var stats = window.AddComponent(new SkillStatsWindow
        {
            RowParent = content.Node,
            List = scroll,
            SelectedSkill = selected,
            LevelBonusDisplay = display,
            RowTemplate = rowParent => BonusRow(rowParent, sprites),
        });
        // Switched off last, once the tree and its components are complete, so the window starts
        // closed.
        window.SetActive(false);
        return stats;
    }

    public static SkillsWindow BuildList(Node parent, SpriteRegistry sprites, ILocalization localization, SkillStatsWindow details)
    {
        var windowNode = Ui.Rect(parent, "SkillsWindow", new Rect(0, 0, 1080, 1920)).Node;
        var canvas = Ui.Rect(windowNode, "Canvas", new Rect(0, 0, 1080, 1920)).Node;
        // The panel rests below the menu (hidden) and slides up by its height.
        var panel = Ui.Box(canvas, "Panel", new Rect(0, 1776, 1080, PanelHeight), Ui.Panel, 36f, 5f);
        var p = panel.Node;
        Ui.Localized(p, "Title", new Rect(40, 14, 500, 64), "skills.title", 48f, Ui.Gold, TextAlign.Left);
        var multiplier = Ui.MultiplierButton(p, new Rect(860, 12, 190, 70), localization);
        // The width of 1032 leaves 24 on each side of the panel and equals the width SkillRow
        // uses. A row and its gap take 150 + 8 = 158, so about two and a half rows show at once.
        var (scroll, content) = List(p, new Rect(24, 92, 1032, PanelHeight - 104), spacing: 8f);
        var display = content.Node.AddComponent(new VerticalLayoutGroupDisplay { ScrollRect = scroll, Viewport = scroll.Viewport });
        var coin = sprites.Get(GameArt.Coin);

        // Moving up by the panel's height takes its top from 1776 to 1276 and its bottom edge to
        // 1776, which keeps the lowest 144 of the canvas free for the menu.
        windowNode.AddComponent(new MovableSideUiAxisY { SideUI = panel.RectTransform, MoveType = MoveType.Up });
        windowNode.AddComponent(new RetractableWindowAnimation { Canvas = canvas });
        return windowNode.AddComponent(new SkillsWindow
        {
            ListParent = content.Node,
            List = display,
            Multiplier = multiplier,
            DetailWindow = details,
            ItemTemplate = rowParent => SkillRow(rowParent, sprites, coin),
        });
    }

    /// <summary>A masked, scrolling viewport with a column of rows that fits its content.</summary>
    private static (ScrollView Scroll, RectTransform Content) List(Node parent, Rect rect, float spacing)
    {
        var viewport = Ui.Box(parent, "Viewport", rect, Rgba.Transparent, 0f);
        viewport.Node.AddComponent<RectMask>();
        // The new child gets its RectTransform before the layout group and the scroll view are set
        // up, as the scroll view is handed this transform as the content to move.
        var content = viewport.Node.AddChild("Content").AddComponent(new RectTransform());
        content.Node.AddComponent(new VerticalLayoutGroup { FitContent = true, ControlChildCrossSize = true, Spacing = spacing });
        var scroll = viewport.Node.AddComponent(new ScrollView { Viewport = viewport.RectTransform, Content = content });
        return (scroll, content);
    }

    private static SkillItem SkillRow(Node parent, SpriteRegistry sprites, Sprite coin)
    {
        // The outer node carries SkillItem and is what the list lays out; everything visible sits
        // under Main, which SkillItem receives separately and can treat apart from the row itself.
        var row = Ui.Rect(parent, "SkillRow", new Rect(0, 0, 1032, RowHeight));
        var main = Ui.Rect(row.Node, "Main", new Rect(0, 0, 1032, RowHeight)).Node;
        var (select, background) = Ui.Button(main, "Select", new Rect(0, 0, 1032, RowHeight), Ui.Row, 24f);
        background.OutlineColor = Ui.RowEdge;
        background.OutlineWidth = 3f;
        select.PressedTint = new Rgba(220, 220, 230);
        var b = background.Node;
        var icon = Ui.Picture(b, "Icon", new Rect(14, 14, 122, 122), null);
        var element = Ui.Picture(icon.Node, "Element", new Rect(80, 80, 48, 48), null);
        var name = Ui.Localized(b, "Name", new Rect(150, 10, 560, 52), "", 40f, Rgba.White, TextAlign.Left);
        // Info and Preview fill the same rectangle, so only one of them may show at a time. The
        // switch below is tied to Preview alone; Info goes to SkillItem as its InformationBlock.
        var info = Ui.Rect(b, "Info", new Rect(150, 60, 560, 40)).Node;
        var level = Ui.Localized(info, "Level", new Rect(0, 0, 170, 40), "skills.level", 32f, Ui.Soft, TextAlign.Left);
        var damage = Ui.Localized(info, "Damage", new Rect(170, 0, 390, 40), "skills.damage", 32f, Ui.Gold, TextAlign.Left);
        var preview = Ui.Localized(b, "Preview", new Rect(150, 60, 560, 40), "skills.preview", 32f, Ui.Gold, TextAlign.Left);
        var previewSwitch = b.AddComponent<Switch>();
        b.AddComponent(new EntitieActivitySwitcher { Switch = previewSwitch, Entity = preview.Node });

        // Signs are 44 wide with gaps of 8, so five take 5 * 44 + 4 * 8 = 252 of the 300. A sixth
        // would need 304 and pass the edge.
        var bonusRow = Ui.Rect(b, "Bonuses", new Rect(150, 102, 300, 44)).Node;
        bonusRow.AddComponent(new HorizontalLayoutGroup { Spacing = 8f, ChildAlignment = ChildAlignment.MiddleLeft });
        var bonuses = b.AddComponent(new SkillBonusesPresentor { Parent = bonusRow, SmallTemplate = small => BonusSign(small, sprites) });

        // Centred in the row's height, 15 + 120 + 15 = 150. It starts 30 to the right of the
        // texts, which end at 710.
        var buy = Ui.BuyButton(b, "Buy", new Rect(740, 15, 278, 120), coin);
        return row.Node.AddComponent(new SkillItem
        {
            Main = main, Icon = icon, ElementIcon = element, Name = name, LevelText = level, DamageText = damage,
            InformationBlock = info, PreviewSwitch = previewSwitch, SelectButton = select, UpgradeButton = buy,
            Bonuses = bonuses, Sprites = sprites,
        });
    }

    private static SkillBonusSmallItem BonusSign(Node parent, SpriteRegistry sprites)
    {
        var icon = Ui.Picture(parent, "Bonus", new Rect(0, 0, 44, 44), null);
        // The lock covers the whole icon as a dark disc, its radius of 22 being half its side. The
        // level text is its child, so the two belong together as one LockObject.
        var lockNode = Ui.Box(icon.Node, "Lock", new Rect(0, 0, 44, 44), new Rgba(0, 0, 0, 170), 22f, blocks: false).Node;
        var lockText = Ui.Label(lockNode, "Level", new Rect(0, 0, 44, 44), 20f, Rgba.White);
        return icon.Node.AddComponent(new SkillBonusSmallItem { Icon = icon, LockObject = lockNode, LockText = lockText, Sprites = sprites });
    }

    private static SkillBonusItem BonusRow(Node parent, SpriteRegistry sprites)
    {
        // The width of 900 matches the viewport of the bonus list in BuildDetails; change both
        // together.
        var row = Ui.Box(parent, "BonusRow", new Rect(0, 0, 900, 130), Ui.Row, 24f, 3f, Ui.RowEdge, blocks: false);
        var r = row.Node;
        var icon = Ui.Picture(r, "Icon", new Rect(14, 14, 102, 102), null);
        var name = Ui.Localized(r, "Name", new Rect(130, 10, 560, 50), "", 38f, Rgba.White, TextAlign.Left);
        var description = Ui.Localized(r, "Description", new Rect(130, 64, 560, 48), "", 32f, Ui.Soft, TextAlign.Left);
        var unlock = Ui.Localized(r, "Unlock", new Rect(700, 40, 186, 50), "skillstats.unlock", 32f, Ui.Gold, TextAlign.Right);
        // One switch drives both faders, so the row's background and icon change in step, each
        // with its own alpha for the off state. The texts are tied to neither.
        var sw = r.AddComponent<Switch>();
        r.AddComponent(new AlphaSwitcher { Switch = sw, Graphic = row, AlphaOff = 0.55f });
        r.AddComponent(new AlphaSwitcher { Switch = sw, Graphic = icon, AlphaOff = 0.4f });
        return r.AddComponent(new SkillBonusItem { Icon = icon, Name = name, Description = description, UnlockText = unlock, UnlockSwitch = sw, Sprites = sprites });
    }
}
