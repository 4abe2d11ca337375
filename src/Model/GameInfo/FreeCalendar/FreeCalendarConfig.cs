using Runetap.Model.Data.Configs;

namespace Runetap.Model.GameInfo;

public sealed class FreeCalendarConfigData
{
    public string Icon { get; set; } = "";
    public int Day { get; set; }
    /// <summary>Row of the grid, from 1.</summary>
    public int Line { get; set; }
    /// <summary>Which cell variant shows the day.</summary>
    public int Size { get; set; }
    public string SmallIcon { get; set; } = "";
    /// <summary>Localisation key of the cell's title; may be empty.</summary>
    public string Name { get; set; } = "";
    public int Count { get; set; }
    public List<SingleOfferData> Rewards { get; set => field = value ?? []; } = [];
}

/// <summary>One day of the calendar.</summary>
public sealed class FreeCalendarConfig(FreeCalendarConfigData data)
{
    public const string Path = "Purchase/Configs/FreeCalendar/";

    public FreeCalendarConfigData Data { get; } = data;
}
