/*
 * Checks that the ad removal purchase, once made, stays on, is announced through its event and is
 * written to the saved record.
 */
using Runetap.Model.Data;
using Runetap.Model.GameInfo;

namespace Runetap.Model.Tests.Ads;

public sealed class DisabledAdsTests
{
    [Fact]
    public void Buying_turns_it_on_for_good_tells_every_time_and_keeps_the_record_in_step()
    {
        var record = new DisabledAdsData();
        var disabledAds = new DisabledAds(record);
        int told = 0;
        disabledAds.Purchased += () => told++;
        Assert.False(disabledAds.IsPurchased);

        // The second purchase changes no state but must raise the event again, hence the count of
        // 2.
        disabledAds.OnPurchase();
        disabledAds.OnPurchase();

        Assert.True(disabledAds.IsPurchased);
        Assert.Equal(2, told);
        // The record passed to the constructor is itself updated, so whoever holds it sees the
        // purchase without asking for the data again.
        Assert.True(record.IsPurchased);
        Assert.True(disabledAds.GetData().IsPurchased);
    }

    [Fact]
    public void A_state_bought_in_an_earlier_run_reads_back_on()
    {
        Assert.True(new DisabledAds(new DisabledAdsData { IsPurchased = true }).IsPurchased);
    }
}
