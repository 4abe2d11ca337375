using System.Numerics;
using Runetap.Engine.Nodes;
using Runetap.Game.Enemy;
using Runetap.Model.Enemy;

namespace Runetap.Game.Tap;

/// <summary>The gate of taps: while the enemy is between lives a tap does nothing; otherwise it attacks.</summary>
public sealed class TapAttackHandler : Component
{
    private TapOnField? _tapOnField;
    private TargetEnemy? _target;
    private IHealth<double>? _health;

    /// <summary>An accepted tap.</summary>
    public event Action? DamageDealt;

    public void Construct(TapOnField tapOnField, TargetEnemy target, IHealth<double> health)
    {
        _tapOnField = tapOnField;
        _target = target;
        _health = health;
    }

    protected override void OnEnable() => _tapOnField!.Tap += OnTap;

    protected override void OnDisable() => _tapOnField!.Tap -= OnTap;

    private void OnTap(Vector2 point)
    {
        if (_health!.IsImmortal)
        {
            return;
        }

        _target!.Hit();
        DamageDealt?.Invoke();
    }
}
