namespace Runetap.Model.Data;

public sealed record ManaSavedData
{
    /// <summary>Current mana.</summary>
    public double Value { get; set; }

    /// <summary>Base regeneration.</summary>
    public int ManaRegen { get; set; }

    /// <summary>Base maximum.</summary>
    public int MaxValue { get; set; }
}
