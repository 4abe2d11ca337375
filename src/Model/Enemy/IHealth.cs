using Runetap.Model.Booster;
using Runetap.Model.Interfaces;

namespace Runetap.Model.Enemy;

/// <summary>The observable health of the enemy currently on the field.</summary>
public interface IHealth<T> : IValue<T>
{
    /// <summary>A new enemy's health was set, with its final value.</summary>
    event Action<T>? Initialized;

    /// <summary>The health reached zero; raised once per enemy.</summary>
    event Action? Died;

    /// <summary>Factor on every newly set health (1 + the enemy health bonuses).</summary>
    FoldingBoosterGroup BoosterGroup { get; }

    bool IsImmortal { get; }

    void SetImmortal(bool isImmortal);

    void SetHealth(T value);

    void GetDamage(T value);
}
