/*
 * Shows the tapping hand at the very start of the game and hides it once the wave or stage has
 * moved on.
 */
using Runetap.Engine.Nodes;
using Runetap.Model.GameInfo;

namespace Runetap.Game.Tutorial;

/// <summary>The first task: a hand taps over the enemy until the first kill moves the wave on.</summary>
public sealed class TapTutorial : TutorialStep
{
    private GameLevel _level = null!;
    private StateTutorial _state = null!;

    public required Node Cursor { get; init; }

    public void Construct(GameLevel level, StateTutorial state)
    {
        _level = level;
        _state = state;
    }

    /// <summary>
    /// Only stage 1 with wave 0 and no prestige still needs the task.
    /// </summary>
    public override bool IsCompleted() => _state.IsGotPrestige || _level.MainLevel.Value != 1 || _level.WaveLevel.Value != 0;

    protected override void Begin()
    {
        Cursor.SetActive(true);
        _level.WaveLevel.ValueChanged += OnWaveChanged;
    }

    protected override void StopListening() => _level.WaveLevel.ValueChanged -= OnWaveChanged;

    private void OnWaveChanged(int wave)
    {
        // A change that leaves wave 0 of stage 1 in place keeps the hand up; wave 1 ends the step.
        if (!IsCompleted()) return;
        Cursor.SetActive(false);
        Finish(applyLastingEffect: false);
    }
}
