using Runetap.Model.Common;

namespace Runetap.Model.RelicEffects;

/// <summary>A strength read as a chance in percent.</summary>
internal static class EffectChance
{
    // Strictly below: a strength of 0 (a closed relic) never pays, 100 always does. Without a chance nothing is
    // drawn, so closed relics leave the field's random sequence as it was.
    public static bool Roll(double strength, IRandomSource random) => strength > 0 && random.Range(0, 100) < strength;
}
