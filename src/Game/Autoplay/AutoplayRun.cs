namespace Runetap.Game.Autoplay;

/// <summary>
/// What the built-in player keeps across scene loads (a prestige loads the game scene again): the minutes played,
/// the status lines printed and the prestiges taken.
/// </summary>
public sealed class AutoplayRun
{
    public double Elapsed { get; set; }

    public int Minute { get; set; }

    public int Prestiges { get; set; }

    /// <summary>Runestone collections taken by the built-in player.</summary>
    public int RunestoneCollections { get; set; }

    /// <summary>Seconds played when the built-in player last collected runestones; 0 before the first.</summary>
    public double LastCollectionAt { get; set; }

    /// <summary>Gems that came in during the run (calendar, chests, ads, offers).</summary>
    public int GemsEarned { get; set; }

    /// <summary>Gems the built-in player spent.</summary>
    public int GemsSpent { get; set; }
}
