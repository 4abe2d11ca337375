/*
 * Waits for skill number 1 to reach level 10, checking after each upgrade, then turns on the
 * abilities place. Construct must run first, since the other methods read its fields.
 */
using Runetap.Model.GameInfo;
using ZuviLibrary.UI;

namespace Runetap.Game.Tutorial;

/// <summary>Raise the first skill to level 10; then the abilities place of the menu appears.</summary>
public sealed class UpgradeFirstSkillTutorial : TutorialStep
{
    public const int TargetLevel = 10;

    private Skill? _skill;
    private StateTutorial _state = null!;

    public required Switch AbilitiesShown { get; init; }
    public required Switch AbilitiesButton { get; init; }

    public void Construct(SkillCollection skills, StateTutorial state)
    {
        _skill = skills.GetItem(1);
        _state = state;
    }

    /// <summary>
    /// A missing skill counts as completed, so ask this before starting: Begin would fail on null.
    /// Level 9 is not enough, 10 is.
    /// </summary>
    public override bool IsCompleted() => _state.IsGotPrestige || _skill is null || _skill.Level.Value >= TargetLevel;

    public override void OnCompleted()
    {
        AbilitiesShown.SetState(true);
        AbilitiesButton.SetState(true);
    }

    protected override void Begin() => _skill!.Upgraded += OnUpgraded;

    protected override void StopListening() => _skill!.Upgraded -= OnUpgraded;

    private void OnUpgraded(Skill skill)
    {
        if (skill.Level.Value >= TargetLevel) Finish(applyLastingEffect: true);
    }
}
