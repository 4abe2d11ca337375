using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Model.Currency;

namespace Runetap.Game.Field.Displays;

/// <summary>
/// The purse: coins and the banked chaos orbs as large numbers, gems as an integer. The run's pot is shown where a
/// prestige says what it pays, not here.
/// </summary>
public sealed class GameCurrencyDisplay : Component
{
    private readonly Text _coins;
    private readonly Text _chaosOrbs;
    private readonly Text _gems;

    public GameCurrencyDisplay(Text coins, Text chaosOrbs, Text gems)
    {
        _coins = coins;
        _chaosOrbs = chaosOrbs;
        _gems = gems;
    }

    public void Construct(GameCurrency currency)
    {
        Node.AddComponent(new DoubleValueDisplay()).Init(currency.Coins, _coins);
        Node.AddComponent(new DoubleValueDisplay()).Init(currency.ChaosOrbs, _chaosOrbs);
        Node.AddComponent(new IntValueDisplay()).Init(currency.Gems, _gems);
    }
}
