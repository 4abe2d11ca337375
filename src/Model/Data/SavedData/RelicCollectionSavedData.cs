/*
 * Holds the relic entries of SavedData and one multiplier index stored for the whole collection.
 */
namespace Runetap.Model.Data;

public sealed record RelicCollectionSavedData
{
    public int MultiplierIndex { get; set; }

    public List<RelicSavedData> Relics { get; set => field = value ?? []; } = [];
}

public sealed record RelicSavedData
{
    public int Id { get; set; }

    public int Level { get; set; }

    public int MaximumLevel { get; set; }
}
