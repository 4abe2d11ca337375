using Runetap.Model.Common;
using Runetap.Model.Interfaces;

namespace Runetap.Model.Enemy;

/// <summary>Keeps a health counter on the current stage and gives each new enemy its health.</summary>
public sealed class EnemyHealthAssigner
{
    private readonly EnemyHealthCounter _counter;

    public EnemyHealthAssigner(IValue<int> gameLevel, IHealth<double> health, IRandomSource random)
    {
        Health = health;
        _counter = new EnemyHealthCounter(random);
        gameLevel.ValueChanged += OnGameLevelValueChanged;
        OnGameLevelValueChanged(gameLevel.Value);
    }

    public IHealth<double> Health { get; }

    public EnemyHealthCounter Counter => _counter;

    /// <summary>One random draw per ordinary enemy; a boss gets the fixed multiple.</summary>
    public void SetHealth(bool isBoss) => Health.SetHealth(_counter.GetHealth(isBoss));

    private void OnGameLevelValueChanged(int level) => _counter.AddLevel(level - _counter.Level);
}
