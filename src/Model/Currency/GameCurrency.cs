using Runetap.Model.Data;
using Runetap.Model.Data.ScientificNotation;
using Runetap.Model.Interfaces;

namespace Runetap.Model.Currency;

/// <summary>The purse: the four main currencies of the game.</summary>
public sealed class GameCurrency
{
    private readonly IntCurrency _gems;
    private readonly DoubleCurrency _coins;
    private readonly DoubleCurrency _chaosOrbs;
    private readonly DoubleCurrency _accumulatedChaosOrbs;

    public GameCurrency(CurrencySavedData data)
    {
        _gems = new IntCurrency(data.Gems);
        _coins = new DoubleCurrency(data.Coins.ToDouble());
        _chaosOrbs = new DoubleCurrency(data.ChaosOrbs.ToDouble());
        _accumulatedChaosOrbs = new DoubleCurrency(data.AccumulatedChaosOrbs.ToDouble());
    }

    public ICurrency<int> Gems => _gems;

    public ICurrency<double> Coins => _coins;

    public ICurrency<double> ChaosOrbs => _chaosOrbs;

    /// <summary>Chaos orbs collected in this run, paid into <see cref="ChaosOrbs"/> at the next prestige.</summary>
    public ICurrency<double> AccumulatedChaosOrbs => _accumulatedChaosOrbs;

    public CurrencySavedData GetData() => new()
    {
        Gems = _gems.Value,
        Coins = new ScientificNotationData(_coins.Value),
        ChaosOrbs = new ScientificNotationData(_chaosOrbs.Value),
        AccumulatedChaosOrbs = new ScientificNotationData(_accumulatedChaosOrbs.Value),
    };

    /// <summary>The purse after a prestige: coins and the run's chaos orbs gone, gems and chaos orbs kept.</summary>
    public CurrencySavedData GetPrestigeData() => new()
    {
        Gems = _gems.Value,
        ChaosOrbs = new ScientificNotationData(_chaosOrbs.Value),
    };

    /// <summary>The purse after a runestone reset: only the gems remain.</summary>
    public CurrencySavedData GetRunestonesData() => new() { Gems = _gems.Value };
}
