using Runetap.Engine.Nodes;
using ZuviLibrary.UI;

namespace Runetap.Game.Tutorial;

/// <summary>The arrow points at the skills place until the skills window starts opening.</summary>
public sealed class OpenSkillsTutorial : TutorialStep
{
    public required Arrow Arrow { get; init; }
    public ArrowData ArrowData { get; set; }
    public required Node ArrowParent { get; init; }
    public required Window SkillsWindow { get; init; }
    public required Switch SkillsButton { get; init; }

    protected override void Begin()
    {
        Arrow.SetActive(ArrowData, ArrowParent).StartDown();
        SkillsButton.SetState(true);
        SkillsWindow.WindowAnimation.Opening += OnOpening;
    }

    protected override void StopListening() => SkillsWindow.WindowAnimation.Opening -= OnOpening;

    // The menu button would slide the window back: it stays off until the hire is done.
    private void OnOpening()
    {
        Arrow.Stop();
        SkillsButton.SetState(false);
        Finish(applyLastingEffect: false);
    }
}
