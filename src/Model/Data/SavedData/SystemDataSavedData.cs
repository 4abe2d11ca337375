namespace Runetap.Model.Data;

/// <summary>Identity and bookkeeping of a saved game. An empty <see cref="Guid"/> marks a record of the old format.</summary>
public sealed record SystemDataSavedData
{
    public string Guid { get; set => field = value ?? string.Empty; } = string.Empty;

    /// <summary>File time of the moment the record was made.</summary>
    public long DateSaved { get; set; }

    public bool IsGameRated { get; set; }

    public int Version { get; set; }
}
