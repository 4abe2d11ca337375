/*
 * Holds the rune entries of SavedData beside a multiplier index shared by the collection.
 */
namespace Runetap.Model.Data;

public sealed record RuneCollectionSavedData
{
    public int MultiplierIndex { get; set; }

    public List<RuneSavedData> Runes { get; set => field = value ?? []; } = [];
}

public sealed record RuneSavedData
{
    public int Id { get; set; }

    public int Level { get; set; }
}
