using Runetap.Game.Enemy;
using Runetap.Model.Boss;
using Runetap.Model.Distributors;
using Runetap.Model.Enemy;
using Runetap.Model.Mining;
using Runetap.Model.Reward;

namespace Runetap.Game.Field;

/// <summary>The scene-wide objects of one field, built once per game scene over the game state's members.</summary>
public sealed record FieldServices(
    EnemyHealth EnemyHealth,
    EnemyHealthAssigner EnemyHealthAssigner,
    TargetEnemy TargetEnemy,
    CoinsMining CoinsMining,
    ChaosOrbsMining ChaosOrbsMining,
    CoinsMiningForVictory CoinsMiningForVictory,
    ChaosOrbsMiningForVictory ChaosOrbsMiningForVictory,
    CoinsPerTap CoinsPerTap,
    ChaosOrbsPerTap ChaosOrbsPerTap,
    BossFightTimer BossFightTimer,
    BossSummonControl BossSummonControl,
    CoinProfitCalculator CoinProfitCalculator,
    RewardCalculator RewardCalculator,
    RewardAccrual RewardAccrual,
    BonusDistributor BonusDistributor);
