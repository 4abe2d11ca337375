/*
 * Holds the saved equipment entries of SavedData; a null list is replaced by an empty one.
 */
namespace Runetap.Model.Data;

public sealed record EquipmentCollectionSavedData
{
    public List<EquipmentSavedData> Equipment { get; set => field = value ?? []; } = [];
}

public sealed record EquipmentSavedData
{
    public int Id { get; set; }

    public int Level { get; set; }

    public int Count { get; set; }
}
