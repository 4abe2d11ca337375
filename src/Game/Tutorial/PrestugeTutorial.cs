/*
 * Groups the prestige steps into one nested step; the inherited sequence code calls OnCompleted
 * after the last of them, and a parent sequence calls it when the prestige flag lets it skip them
 * all.
 */
using Runetap.Game.Abilities;
using Runetap.Model.GameInfo;
using ZuviLibrary.UI;

namespace Runetap.Game.Tutorial;

/// <summary>Open the abilities, pick the prestige and take it (three steps in order).</summary>
public sealed class PrestugeTutorial : SequenceTutorials
{
    private StateTutorial _state = null!;

    public required AbilitiesWindow AbilitiesWindow { get; init; }
    public required Switch AbilitiesButton { get; init; }
    public required Switch SkillsButton { get; init; }

    public void Construct(StateTutorial state) => _state = state;

    public override bool IsCompleted() => _state.IsGotPrestige;

    /// <summary>
    /// OpenAbilitiesPrestigeTutorial ends with its menu switches off, so they are turned on here.
    /// </summary>
    public override void OnCompleted()
    {
        AbilitiesWindow.SetActivityPrestigeItem(true);
        AbilitiesButton.SetState(true);
        SkillsButton.SetState(true);
    }
}
