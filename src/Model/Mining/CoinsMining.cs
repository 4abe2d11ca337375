using Runetap.Model.Enemy;
using Runetap.Model.Interfaces;

namespace Runetap.Model.Mining;

/// <summary>Coins earned on the field.</summary>
public sealed class CoinsMining(ICurrency<double> coins, IEnemyTarget target) : CurrencyMining(coins, target);
