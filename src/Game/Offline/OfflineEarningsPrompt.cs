using System.Globalization;
using Runetap.Engine.Nodes;
using Runetap.Model.GameInfo;
using Runetap.Model.Logging;

namespace Runetap.Game.Offline;

/// <summary>
/// Offers the payout for time away once, when the game scene starts, waiting its turn in the start-up pop-up
/// queue. The game plays on in the background, so coming back to the window offers nothing. A payout still on
/// screen when the game quits or resets is paid as it is.
/// </summary>
public sealed class OfflineEarningsPrompt : Component, IOfferMaker
{
    private OfflineEarningsOffer _offer = null!;
    private GameInfo _gameInfo = null!;
    private IGameLog _log = null!;
    private OfflinePayout _startPayout;
    private Action _payShown = null!;

    public required OfflineEarningsWindow Window { get; init; }

    public event Action? Closed;

    public void Construct(OfflineEarningsOffer offer, GameInfo gameInfo, IGameLog log)
    {
        _offer = offer;
        _gameInfo = gameInfo;
        _log = log;
        _payShown = () => Window.PayPending();
    }

    public bool TryMakeOffer()
    {
        return _offer.TryStartUp(out _startPayout);
    }

    public void Open()
    {
        _log.Info(string.Create(CultureInfo.InvariantCulture,
            $"offline-earnings offered: away={(long)_startPayout.AwaySeconds} counted={(long)Math.Round(_startPayout.RewardMinutes * 60)} coins={_startPayout.Coins:G6} mana={_startPayout.Mana}"));
        Window.Closed += OnWindowClosed;
        Window.Open(_startPayout);
    }

    protected override void OnEnable() => _gameInfo.Settling += _payShown;

    protected override void OnDisable() => _gameInfo.Settling -= _payShown;

    private void OnWindowClosed(ZuviLibrary.UI.Window window)
    {
        Window.Closed -= OnWindowClosed;
        Closed?.Invoke();
    }
}
