namespace Runetap.Model.Enemy;

/// <summary>What income needs to know of the enemy on the field.</summary>
public interface IEnemyTarget
{
    /// <summary>Whether the current (or last) target is a boss; kept after its death until the next target.</summary>
    bool IsBoss { get; }
}
