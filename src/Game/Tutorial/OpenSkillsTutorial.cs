using Runetap.Engine.Nodes;
using ZuviLibrary.UI;

namespace Runetap.Game.Tutorial;

/// <summary>The arrow points at the skills place until the skills window starts opening.</summary>
public sealed class OpenSkillsTutorial : TutorialStep
{
    public Arrow Arrow { get; set; } = null!;
    public ArrowData ArrowData { get; set; }
    public Node ArrowParent { get; set; } = null!;
    public Window SkillsWindow { get; set; } = null!;
    public Switch SkillsButton { get; set; } = null!;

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
