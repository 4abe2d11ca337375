using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Game.UI.Common;
using Runetap.Model.Interfaces;
using ZuviLibrary.Common;

namespace Runetap.Game.Abilities;

/// <summary>
/// A gem-priced button: a press spends the price and raises <see cref="Purchased"/>. It stays pressable when the
/// balance is short, so the press reaches the purse, whose failed-spend event tells the game about the shortfall,
/// and the button answers it with a shake.
/// </summary>
public sealed class BuyButton : Component, IPurchase
{
    private ICurrency<int>? _currency;
    private int _price;

    public event Action? Purchased;

    public required Text PriceText { get; init; }
    public required Button Button { get; init; }
    public required Image Image { get; init; }
    public Rgba AffordableColor { get; set; } = AbilityColors.Gem;
    public Rgba ShortColor { get; set; } = UiColors.BuyOff;

    /// <summary>Answers a press the balance cannot pay; optional.</summary>
    public RefusalShake? Refusal { get; set; }

    public int Price => _price;

    public Button Init(ICurrency<int> currency)
    {
        if (IsActiveAndEnabled && _currency is not null) _currency.ValueChanged -= OnBalanceChanged;
        _currency = currency;
        if (IsActiveAndEnabled) Listen();
        return Button;
    }

    /// <summary>Keeps the price and shows it as a plain integer.</summary>
    public void SetPrice(int price)
    {
        _price = price;
        PriceText.SetInteger(price);
        if (_currency is not null) OnBalanceChanged(_currency.Value);
    }

    protected override void OnEnable()
    {
        Button.Clicked += OnClicked;
        Listen();
    }

    protected override void OnDisable()
    {
        Button.Clicked -= OnClicked;
        if (_currency is not null) _currency.ValueChanged -= OnBalanceChanged;
    }

    private void Listen()
    {
        if (_currency is null) return;
        _currency.ValueChanged += OnBalanceChanged;
        OnBalanceChanged(_currency.Value);
    }

    private void OnBalanceChanged(int balance) => Image.Color = balance >= _price ? AffordableColor : ShortColor;

    private void OnClicked()
    {
        if (_currency is null) return;
        if (_currency.TrySpend(_price)) Purchased?.Invoke();
        else Refusal?.Play();
    }
}
