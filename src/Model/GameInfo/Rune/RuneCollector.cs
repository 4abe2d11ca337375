using Runetap.Model.Common;
using Runetap.Model.Interfaces;

namespace Runetap.Model.GameInfo;

/// <summary>
/// The obtaining of runes: each purchase, paid in chaos orbs, gives one rune still at level 0, chosen with equal
/// chance, its first level, and makes the next purchase 1.7 times dearer. Built from the levels.
/// </summary>
public sealed class RuneCollector
{
    public const double StartPrice = 50;
    public const double CoefPrice = 1.7;

    private readonly List<Rune> _closed = [];
    private readonly ICurrency<double> _chaosOrbs;
    private readonly IRandomSource _random;

    public RuneCollector(RuneCollection runes, ICurrency<double> chaosOrbs, IRandomSource random)
    {
        _chaosOrbs = chaosOrbs;
        _random = random;
        int obtained = 0;
        foreach (var rune in runes.Ordered)
        {
            if (rune.IsObtained)
                obtained++;
            else
                _closed.Add(rune);
        }
        Price = StartPrice * Math.Pow(CoefPrice, obtained);
    }

    /// <summary>Raised after a rune was obtained, with that rune.</summary>
    public event Action<Rune>? RuneObtained;

    /// <summary>Chaos orbs the next rune costs.</summary>
    public double Price { get; private set; }

    public int ClosedCount => _closed.Count;

    public bool IsEmpty => _closed.Count == 0;

    public bool CanObtain => !IsEmpty && _chaosOrbs.CheckSpend(Price);

    /// <summary>Pays the price and gives a random rune at level 0 its first level; null when short or none is left.</summary>
    public Rune? ObtainRune()
    {
        if (IsEmpty || !_chaosOrbs.TrySpend(Price))
            return null;
        Price *= CoefPrice;
        int index = _random.Range(0, _closed.Count);
        var rune = _closed[index];
        _closed.RemoveAt(index);
        rune.Upgrade(1);
        RuneObtained?.Invoke(rune);
        return rune;
    }
}
