using Runetap.Model.Data;

namespace Runetap.Model.GameInfo;

/// <summary>The free daily chest: taken at most once per local day.</summary>
public sealed class FreeDailyChest
{
    private readonly TimeProvider _time;

    public FreeDailyChest(FreeDailyChestSavedData saved, TimeProvider time)
    {
        _time = time;
        DateDayRecived = saved.DateRecived == 0 ? Today.AddDays(-5) : FileTime.ToLocal(saved.DateRecived, time);
        // Taken "on a later day" than today counts as taken today: the chest waits at most until tomorrow.
        if (DateDayRecived.Date > Today)
            DateDayRecived = Today;
        Day = saved.Day == 0 ? 1 : saved.Day;
    }

    /// <summary>The local date the chest was last taken.</summary>
    public DateTime DateDayRecived { get; private set; }

    /// <summary>1 + the chests taken so far.</summary>
    public int Day { get; private set; }

    public event Action? Recived;

    /// <summary>Only a later day than the one stored opens the chest, so setting the clock back never grants twice.</summary>
    public bool IsAvailable => Today > DateDayRecived.Date;

    /// <summary>Takes today's chest; false when it was already taken.</summary>
    public bool Recive()
    {
        if (!IsAvailable)
            return false;
        DateDayRecived = Today;
        Day++;
        Recived?.Invoke();
        return true;
    }

    public FreeDailyChestSavedData GetData() => new() { DateRecived = FileTime.FromLocal(DateDayRecived, _time), Day = Day };

    private DateTime Today => _time.GetLocalNow().DateTime.Date;
}
