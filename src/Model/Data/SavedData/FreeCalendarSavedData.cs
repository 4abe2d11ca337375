namespace Runetap.Model.Data;

public sealed record FreeCalendarSavedData
{
    public int TotalDaysReceived { get; set; }

    public int DaysReceived { get; set; }

    /// <summary>File time. The spelling is part of the save format.</summary>
    public long DateNextRecive { get; set; }
}
