namespace Runetap.Model.GameInfo;

/// <summary>What a time away pays: the minutes counted (within the cap), the coins and the mana; and the whole seconds actually away.</summary>
public readonly record struct OfflinePayout(double RewardMinutes, double Coins, int Mana, double AwaySeconds = 0)
{
    /// <summary>Shorter absences pay nothing.</summary>
    public const int MinimumSeconds = 120;
}
