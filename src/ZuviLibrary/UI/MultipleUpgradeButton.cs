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
    private LocalizationValue? _countFormat;
    private bool _listening;

    public Button Button { get; set; } = null!;
    public Switch Switch { get; set; } = null!;
    public Text LevelCountText { get; set; } = null!;
    public Text PriceText { get; set; } = null!;

    /// <summary>Localisation key of the level-count text (one "{0}"); without one, <see cref="LevelCountFormat"/> is used.</summary>
    public string? LevelCountKey { get; set; }

    public string LevelCountFormat { get; set; } = "+{0}";

    public ILocalization? Localization { get; set; }

    public MultiplePrice? MultiplePrice { get; private set; }

    public void Init(IIncrement increment, ICurrency<double> currency, IBuyMultiplier multiplier)
    {
        StopListening();
        _increment = increment;
        _currency = currency;
        _multiplier = multiplier;
        MultiplePrice = new MultiplePrice(increment, currency, multiplier);
        if (IsActiveAndEnabled) StartListening();
    }

    protected override void OnEnable() => StartListening();

    protected override void OnDisable() => StopListening();

    private void StartListening()
    {
        if (_listening || MultiplePrice is null) return;
        _listening = true;
        if (LevelCountKey is not null)
        {
            _countFormat = new LocalizationValue(LevelCountKey, Localization ?? ZuviLibrary.Localization.Localization.Instance);
            _countFormat.Changed += Redraw;
        }

        _increment!.ValueChanged += OnLevelChanged;
        _currency!.ValueChanged += OnCurrencyChanged;
        _multiplier!.ValueChanged += OnMultiplierChanged;
        OnLevelChanged(_increment.Value);
    }

    private void StopListening()
    {
        if (!_listening) return;
        _listening = false;
        _increment!.ValueChanged -= OnLevelChanged;
        _currency!.ValueChanged -= OnCurrencyChanged;
        _multiplier!.ValueChanged -= OnMultiplierChanged;
        if (_countFormat is not null)
        {
            _countFormat.Changed -= Redraw;
            _countFormat.Dispose();
            _countFormat = null;
        }
    }

    private void OnLevelChanged(double value)
    {
        MultiplePrice!.Recalculate(true);
        Redraw();
        UpdateSwitch();
    }

    private void OnCurrencyChanged(double balance)
    {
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
        LevelCountText.SetFormat(format, price.MultiplierValue);
        PriceText.Value = price.Price.ToScnString();
    }
}
