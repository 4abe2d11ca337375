/*
 * Lays out the achievements page once from the content list and leaves the changing texts to the
 * window. Build makes the frame, the two total lines and the scrolling column, then asks Groups
 * for the achievements by group and adds one heading and as many four-cell rows as each group
 * needs. Cell makes a single tile and ties it to its achievement. The finished labels, scroll view
 * and cells are handed to AchievementsWindow, whose Refresh fills the totals and goes through the
 * cells.
 */
using System.Numerics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Game.UI.Common;
using Runetap.Model.GameInfo;

namespace Runetap.Game.Achievements;

/// <summary>
/// Builds the achievements page: a centred dialog with the totals at the top and, under them, a scrolling column of
/// group headings and rows of four cells (whole rows, so the list's mask leaves out whole rows).
/// </summary>
internal static class AchievementsScreens
{
    public const string WindowName = "achievements";
    public const int Columns = 4;

    private const float Width = 944f;
    private const float HeaderHeight = 130f;
    private const float HeadingHeight = 76f;
    /// <summary>
    /// Includes the gap below the cells: they are CellGap shorter, 338 high, because the column
    /// itself has no spacing.
    /// </summary>
    private const float RowHeight = 350f;
    private const float CellGap = 12f;
    /// <summary>
    /// Takes 12 off each side and three gaps: (944 - 24 - 36) / 4 = 221. The cells then start at
    /// 12, 245, 478 and 711, and the last ends at 932, 12 short of the width.
    /// </summary>
    private const float CellWidth = (Width - 24f - CellGap * (Columns - 1)) / Columns;
    private const float PictureSize = 132f;

    public static AchievementsWindow Build(Node dialogs, IReadOnlyList<Achievement> achievements, ScreenResources resources, WindowDirectory directory)
    {
        var shell = WindowFrames.Centered(dialogs, "AchievementsWindow", new Vector2(1000f, 1640f), "achievements.title", resources);
        var body = shell.Body.Node;

        var summary = UiKit.Label(UiKit.At(body, "Summary", 0f, 0f, Width, 70f), 46f, UiColors.Gold, TextAlign.Center, resources.Bold);
        var bonus = UiKit.Label(UiKit.At(body, "Bonus", 0f, 70f, Width, 50f), 34f, UiColors.Text);

        var viewport = UiKit.Rect(body, "List").Stretch(0f, HeaderHeight, 0f, 0f);
        UiKit.Image(viewport, UiColors.Well, 30f, raycast: true);
        viewport.Node.AddComponent(new RectMask { PaddingTop = 4f, PaddingBottom = 4f });
        var content = viewport.Node.AddChild("Content").AddComponent(new RectTransform());
        content.Node.AddComponent(new VerticalLayoutGroup { Spacing = 0f, FitContent = true, Padding = new UiPadding(0f, 12f, 0f, 12f) });
        var scroll = viewport.Node.AddComponent(new ScrollView { Viewport = viewport, Content = content });

        var cells = new List<AchievementCell>(achievements.Count);
        // The cells are collected group by group, so their order differs from the content's when a
        // group's members are scattered there.
        foreach (var (group, members) in Groups(achievements))
        {
            var heading = content.Node.AddChild("Heading_" + group).AddComponent(new RectTransform()).Place(Vector2.Zero, new Vector2(Width, HeadingHeight));
            UiKit.Localized(UiKit.At(heading.Node, "Title", 28f, 0f, Width - 56f, HeadingHeight), group, 40f, UiColors.Gold, TextAlign.Left, resources.Bold);
            // Six members give two rows, starting at 0 and 4; the Math.Min below stops the second
            // after two cells, and its other places stay empty.
            for (var start = 0; start < members.Count; start += Columns)
            {
                var row = content.Node.AddChild("Row_" + group + "_" + (start / Columns + 1)).AddComponent(new RectTransform()).Place(Vector2.Zero, new Vector2(Width, RowHeight));
                for (var i = start; i < Math.Min(start + Columns, members.Count); i++)
                    cells.Add(Cell(row.Node, members[i], 12f + (i - start) * (CellWidth + CellGap), resources));
            }
        }

        var window = shell.Root.AddComponent(new AchievementsWindow { Summary = summary, Bonus = bonus, Scroll = scroll, Cells = cells });
        // Registers the window's own Open, which stops the scrolling and refreshes the texts
        // before showing the page.
        directory.Register(WindowName, window.Open);
        return window;
    }

    private static AchievementCell Cell(Node row, Achievement achievement, float x, ScreenResources resources)
    {
        var rect = UiKit.At(row, "Cell_" + achievement.Config.Key, x, 0f, CellWidth, RowHeight - CellGap);
        var back = UiKit.Image(rect, UiColors.Row, 26f);
        back.OutlineWidth = 3f;
        back.OutlineColor = UiColors.RowEdge;
        var node = rect.Node;
        // 44.5 on either side centres the picture in the 221 wide cell; it starts with no sprite.
        var picture = UiKit.Picture(UiKit.At(node, "Picture", (CellWidth - PictureSize) / 2f, 12f, PictureSize, PictureSize), null);
        var name = UiKit.Label(UiKit.At(node, "Name", 8f, 150f, CellWidth - 16f, 44f), 28f, UiColors.Gold, TextAlign.Center, resources.Bold);
        var line = UiKit.Label(UiKit.At(node, "Line", 12f, 194f, CellWidth - 24f, 58f), 23f, UiColors.TextMuted);
        line.Wrap = true;
        line.VerticalAlignment = TextVerticalAlign.Top;
        var reward = UiKit.Label(UiKit.At(node, "Reward", 8f, 252f, CellWidth - 16f, 30f), 22f, UiColors.Fill);
        var status = UiKit.Label(UiKit.At(node, "Status", 8f, 280f, CellWidth - 16f, 48f), 26f, UiColors.Text, TextAlign.Center, resources.Bold);
        var cell = node.AddComponent(new AchievementCell { Back = back, Picture = picture, Name = name, Line = line, Reward = reward, Status = status });
        cell.Init(achievement);
        return cell;
    }

    // Groups in the order the content first names them, each with its achievements in content order.
    private static List<(string Group, List<Achievement> Members)> Groups(IReadOnlyList<Achievement> achievements)
    {
        var groups = new List<(string, List<Achievement>)>();
        foreach (var achievement in achievements)
        {
            // Matches by name over all groups so far, so a group that comes up again later in the
            // content joins its first heading instead of getting a second one.
            var found = groups.FindIndex(g => g.Item1 == achievement.Config.Group);
            if (found < 0)
            {
                groups.Add((achievement.Config.Group, []));
                found = groups.Count - 1;
            }
            groups[found].Item2.Add(achievement);
        }
        return groups;
    }
}
