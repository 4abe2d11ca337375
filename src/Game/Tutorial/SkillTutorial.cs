using Runetap.Model.GameInfo;
using ZuviLibrary.UI;

namespace Runetap.Game.Tutorial;

/// <summary>Open the skills and hire the first skill (its two steps run in order).</summary>
public sealed class SkillTutorial : SequenceTutorials
{
    private SkillCollection _skills = null!;
    private StateTutorial _state = null!;

    public required Switch SkillsButton { get; init; }

    public void Construct(SkillCollection skills, StateTutorial state)
    {
        _skills = skills;
        _state = state;
    }

    public override bool IsCompleted() => _state.IsGotPrestige || _skills.GetItem(1) is not { Level.Value: 0 };

    public override void OnCompleted() => SkillsButton.SetState(true);
}
