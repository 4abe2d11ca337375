/*
 * Holds the chest's offer and its config path.
 */
namespace Runetap.Model.GameInfo;

/// <summary>The daily chest's bundle.</summary>
public sealed class FreeDailyChestConfig
{
    public const string Path = "Purchase/Configs/FreeDailyChest/";

    /// <summary>
    /// Assigning null stores a default offer, never null.
    /// </summary>
    public MultiOfferData Offer { get; set => field = value ?? new(); } = new();
}
