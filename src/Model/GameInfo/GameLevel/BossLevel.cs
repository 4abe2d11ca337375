using Runetap.Model.Data;

namespace Runetap.Model.GameInfo;

/// <summary>Whether a boss fight runs, and whether this stage's boss was withdrawn since it was last beaten.</summary>
public sealed class BossLevel
{
    public BossLevel(BossLevelSavedData savedData)
    {
        IsSummoned = savedData.IsSummoned;
        IsCanceled = savedData.IsCanceled;
    }

    public event Action<bool>? SummonedChanged;

    /// <summary>The boss was killed; both flags are already cleared.</summary>
    public event Action? Completed;

    public bool IsSummoned { get; private set; }

    public bool IsCanceled { get; private set; }

    public void SetSummoned(bool isSummoned)
    {
        IsSummoned = isSummoned;
        // Summoning again never clears the mark: only a kill does.
        if (!isSummoned)
            IsCanceled = true;
        SummonedChanged?.Invoke(isSummoned);
    }

    public void Complete()
    {
        IsSummoned = false;
        IsCanceled = false;
        Completed?.Invoke();
    }

    public BossLevelSavedData GetData() => new() { IsSummoned = IsSummoned, IsCanceled = IsCanceled };

    public BossLevelSavedData GetPrestigeData() => new();

    public BossLevelSavedData GetRunestonesData() => new();
}
