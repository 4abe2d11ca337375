using Runetap.Model.Enemy;
using Runetap.Model.Interfaces;

namespace Runetap.Model.Mining;

/// <summary>Chaos orbs earned on the field, paid into the run's pot.</summary>
public sealed class ChaosOrbsMining(ICurrency<double> accumulatedChaosOrbs, IEnemyTarget target) : CurrencyMining(accumulatedChaosOrbs, target);
