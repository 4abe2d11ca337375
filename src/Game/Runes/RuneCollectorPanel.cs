using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Game.UI.Common;
using Runetap.Model.Currency;
using Runetap.Model.Data.ScientificNotation;
using Runetap.Model.GameInfo;
using Runetap.Model.Interfaces;
using ZuviLibrary.Localization;

namespace Runetap.Game.Runes;

/// <summary>
/// The rune-obtaining card at the top of the rune list: its price in chaos orbs and its button, lit while the orbs
/// pay it. The card goes away once no rune is left at level 0.
/// </summary>
public sealed class RuneCollectorPanel : Component
{
    private RuneCollector? _collector;
    private ICurrency<double>? _chaosOrbs;
    private ILocalization? _localization;

    public required Text PriceText { get; init; }
    public required Button ObtainButton { get; init; }
    public required Image ObtainImage { get; init; }

    public RuneCollector? Collector => _collector;

    public void Construct(RuneCollector collector, GameCurrency currency, ILocalization localization)
    {
        _localization = localization;
        _collector = collector;
        _chaosOrbs = currency.ChaosOrbs;
    }

    /// <summary>The button's press: pays and gives a random rune its first level (or nothing when short).</summary>
    public Rune? Obtain()
    {
        var rune = _collector!.ObtainRune();
        Refresh();
        return rune;
    }

    protected override void OnEnable()
    {
        _localization!.OnChangeLanguage += OnChangeLanguage;
        ObtainButton.Clicked += OnObtainClicked;
        _chaosOrbs!.ValueChanged += OnOrbsChanged;
        Refresh();
    }

    protected override void OnDisable()
    {
        _localization!.OnChangeLanguage -= OnChangeLanguage;
        ObtainButton.Clicked -= OnObtainClicked;
        _chaosOrbs!.ValueChanged -= OnOrbsChanged;
    }

    private void OnObtainClicked() => Obtain();

    private void OnOrbsChanged(double value) => UpdateButton();

    // The price is a number in the language's style, so a change of language writes it again.
    private void OnChangeLanguage(ILocalization localization) => Refresh();

    private void Refresh()
    {
        if (_collector!.IsEmpty)
        {
            Node.SetActive(false);
            return;
        }
        PriceText.Value = _collector.Price.ToScnString(_localization!.DecimalSeparator);
        UpdateButton();
    }

    private void UpdateButton()
    {
        bool available = _collector!.CanObtain;
        ObtainButton.Interactable = available;
        ObtainImage.Color = available ? UiColors.Buy : UiColors.BuyOff;
    }
}
