/*
 * While enabled, listens for failed gem spends and hands the shortfall to the pack lookup, whose
 * result the window opens. Construct must run before enabling, because OnEnable subscribes on the
 * currency it stores.
 */
using Runetap.Engine.Nodes;
using Runetap.Model.Currency;
using Runetap.Model.Interfaces;

namespace Runetap.Game.Shop;

/// <summary>Opens the smallest gem pack that covers a gem payment that fell short.</summary>
public sealed class NotEnoughOfferSelector : Component
{
    private ICurrency<int> _gems = null!;
    private ShopContent _content = null!;

    public required NotEnoughOfferWindow Window { get; init; }

    public void Construct(GameCurrency currency, ShopContent content)
    {
        _gems = currency.Gems;
        _content = content;
    }

    protected override void OnEnable() => _gems.FailedSpend += OnFailedSpend;

    protected override void OnDisable() => _gems.FailedSpend -= OnFailedSpend;

    private void OnFailedSpend(int shortfall)
    {
        // With no pack table or no covering pack, nothing opens.
        if (_content.GemPacks?.FirstCovering(shortfall) is { } pack)
            Window.Open(pack);
    }
}
