using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Model.Currency;
using Runetap.Model.Interfaces;
using ZuviLibrary.Localization;

namespace Runetap.Game.UI.Common;

/// <summary>
/// A card at the top of a list that sells one thing for chaos orbs (a relic opening, a rune's first level): its
/// button is lit exactly while the orbs pay, and its price is written again when the language changes.
/// </summary>
public abstract class OrbPricedPanel : Component
{
    private ICurrency<double>? _chaosOrbs;

    protected ILocalization Localization { get; private set; } = null!;

    public required Text PriceText { get; init; }

    protected abstract Button BuyButton { get; }

    protected abstract Image BuyImage { get; }

    protected abstract bool CanBuy { get; }

    /// <summary>The button's press: pays and takes the thing (or nothing when the orbs are short).</summary>
    protected abstract void Buy();

    /// <summary>Shows the card's state from its model, then <see cref="UpdateButton"/>.</summary>
    protected abstract void Refresh();

    protected void Construct(GameCurrency currency, ILocalization localization)
    {
        _chaosOrbs = currency.ChaosOrbs;
        Localization = localization;
    }

    protected override void OnEnable()
    {
        Localization.OnChangeLanguage += OnChangeLanguage;
        BuyButton.Clicked += Buy;
        _chaosOrbs!.ValueChanged += OnOrbsChanged;
        Refresh();
    }

    protected override void OnDisable()
    {
        Localization.OnChangeLanguage -= OnChangeLanguage;
        BuyButton.Clicked -= Buy;
        _chaosOrbs!.ValueChanged -= OnOrbsChanged;
    }

    protected void UpdateButton()
    {
        bool available = CanBuy;
        BuyButton.Interactable = available;
        BuyImage.Color = available ? UiColors.Buy : UiColors.BuyOff;
    }

    private void OnOrbsChanged(double value) => UpdateButton();

    // The price is a number in the language's style, so a change of language writes it again.
    private void OnChangeLanguage(ILocalization localization) => Refresh();
}
