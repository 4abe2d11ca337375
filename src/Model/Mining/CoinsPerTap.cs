using Runetap.Model.Booster;
using Runetap.Model.BonusMultiplier;
using Runetap.Model.Common;
using Runetap.Model.Currency;
using Runetap.Model.Data;
using Runetap.Model.Data.Enums;
using Runetap.Model.Increment;
using Runetap.Model.Interfaces;
using Runetap.Model.ItemCollection;
using Runetap.Model.PrimitiveTypes;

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
