namespace Runetap.Model.Enemy;

/// <summary>
/// Which of the bosses guards a stage: they take turns stage by stage, so a boss is seen again only after every
/// other one has had its stage, and a withdrawn boss comes back as the same one.
/// </summary>
public sealed class BossRotation
{
    private readonly int _count;

    public BossRotation(int count)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(count, 1);
        _count = count;
    }

    /// <summary>The boss of <paramref name="stage"/> (stages count from 1; anything lower is the first).</summary>
    public int IndexFor(int stage) => (Math.Max(stage, 1) - 1) % _count;
}
