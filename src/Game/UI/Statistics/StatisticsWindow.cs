using System.Globalization;
using System.Text;
using Runetap.Engine.Timing;
using Runetap.Engine.Ui;
using Runetap.Model.Data.ScientificNotation;
using Runetap.Model.GameInfo;
using ZuviLibrary.Localization;
using ZuviLibrary.UI;

namespace Runetap.Game.UI.Statistics;

/// <summary>
/// The player's statistics and the graph of the last runs. Filled when it opens and once a second while it is
/// open, since the clocks in it move; nothing is rebuilt while it is closed.
/// </summary>
public sealed class StatisticsWindow : Window
{
    /// <summary>The order of <see cref="Values"/>.</summary>
    public static readonly string[] RowKeys =
    [
        "stats.played", "stats.run_time", "stats.best_runs", "stats.taps", "stats.kills", "stats.bosses_beaten",
        "stats.bosses_withdrawn", "stats.coins_earned", "stats.highest_stage", "stats.prestiges", "stats.runestone_collections",
    ];

    /// <summary>The row of the best runs, which takes two lines: its title, then the runs.</summary>
    public const int BestRunsRow = 2;

    private Model.GameInfo.Statistics _statistics = null!;
    private ILocalization _localization = null!;
    private Waits _waits = null!;
    private bool _ticking;

    public Text[] Values { get; set; } = [];
    public required RunGraph Graph { get; init; }

    /// <summary>Stage labels from the top of the axis down; time labels from the left.</summary>
    public Text[] StageLabels { get; set; } = [];
    public Text[] MinuteLabels { get; set; } = [];

    public void Construct(Model.GameInfo.Statistics statistics, ILocalization localization, Waits waits)
    {
        _statistics = statistics;
        _localization = localization;
        _waits = waits;
    }

    public override void Open()
    {
        Refresh();
        base.Open();
    }

    protected override void OnEnable()
    {
        Refresh();
        if (_ticking) return;
        _ticking = true;
        _waits.Every(1f, RefreshWhileOpen, Node);
    }

    private void RefreshWhileOpen()
    {
        if (IsActiveAndEnabled) Refresh();
    }

    public void Refresh()
    {
        var s = _statistics;
        var separator = _localization.DecimalSeparator;
        Values[0].Value = PlayTime.Format(s.PlayedSeconds);
        Values[1].Value = PlayTime.Format(s.RunSeconds);
        Values[BestRunsRow].Value = BestRuns(s);
        Values[3].Value = Count(s.Taps);
        Values[4].Value = Count(s.Kills);
        Values[5].Value = Count(s.BossesBeaten);
        Values[6].Value = Count(s.BossesWithdrawn);
        Values[7].Value = s.CoinsEarned.ToScnString(separator);
        Values[8].Value = Count(s.HighestStage);
        Values[9].Value = Count(s.Prestiges);
        Values[10].Value = Count(s.RunestoneCollections);

        Graph.Show(s.Runs, s.RunSeconds, s.Runs.Count > 0 ? s.Runs[^1].HighestStage : 1);
        for (var i = 0; i < StageLabels.Length; i++)
            StageLabels[i].Value = Count((long)Math.Round(Graph.MaxStage * (1 - (double)i / (StageLabels.Length - 1))));
        for (var i = 0; i < MinuteLabels.Length; i++)
            MinuteLabels[i].Value = Minutes(Graph.MaxSeconds / 60 * i / (MinuteLabels.Length - 1));
    }

    /// <summary>A whole number grouped by thousands with the language's own separator: "12,345", "12 345".</summary>
    public static string Count(long value, char groupSeparator)
    {
        string grouped = value.ToString("N0", CultureInfo.InvariantCulture);
        return groupSeparator == ',' ? grouped : grouped.Replace(',', groupSeparator);
    }

    private string Count(long value) => Count(value, _localization.GroupSeparator);

    private string Minutes(double minutes) =>
        minutes.ToString(minutes == Math.Floor(minutes) ? "0" : "0.#", CultureInfo.InvariantCulture).Replace('.', _localization.DecimalSeparator);

    // "stage · time" for each of the best finished runs; a dash before the first reset.
    private string BestRuns(Model.GameInfo.Statistics s)
    {
        if (s.BestRuns.Count == 0) return "—";
        var text = new StringBuilder();
        foreach (var run in s.BestRuns)
        {
            if (text.Length > 0) text.Append("   ");
            text.Append(Count(run.HighestStage)).Append(" · ").Append(PlayTime.Format(run.Seconds));
        }

        return text.ToString();
    }
}
