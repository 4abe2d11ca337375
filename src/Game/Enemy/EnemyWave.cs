using Runetap.Engine.Nodes;
using Runetap.Engine.Timing;
using Runetap.Model.Enemy;


namespace Runetap.Game.Enemy;

/// <summary>
/// Timing of arrival and departure: a new enemy becomes vulnerable 0.2 s after it is appointed, and the field is
/// free for the next one 0.2 s after a death. The waits run on the frame clock.
/// </summary>
public sealed class EnemyWave : Component
{
    private const double _delay = 0.2;

    private readonly Action _onMortal;
    private readonly Action _onDefeated;
    private TargetEnemy? _target;
    private EnemyCreator? _creator;
    private IHealth<double>? _health;
    private Waits? _waits;
    private ScheduledWait _mortal;
    private ScheduledWait _defeated;

    public EnemyWave()
    {
        _onMortal = OnMortal;
        _onDefeated = () => Defeated?.Invoke();
    }

    /// <summary>The new enemy has become vulnerable.</summary>
    public event Action<Enemy>? Created;

    /// <summary>The field is free for the next enemy.</summary>
    public event Action? Defeated;

    /// <summary>The enemy created last.</summary>
    public Enemy? LastEnemy { get; private set; }

    public void Construct(TargetEnemy target, EnemyCreator creator, IHealth<double> health, Waits waits)
    {
        _target = target;
        _creator = creator;
        _health = health;
        _waits = waits;
    }

    public void Create(bool isBoss)
    {
        LastEnemy = _creator!.Create(isBoss);
        _target!.SetTarget(LastEnemy, isBoss);
        _mortal.Stop();
        _mortal = _waits!.After(_delay, _onMortal, Node);
    }

    public void Destroy()
    {
        _health!.SetImmortal(true);
        _target!.Destroy();
    }

    public void Die()
    {
        _health!.SetImmortal(true);
        _target!.Die();
    }

    protected override void OnEnable() => _health!.Died += OnDied;

    protected override void OnDisable() => _health!.Died -= OnDied;

    private void OnDied()
    {
        Die();
        _defeated.Stop();
        _defeated = _waits!.After(_delay, _onDefeated, Node);
    }

    private void OnMortal()
    {
        _health!.SetImmortal(false);
        if (LastEnemy is not null)
        {
            Created?.Invoke(LastEnemy);
        }
    }
}
