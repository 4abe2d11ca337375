namespace Runetap.Model.Data;

public sealed record SkillCollectionSavedData
{
    /// <summary>Index of the buy multiplier last chosen on the skills screen.</summary>
    public int MultiplierIndex { get; set; }

    public List<SkillSavedData> Skills { get; set => field = value ?? []; } = [];
}

public sealed record SkillSavedData
{
    public int Id { get; set; }

    public int Level { get; set; }

    public int MaximumLevel { get; set; }

    /// <summary>Written 0.</summary>
    public int ChaosLevel { get; set; }
}
