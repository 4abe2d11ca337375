using Runetap.Engine.Nodes;
using Runetap.Engine.Timing;
using Runetap.Game.Autoplay;
using Runetap.Model.Currency;
using Runetap.Model.GameInfo;
using Runetap.Model.Interfaces;
using ZuviLibrary.UI;

namespace Runetap.Game.Shop;

/// <summary>
/// The built-in player's part on the free rewards: it claims the calendar when a day is due, takes the daily chest
/// and the coin chest when they show, presses their ad buttons, takes every free offer of the day, the week and the
/// month from the shop's offers tab, and closes what stays open. It counts every gem
/// that comes in and goes out for the minute lines.
/// </summary>
public sealed class ShopAutoplay : Component
{
    // The free rewards wait for the player; a look every few seconds is enough.
    public const double CheckInterval = 5;

    private readonly ShopView _view;
    private AutoplaySettings? _settings;
    private GameInfo? _gameInfo;
    private ICurrency<int>? _gems;
    private int _lastGems;
    private double _nextCheck = CheckInterval;
    private Window? _pressed;
    private bool _shopOpened;

    public ShopAutoplay(ShopView view) => _view = view;

    public void Construct(AutoplaySettings settings, GameInfo gameInfo, GameCurrency currency)
    {
        _settings = settings;
        _gameInfo = gameInfo;
        _gems = currency.Gems;
    }

    /// <summary>The figures of the minute lines: " gems=held/earned/spent".</summary>
    public static void AppendGemsField(System.Text.StringBuilder line, int held, int earned, int spent) =>
        line.Field("gems", held).Append('/').Number(earned).Append('/').Number(spent);

    protected override void OnEnable()
    {
        _lastGems = _gems!.Value;
        _gems.ValueChanged += OnGems;
    }

    protected override void OnDisable() => _gems!.ValueChanged -= OnGems;

    private void OnGems(int value)
    {
        if (value > _lastGems)
            _settings!.Run.GemsEarned += value - _lastGems;
        else
            _settings!.Run.GemsSpent += _lastGems - value;
        _lastGems = value;
    }

    protected override void Update(FrameTime time)
    {
        var run = _settings!.Run;
        if (run.Elapsed < _nextCheck) return;
        _nextCheck = run.Elapsed + CheckInterval;
        if (TakeWithAd(_view.CalendarReward, _view.CalendarReward.AdButton)) return;
        if (TakeWithAd(_view.DailyChest, _view.DailyChest.AdButton)) return;
        if (TakeWithAd(_view.CoinChest, _view.CoinChest.AdButton)) return;
        if (_view.Calendar.IsOpen)
        {
            if (_gameInfo!.FreeCalendar.IsClaimable) _view.Calendar.ReciveReward();
            else _view.Calendar.Close();
            return;
        }
        if (_view.Purchased.IsOpen && _shopOpened)
        {
            _view.Purchased.Close();
            return;
        }
        if (AnyDialogOpen() || TakeFreeOffer()) return;
        if (_gameInfo!.FreeCalendar.IsClaimable) _view.Calendar.Open();
        else if (_view.DailyChestChecker.Button.Node.ActiveSelf) _view.DailyChestChecker.Open();
        else if (_view.CoinChestActivator.IsAvailable) _view.CoinChest.Open();
    }

    // The first look presses the ad button; a window still open at the next look gave nothing, so it is closed.
    private bool TakeWithAd(Window window, AdButton ad)
    {
        if (!window.IsOpen)
        {
            if (_pressed == window) _pressed = null;
            return false;
        }
        if (_pressed == window) window.Close();
        else
        {
            _pressed = window;
            ad.Button.Click();
        }
        return true;
    }

    // One step a look: open the shop at its offers tab, press the first free offer's take button, and close the
    // shop once none is left, as a player would.
    private bool TakeFreeOffer()
    {
        // The tutorial leads the first minutes through the skills window; the shop over it would stop the tutorial.
        if (!_gameInfo!.StateTutorial.IsTutorialCompleted) return false;
        var shop = _view.Shop;
        foreach (var item in shop.PromoItems)
        {
            if (item.Offer.IsPurchased || !item.Node.ActiveSelf || !IsFree(item.Offer)) continue;
            if (!shop.IsOpen)
            {
                shop.ShowTab(1);
                shop.Open();
                _shopOpened = true;
            }
            else item.TakeButton.Click();
            return true;
        }
        if (!_shopOpened) return false;
        _shopOpened = false;
        if (shop.IsOpen) shop.Close();
        return true;
    }

    private static bool IsFree(ITempOffer offer)
    {
        var lines = offer.Config.OfferData.Content;
        for (int i = 0; i < lines.Count; i++)
            if (lines[i].Price != 0) return false;
        return true;
    }

    private bool AnyDialogOpen() => _view.Offer.IsOpen || _view.Purchased.IsOpen || _view.NotEnough.IsOpen;
}
