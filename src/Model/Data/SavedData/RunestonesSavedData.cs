/*
 * Stores the runestone sub-record of SavedData; keys missing from a save leave defaults.
 */
using Runetap.Model.Data.ScientificNotation;

namespace Runetap.Model.Data;

public sealed record RunestonesSavedData
{
    public int Level { get; set; }

    public int PassedGameLevel { get; set; }

    public ScientificNotationData InStock { get; set; }

    public int Accumulated { get; set; }
}
