using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Model.Data.ScientificNotation;
using Runetap.Model.Interfaces;

namespace ZuviLibrary.UI;

/// <summary>Buys one level: shows the next level's price and lights up when the purse can pay it.</summary>
public sealed class UpgradeButton : Component
{
    private IIncrement? _increment;
    private ICurrency<double>? _currency;
    private bool _listening;

    public required Button Button { get; init; }
    public required Switch Switch { get; init; }
    public required Text PriceText { get; init; }

    public double Price { get; private set; }

    public void Init(IIncrement increment, ICurrency<double> currency)
    {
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
        OnLevelChanged(_increment.Value);
    }

    private void StopListening()
    {
        if (!_listening) return;
        _listening = false;
        _increment!.ValueChanged -= OnLevelChanged;
        _currency!.ValueChanged -= OnCurrencyChanged;
    }

    private void OnLevelChanged(double value)
    {
        Price = _increment!.GetSumValueForNextCount(1);
        OnCurrencyChanged(_currency!.Value);
        PriceText.Value = Price.ToScnString();
    }

    private void OnCurrencyChanged(double balance) => Switch.TrySetState(balance >= Price);
}
