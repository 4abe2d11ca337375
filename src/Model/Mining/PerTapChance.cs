using Runetap.Model.Booster;
using Runetap.Model.Common;

namespace Runetap.Model.Mining;

/// <summary>A chance in percent per accepted tap, from a sum of bonuses (0 when none).</summary>
public abstract class PerTapChance
{
    private readonly IRandomSource _random;

    protected PerTapChance(IRandomSource random) => _random = random;

    public FoldingBoosterGroup BoosterGroup { get; } = new();

    /// <summary>Draws 0..9999 and compares a hundredth of it with the chance: even chance 0 hits one tap in 10000.</summary>
    protected bool Roll() => BoosterGroup.Value >= _random.Range(0, 10000) / 100.0;
}
