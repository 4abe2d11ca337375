/*
 * Carries three independent progress flags of a save, false by default.
 */
namespace Runetap.Model.Data;

public sealed record StateTutorialSavedData
{
    public bool IsTutorialCompleted { get; set; }

    public bool IsGotPrestige { get; set; }

    public bool IsRelicOpen { get; set; }
}
