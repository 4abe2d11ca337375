using System.Numerics;
using Runetap.Engine.Graphics;
using Runetap.Engine.Ui;
using Runetap.Game.UI.Common;
using Runetap.Model.Data;

namespace Runetap.Game.UI.Statistics;

/// <summary>
/// The stage reached over the time of each of the last runs, one line per run, the current run brightest and on
/// top. Axes start at zero; the scale is set by <see cref="Show"/>, which the window calls on opening and once a
/// second while open, so drawing only walks the points.
/// </summary>
public sealed class RunGraph : UiGraphic
{
    private static readonly Rgba Axis = UiColors.TextMuted;
    private static readonly Rgba Grid = new(179, 166, 212, 50);
    private static readonly Rgba Past = Rgba.FromHex(0x8D78D8);

    private IReadOnlyList<RunSavedData> _runs = [];
    private double _currentSeconds;
    private int _currentStage;

    /// <summary>Seconds at the right end of the time axis.</summary>
    public double MaxSeconds { get; private set; } = 60;

    /// <summary>Stage at the top of the stage axis.</summary>
    public int MaxStage { get; private set; } = 10;

    public int RunCount => _runs.Count;

    public RunGraph() => RaycastTarget = false;

    /// <param name="runs">Oldest first; the last is the current run, which runs on to <paramref name="currentSeconds"/>.</param>
    public void Show(IReadOnlyList<RunSavedData> runs, double currentSeconds, int currentStage)
    {
        _runs = runs;
        _currentSeconds = currentSeconds;
        _currentStage = currentStage;
        double seconds = Math.Max(60, currentSeconds);
        int stage = Math.Max(10, currentStage);
        foreach (var run in runs)
        {
            seconds = Math.Max(seconds, run.Seconds);
            foreach (var point in run.Points)
            {
                seconds = Math.Max(seconds, point.Seconds);
                stage = Math.Max(stage, point.Stage);
            }
        }

        MaxSeconds = NiceCeiling(seconds / 60) * 60;
        MaxStage = (int)NiceCeiling(stage);
    }

    /// <summary>The smallest of 1, 2, 2.5, 5 × 10ⁿ not below <paramref name="value"/>, so the halfway tick is round too.</summary>
    public static double NiceCeiling(double value)
    {
        if (!(value > 1)) return 1;
        var power = Math.Pow(10, Math.Floor(Math.Log10(value)));
        foreach (var step in (ReadOnlySpan<double>)[1, 2, 2.5, 5, 10])
            if (step * power >= value) return step * power;
        return 10 * power;
    }

    protected override void OnDraw(IRenderer renderer, Rect rect, float scale, float groupAlpha)
    {
        var alpha = Alpha * groupAlpha;
        for (var i = 1; i <= 4; i++)
        {
            var y = rect.Y + rect.Height * i / 4f;
            renderer.DrawLine(new Vector2(rect.X, y), new Vector2(rect.X + rect.Width, y), 2f, Grid.MultiplyAlpha(alpha));
        }

        for (var r = 0; r < _runs.Count; r++)
        {
            var current = r == _runs.Count - 1;
            // Older runs fade, so the order of the lines can be read.
            var color = current ? UiColors.Gold : Past.MultiplyAlpha(0.35f + 0.6f * (r + 1) / _runs.Count);
            DrawRun(renderer, rect, _runs[r], current, current ? 7f : 3.5f, color.MultiplyAlpha(alpha));
        }

        var origin = new Vector2(rect.X, rect.Y + rect.Height);
        renderer.DrawLine(origin, new Vector2(rect.X, rect.Y), 4f, Axis.MultiplyAlpha(alpha));
        renderer.DrawLine(origin, new Vector2(rect.X + rect.Width, origin.Y), 4f, Axis.MultiplyAlpha(alpha));
    }

    private void DrawRun(IRenderer renderer, Rect rect, RunSavedData run, bool current, float thickness, Rgba color)
    {
        var points = run.Points;
        if (points.Count == 0) return;
        var previous = Place(rect, points[0].Seconds, points[0].Stage);
        for (var i = 1; i < points.Count; i++)
        {
            var next = Place(rect, points[i].Seconds, points[i].Stage);
            renderer.DrawLine(previous, next, thickness, color);
            previous = next;
        }

        // A run stays on its last stage until it ends (or, for the current run, until now).
        var end = Place(rect, current ? _currentSeconds : run.Seconds, current ? Math.Max(_currentStage, points[^1].Stage) : points[^1].Stage);
        if (end.X > previous.X)
        {
            renderer.DrawLine(previous, new Vector2(end.X, previous.Y), thickness, color);
            previous = new Vector2(end.X, previous.Y);
        }

        if (current) renderer.FillCircle(previous, thickness * 1.6f, color);
    }

    private Vector2 Place(Rect rect, double seconds, int stage) => new(
        rect.X + (float)(Math.Clamp(seconds / MaxSeconds, 0, 1) * rect.Width),
        rect.Y + rect.Height - (float)(Math.Clamp((double)stage / MaxStage, 0, 1) * rect.Height));
}
