/*
 * Builds one bonus per configuration over a shared level source, then offers them by index or
 * enumeration; the set stays fixed after construction.
 */
using System.Collections;
using Runetap.Model.Interfaces;

namespace Runetap.Model.GameInfo;

/// <summary>The milestone bonuses of one skill, in configuration order.</summary>
public sealed class SkillBonusCollection : IEnumerable<SkillBonus>
{
    private readonly List<SkillBonus> _bonuses;

    public SkillBonusCollection(IUpgradable upgradableEntitie, IEnumerable<SkillBonusConfig> configs)
    {
        _bonuses = [];
        // Each bonus reads the level while being built, so the source must already hold the saved
        // level.
        foreach (var config in configs)
            _bonuses.Add(new SkillBonus(upgradableEntitie, config));
    }

    public int Count => _bonuses.Count;

    public SkillBonus this[int index] => _bonuses[index];

    /// <summary>
    /// The list's struct enumerator lets foreach on this type run without allocating; the interface
    /// versions below box it.
    /// </summary>
    public List<SkillBonus>.Enumerator GetEnumerator() => _bonuses.GetEnumerator();

    IEnumerator<SkillBonus> IEnumerable<SkillBonus>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
