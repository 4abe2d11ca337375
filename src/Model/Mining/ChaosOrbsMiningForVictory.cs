using Runetap.Model.GameInfo;

namespace Runetap.Model.Mining;

/// <summary>One chaos orb per counted wave kill, five per boss kill.</summary>
public sealed class ChaosOrbsMiningForVictory
{
    private const double _rewardNormal = 1.0;
    private const double _rewardBoss = 5.0;

    private readonly ChaosOrbsMining _mining;
    private GameLevel? _level;

    public ChaosOrbsMiningForVictory(ChaosOrbsMining mining) => _mining = mining;

    /// <summary>Starts listening to the stage's wave and boss.</summary>
    public void Attach(GameLevel level)
    {
        Detach();
        _level = level;
        level.WaveLevel.ValueChanged += OnWaveValueChanged;
        level.BossLevel.Completed += OnBossCompleted;
    }

    public void Detach()
    {
        if (_level is null)
            return;
        _level.WaveLevel.ValueChanged -= OnWaveValueChanged;
        _level.BossLevel.Completed -= OnBossCompleted;
        _level = null;
    }

    // The wave reset after a boss kill reports 0 and pays nothing.
    private void OnWaveValueChanged(int value)
    {
        if (value != 0)
            _mining.Add(_rewardNormal);
    }

    private void OnBossCompleted() => _mining.Add(_rewardBoss);
}
