/*
 * Lays out the statistics window in code and registers it for opening. Build walks down the window
 * body with a running y: first the rows named by StatisticsWindow.RowKeys, then the graph's
 * headings, its well and its axis labels. The created text nodes go to the StatisticsWindow
 * component as arrays, so their order is a contract with the code that fills them.
 */
using System.Numerics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Game.UI.Common;

namespace Runetap.Game.UI.Statistics;

/// <summary>Builds the statistics window: a table of counters over the graph of the last runs.</summary>
internal static class StatisticsScreens
{
    public const string StatisticsName = "statistics";

    private const float RowHeight = 60f;
    private const float Width = 944f;

    public static StatisticsWindow Build(Node dialogs, ScreenResources resources, WindowDirectory directory)
    {
        var shell = WindowFrames.Centered(dialogs, "StatisticsWindow", new Vector2(1000f, 1640f), "stats.title", resources);
        var body = shell.Body.Node;

        var keys = StatisticsWindow.RowKeys;
        // Runs parallel to RowKeys: values[i] is the text beside the title keys[i].
        var values = new Text[keys.Length];
        var y = 0f;
        for (var i = 0; i < keys.Length; i++)
        {
            // The best runs take two lines at the rows' own size, the title over the runs, rather than shrinking into one.
            bool twoLines = i == StatisticsWindow.BestRunsRow;
            float height = twoLines ? 2f * RowHeight : RowHeight;
            // Only even rows get a background, which makes the stripes.
            if (i % 2 == 0) UiKit.Image(UiKit.At(body, "Row" + i, 0f, y, Width, height), UiColors.Row, 14f);
            UiKit.Localized(UiKit.At(body, "Title" + i, 24f, y + (twoLines ? 4f : 0f), twoLines ? Width - 48f : 470f, twoLines ? RowHeight - 8f : RowHeight), keys[i], 34f, UiColors.Text, TextAlign.Left);
            // In the tall row of 120 the value starts at y + 58 and is 54 high, just under the
            // title, which ends at y + 56. In a plain row it runs from 480 to 920, leaving 24 free
            // at the right edge.
            values[i] = twoLines
                ? UiKit.Label(UiKit.At(body, "Value" + i, 24f, y + RowHeight - 2f, Width - 48f, RowHeight - 6f), 34f, UiColors.Gold, TextAlign.Right, resources.Bold)
                : UiKit.Label(UiKit.At(body, "Value" + i, 480f, y, Width - 504f, height), 34f, UiColors.Gold, TextAlign.Right, resources.Bold);
            y += height;
        }

        // Everything below hangs on the height of the table. Twelve keys, one of them two lines
        // high, end at 780, which puts the headings at 810 and the graph at 930; one more key
        // moves it all down by 60.
        var top = y + 30f;
        UiKit.Localized(UiKit.At(body, "GraphTitle", 0f, top, 640f, 56f), "stats.graph", 38f, UiColors.Text, TextAlign.Left, resources.Bold);
        UiKit.Localized(UiKit.At(body, "GraphLegend", 640f, top, Width - 640f, 56f), "stats.graph.current", 32f, UiColors.Gold, TextAlign.Right);
        UiKit.Localized(UiKit.At(body, "StageAxis", 0f, top + 60f, 400f, 44f), "stats.graph.stage", 30f, UiColors.TextMuted, TextAlign.Left);

        const float left = 120f;
        var graphTop = top + 120f;
        const float graphHeight = 500f;
        // Gives 794: the 120 on the left holds the stage labels, and 30 stays free on the right.
        var graphWidth = Width - left - 30f;
        UiKit.Image(UiKit.At(body, "GraphWell", left, graphTop, graphWidth, graphHeight), UiColors.Well, 0f);
        // Takes the same rectangle as the well, so the axes that RunGraph draws lie on its left
        // and bottom edges.
        var graph = UiKit.At(body, "Graph", left, graphTop, graphWidth, graphHeight).Node.AddComponent(new RunGraph());

        var stageLabels = new Text[3];
        for (var i = 0; i < stageLabels.Length; i++)
            stageLabels[i] = UiKit.Label(UiKit.At(body, "StageLabel" + i, 0f, graphTop + graphHeight * i / 2f - 22f, left - 16f, 44f), 30f, UiColors.TextMuted, TextAlign.Right);
        var minuteLabels = new Text[3];
        for (var i = 0; i < minuteLabels.Length; i++)
            minuteLabels[i] = UiKit.Label(UiKit.At(body, "MinuteLabel" + i, left + graphWidth * i / 2f - 80f, graphTop + graphHeight + 8f, 160f, 44f), 30f, UiColors.TextMuted);
        UiKit.Localized(UiKit.At(body, "TimeAxis", left, graphTop + graphHeight + 52f, graphWidth, 44f), "stats.graph.minutes", 30f, UiColors.TextMuted);

        var window = shell.Root.AddComponent(new StatisticsWindow
        {
            Values = values,
            Graph = graph,
            StageLabels = stageLabels,
            MinuteLabels = minuteLabels,
        });
        directory.Register(StatisticsName, window.Open);
        return window;
    }
}
