using Runetap.Engine.Nodes;
using Runetap.Model.Currency;
using Runetap.Model.GameInfo;
using ZuviLibrary.UI;

namespace Runetap.Game.Tutorial;

/// <summary>
/// Last task: with the relics window held open, the arrow points at the open button; when the window has opened,
/// chaos orbs are topped up so the first relic can be paid.
/// </summary>
public sealed class CollectRelicTutorial : TutorialStep
{
    public const double MinimumCurrencyCountCoef = 1.25;

    private ClosedRelics _closed = null!;
    private GameCurrency _currency = null!;
    private StateTutorial _state = null!;

    public required Arrow Arrow { get; init; }
    public ArrowData ArrowData { get; set; }
    public required Node ArrowParent { get; init; }
    public required Window RelicsWindow { get; init; }
    public required Switch CloseButton { get; init; }

    public void Construct(ClosedRelics closed, GameCurrency currency, StateTutorial state)
    {
        _closed = closed;
        _currency = currency;
        _state = state;
    }

    public override void OnCompleted() => CloseButton.SetState(true);

    protected override void Begin()
    {
        CloseButton.SetState(false);
        RelicsWindow.WindowAnimation.Opened += OnOpened;
        _closed.RelicOpened += OnRelicOpened;
    }

    protected override void StopListening()
    {
        RelicsWindow.WindowAnimation.Opened -= OnOpened;
        _closed.RelicOpened -= OnRelicOpened;
    }

    private void OnOpened()
    {
        // A tutorial completed while this step still listened has destroyed the arrow: nothing is left to do or pay.
        if (Arrow.Node.IsDestroyed)
        {
            Abandon();
            return;
        }

        double needed = MinimumCurrencyCountCoef * _closed.Price;
        var orbs = _currency.ChaosOrbs;
        if (orbs.Value < needed) orbs.Add(needed - orbs.Value);
        Arrow.SetActive(ArrowData, ArrowParent).StartRight();
    }

    private void OnRelicOpened(Relic relic)
    {
        Arrow.Stop();
        _state.IsRelicOpen = true;
        Finish(applyLastingEffect: true);
    }
}
