/*
 * Offers coins for a watched ad and pays them once per opening. Open fixes the amount, the ad
 * button's Watched event pays it, and both paying and disabling set it back to zero.
 */
using Runetap.Engine.Ui;
using Runetap.Model.Currency;
using Runetap.Model.Data.ScientificNotation;
using Runetap.Model.Reward;
using ZuviLibrary.Localization;
using ZuviLibrary.UI;

namespace Runetap.Game.Shop;

/// <summary>The coin chest: 20 units of the current coin profit for a watched ad.</summary>
public sealed class CoinChestOfferWindow : Window
{
    public const double ProfitUnits = 20;

    private CoinProfitCalculator _profit = null!;
    private GameCurrency _currency = null!;
    private ILocalization _localization = null!;
    private double _reward;

    public required Text RewardText { get; init; }
    public required AdButton AdButton { get; init; }

    public double Reward => _reward;

    public void Construct(CoinProfitCalculator profit, GameCurrency currency, ILocalization localization)
    {
        _profit = profit;
        _currency = currency;
        _localization = localization;
    }

    public override void Open()
    {
        // Calculated before the window opens and then kept, so the amount paid is the one shown
        // even if the profit changes meanwhile.
        _reward = _profit.Calculate(ProfitUnits);
        RewardText.Value = _reward.ToScnString(_localization.DecimalSeparator);
        base.Open();
    }

    protected override void OnEnable() => AdButton.Watched += OnWatched;

    protected override void OnDisable()
    {
        AdButton.Watched -= OnWatched;
        _reward = 0;
    }

    private void OnWatched()
    {
        if (_reward > 0)
            _currency.Coins.Add(_reward);
        // Cleared before Close, so another Watched event adds nothing until Open calculates a new
        // reward.
        _reward = 0;
        Close();
    }
}
