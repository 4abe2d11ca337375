using Runetap.Model.Data.ScientificNotation;

namespace Runetap.Model.Data;

public sealed record CurrencySavedData
{
    public int Gems { get; set; }

    public ScientificNotationData Coins { get; set; }

    public ScientificNotationData ChaosOrbs { get; set; }

    /// <summary>Chaos orbs collected in the current run, paid out at prestige.</summary>
    public ScientificNotationData AccumulatedChaosOrbs { get; set; }
}
