using Runetap.Model.Booster;
using Runetap.Model.Common;

namespace Runetap.Model.Damage;

/// <summary>Chance (percent) and multiplier of critical taps.</summary>
public sealed class CriticalHit
{
    private readonly IRandomSource _random;

    public CriticalHit(IRandomSource random)
    {
        _random = random;
        BoosterGroupChance = CreateGroup(1);
        BoosterGroupDamage = CreateGroup(1.25);
    }

    /// <summary>Critical chance in percent: 1 + the critical chance bonuses.</summary>
    public FoldingBoosterGroup BoosterGroupChance { get; }

    /// <summary>Multiplier of a critical tap: 1.25 + the critical damage bonuses.</summary>
    public FoldingBoosterGroup BoosterGroupDamage { get; }

    /// <summary>Draws 0..9999 and compares a hundredth of it with the chance, so chance c hits about c + 0.01 percent.</summary>
    public bool IsCriticalHit() => BoosterGroupChance.Value >= _random.Range(0, 10000) / 100.0;

    private static FoldingBoosterGroup CreateGroup(double baseValue)
    {
        var group = new FoldingBoosterGroup();
        group.Add(new Booster.Booster(baseValue, true));
        group.SetActive(true);
        return group;
    }
}
