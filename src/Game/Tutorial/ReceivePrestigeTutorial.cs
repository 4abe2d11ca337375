using Runetap.Engine.Nodes;
using Runetap.Game.Abilities;
using Runetap.Model.GameInfo;
using ZuviLibrary.UI;

namespace Runetap.Game.Tutorial;

/// <summary>
/// The first prestige: with the prestige window held open, the arrow points at its collect button. The flag that the first
/// prestige is taken is set before the reset writes its record, so the next run skips the steps up to here.
/// </summary>
public sealed class ReceivePrestigeTutorial : TutorialStep
{
    private StateTutorial _state = null!;
    private bool _hadPrestige;

    public required Arrow Arrow { get; init; }
    public ArrowData ArrowData { get; set; }
    public required Node ArrowParent { get; init; }
    public required PrestigeWindow PrestigeWindow { get; init; }
    public required Switch CloseButtons { get; init; }

    public void Construct(StateTutorial state) => _state = state;

    public override void OnCompleted() => CloseButtons.SetState(true);

    protected override void Begin()
    {
        CloseButtons.SetState(false);
        PrestigeWindow.WindowAnimation.Opened += OnOpened;
        PrestigeWindow.PrestigeTaking += OnTaking;
        PrestigeWindow.PrestigeCalledOff += OnCalledOff;
        PrestigeWindow.PrestigeReceived += OnReceived;
    }

    protected override void StopListening()
    {
        PrestigeWindow.WindowAnimation.Opened -= OnOpened;
        PrestigeWindow.PrestigeTaking -= OnTaking;
        PrestigeWindow.PrestigeCalledOff -= OnCalledOff;
        PrestigeWindow.PrestigeReceived -= OnReceived;
    }

    private void OnOpened() => Arrow.SetActive(ArrowData, ArrowParent).StartUp();

    private void OnTaking()
    {
        _hadPrestige = _state.IsGotPrestige;
        _state.IsGotPrestige = true;
    }

    // The reset could not be saved: nothing was taken, and the step waits on.
    private void OnCalledOff() => _state.IsGotPrestige = _hadPrestige;

    private void OnReceived()
    {
        Arrow.Stop();
        Finish(applyLastingEffect: true);
    }
}
