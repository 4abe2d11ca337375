namespace Runetap.Model.Data;

/// <summary>The bonus parts added to the fixed base values of offline earnings.</summary>
public sealed record OfflineEarningsSavedData
{
    public float Multiplier { get; set; }

    public int TimeHours { get; set; }
}
