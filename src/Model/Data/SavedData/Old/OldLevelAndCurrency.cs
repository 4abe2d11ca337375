/*
 * Describes the stage, currency and mana parts of an old save as SavedDataOld reads them. Property
 * names must equal the old JSON keys exactly, because matching is case-sensitive and an unknown
 * key is skipped, leaving the default without an error.
 */
using Runetap.Model.Data.ScientificNotation;

namespace Runetap.Model.Data.Old;

public sealed record GameLevelSavedData
{
    public int Level { get; set; }

    /// <summary>The highest stage the old game reached; it decides whether the old progress is paid back.</summary>
    public int MaximumLevel { get; set; }

    public LevelWaveSavedData Wave { get; set => field = value ?? new(); } = new();
}

public sealed record LevelWaveSavedData
{
    public int Value { get; set; }

    public bool IsEnded { get; set; }

    public bool IsBoss { get; set; }
}

public sealed record CurrencySavedData
{
    public int Gems { get; set; }

    public ScientificNotationData Coins { get; set; }

    /// <summary>The old name of chaos orbs.</summary>
    public ScientificNotationData ChaosSphere { get; set; }

    public ScientificNotationData Artifacts { get; set; }

    public ScientificNotationData AccumulatedChaosSphere { get; set; }

    public AccumulatedArtifactsData AccumulatedArtifacts { get; set => field = value ?? new(); } = new();
}

public sealed record AccumulatedArtifactsData
{
    public ScientificNotationData Value { get; set; }

    public ScientificNotationData Progress { get; set; }
}

public sealed record ManaSavedData
{
    /// <summary>
    /// A whole number here, unlike the double in the current mana record; a stored 12.5 would fail
    /// the read of the entire old save.
    /// </summary>
    public int Value { get; set; }

    public int ManaRecovery { get; set; }

    public int MaxValue { get; set; }
}
