/*
 * Prices one reward line, shows the amount and announces the sale once payment is confirmed. Setup
 * hands over the calculator and localization and has to run before the item is enabled, because
 * OnEnable computes the reward with them. That result is kept and reused by RaisePurchased, so the
 * amount shown and the amount recorded are the same number. The gem item lets its buy button
 * trigger RaisePurchased directly, while the real-money item goes through the store and waits for
 * its callback.
 */
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Game.Abilities;
using Runetap.Game.UI.Common;
using Runetap.Model.Data.ScientificNotation;
using Runetap.Model.GameInfo;
using Runetap.Model.Reward;
using ZuviLibrary.Common;
using ZuviLibrary.Localization;

namespace Runetap.Game.Shop;

/// <summary>One line of a shop set; the amount follows the current coin profit each time it is shown.</summary>
public abstract class SingleOfferShopItem : Component, IPurchase
{
    /// <summary>
    /// Backs the parameterless IPurchase event, which needs its own storage because the public
    /// event of the same name carries the sold offer.
    /// </summary>
    private Action? _bought;
    protected RewardCalculator Calculator { get; private set; } = null!;
    private ILocalization _localization = null!;
    /// <summary>
    /// Set on each enable and left alone while the item stays shown, so a profit change in between
    /// alters neither the text nor the sale.
    /// </summary>
    private double _reward;

    public required SingleOfferData Line { get; init; }
    public required Text AmountText { get; init; }

    public event Action<MultiOfferData>? Purchased;

    event Action? IPurchase.Purchased { add => _bought += value; remove => _bought -= value; }

    protected void Setup(RewardCalculator calculator, ILocalization localization)
    {
        Calculator = calculator;
        _localization = localization;
    }

    protected override void OnEnable()
    {
        _reward = Calculator.GetReward(Line.Type, Line.Count);
        AmountText.Value = Line.Type == Model.Data.Enums.RewardType.Coins ? _reward.ToScnString(_localization.DecimalSeparator) : RewardOfferItem.AmountText(Line.Type, _reward);
    }

    protected void RaisePurchased()
    {
        // A single line is wrapped as a one-entry offer, with its count replaced by the computed
        // reward. Listeners that take the offer are called before the parameterless ones.
        var record = new MultiOfferData { Name = Line.Name };
        record.Content.Add(Line.WithCount(_reward));
        Purchased?.Invoke(record);
        _bought?.Invoke();
    }
}

/// <summary>A line sold for gems; a short balance is the gem currency's failed spend.</summary>
public sealed class DonateSingleOfferShopItem : SingleOfferShopItem
{
    private BuyButton _buy = null!;

    public BuyButton BuyButton { get => _buy; set => _buy = value; }

    /// <summary>
    /// Needs BuyButton assigned first, since the gem balance and the price go straight into it.
    /// </summary>
    public void Construct(RewardCalculator calculator, Model.Currency.GameCurrency currency, ILocalization localization)
    {
        Setup(calculator, localization);
        _buy.Init(currency.Gems);
        _buy.SetPrice(Line.Price);
    }

    protected override void OnEnable()
    {
        // The base call comes first so the reward is computed before a click can sell it.
        base.OnEnable();
        _buy.Purchased += RaisePurchased;
    }

    protected override void OnDisable() => _buy.Purchased -= RaisePurchased;
}

/// <summary>A line sold for real money through the store; unavailable where there is none.</summary>
public sealed class RealSingleOfferShopItem : SingleOfferShopItem
{
    private IStorePurchases _store = null!;

    public required Button TakeButton { get; init; }
    public required LocalizedText TakeCaption { get; init; }

    public void Construct(RewardCalculator calculator, IStorePurchases store, ILocalization localization)
    {
        Setup(calculator, localization);
        _store = store;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        TakeButton.Interactable = _store.IsAvailable;
        StoreButtons.Show(TakeButton, _store.IsAvailable);
        // Availability is read on each enable, so a store that changes state while the item is
        // shown is reflected the next time it opens.
        TakeCaption.SetKey(_store.IsAvailable ? "shop.take" : "shop.unavailable");
        TakeButton.Clicked += Take;
    }

    protected override void OnDisable() => TakeButton.Clicked -= Take;

    /// <summary>
    /// The line's name doubles as the store's product key. A callback with false leaves everything
    /// as it was. Disabling detaches the click but does not cancel a purchase already started.
    /// </summary>
    private void Take() => _store.Buy(Line.Name, paid =>
    {
        if (paid)
            RaisePurchased();
    });
}
