using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using ZuviLibrary.Common;

namespace ZuviLibrary.Ads;

/// <summary>The button ad-free players get instead of a watch-ad button: a press grants at once.</summary>
public sealed class FreePurchaseButton : Component, IPurchase
{
    public required Button Button { get; init; }

    public event Action? Purchased;

    protected override void OnEnable() => Button.Clicked += OnClicked;

    protected override void OnDisable() => Button.Clicked -= OnClicked;

    private void OnClicked() => Purchased?.Invoke();
}
