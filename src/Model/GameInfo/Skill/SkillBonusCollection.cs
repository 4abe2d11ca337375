using System.Collections;
using Runetap.Model.Booster;
using Runetap.Model.BonusMultiplier;
using Runetap.Model.Common;
using Runetap.Model.Currency;
using Runetap.Model.Data;
using Runetap.Model.Data.Enums;
using Runetap.Model.Increment;
using Runetap.Model.Interfaces;
using Runetap.Model.ItemCollection;
using Runetap.Model.PrimitiveTypes;

namespace Runetap.Model.GameInfo;

/// <summary>The milestone bonuses of one skill, in configuration order.</summary>
public sealed class SkillBonusCollection : IEnumerable<SkillBonus>
{
    private readonly List<SkillBonus> _bonuses;

    public SkillBonusCollection(IUpgradable upgradableEntitie, IEnumerable<SkillBonusConfig> configs)
    {
        _bonuses = [];
        foreach (var config in configs)
            _bonuses.Add(new SkillBonus(upgradableEntitie, config));
    }

    public int Count => _bonuses.Count;

    public SkillBonus this[int index] => _bonuses[index];

    public List<SkillBonus>.Enumerator GetEnumerator() => _bonuses.GetEnumerator();

    IEnumerator<SkillBonus> IEnumerable<SkillBonus>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
