using Runetap.Model.Data;

namespace Runetap.Model.GameInfo;

/// <summary>
/// The free calendar: numbered days claimed one at a time, each claim opening the next one 480 minutes later on
/// the local clock. After the last day the cycle starts again at day 1.
/// </summary>
public sealed class FreeCalendar
{
    private const int _intervalMinutes = 480;
    private readonly TimeProvider _time;

    public FreeCalendar(FreeCalendarSavedData saved, TimeProvider time)
    {
        _time = time;
        TotalDaysReceived = saved.TotalDaysReceived;
        DaysReceived = saved.DaysReceived;
        // A new player's first day opens 20 minutes into the game.
        DateNextRecive = saved.DateNextRecive == 0
            ? Now.AddMinutes(20)
            : FileTime.ToLocal(saved.DateNextRecive, time);
        // A countdown never waits longer than its own period, whatever date a damaged save or a moved clock left.
        if (DateNextRecive > Now.AddMinutes(_intervalMinutes))
            DateNextRecive = Now.AddMinutes(_intervalMinutes);
    }

    public int TotalDaysReceived { get; private set; }

    /// <summary>Days claimed in the current cycle.</summary>
    public int DaysReceived { get; private set; }

    /// <summary>The earliest local moment of the next claim.</summary>
    public DateTime DateNextRecive { get; private set; }

    public event Action? Received;

    public event Action<FreeCalendar>? Changed;

    public bool IsClaimable => Now > DateNextRecive;

    public TimeSpan UntilNext => DateNextRecive - Now;

    public void OnBonusRecived()
    {
        TotalDaysReceived++;
        DaysReceived++;
        DateNextRecive = Now.AddMinutes(_intervalMinutes);
        Received?.Invoke();
        Changed?.Invoke(this);
    }

    public void ResetDays()
    {
        DaysReceived = 0;
        Changed?.Invoke(this);
    }

    public FreeCalendarSavedData GetData() => new()
    {
        TotalDaysReceived = TotalDaysReceived,
        DaysReceived = DaysReceived,
        DateNextRecive = FileTime.FromLocal(DateNextRecive, _time),
    };

    private DateTime Now => _time.GetLocalNow().DateTime;
}
