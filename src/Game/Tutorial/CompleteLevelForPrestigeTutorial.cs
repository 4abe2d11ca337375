using Runetap.Game.Abilities;
using Runetap.Model.GameInfo;

namespace Runetap.Game.Tutorial;

/// <summary>Reach stage 26 with the prestige entry of the abilities hidden.</summary>
public sealed class CompleteLevelForPrestigeTutorial : TutorialStep
{
    private GameLevel _level = null!;
    private StateTutorial _state = null!;

    public required AbilitiesWindow AbilitiesWindow { get; init; }

    /// <summary>The stage the step is done past; stage 26 ends it.</summary>
    public int TargetLevel { get; set; } = 25;

    public void Construct(GameLevel level, StateTutorial state)
    {
        _level = level;
        _state = state;
    }

    public override bool IsCompleted() => _state.IsGotPrestige || _level.MainLevel.Value > TargetLevel;

    public override void OnCompleted() => AbilitiesWindow.SetActivityPrestigeItem(true);

    protected override void Begin()
    {
        AbilitiesWindow.SetActivityPrestigeItem(false);
        _level.MainLevel.ValueChanged += OnStageChanged;
    }

    protected override void StopListening() => _level.MainLevel.ValueChanged -= OnStageChanged;

    // The prestige step that follows shows the entry itself, with the arrow on it.
    private void OnStageChanged(int stage)
    {
        if (stage > TargetLevel) Finish(applyLastingEffect: false);
    }
}
