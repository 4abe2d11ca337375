namespace Runetap.Model.Data.Old;

/// <summary>Identity of an old save; old saves carry an empty <see cref="Guid"/>.</summary>
public sealed record SystemData
{
    public string Guid { get; set => field = value ?? string.Empty; } = string.Empty;

    /// <summary>File time.</summary>
    public long DateSaved { get; set; }

    public bool IsGameRated { get; set; }
}

public sealed record SessionSavedData
{
    /// <summary>File time.</summary>
    public long LastDay { get; set; }

    public bool IsCurrent { get; set; }
}
