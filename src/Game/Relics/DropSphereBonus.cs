/*
 * Feeds wave counter changes to a DropSphereEffect while enabled and floats the orbs it returns.
 * Init comes first, since Construct hands Strength to the effect, and Construct must precede
 * enabling.
 */
using Runetap.Model.Common;
using Runetap.Model.GameInfo;
using Runetap.Model.Mining;
using Runetap.Model.RelicEffects;

namespace Runetap.Game.Relics;

/// <summary>Each step of the wave counter may add chaos orbs to the run's pot.</summary>
public sealed class DropSphereBonus : RelicBonus
{
    private WaveLevel? _wave;
    private Action<int>? _onWave;

    public void Construct(GameLevel level, ChaosOrbsMining chaosOrbs, IRandomSource random)
    {
        _wave = level.WaveLevel;
        var effect = new DropSphereEffect(Strength, chaosOrbs, random);
        _onWave = wave =>
        {
            // The effect runs even when Text is null; only the display is skipped.
            double orbs = effect.OnWaveChanged(wave);
            if (orbs > 0) Text?.Show(orbs, RelicEffectText.ChaosOrbs);
        };
    }

    protected override void OnEnable() => _wave!.ValueChanged += _onWave;

    protected override void OnDisable() => _wave!.ValueChanged -= _onWave;
}
