using Runetap.Engine.Ui;
using Runetap.Game.Abilities;
using Runetap.Game.Gear;
using Runetap.Model.Currency;
using Runetap.Model.Data.Enums;
using Runetap.Model.Data.ScientificNotation;
using Runetap.Model.GameInfo;
using Runetap.Model.Reward;
using ZuviLibrary.Common;
using ZuviLibrary.Localization;
using ZuviLibrary.UI;

namespace Runetap.Game.Offline;

/// <summary>
/// Shows what the time away earned and pays it once, when the window starts to close: as it is with the collect
/// button (or any other way of closing), twice over for a watched ad, three times over for the gem price of the tripling button.
/// </summary>
public sealed class OfflineEarningsWindow : Window
{
    /// <summary>Gem price of tripling the payout.</summary>
    public const int TriplingPrice = 30;

    private RewardAccrual _accrual = null!;
    private OfflineEarnings _settings = null!;
    private ILocalization _localization = null!;
    private double _coins;
    private int _mana;
    private int _multiplier = 1;
    private bool _pending;

    public required Text TimeAwayText { get; init; }
    public required Text CapText { get; init; }
    public required Image Bar { get; init; }
    public required Text CoinsText { get; init; }
    public required Text ManaText { get; init; }
    public required Button CollectButton { get; init; }
    public required BuyButton TripleButton { get; init; }

    /// <summary>Twice the payout, for a watched ad (or free when ad-free).</summary>
    public IPurchase? DoubleButton { get; set; }

    /// <summary>Raised after a payout, with the coins and mana granted.</summary>
    public event Action<double, int>? Paid;

    public double Coins => _coins;
    public int Mana => _mana;

    public void Construct(RewardAccrual accrual, OfflineEarnings settings, GameCurrency currency, ILocalization localization)
    {
        _accrual = accrual;
        _settings = settings;
        _localization = localization;
        TripleButton.Init(currency.Gems);
        TripleButton.SetPrice(TriplingPrice);
    }

    /// <summary>Opens the window for a payout; a payout still shown is paid first.</summary>
    public void Open(OfflinePayout payout)
    {
        PayPending();
        _coins = payout.Coins;
        _mana = payout.Mana;
        _multiplier = 1;
        _pending = true;
        double capSeconds = Math.Max(0, _settings.TimeHours) * 3600.0;
        string hour = _localization.GetValue("offline.hour") ?? "h";
        string minute = _localization.GetValue("offline.minute") ?? "min";
        TimeAwayText.Value = GearTime.Length(payout.RewardMinutes * 60.0, hour, minute);
        CapText.Value = (_localization.GetValue("offline.cap") ?? "{0}").Replace("{0}", GearTime.Length(capSeconds, hour, minute), StringComparison.Ordinal);
        Bar.FillAmount = capSeconds > 0 ? (float)Math.Clamp(payout.RewardMinutes * 60.0 / capSeconds, 0, 1) : 1f;
        CoinsText.Value = payout.Coins.ToScnString(_localization.DecimalSeparator);
        ManaText.SetInteger(payout.Mana);
        WindowAnimation.Closing -= PayPending;
        WindowAnimation.Closing += PayPending;
        Open();
    }

    /// <summary>The plain choice: the payout as it is.</summary>
    public void Collect() => Close();

    protected override void OnEnable()
    {
        CollectButton.Clicked += Collect;
        TripleButton.Purchased += OnTripled;
        if (DoubleButton is not null) DoubleButton.Purchased += OnDoubled;
    }

    protected override void OnDisable()
    {
        CollectButton.Clicked -= Collect;
        TripleButton.Purchased -= OnTripled;
        if (DoubleButton is not null) DoubleButton.Purchased -= OnDoubled;
    }

    private void OnTripled()
    {
        _multiplier = 3;
        Close();
    }

    private void OnDoubled()
    {
        _multiplier = 2;
        Close();
    }

    /// <summary>Pays a payout still shown, as it is (the plain choice); nothing when none is shown.</summary>
    public void PayPending()
    {
        if (!_pending) return;
        _pending = false;
        double coins = _coins * _multiplier;
        int mana = (int)Math.Min(int.MaxValue, (long)_mana * _multiplier);
        _accrual.Accrue(RewardType.Coins, coins);
        _accrual.Accrue(RewardType.Mana, mana);
        Paid?.Invoke(coins, mana);
    }
}
