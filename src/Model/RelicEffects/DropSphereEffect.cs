using Runetap.Model.Common;
using Runetap.Model.Interfaces;
using Runetap.Model.Mining;

namespace Runetap.Model.RelicEffects;

/// <summary>At each wave step, a chance of the strength in percent to add chaos orbs: 50 when a wave starts over, else 5.</summary>
public sealed class DropSphereEffect(IBooster strength, ChaosOrbsMining chaosOrbs, IRandomSource random)
{
    public const double NewWaveOrbs = 50;
    public const double StepOrbs = 5;

    /// <summary>Chaos orbs added for the wave counter's new value, 0 when the roll missed.</summary>
    public double OnWaveChanged(int wave) =>
        EffectChance.Roll(strength.Value, random) ? chaosOrbs.Add(wave == 0 ? NewWaveOrbs : StepOrbs) : 0;
}
