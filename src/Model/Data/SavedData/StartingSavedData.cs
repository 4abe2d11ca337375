namespace Runetap.Model.Data;

/// <summary>Makes the record of a new game: everything zero, false or empty except the identity and the mana.</summary>
public sealed class StartingSavedData
{
    public const int CurrentVersion = 1;
    public const double StartingMana = 150.0;
    public const int StartingMaxMana = 150;

    private readonly TimeProvider _time;

    public StartingSavedData(TimeProvider time) => _time = time;

    public SystemDataSavedData GetSystemData() => new()
    {
        Guid = System.Guid.NewGuid().ToString("D"),
        DateSaved = FileTime.Now(_time),
        IsGameRated = false,
        Version = CurrentVersion,
    };

    public ManaSavedData GetManaData() => new()
    {
        Value = StartingMana,
        ManaRegen = 0,
        MaxValue = StartingMaxMana,
    };

    public SavedData GetData() => new()
    {
        SystemData = GetSystemData(),
        Mana = GetManaData(),
    };
}
