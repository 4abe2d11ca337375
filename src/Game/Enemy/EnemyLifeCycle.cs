using Runetap.Engine.Nodes;
using Runetap.Model.Enemy;
using Runetap.Model.GameInfo;

namespace Runetap.Game.Enemy;

/// <summary>
/// Turns the level model into a sequence of enemies: reports each kill, decides whether the next enemy is an
/// ordinary one or the boss, gives it its health, and swaps the enemy at once when the boss is summoned or withdrawn.
/// </summary>
public sealed class EnemyLifeCycle : Component
{
    private GameLevel? _level;
    private EnemyHealthAssigner? _assigner;
    private IHealth<double>? _health;
    private EnemyWave? _wave;

    public void Construct(GameLevel level, EnemyHealthAssigner assigner, IHealth<double> health, EnemyWave wave)
    {
        _level = level;
        _assigner = assigner;
        _health = health;
        _wave = wave;
    }

    /// <summary>Restores the saved situation: a boss fight when the wave was finished and the boss not withdrawn.</summary>
    public void TryBossSummone()
    {
        if (_level!.WaveLevel.IsCompleted && !_level.BossLevel.IsCanceled)
        {
            _level.BossLevel.SetSummoned(true);
        }
        else
        {
            CreateEnemy();
        }
    }

    protected override void OnEnable()
    {
        _health!.Died += OnDied;
        _level!.BossLevel.SummonedChanged += OnSummonedChanged;
        _wave!.Defeated += TryBossSummone;
    }

    protected override void Start() => TryBossSummone();

    protected override void OnDisable()
    {
        _health!.Died -= OnDied;
        _level!.BossLevel.SummonedChanged -= OnSummonedChanged;
        _wave!.Defeated -= TryBossSummone;
    }

    private void CreateEnemy()
    {
        bool isBoss = _level!.BossLevel.IsSummoned;
        _assigner!.SetHealth(isBoss);
        _wave!.Create(isBoss);
    }

    private void OnDied()
    {
        if (!_level!.BossLevel.IsSummoned)
        {
            _level.WaveLevel.Complete();
        }
        else
        {
            _level.BossLevel.Complete();
        }
    }

    private void OnSummonedChanged(bool isSummoned)
    {
        _wave!.Destroy();
        CreateEnemy();
    }
}
