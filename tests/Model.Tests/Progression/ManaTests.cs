/*
 * Checks the mana pool together with the two parts that act on it: the regeneration process, which
 * adds points over time, and the distributors, which turn booster bonuses into extra recovery and
 * extra maximum. A process or distributor must be enabled before it affects the pool. Bonuses
 * change the live values but stay out of the saved ones, while a raised minimum is saved.
 */
using Runetap.Model.Data;
using Runetap.Model.Distributors;
using Runetap.Model.GameInfo;

namespace Runetap.Model.Tests.Progression;

public sealed class ManaTests
{
    /// <summary>
    /// A saved ManaRegen of 0 still recovers 5 a minute, because the pool adds its own base of 5.
    /// </summary>
    private static Mana NewGameMana() => new(new ManaSavedData { Value = 150, ManaRegen = 0, MaxValue = 150 });

    [Fact]
    public void New_game_pool_refills_in_six_minutes_after_spending_thirty()
    {
        var mana = NewGameMana();
        var regeneration = new ManaRegenerationProcess(mana);
        regeneration.Enable();

        Assert.Equal((150d, 150, 5), (mana.Value, mana.MaxMana.Value, mana.ManaRecovery.Value));
        Assert.True(mana.TrySpend(30));
        // Thirty points at 5 a minute take six minutes, which is 21600 frames at 60 per second.
        // The 30 extra frames leave half a second for float rounding.
        for (var frame = 0; frame < (6 * 60 * 60) + 30; frame++)
            regeneration.Update(1f / 60);

        Assert.Equal(150, mana.Value);
    }

    [Fact]
    public void A_long_frame_gives_one_point_and_drops_the_rest()
    {
        var mana = new Mana(new ManaSavedData { Value = 0, ManaRegen = 2, MaxValue = 150 });
        var regeneration = new ManaRegenerationProcess(mana);
        regeneration.Enable();

        // The saved 2 plus the base 5 make 7 a minute, so one point takes 60 / 7, about 8.57
        // seconds.
        Assert.Equal(60f / 7, regeneration.TimePerOne);
        // A hundred seconds would be worth eleven points, but one update gives at most one and
        // keeps no remainder. The next update stops 0.01 seconds short of a full interval, so it
        // adds nothing.
        regeneration.Update(100);
        regeneration.Update(60f / 7 - 0.01f);

        Assert.Equal(1, mana.Value);
    }

    [Fact]
    public void Spending_and_adding()
    {
        var mana = NewGameMana();
        double missing = 0;
        mana.FailedSpend += v => missing = v;

        // Spending 151 from 150 takes nothing and reports the missing 1; the full 150 can still be
        // spent afterwards.
        Assert.False(mana.TrySpend(151));
        Assert.Equal(1, missing);
        Assert.True(mana.TrySpend(150));
        Assert.Equal(0, mana.Value);
        Assert.Throws<ArgumentOutOfRangeException>(() => mana.Add(-1));
        Assert.Throws<ArgumentOutOfRangeException>(() => mana.TrySpend(-1));
    }

    [Fact]
    public void Mana_above_the_cap_is_cut_by_the_next_addition_and_by_the_check()
    {
        var mana = new Mana(new ManaSavedData { Value = 190, MaxValue = 150 });
        var calls = 0;
        mana.ValueChanged += _ => calls++;

        // The cut down to the cap is silent: ValueChanged is not raised.
        mana.CheckValue();
        Assert.Equal((150d, 0), (mana.Value, calls));

        var other = new Mana(new ManaSavedData { Value = 190, MaxValue = 150 });
        other.Add(1);
        Assert.Equal(150, other.Value);
    }

    [Fact]
    public void A_max_mana_reward_raises_the_base_and_fills_the_room()
    {
        var mana = new Mana(new ManaSavedData { Value = 100, MaxValue = 150 });

        // The raised base shows in the saved maximum too, 150 + 20 = 170, while the value only
        // grows by what is added, 100 + 20 = 120.
        mana.MaxMana.AddMinimum(20);
        mana.Add(20);

        Assert.Equal((170, 170, 120d), (mana.MaxMana.Value, mana.GetData().MaxValue, mana.Value));
    }

