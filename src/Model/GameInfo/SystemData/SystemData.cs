using Runetap.Model.Data;

namespace Runetap.Model.GameInfo;

/// <summary>Identity of the saved game, when it was last saved, and whether the rating prompt was answered.</summary>
public sealed class SystemData
{
    private readonly TimeProvider _time;
    private DateTimeOffset _latestSeen;
    private double _startAwaySeconds;

    public SystemData(SystemDataSavedData data, TimeProvider time)
    {
        Guid = data.Guid;
        DateSaved = data.DateSaved;
        IsGameRated = data.IsGameRated;
        Version = data.Version;
        _time = time;
        var now = time.GetUtcNow();
        _latestSeen = now;
        if (data.DateSaved > 0 && TryFromFileTime(data.DateSaved, out var saved))
        {
            _startAwaySeconds = (now - saved).TotalSeconds;
            // A save stamped later than now means the clock was set back; that moment has been seen already.
            if (saved > now)
                _latestSeen = saved;
        }
    }

    public string Guid { get; }

    /// <summary>File time of the save this object was built from; it stays put while the game runs.</summary>
    public long DateSaved { get; }

    public bool IsGameRated { get; private set; }

    public int Version { get; }

    /// <summary>
    /// The latest moment the game has seen running. It never moves backwards, so setting the clock back and
    /// forth again cannot make the same hours count as time away twice.
    /// </summary>
    public DateTimeOffset LatestSeen => _latestSeen;

    public void OnGameRated() => IsGameRated = true;

    /// <summary>
    /// Seconds between the previous save's latest moment and this start, handed out once (0 afterwards); negative
    /// when the clock was set back. Measured when the state was built, so saves made before it is asked for do not
    /// shorten it.
    /// </summary>
    public double TakeStartAway()
    {
        double seconds = _startAwaySeconds;
        _startAwaySeconds = 0;
        return seconds;
    }

    /// <summary>The record to save, stamped with the latest moment seen.</summary>
    public SystemDataSavedData GetData()
    {
        See();
        return new()
        {
            Guid = Guid,
            DateSaved = _latestSeen.ToFileTime(),
            IsGameRated = IsGameRated,
            Version = Version,
        };
    }

    // The game plays whenever it runs, in the background too: every save moves the latest moment on, never back.
    private void See()
    {
        var now = _time.GetUtcNow();
        if (now > _latestSeen)
            _latestSeen = now;
    }

    private static bool TryFromFileTime(long fileTime, out DateTimeOffset moment)
    {
        try
        {
            moment = DateTimeOffset.FromFileTime(fileTime);
            return true;
        }
        catch (ArgumentOutOfRangeException)
        {
            moment = default;
            return false;
        }
    }
}
