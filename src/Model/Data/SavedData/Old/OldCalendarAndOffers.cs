namespace Runetap.Model.Data.Old;

public sealed record FreeCalendarSavedData
{
    public int TotalDaysReceived { get; set; }

    public int DaysReceived { get; set; }

    /// <summary>File time. The spelling is that of the old files.</summary>
    public long DateNextRecive { get; set; }
}

public sealed record FreeDailyChestSavedData
{
    /// <summary>File time. The spelling is that of the old files.</summary>
    public long DateRecived { get; set; }

    public int Day { get; set; }
}

public sealed record DailyOfferSavedData
{
    public int Step { get; set; }

    public int CountImpression { get; set; }

    public int OfferNumber { get; set; }

    /// <summary>The spelling is that of the old files.</summary>
    public bool IsResived { get; set; }

    public bool IsShowed { get; set; }
}
