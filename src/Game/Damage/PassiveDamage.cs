using Runetap.Engine.Nodes;
using Runetap.Engine.Timing;
using Runetap.Model.Damage;
using Runetap.Model.Enemy;
using Runetap.Model.GameInfo;


namespace Runetap.Game.Damage;

/// <summary>Applies the skills' damage per second in ticks of game time (0.25 s by default), from the scene's start on.</summary>
public sealed class PassiveDamage : Component
{
    private readonly float _tick;
    private PassiveDamageDealer? _dealer;
    private Waits? _waits;
    private ScheduledWait _loop;

    public PassiveDamage(float tick = PassiveDamageDealer.DefaultTick) => _tick = tick;

    public void Construct(SkillCollection skills, IHealth<double> health, Waits waits)
    {
        _dealer = new PassiveDamageDealer(skills.Damage, health, _tick);
        _waits = waits;
    }

    protected override void Start()
    {
        _loop.Stop();
        _loop = _waits!.Every(_tick, _dealer!.ApplyTick, Node);
    }

    protected override void OnDestroy() => _loop.Stop();
}
