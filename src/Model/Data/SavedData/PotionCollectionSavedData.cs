/*
 * Holds the saved potion entries of SavedData, with a null list replaced by an empty one.
 */
namespace Runetap.Model.Data;

public sealed record PotionCollectionSavedData
{
    public List<PotionSavedData> Potions { get; set => field = value ?? []; } = [];
}

public sealed record PotionSavedData
{
    public int Id { get; set; }

    public int Count { get; set; }

    /// <summary>File time.</summary>
    public long EndedTime { get; set; }
}
