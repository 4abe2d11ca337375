using Runetap.Model.Damage;
using Runetap.Model.Logging;
using Runetap.Model.Data;
using Runetap.Model.ItemCollection;
using Runetap.Model.PrimitiveTypes;

namespace Runetap.Model.GameInfo;

/// <summary>Every configured skill by id, ascending, with the passive damage they deal together.</summary>
public sealed class SkillCollection : ItemCollection<Skill>
{
    private readonly List<Skill> _ordered = [];

    /// <param name="configs">Skill configurations sorted by id ascending.</param>
    /// <param name="log">Told about skill configurations that had to be left out.</param>
    public SkillCollection(SkillCollectionSavedData? savedData, IReadOnlyList<SkillConfig> configs, IGameLog log)
    {
        var saved = savedData?.Skills ?? [];
        foreach (var config in configs)
        {
            if (GetItem(config.Id) is not null)
            {
                // Content error: the first configuration of an id wins, the game keeps running.
                log.Warning($"Skill configuration with id {config.Id} appears twice; the second one is left out.");
                continue;
            }
            var skill = new Skill(SavedRecords.Find(saved, static r => r.Id, config.Id) ?? new SkillSavedData { Id = config.Id }, config);
            Add(config.Id, skill);
            _ordered.Add(skill);
        }
        Damage = new SkillDamage(_ordered);
        MultiplierIndex = new PrimitiveValue(savedData?.MultiplierIndex ?? 0);
    }

    /// <summary>Passive damage of all skills, by element.</summary>
    public SkillDamage Damage { get; }

    /// <summary>Index of the buy multiplier last chosen on the skill screens.</summary>
    public PrimitiveValue MultiplierIndex { get; }

    /// <summary>Skills in ascending id, for loops that must not allocate.</summary>
    public IReadOnlyList<Skill> Ordered => _ordered;

    /// <summary>The skill shown darkened as the next to buy: the lowest id still at level 0, or null.</summary>
    public Skill? GetPreviewSkill()
    {
        foreach (var skill in _ordered)
        {
            if (skill.Level.Value == 0)
                return skill;
        }
        return null;
    }

    public SkillCollectionSavedData GetData() => Collect(static s => s.GetData());

    public SkillCollectionSavedData GetPrestigeData() => Collect(static s => s.GetPrestigeData());

    public SkillCollectionSavedData GetRunestonesData() => Collect(static s => s.GetRunestonesData());

    private SkillCollectionSavedData Collect(Func<Skill, SkillSavedData> save)
    {
        var skills = new List<SkillSavedData>(_ordered.Count);
        foreach (var skill in _ordered)
            skills.Add(save(skill));
        return new SkillCollectionSavedData { MultiplierIndex = MultiplierIndex.Value, Skills = skills };
    }
}
