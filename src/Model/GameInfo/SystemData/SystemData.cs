using Runetap.Model.Data;

namespace Runetap.Model.GameInfo;

/// <summary>Identity of the saved game, when it was last saved, and whether the rating prompt was answered.</summary>
public sealed class SystemData
{
    private readonly TimeProvider _time;

    public SystemData(SystemDataSavedData data, TimeProvider time)
    {
        Guid = data.Guid;
        DateSaved = data.DateSaved;
        IsGameRated = data.IsGameRated;
        Version = data.Version;
        _time = time;
    }

    public string Guid { get; }

    /// <summary>
    /// File time of the save this object was built from. It stays put while the game runs, because the offline
    /// earnings of the next start are measured from it.
    /// </summary>
    public long DateSaved { get; }

    public bool IsGameRated { get; private set; }

    public int Version { get; }

    public void OnGameRated() => IsGameRated = true;

    /// <summary>The record to save, stamped with the current time.</summary>
    public SystemDataSavedData GetData() => new()
    {
        Guid = Guid,
        DateSaved = FileTime.Now(_time),
        IsGameRated = IsGameRated,
        Version = Version,
    };
}
