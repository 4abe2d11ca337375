/*
 * Keeps an upgrade button's price text and affordable state in step with a level, a balance and
 * the language. Init supplies the level and the currency, and listening runs only while the
 * component is enabled. A level change recomputes Price and then checks the balance against it,
 * while a balance change only repeats the check.
 */
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Model.Data.ScientificNotation;
using Runetap.Model.Interfaces;
using ZuviLibrary.Localization;

namespace ZuviLibrary.UI;

/// <summary>Buys one level: shows the next level's price and lights up when the purse can pay it.</summary>
public sealed class UpgradeButton : Component
{
    private IIncrement? _increment;
    private ICurrency<double>? _currency;
    private ILocalization? _localization;
    /// <summary>
    /// The localization actually subscribed to, kept apart because Construct may replace the other
    /// field before listening stops.
    /// </summary>
    private ILocalization? _heardLocalization;
    private bool _listening;

    public required Button Button { get; init; }
    public required Switch Switch { get; init; }
    public required Text PriceText { get; init; }

    public double Price { get; private set; }

    // The price is a number in the language's style (its decimal separator).
    public void Construct(ILocalization localization) => _localization = localization;

    public void Init(IIncrement increment, ICurrency<double> currency)
    {
        // Must run before the fields are replaced, since it unsubscribes from the objects they
        // hold now.
        StopListening();
        _increment = increment;
        _currency = currency;
        if (IsActiveAndEnabled) StartListening();
    }

    protected override void OnEnable() => StartListening();

    protected override void OnDisable() => StopListening();

    private void StartListening()
    {
        if (_listening || _increment is null || _currency is null) return;
        _listening = true;
        _increment.ValueChanged += OnLevelChanged;
        _currency.ValueChanged += OnCurrencyChanged;
        _heardLocalization = _localization;
        if (_heardLocalization is not null) _heardLocalization.OnChangeLanguage += OnChangeLanguage;
        // Brings price and switch up to date with whatever changed while nothing was listening.
        OnLevelChanged(_increment.Value);
    }

    private void StopListening()
    {
        if (!_listening) return;
        _listening = false;
        _increment!.ValueChanged -= OnLevelChanged;
        _currency!.ValueChanged -= OnCurrencyChanged;
        if (_heardLocalization is not null) _heardLocalization.OnChangeLanguage -= OnChangeLanguage;
        _heardLocalization = null;
    }

    private void OnLevelChanged(double value)
    {
        // Price has to be set before the balance check below, which compares against it.
        Price = _increment!.GetSumValueForNextCount(1);
        OnCurrencyChanged(_currency!.Value);
        ShowPrice();
    }

    // A change of language writes the price again with that language's separator.
    private void OnChangeLanguage(ILocalization localization) => ShowPrice();

    private void ShowPrice() => PriceText.Value = Price.ToScnString(_localization?.DecimalSeparator ?? '.');

    /// <summary>
    /// A balance equal to the price is enough, and the switch notifies only when the answer
    /// changes.
    /// </summary>
    private void OnCurrencyChanged(double balance) => Switch.TrySetState(balance >= Price);
}
