/*
 * Holds saved tap damage and its bonuses as plain data; a null bonus list is stored as an empty
 * one, so it can be looped over.
 */
namespace Runetap.Model.Data;

public sealed record TapDamageSavedData
{
    /// <summary>A plain double, not a large-number record.</summary>
    public double PrestigeDamage { get; set; }

    public List<TapDamageBonusSavedData> Bonuses { get; set => field = value ?? []; } = [];
}

public sealed record TapDamageBonusSavedData
{
    public int Id { get; set; }

    public bool IsOpened { get; set; }

    public int Level { get; set; }

    public double Progress { get; set; }
}
