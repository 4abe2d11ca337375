namespace Runetap.Engine.Timing;

/// <summary>Stops a scheduled wait. Safe to keep after the wait has finished: stopping it then does nothing.</summary>
public readonly struct ScheduledWait
{
    private readonly Waits.Entry? _entry;
    private readonly int _generation;

    internal ScheduledWait(Waits.Entry entry)
    {
        _entry = entry;
        _generation = entry.Generation;
    }

    public bool IsRunning => _entry is not null && _entry.Generation == _generation && _entry.IsScheduled;

    public void Stop()
    {
        if (IsRunning) _entry!.IsScheduled = false;
    }
}
