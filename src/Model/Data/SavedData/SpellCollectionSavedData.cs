/*
 * Holds saved spell levels and cast times as plain data; a null list is stored as an empty one,
 * though its entries may still be null.
 */
namespace Runetap.Model.Data;

public sealed record SpellCollectionSavedData
{
    public int MultiplierIndex { get; set; }

    public List<SpellSavedData> Spells { get; set => field = value ?? []; } = [];
}

public sealed record SpellSavedData
{
    public int Id { get; set; }

    public int Level { get; set; }

    public int DurationLevel { get; set; }

    public int CooldownLevel { get; set; }

    public int ManaLevel { get; set; }

    /// <summary>File time.</summary>
    public long ActivationDate { get; set; }
}
