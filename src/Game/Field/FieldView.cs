using Runetap.Engine.Nodes;
using Runetap.Game.Damage;
using Runetap.Game.Dropped;
using Runetap.Game.Enemy;
using Runetap.Game.Common;
using Runetap.Game.Tap;
using ZuviLibrary.Pooling;

namespace Runetap.Game.Field;

/// <summary>
/// The field's main parts: what the scene registers as services, the floating-text pool and stack other features
/// show their numbers in, and the logic node the built-in player joins.
/// </summary>
public sealed record FieldView(
    Node Field,
    Node Logic,
    PoolContainer Popups,
    FloatingTextStack PopupStack,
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
    FieldHudView Hud);
