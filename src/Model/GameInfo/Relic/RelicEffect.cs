namespace Runetap.Model.GameInfo;

/// <summary>The names of the field effects a relic can drive, as written in its configuration.</summary>
public static class RelicEffect
{
    /// <summary>A chance in percent, at each kill, of ten times the kill's coins.</summary>
    public const string DropCoin = "DropCoin";

    /// <summary>A chance in percent, at each wave step, of extra chaos orbs.</summary>
    public const string DropSphere = "DropSphere";

    /// <summary>Whole points of mana recovery.</summary>
    public const string ManaRecovery = "ManaRecovery";

    /// <summary>Whole points of maximum mana.</summary>
    public const string MaxMana = "MaxMana";

    /// <summary>Every tenth tap hit deals this many times its damage once more.</summary>
    public const string PeriodicDamage = "PeriodicDamage";
}
