using ScottPlot;

namespace Runetap.BalanceReport;

/// <summary>Stage over time, one line per game, with its prestiges and runestone collections marked where they were taken.</summary>
public static class StagePlot
{
    // Past four hours the minutes get too many to read; the axis counts hours then.
    private const double HoursAbove = 240;

    public static void Save(string path, IReadOnlyList<GameRecord> games, int width = 1400, int height = 800) =>
        Build(games).SavePng(path, width, height);

    public static Plot Build(IReadOnlyList<GameRecord> games)
    {
        double played = 0;
        foreach (var game in games)
            if (game.Minutes.Count > 0) played = Math.Max(played, game.Minutes[^1].Minute ?? 0);
        bool hours = played > HoursAbove;
        double scale = hours ? 1.0 / 60 : 1;

        var plot = new Plot();
        var palette = new ScottPlot.Palettes.Category10();
        // Each kind of mark is named once in the legend, by the first game that has one.
        bool prestigeNamed = false, collectionNamed = false;
        double highest = 1;
        for (int g = 0; g < games.Count; g++)
        {
            var game = games[g];
            var color = palette.GetColor(g);
            var xs = new List<double>();
            var ys = new List<double>();
            foreach (var line in game.Minutes)
            {
                if (line.Minute is not { } minute || line.Number("stage") is not { } stage) continue;
                xs.Add(minute * scale);
                ys.Add(stage);
                highest = Math.Max(highest, stage);
            }
            var curve = plot.Add.ScatterLine(xs, ys, color);
            curve.LineWidth = 2;
            curve.LegendText = $"game {game.Game} (seed {game.Seed})";
            prestigeNamed |= Mark(plot, game.Prestiges, scale, color, MarkerShape.FilledTriangleDown, prestigeNamed ? null : "prestige");
            collectionNamed |= Mark(plot, game.Collections, scale, color, MarkerShape.FilledDiamond, collectionNamed ? null : "runestone collection");
        }

        plot.Title($"Stage over time, {games.Count} games of the built-in player");
        plot.XLabel(hours ? "game hours" : "game minutes");
        plot.YLabel("stage");
        // Both axes start at 0: a game starts at minute 0 and stage 1, and a margin below them only hides that.
        plot.Axes.SetLimits(0, Math.Max(played * scale, 1), 0, highest * 1.05);
        plot.ShowLegend(Alignment.LowerRight);
        return plot;
    }

    // Each reset is marked at the stage the run had reached when it was taken.
    private static bool Mark(Plot plot, List<StatusLine> lines, double scale, Color color, MarkerShape shape, string? legend)
    {
        if (lines.Count == 0) return false;
        var xs = new List<double>();
        var ys = new List<double>();
        foreach (var line in lines)
        {
            if (line.Minute is not { } minute || line.Number("from_stage") is not { } stage) continue;
            xs.Add(minute * scale);
            ys.Add(stage);
        }
        var markers = plot.Add.Markers(xs.ToArray(), ys.ToArray(), shape, 11, color);
        markers.MarkerLineColor = Colors.Black;
        markers.MarkerLineWidth = 1;
        if (legend is not null) markers.LegendText = legend;
        return true;
    }
}
