using Runetap.Model.Common;

namespace Runetap.Model.Mining;

/// <summary>Rolls a chance on every accepted tap; a hit grants nothing yet, there is no per-tap amount of orbs.</summary>
public sealed class ChaosOrbsPerTap(IRandomSource random) : PerTapChance(random)
{
    /// <summary>Whether the roll hit.</summary>
    public bool OnDamageDealt() => Roll();
}
