/*
 * Assembles the node trees of the skills list and the skill detail window and wires their parts
 * together. Build makes the details first, because the list holds a reference to them and opens
 * them when a row is selected, then registers an opener for each under its name. Both windows
 * start from a WindowFrames shell and get their scrolling column from ScrollList. No rows are made
 * here: the windows make them later through the CreateItem delegates they are given.
 */
using System.Numerics;
using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Game.UI.Common;
using ZuviLibrary.UI;

namespace Runetap.Game.Skills;

/// <summary>Builds the skills list (a sheet above the bottom menu) and the skill detail window, and names them for --open.</summary>
internal static class SkillScreens
{
    public const string SkillsName = "skills";
    public const string DetailsName = "skill-details";

    public static (SkillsWindow List, SkillStatsWindow Details) Build(Node sheetLayer, Node dialogLayer, float sheetBottom, float sheetHeight, ScreenResources resources, WindowDirectory directory)
    {
        var details = BuildDetails(dialogLayer, resources);
        var list = BuildList(sheetLayer, sheetBottom, sheetHeight, resources, details);
        directory.Register(SkillsName, list.Open);
        directory.Register(DetailsName, () =>
        {
            // The name carries no skill, so it reopens the one last shown; until Construct or Open
            // has set a skill, it does nothing.
            if (details.Skill is { } skill) details.Open(skill);
        });
        return (list, details);
    }

    private static SkillsWindow BuildList(Node layer, float bottom, float height, ScreenResources resources, SkillStatsWindow details)
    {
        var shell = WindowFrames.Sheet(layer, "SkillsWindow", bottom, height, "window.skills", resources);
        // Relies on the sheet's panel having a node named "Header"; the ! is only a compile-time
        // assertion.
        var header = shell.Panel.Node.Find("Header")!;
        var multiplier = BuyButtonView.BuildMultiplier(header, "Multiplier",
            r => r.Place(new Vector2(0f, 0.5f), new Vector2(150f, 92f), new Vector2(10f, 0f), new Vector2(0f, 0.5f)), resources);
        var (scroll, content) = ScrollList(shell.Body.Node, "List", 12f);
        // Shares the content node with the layout group added by ScrollList. The rows must go
        // under this same node, hence ListParent below.
        var display = content.Node.AddComponent(new VerticalLayoutGroupDisplay { ScrollRect = scroll, Viewport = scroll.Viewport });
        // CreateItem gets only an index and no parent; SkillsWindow.Construct attaches the row to
        // ListParent before initialising it.
        return shell.Root.AddComponent(new SkillsWindow
        {
            CreateItem = index => SkillItemView.Build(index, resources),
            ListParent = content.Node,
            List = display,
            Multiplier = multiplier,
            SkillStatsWindow = details,
        });
    }

    private static SkillStatsWindow BuildDetails(Node layer, ScreenResources resources)
    {
        var shell = WindowFrames.Centered(layer, "SkillStatsWindow", new Vector2(1000f, 1500f), "window.skill_details", resources);
        var body = shell.Body.Node;
        var selected = SelectedSkillView.Build(body, resources);
        var display = LevelBonusView.Build(body, resources, 330f);

        var title = UiKit.At(body, "BonusesTitle", 0f, 540f, 944f, 60f);
        UiKit.Localized(title, "skill.bonuses", 44f, UiColors.Gold, TextAlign.Left, resources.Bold);
        // Starts 10 units under the title, which runs from 540 to 600, so these offsets have to
        // move together.
        var listArea = UiKit.Fill(body, "Bonuses", 0f, 610f, 0f, 0f);
        var (scroll, content) = ScrollList(listArea.Node, "List", 14f);
        return shell.Root.AddComponent(new SkillStatsWindow
        {
            CreateItem = parent => SkillBonusItemView.Build(parent, resources),
            ListParent = content.Node,
            Scroll = scroll,
            SelectedSkill = selected,
            LevelBonusDisplay = display,
        });
    }

    /// <summary>A masked viewport that scrolls a column of rows by drag and wheel.</summary>
    public static (ScrollView Scroll, RectTransform Content) ScrollList(Node parent, string name, float spacing)
    {
        var viewport = UiKit.Fill(parent, name);
        UiKit.Image(viewport, UiColors.Well, 30f, raycast: true);
        viewport.Node.AddComponent(new RectMask { PaddingTop = 4f, PaddingBottom = 4f });
        var content = UiKit.Rect(viewport.Node, "Content");
        content.SizeDelta = Vector2.Zero;
        // Spacing falls only between rows: three rows at spacing 14 take their own heights plus
        // 28, and 24 more for the padding.
        content.Node.AddComponent(new VerticalLayoutGroup
        {
            Padding = new UiPadding(12f, 12f, 12f, 12f),
            Spacing = spacing,
            ControlChildCrossSize = true,
            FitContent = true,
        });
        var scroll = viewport.Node.AddComponent(new ScrollView { Viewport = viewport, Content = content, WheelStep = 160f });
        return (scroll, content);
    }
}
