namespace Runetap.Model.Data;

public sealed record FreeDailyChestSavedData
{
    /// <summary>File time. The spelling is part of the save format.</summary>
    public long DateRecived { get; set; }

    public int Day { get; set; }
}
