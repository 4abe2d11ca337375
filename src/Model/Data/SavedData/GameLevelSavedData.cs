/*
 * Groups the stage, wave and boss progress of SavedData, with the nested records starting at zeros
 * and false.
 */
namespace Runetap.Model.Data;

public sealed record GameLevelSavedData
{
    /// <summary>
    /// A missing key keeps the initializer's record, while an explicit null in the JSON reaches the
    /// setter and becomes a fresh record.
    /// </summary>
    public MainLevelSavedData MainLevel { get; set => field = value ?? new(); } = new();

    public WaveLevelSavedData WaveLevel { get; set => field = value ?? new(); } = new();

    public BossLevelSavedData BossLevel { get; set => field = value ?? new(); } = new();
}

public sealed record MainLevelSavedData
{
    /// <summary>The current stage.</summary>
    public int Value { get; set; }

    /// <summary>The highest stage reached.</summary>
    public int MaximumValue { get; set; }
}

public sealed record WaveLevelSavedData
{
    /// <summary>Enemies beaten in the stage's wave.</summary>
    public int Value { get; set; }

    public bool IsCompleted { get; set; }
}

public sealed record BossLevelSavedData
{
    public bool IsSummoned { get; set; }

    public bool IsCanceled { get; set; }
}
