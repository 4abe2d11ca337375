/*
 * Carries the prestige sub-record of SavedData as plain stored values.
 */
using Runetap.Model.Data.ScientificNotation;

namespace Runetap.Model.Data;

public sealed record PrestigeSavedData
{
    public int MainLevel { get; set; }

    public ScientificNotationData TapDamage { get; set; }
}
