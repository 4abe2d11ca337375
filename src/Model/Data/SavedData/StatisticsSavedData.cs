using Runetap.Model.Data.ScientificNotation;

namespace Runetap.Model.Data;

/// <summary>
/// The player's lifetime counters and the stage history of the last runs. A save without this section reads as
/// all zeros; both resets carry it into the next run.
/// </summary>
public sealed record StatisticsSavedData
{
    public double PlayedSeconds { get; set; }

    public long Taps { get; set; }

    public long Kills { get; set; }

    public long BossesBeaten { get; set; }

    public long BossesWithdrawn { get; set; }

    public ScientificNotationData CoinsEarned { get; set; }

    public int Prestiges { get; set; }

    public int RunestoneCollections { get; set; }

    /// <summary>The finished runs that reached the highest stages, best first.</summary>
    public List<RunSavedData> BestRuns { get; set => field = value ?? []; } = [];

    /// <summary>The last runs, oldest first; the last one is the current run.</summary>
    public List<RunSavedData> Runs { get; set => field = value ?? []; } = [];
}

/// <summary>One run: how long it has lasted, the highest stage it reached and when it reached each stage.</summary>
public sealed record RunSavedData
{
    public double Seconds { get; set; }

    public int HighestStage { get; set; }

    public List<StagePointSavedData> Points { get; set => field = value ?? []; } = [];
}

public sealed record StagePointSavedData
{
    public double Seconds { get; set; }

    public int Stage { get; set; }
}
