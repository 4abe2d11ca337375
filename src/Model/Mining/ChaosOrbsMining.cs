using Runetap.Model.Enemy;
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

/// <summary>Chaos orbs earned on the field, paid into the run's pot.</summary>
public sealed class ChaosOrbsMining(ICurrency<double> accumulatedChaosOrbs, IEnemyTarget target) : CurrencyMining(accumulatedChaosOrbs, target);
