using Runetap.Engine.Nodes;
using ZuviLibrary.UI;

namespace Runetap.Game.Tutorial;

/// <summary>The arrow points at the abilities place until the abilities window starts opening.</summary>
public sealed class OpenAbilitiesPrestigeTutorial : TutorialStep
{
    public required Arrow Arrow { get; init; }
    public ArrowData ArrowData { get; set; }
    public required Node ArrowParent { get; init; }
    public required Window AbilitiesWindow { get; init; }
    public required Switch AbilitiesButton { get; init; }
    public required Switch SkillsButton { get; init; }

    protected override void Begin()
    {
        Arrow.SetActive(ArrowData, ArrowParent).StartDown();
        AbilitiesButton.SetState(true);
        AbilitiesWindow.WindowAnimation.Opening += OnOpening;
    }

    protected override void StopListening() => AbilitiesWindow.WindowAnimation.Opening -= OnOpening;

    // Neither place may slide the abilities away while the prestige is being taken.
    private void OnOpening()
    {
        Arrow.Stop();
        AbilitiesButton.SetState(false);
        SkillsButton.SetState(false);
        Finish(applyLastingEffect: false);
    }
}
