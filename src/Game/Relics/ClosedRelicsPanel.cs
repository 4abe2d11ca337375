using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Game.UI.Common;
using Runetap.Model.Currency;
using Runetap.Model.Data.ScientificNotation;
using Runetap.Model.GameInfo;
using Runetap.Model.Interfaces;
using ZuviLibrary.Localization;
using ZuviLibrary.UI;

namespace Runetap.Game.Relics;

/// <summary>
/// The opening panel at the top of the relic list: the opened count, the price and the open button, lit exactly
/// while the chaos orbs pay the price; once every relic is open it says so instead.
/// </summary>
public sealed class ClosedRelicsPanel : Component
{
    private ClosedRelics? _closed;
    private ICurrency<double>? _chaosOrbs;
    private ILocalization? _localization;

    public required LocalizedText CountText { get; init; }
    public required Text PriceText { get; init; }
    public required Button OpenButton { get; init; }
    public required Image OpenImage { get; init; }
    public required Node AllOpened { get; init; }

    public ClosedRelics? Panel => _closed;

    public void Construct(ClosedRelics closed, GameCurrency currency, ILocalization localization)
    {
        _localization = localization;
        _closed = closed;
        _chaosOrbs = currency.ChaosOrbs;
    }

    /// <summary>The open button's press: pays and opens one relic (or nothing when the orbs are short).</summary>
    public Relic? Open()
    {
        var relic = _closed!.OpenRelic();
        Refresh();
        return relic;
    }

    protected override void OnEnable()
    {
        _localization!.OnChangeLanguage += OnChangeLanguage;
        OpenButton.Clicked += OnOpenClicked;
        _chaosOrbs!.ValueChanged += OnOrbsChanged;
        Refresh();
    }

    protected override void OnDisable()
    {
        _localization!.OnChangeLanguage -= OnChangeLanguage;
        OpenButton.Clicked -= OnOpenClicked;
        _chaosOrbs!.ValueChanged -= OnOrbsChanged;
    }

    private void OnOpenClicked() => Open();

    private void OnOrbsChanged(double value) => UpdateButton();

    // The price is a number in the language's style, so a change of language writes it again.
    private void OnChangeLanguage(ILocalization localization) => Refresh();

    private void Refresh()
    {
        var closed = _closed!;
        CountText.SetValues(AbilityFormat.Integer(closed.OpenedCount), AbilityFormat.Integer(closed.TotalCount));
        PriceText.Value = closed.Price.ToScnString(_localization!.DecimalSeparator);
        OpenButton.Node.SetActive(!closed.IsAllOpened);
        AllOpened.SetActive(closed.IsAllOpened);
        UpdateButton();
    }

    private void UpdateButton()
    {
        bool available = _closed!.CanOpen;
        OpenButton.Interactable = available;
        OpenImage.Color = available ? UiColors.Buy : UiColors.BuyOff;
    }
}
