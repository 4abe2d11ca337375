/*
 * Checks which gem pack FirstCovering offers for a given shortfall.
 */
using Runetap.Model.Data.Enums;
using Runetap.Model.GameInfo;

namespace Runetap.Model.Tests.Offers;

public sealed class GemPackTests
{
    private static readonly SingleOfferSetConfig Packs = new(new SingleOfferSetConfigData
    {
        Id = 1,
        CurrencyType = CurrencyType.Real,
        Content = [OfferTestData.Gems(100), OfferTestData.Gems(500), OfferTestData.Gems(1000)],
    });

    /// <summary>
    /// A shortfall of 150 skips the 100 pack and gets 500, an exact 100 is covered by 100, and 2000
    /// exceeds the largest pack, giving null.
    /// </summary>
    [Theory]
    [InlineData(150, 500.0)]
    [InlineData(100, 100.0)]
    [InlineData(1000, 1000.0)]
    [InlineData(2000, null)]
    public void The_first_pack_that_covers_the_shortfall_is_chosen(int shortfall, double? count) =>
        Assert.Equal(count, Packs.FirstCovering(shortfall)?.Count);
}
