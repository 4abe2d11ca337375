namespace Runetap.Model.Data;

/// <summary>Which day last counted as a new day, and whether the record came from a reset.</summary>
public sealed record SessionSavedData
{
    /// <summary>File time of the local midnight of the latest start-up that counted as a new day.</summary>
    public long LastDay { get; set; }

    /// <summary>Always written false.</summary>
    public bool IsFirstForCurrentDay { get; set; }

    /// <summary>False in records of a normal save, true in records written by a prestige or runestone reset.</summary>
    public bool IsCurrentSession { get; set; }
}
