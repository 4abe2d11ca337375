using Runetap.Model.GameInfo;
using Runetap.Model.RelicEffects;

namespace Runetap.Game.Relics;

/// <summary>Whole points of mana recovery per minute while the field runs.</summary>
public sealed class ManaRecoveryBonus : RelicBonus
{
    private WholePointsEffect? _effect;

    public void Construct(Mana mana) => _effect = new WholePointsEffect(Strength, mana.ManaRecovery.Add);

    protected override void OnEnable() => _effect!.Follow();

    protected override void OnDisable() => _effect!.Stop();
}
