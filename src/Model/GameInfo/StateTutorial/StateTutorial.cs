using Runetap.Model.Data;

namespace Runetap.Model.GameInfo;

/// <summary>Flags of the first-run tutorial, set by its steps.</summary>
public sealed class StateTutorial
{
    /// <summary><see cref="IsTutorialCompleted"/> is not taken from the record: it starts false at every build.</summary>
    public StateTutorial(StateTutorialSavedData data)
    {
        IsGotPrestige = data.IsGotPrestige;
        IsRelicOpen = data.IsRelicOpen;
    }

    public bool IsTutorialCompleted { get; set; }

    public bool IsGotPrestige { get; set; }

    public bool IsRelicOpen { get; set; }

    public StateTutorialSavedData GetData() => new()
    {
        IsTutorialCompleted = IsTutorialCompleted,
        IsGotPrestige = IsGotPrestige,
        IsRelicOpen = IsRelicOpen,
    };
}
