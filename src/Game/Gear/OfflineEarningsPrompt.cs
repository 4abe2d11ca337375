using Runetap.Engine.Nodes;
using Runetap.Game.UI.Gear;
using Runetap.Model.GameInfo;

namespace Runetap.Game.Gear;

/// <summary>
/// Offers the payout for time away: once when the game scene starts, and whenever the game comes back from the
/// background (window minimised or unfocused). Short absences open nothing. At start-up it waits its turn in the
/// start-up pop-up queue.
/// </summary>
public sealed class OfflineEarningsPrompt : Component, IOfferMaker
{
    private OfflineEarningsOffer _offer = null!;
    private OfflinePayout _startPayout;

    public OfflineEarningsWindow Window { get; set; } = null!;

    public event Action? Closed;

    public void Construct(OfflineEarningsOffer offer) => _offer = offer;

    public bool TryMakeOffer()
    {
        return _offer.TryStartUp(out _startPayout);
    }

    public void Open()
    {
        Window.Closed += OnWindowClosed;
        Window.Open(_startPayout);
    }

    private void OnWindowClosed(ZuviLibrary.UI.Window window)
    {
        Window.Closed -= OnWindowClosed;
        Closed?.Invoke();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            _offer.Leave();
            return;
        }

        if (_offer.TryReturn(out var payout)) Window.Open(payout);
    }
}
