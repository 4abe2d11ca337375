using Runetap.Engine.Nodes;
using ZuviLibrary.UI;

namespace Runetap.Game.Tutorial;

/// <summary>The relics place appears and the arrow points at it until the relics window starts opening.</summary>
public sealed class OpenRelicWindowTutorial : TutorialStep
{
    public required Arrow Arrow { get; init; }
    public ArrowData ArrowData { get; set; }
    public required Node ArrowParent { get; init; }
    public required Window RelicsWindow { get; init; }
    public required Switch RelicsShown { get; init; }
    public required Switch RelicsButton { get; init; }

    /// <summary>The menu places that stay off while the first relic is opened.</summary>
    public Switch[] ButtonsOff { get; set; } = [];

    protected override void Begin()
    {
        RelicsShown.SetState(true);
        RelicsButton.SetState(true);
        Arrow.SetActive(ArrowData, ArrowParent).StartDown();
        RelicsWindow.WindowAnimation.Opening += OnOpening;
    }

    protected override void StopListening() => RelicsWindow.WindowAnimation.Opening -= OnOpening;

    private void OnOpening()
    {
        Arrow.Stop();
        foreach (var button in ButtonsOff) button.SetState(false);
        Finish(applyLastingEffect: false);
    }
}
