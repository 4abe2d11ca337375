using Runetap.Model.Data;

namespace Runetap.Model.GameInfo;

/// <summary>
/// Tells whether this run is the first of the calendar day and whether the state was rebuilt by a reset during
/// this run; the daily offer and the offline-earnings offer depend on both.
/// </summary>
public sealed class Session
{
    // A game without a saved day counts as last played days ago, so its first start is a new day.
    private const int DaysBeforeFirstStart = 5;

    private readonly TimeProvider _time;

    public Session(SessionSavedData data, TimeProvider time)
    {
        _time = time;
        var lastDay = data.LastDay == 0
            ? FileTime.FromLocal(FileTime.LocalNow(time).AddDays(-DaysBeforeFirstStart), time)
            : data.LastDay;

        LastDay = FileTime.ToLocal(lastDay, time);
        IsFirstForCurrentDay = data.IsFirstForCurrentDay;
        IsCurrentSession = data.IsCurrentSession;

        var today = FileTime.LocalNow(time).Date;
        if (LastDay != today)
        {
            IsFirstForCurrentDay = true;
            LastDay = today;
        }
    }

    /// <summary>Local midnight of the latest start-up that counted as a new day.</summary>
    public DateTime LastDay { get; }

    /// <summary>The state was rebuilt during this run (after a reset), not read at a fresh start.</summary>
    public bool IsCurrentSession { get; }

    /// <summary>This run is the first one of the current calendar day.</summary>
    public bool IsFirstForCurrentDay { get; }

    /// <summary>Written with <see cref="IsFirstForCurrentDay"/> false, so a later start on the same day is not first.</summary>
    public SessionSavedData GetData() => new()
    {
        LastDay = FileTime.FromLocal(LastDay, _time),
        IsFirstForCurrentDay = false,
        IsCurrentSession = IsCurrentSession,
    };
}
