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

/// <summary>Rolls a chance on every accepted tap; a hit grants nothing yet, there is no per-tap amount of orbs.</summary>
public sealed class ChaosOrbsPerTap(IRandomSource random) : PerTapChance(random)
{
    /// <summary>Whether the roll hit.</summary>
    public bool OnDamageDealt() => Roll();
}