    /// <summary>
    /// The running total is truncated, not each step: 2.9 then 3.2 ends at 3, and 0.6, 1.2, 1.8
    /// ends at 1. A falling total takes points back, so 3.2 then 1.5 leaves 1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2.9, 3.2 }, 3)]
    [InlineData(new[] { 3.2 }, 3)]
    [InlineData(new[] { 0.6, 1.2, 1.8 }, 1)]
    [InlineData(new[] { 3.2, 1.5 }, 1)]
    public void Bonuses_add_their_truncated_total_however_they_grew(double[] sums, int added)
    {
        var mana = NewGameMana();
        var regeneration = new ManaRegenerationProcess(mana);
        var maxDistributor = new ManaMaxDistributor(mana);
        regeneration.Enable();
        maxDistributor.Enable();
        var regen = new Model.Booster.Booster(0, true);
        var max = new Model.Booster.Booster(0, true);
        regeneration.Bonus.Add(regen);
        maxDistributor.Bonus.Add(max);

        foreach (var sum in sums)
        {
            regen.Value = sum;
            max.Value = sum;
        }

        Assert.Equal(5 + added, mana.ManaRecovery.Value);
        Assert.Equal(150 + added, mana.MaxMana.Value);
        // The saved values exclude the bonus; if they held it, it would be added again after each
        // load.
        Assert.Equal(0, mana.GetData().ManaRegen);
        Assert.Equal(150, mana.GetData().MaxValue);
    }

    [Fact]
    public void A_disabled_process_catches_up_with_the_bonus_when_enabled_again()
    {
        var mana = NewGameMana();
        var regeneration = new ManaRegenerationProcess(mana);
        var regen = new Model.Booster.Booster(2.5, true);
        regeneration.Bonus.Add(regen);
        regeneration.Enable();
        regeneration.Disable();

        // The first bonus of 2.5 counts as 2, giving 7. A change made while disabled is not
        // applied until Enable, when 4.2 counts as 4 and gives 9.
        regen.Value = 4.2;
        Assert.Equal(7, mana.ManaRecovery.Value);
        regeneration.Enable();

        Assert.Equal(9, mana.ManaRecovery.Value);
    }

    [Fact]
    public void No_rate_regenerates_nothing()
    {
        // The saved -5 cancels the base of 5, so the rate is zero and 100 seconds must give no
        // point.
        var mana = new Mana(new ManaSavedData { Value = 0, ManaRegen = -5, MaxValue = 150 });
        var regeneration = new ManaRegenerationProcess(mana);
        regeneration.Enable();

        for (var i = 0; i < 100; i++)
            regeneration.Update(1);

        Assert.Equal(0, mana.Value);
    }

    [Fact]
    public void A_runestone_reset_saves_a_full_pool_at_the_cap_with_its_bonuses()
    {
        var mana = new Mana(new ManaSavedData { Value = 20, ManaRegen = 3, MaxValue = 150 });
        var maxDistributor = new ManaMaxDistributor(mana);
        maxDistributor.Bonus.Add(new Model.Booster.Booster(40, true));
        maxDistributor.Enable();

        // The value is saved at the full 190, 150 plus the bonus of 40, but the maximum stays at
        // 150 because bonuses are not saved. A pool rebuilt without the bonus is cut to 150 by
        // CheckValue.
        var reset = mana.GetRunestonesData();
        var rebuilt = new Mana(reset);
        rebuilt.CheckValue();

        Assert.Equal((190d, 3, 150), (reset.Value, reset.ManaRegen, reset.MaxValue));
        Assert.Equal(150, rebuilt.Value);
        Assert.Equal(mana.GetData(), mana.GetPrestigeData());
    }
}
