/*
 * Describes the skill, spell, rune, relic and booster lists of an old save, which SavedDataOld
 * gathers and OldSavedDataJsonContext deserializes. Several types share their names with current
 * records but have different members, so inside this namespace the simple name means the old
 * shape.
 */
namespace Runetap.Model.Data.Old;

public sealed record SkillCollectionSavedData
{
    /// <summary>
    /// The setter turns a JSON null into an empty list, so the list can be enumerated without a
    /// null check.
    /// </summary>
    public List<SkillSavedData> Skills { get; set => field = value ?? []; } = [];
}

public sealed record SkillSavedData
{
    public int Id { get; set; }

    public int Level { get; set; }

    public int MaximumLevel { get; set; }

    /// <summary>Levels bought with chaos orbs in the old game; they are paid back.</summary>
    public int ChaosLevel { get; set; }
}

public sealed record SpellCollectionSavedData
{
    public List<SpellSavedData> Spells { get; set => field = value ?? []; } = [];
}

public sealed record SpellSavedData
{
    public int Id { get; set; }

    public int Level { get; set; }

    /// <summary>File time.</summary>
    public long ActivationDate { get; set; }
}

public sealed record RuneCollectionSavedData
{
    public List<RuneSavedData> Runes { get; set => field = value ?? []; } = [];
}

public sealed record RuneSavedData
{
    public int Id { get; set; }

    public int Level { get; set; }
}

public sealed record RelicCollectionSavedData
{
    public List<RelicSavedData> Relics { get; set => field = value ?? []; } = [];
}

public sealed record RelicSavedData
{
    public int Id { get; set; }

    public int Level { get; set; }
}

public sealed record BoosterCollectionSavedData
{
    public List<BoosterSavedData> Boosters { get; set => field = value ?? []; } = [];
}

public sealed record BoosterSavedData
{
    /// <summary>
    /// Kept as text, so an unfamiliar name still loads; null becomes an empty string.
    /// </summary>
    public string Type { get; set => field = value ?? string.Empty; } = string.Empty;

    /// <summary>File time.</summary>
    public long EndTime { get; set; }
}
