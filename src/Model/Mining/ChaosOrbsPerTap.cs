using Runetap.Model.Common;

namespace Runetap.Model.Mining;

/// <summary>
/// Rolls a chance on every accepted tap; a hit finds as many chaos orbs as a boss kill pays, into the run's pot,
/// through the same bonuses. At 5 taps a second each 0.05 % of chance (one relic level) finds about 45 orbs an hour,
/// so a level pays its price back within an hour or two of play and more as the orb bonuses grow.
/// </summary>
public sealed class ChaosOrbsPerTap(ChaosOrbsMining mining, IRandomSource random) : PerTapChance(random)
{
    /// <summary>Orbs a hit finds before bonuses: a boss kill's worth.</summary>
    public const double OrbsPerHit = 5.0;

    /// <summary>The orbs found on this tap (0 when the roll missed). Without any chance from a relic no tap finds any.</summary>
    public double OnDamageDealt()
    {
        // Drawn on every tap, chance or not, so the rest of the game's draws do not depend on the relic.
        bool hit = Roll();
        return hit && BoosterGroup.Value > 0 ? mining.Add(OrbsPerHit) : 0;
    }
}
