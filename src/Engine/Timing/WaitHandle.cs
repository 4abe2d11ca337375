namespace Runetap.Engine.Timing;

/// <summary>Stops a scheduled wait. Safe to keep after the wait has finished: stopping it then does nothing.</summary>
public readonly struct WaitHandle
{
    private readonly Waits.Entry? _entry;
    private readonly int _generation;

    internal WaitHandle(Waits.Entry entry)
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
