using Runetap.Engine.Nodes;
using Runetap.Game.UI.Gear;
using Runetap.Model.GameInfo;

namespace Runetap.Game.Gear;

/// <summary>
/// Offers the payout for time away: once when the game scene starts, and whenever the game comes back from the
/// background (window minimised or unfocused). Short absences open nothing.
/// </summary>
public sealed class OfflineEarningsPrompt : Component
{
    private OfflineEarningsOffer _offer = null!;

    public OfflineEarningsWindow Window { get; set; } = null!;

    public void Construct(OfflineEarningsOffer offer) => _offer = offer;

    protected override void Start()
    {
        if (_offer.TryStartUp(out var payout)) Window.Open(payout);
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
