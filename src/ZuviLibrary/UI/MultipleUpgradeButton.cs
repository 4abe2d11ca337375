using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Model.Data.ScientificNotation;
using Runetap.Model.Increment;
using Runetap.Model.Interfaces;
using ZuviLibrary.Localization;

namespace ZuviLibrary.UI;

/// <summary>
/// Buys several levels at once: the multiplier's count, cut to what the purse pays and to the levels left (at least
/// one). It shows that count and its total price and lights up when the purse can pay it.
/// </summary>
public sealed class MultipleUpgradeButton : Component
{
    private IIncrement? _increment;
    private ICurrency<double>? _currency;
    private IBuyMultiplier? _multiplier;
    private readonly Action<double> _onLevelChanged;
    private readonly Action<double> _onCurrencyChanged;
    private readonly Action<int> _onMultiplierChanged;
    private LocalizationValue? _countFormat;
    private bool _listening;
    private double _shownPrice = double.NaN;
    private int _shownCount = -1;
    private string? _shownFormat;

    public MultipleUpgradeButton()
    {
        // Made once: rows of long lists start and stop listening as they scroll, and must not allocate doing it.
        _onLevelChanged = OnLevelChanged;
        _onCurrencyChanged = OnCurrencyChanged;
        _onMultiplierChanged = OnMultiplierChanged;
    }

    public required Button Button { get; init; }
    public required Switch Switch { get; init; }
    public required Text LevelCountText { get; init; }
    public required Text PriceText { get; init; }

    /// <summary>Localisation key of the level-count text (one "{0}"), set while building; without one, <see cref="LevelCountFormat"/> is used.</summary>
    public string? LevelCountKey { get; set; }

    public string LevelCountFormat { get; set; } = "+{0}";

    public MultiplePrice? MultiplePrice { get; private set; }

    private ILocalization? _localization;
    private char _shownSeparator = '.';

    // Kept for the button's life; it follows the language by itself.
    public void Construct(ILocalization localization)
    {
        _localization = localization;
        if (LevelCountKey is null) return;
        _countFormat = new LocalizationValue(LevelCountKey, localization);
        _countFormat.Changed += OnCountFormatChanged;
    }

    public void Init(IIncrement increment, ICurrency<double> currency, IBuyMultiplier multiplier)
    {
        StopListening();
        _increment = increment;
        _currency = currency;
        _multiplier = multiplier;
        MultiplePrice = new MultiplePrice(increment, currency, multiplier);
        StartListening();
        if (IsActiveAndEnabled) OnLevelChanged(increment.Value);
    }

    // The button hears its models for its whole life but does its work only while enabled; a disabled one catches
    // up when it is enabled again. Subscribing at every show would allocate while a long list scrolls.
    protected override void OnEnable()
    {
        if (MultiplePrice is not null) OnLevelChanged(_increment!.Value);
    }

    private void StartListening()
    {
        if (_listening || MultiplePrice is null) return;
        _listening = true;
        _increment!.ValueChanged += _onLevelChanged;
        _currency!.ValueChanged += _onCurrencyChanged;
        _multiplier!.ValueChanged += _onMultiplierChanged;
    }

    private void StopListening()
    {
        if (!_listening) return;
        _listening = false;
        _increment!.ValueChanged -= _onLevelChanged;
        _currency!.ValueChanged -= _onCurrencyChanged;
        _multiplier!.ValueChanged -= _onMultiplierChanged;
    }

    protected override void OnDestroy()
    {
        StopListening();
        if (_countFormat is null) return;
        _countFormat.Changed -= OnCountFormatChanged;
        _countFormat.Dispose();
        _countFormat = null;
    }

    // A language change before the button has its models has nothing to redraw yet.
    private void OnCountFormatChanged()
    {
        if (MultiplePrice is not null && IsActiveAndEnabled) Redraw();
    }

    private void OnLevelChanged(double value)
    {
        if (!IsActiveAndEnabled) return;
        MultiplePrice!.Recalculate(true);
        Redraw();
        UpdateSwitch();
    }

    private void OnCurrencyChanged(double balance)
    {
        if (!IsActiveAndEnabled) return;
        if (MultiplePrice!.Recalculate(false)) Redraw();
        UpdateSwitch();
    }

    private void OnMultiplierChanged(int value) => OnCurrencyChanged(_currency!.Value);

    private void UpdateSwitch() =>
        Switch.TrySetState(MultiplePrice!.MultiplierValue != 0 && _currency!.CheckSpend(MultiplePrice.Price));

    private void Redraw()
    {
        var price = MultiplePrice!;
        string format = _countFormat is { Value.Length: > 0 } f ? f.Value : LevelCountFormat;
        // Texts are rebuilt only when what they show changed (a row scrolling back into view shows the same).
        if (price.MultiplierValue != _shownCount || !ReferenceEquals(format, _shownFormat))
        {
            _shownCount = price.MultiplierValue;
            _shownFormat = format;
            LevelCountText.SetFormat(format, price.MultiplierValue);
        }

        char separator = _localization?.DecimalSeparator ?? '.';
        if (price.Price != _shownPrice || separator != _shownSeparator)
        {
            _shownPrice = price.Price;
            _shownSeparator = separator;
            PriceText.Value = price.Price.ToScnString(separator);
        }
    }
}
