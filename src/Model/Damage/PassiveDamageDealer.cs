using Runetap.Model.Enemy;

namespace Runetap.Model.Damage;

/// <summary>Applies the skills' damage per second in fixed ticks of game time.</summary>
public sealed class PassiveDamageDealer
{
    public const float DefaultTick = 0.25f;

    private readonly SkillDamage _skillDamage;
    private readonly IHealth<double> _health;

    public PassiveDamageDealer(SkillDamage skillDamage, IHealth<double> health, float tick = DefaultTick)
    {
        _skillDamage = skillDamage;
        _health = health;
        Tick = tick;
    }

    /// <summary>Seconds of game time between two hits.</summary>
    public float Tick { get; }

    /// <summary>One tick: exactly a tick's worth of damage, however long the wait really was.</summary>
    public void ApplyTick() => _health.GetDamage(_skillDamage.Value * Tick);
}
