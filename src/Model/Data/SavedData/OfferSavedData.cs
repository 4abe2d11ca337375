namespace Runetap.Model.Data;

/// <summary>The daily offers; also the top-level record that is always written with its defaults.</summary>
public sealed record DailyOfferSavedData
{
    /// <summary>File time.</summary>
    public long DateCreated { get; set; }

    public List<TempOfferSavedData> Offers { get; set => field = value ?? []; } = [];
}

public sealed record WeeklyOfferSavedData
{
    /// <summary>File time.</summary>
    public long DateCreated { get; set; }

    public List<TempOfferSavedData> Offers { get; set => field = value ?? []; } = [];
}

public sealed record MonthlyOfferSavedData
{
    /// <summary>File time.</summary>
    public long DateCreated { get; set; }

    public List<TempOfferSavedData> Offers { get; set => field = value ?? []; } = [];
}

public sealed record TempOfferSavedData
{
    public int Id { get; set; }

    /// <summary>File time.</summary>
    public long DateCreated { get; set; }

    /// <summary>The offer has been taken.</summary>
    public bool IsPurchased { get; set; }
}
