using Runetap.Model.Common;

namespace Runetap.Model.Mining;

/// <summary>Each accepted tap may pay a tenth of the kill reward.</summary>
public sealed class CoinsPerTap : PerTapChance
{
    private readonly CoinsMining _coinsMining;
    private readonly CoinsMiningForVictory _victory;

    public CoinsPerTap(CoinsMining coinsMining, CoinsMiningForVictory victory, IRandomSource random) : base(random)
    {
        _coinsMining = coinsMining;
        _victory = victory;
    }

    /// <summary>Returns the coins paid, 0 when the roll missed.</summary>
    public double OnDamageDealt() => Roll() ? _coinsMining.Add(_victory.Reward / 10) : 0;
}
