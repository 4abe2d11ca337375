using Runetap.Engine.Nodes;
using Runetap.Game.Damage;
using Runetap.Game.Dropped;
using Runetap.Game.Enemy;
using Runetap.Game.Reward;
using Runetap.Game.Tap;

namespace Runetap.Game.Field;

/// <summary>The field's main parts, for the built-in player and for tests.</summary>
public sealed record FieldView(
    Node Field,
    EnemySelector EnemySelector,
    EnemyCreator EnemyCreator,
    TapOnField TapOnField,
    TapAttackHandler TapAttackHandler,
    TapDamageDealt TapDamageDealt,
    TapCounter TapCounter,
    CollectCurrencyDrop CollectCurrencyDrop,
    CurrencyDrops CurrencyDrops,
    EnemyLifeCycle EnemyLifeCycle,
    EnemyWave EnemyWave,
    PauseGame PauseGame,
    FieldHudView Hud);
