/*
 * Checks that the daily chest can be taken once per local calendar day, also after a restart from
 * GetData and after the clock is set back. Recive returns whether the chest was granted and raises
 * Recived only on a grant.
 */
using Runetap.Model.Data;
using Runetap.Model.GameInfo;
using Runetap.Model.Tests.Support;

namespace Runetap.Model.Tests.Offers;

public sealed class FreeDailyChestTests
{
    [Fact]
    public void A_new_game_counts_as_not_taken_on_day_one()
    {
        var chest = new FreeDailyChest(new FreeDailyChestSavedData(), TestClock.At(2026, 12, 24));

        Assert.True(chest.IsAvailable);
        Assert.Equal(1, chest.Day);
    }

    [Fact]
    public void The_chest_is_taken_once_per_day_and_opens_again_at_local_midnight()
    {
        // 20:50 UTC is 23:50 in the test zone.
        var clock = TestClock.At(2026, 12, 24, 20, 50);
        var chest = new FreeDailyChest(new FreeDailyChestSavedData(), clock);
        int taken = 0;
        chest.Recived += () => taken++;

        Assert.True(chest.Recive());
        Assert.False(chest.Recive());
        // Nine minutes on it is 23:59 local time, so a chest rebuilt from the save stays closed;
        // one more minute reaches midnight and opens it.
        clock.Advance(TimeSpan.FromMinutes(9));
        Assert.False(new FreeDailyChest(chest.GetData(), clock).IsAvailable);

        clock.Advance(TimeSpan.FromMinutes(1));
        Assert.True(chest.IsAvailable);
        Assert.Equal(1, taken);
        Assert.Equal(2, chest.Day);
    }

    [Fact]
    public void Setting_the_clock_back_never_grants_twice()
    {
        var clock = TestClock.At(2026, 12, 24);
        var chest = new FreeDailyChest(new FreeDailyChestSavedData(), clock);
        chest.Recive();

        // The save was made two days after this clock's date, and a date before the last grant
        // must not count as a new day.
        var restarted = new FreeDailyChest(chest.GetData(), TestClock.At(2026, 12, 22));

        Assert.False(restarted.IsAvailable);
        Assert.False(restarted.Recive());
    }
}
