using Runetap.Model.Common;
using Runetap.Model.Interfaces;
using Runetap.Model.ItemCollection;

namespace Runetap.Model.GameInfo;

/// <summary>
/// The opening of relics: the closed ones wait in a weighted pool, and each opening, paid in chaos orbs, draws one
/// of them by weight and makes the next opening 1.68 times dearer. Built from the levels, so after a runestone
/// collection every relic is back in the pool at the starting price.
/// </summary>
public sealed class ClosedRelics
{
    public const double StartPrice = 200;
    public const double CoefPrice = 1.68;

    private readonly DroppedItems<Relic> _pool;
    private readonly ICurrency<double> _chaosOrbs;

    public ClosedRelics(RelicCollection relics, ICurrency<double> chaosOrbs, IRandomSource random)
    {
        _chaosOrbs = chaosOrbs;
        _pool = new DroppedItems<Relic>(random);
        int opened = 0;
        foreach (var relic in relics.Ordered)
        {
            if (relic.IsOpened)
                opened++;
            else
                _pool.Add(relic.Config.Weight, relic);
        }
        TotalCount = relics.Ordered.Count;
        OpenedCount = opened;
        Price = StartPrice * Math.Pow(CoefPrice, opened);
    }

    /// <summary>Raised after a relic was opened, with that relic.</summary>
    public event Action<Relic>? RelicOpened;

    /// <summary>Chaos orbs the next opening costs.</summary>
    public double Price { get; private set; }

    public int OpenedCount { get; private set; }

    public int TotalCount { get; }

    public bool IsAllOpened => _pool.Count == 0;

    public bool CanOpen => !IsAllOpened && _chaosOrbs.CheckSpend(Price);

    /// <summary>
    /// Pays the price and opens one closed relic drawn by weight; null when the orbs are short, or, with the price
    /// given back, when there is nothing left to draw.
    /// </summary>
    public Relic? OpenRelic()
    {
        double price = Price;
        double before = _chaosOrbs.Value;
        if (!_chaosOrbs.TrySpend(price))
            return null;
        var relic = _pool.GetAndRemove();
        if (relic is null)
        {
            // The purse may take the price rounded to what it can hold: exactly what it took goes back.
            _chaosOrbs.Add(before - _chaosOrbs.Value);
            return null;
        }
        relic.Upgrade(1);
        OpenedCount++;
        Price = price * CoefPrice;
        RelicOpened?.Invoke(relic);
        return relic;
    }
}
