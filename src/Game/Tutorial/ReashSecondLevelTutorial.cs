/*
 * Waits for the stage counter to pass 1, then reveals the skills place; a parent sequence that
 * finds the step already done reveals it through the same OnCompleted.
 */
using Runetap.Model.GameInfo;
using ZuviLibrary.UI;

namespace Runetap.Game.Tutorial;

/// <summary>Reach stage 2; then the skills place of the menu appears.</summary>
public sealed class ReashSecondLevelTutorial : TutorialStep
{
    private GameLevel _level = null!;
    private StateTutorial _state = null!;

    public required Switch SkillsShown { get; init; }

    public void Construct(GameLevel level, StateTutorial state)
    {
        _level = level;
        _state = state;
    }

    /// <summary>
    /// The prestige flag alone is enough, so a player at stage 1 after a prestige is not asked
    /// again.
    /// </summary>
    public override bool IsCompleted() => _state.IsGotPrestige || _level.MainLevel.Value > 1;

    public override void OnCompleted() => SkillsShown.SetState(true);

    protected override void Begin() => _level.MainLevel.ValueChanged += OnStageChanged;

    protected override void StopListening() => _level.MainLevel.ValueChanged -= OnStageChanged;

    private void OnStageChanged(int stage)
    {
        // A jump from stage 1 straight to 3 also ends the step.
        if (stage >= 2) Finish(applyLastingEffect: true);
    }
}
