/*
 * Checks how kills, taps and rewards turn into coins, chaos orbs and gems. Most tests build a
 * fresh purse, put a mining object over one of its currencies and then compare the amount returned
 * with the amount that reached the purse. Random draws are scripted through FixedRandom, so each
 * chance and share has one expected result. The Target stub decides whether the boss bonuses
 * count.
 */
using PlainBooster = Runetap.Model.Booster.Booster;
using Runetap.Model.Currency;
using Runetap.Model.Data;
using Runetap.Model.Data.Enums;
using Runetap.Model.Enemy;
using Runetap.Model.GameInfo;
using Runetap.Model.Mining;
using Runetap.Model.PrimitiveTypes;
using Runetap.Model.Reward;
using Runetap.Model.Logging;
using Runetap.Model.Tests.Support;

namespace Runetap.Model.Tests.Combat;

public sealed class RewardTests
{
    private sealed class Target : IEnemyTarget
    {
        public bool IsBoss { get; set; }
    }

    private static GameCurrency Purse() => new(new CurrencySavedData());

    /// <summary>
    /// At 1000 health the unboosted reward is 22, a share of 0.022. The boss row gives 22 * 2 * 1.5
    /// = 66, the next leaves the boss factor out for 22 * 1.5 = 33, and the last gives 22 * 3 = 66.
    /// At 13 health that share would be only 0.286, yet 1 is paid.
    /// </summary>
    [Theory]
    [InlineData(13, false, 1, 1, 1, 1)]
    [InlineData(1000, true, 2, 1.5, 1, 66)]
    [InlineData(1000, false, 2, 1.5, 1, 33)]
    [InlineData(1000, false, 1, 1, 3, 66)]
    public void Kill_reward_is_a_share_of_the_health_through_the_coin_bonuses(double health, bool isBoss,
        double bossGroup, double permanent, double temporary, double expected)
    {
        var purse = Purse();
        var mining = new CoinsMining(purse.Coins, new Target { IsBoss = isBoss });
        mining.BossBooster.Add(new PlainBooster(bossGroup, true));
        mining.PermamentBooster.Add(new PlainBooster(permanent, true));
        mining.TemporeryBooster.Add(new PlainBooster(temporary, true));
        var victory = new CoinsMiningForVictory(mining, new FixedRandom());

        // The reward depends on the health given here, so this has to come before OnDied.
        victory.OnInitialized(health);
        var paid = victory.OnDied();

        Assert.Equal(expected, paid, 9);
        Assert.Equal(expected, purse.Coins.Value, 9);
    }

    /// <summary>
    /// NaN needs its own row because every ordered comparison with it is false, so a plain check
    /// for amounts at or below zero would let it through and spoil the purse for good.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    [InlineData(double.NaN)]
    public void Nothing_or_less_adds_nothing(double amount)
    {
        var purse = Purse();
        Assert.Equal(0, new CoinsMining(purse.Coins, new Target()).Add(amount));
        Assert.Equal(0, purse.Coins.Value);
    }

    [Fact]
    public void Coins_stay_finite_however_large_the_income()
    {
        var purse = Purse();
        var mining = new CoinsMining(purse.Coins, new Target());
        // The largest double multiplied by itself is infinity, so both the boosted amount and the
        // second addition have to be capped for the purse to end at double.MaxValue.
        mining.PermamentBooster.Add(new PlainBooster(double.MaxValue, true));

        mining.Add(double.MaxValue);
        mining.Add(double.MaxValue);

        Assert.Equal(double.MaxValue, purse.Coins.Value);
    }

    [Fact]
    public void Drops_and_per_tap_coins_are_shares_of_the_kill_reward()
    {
        var purse = Purse();
        var mining = new CoinsMining(purse.Coins, new Target());
        var victory = new CoinsMiningForVictory(mining, new FixedRandom([5000, 100, 3], [5f]));
        // The per-tap chance has its own script: draw 0 pays and draw 1 does not, which is why the
        // same call gives 2.2 and then 0.
        var perTap = new CoinsPerTap(mining, victory, new FixedRandom([0, 1]));
        victory.OnInitialized(1000);

        // With a kill reward of 22 for 1000 health, a drop is half of it, 11, and a paying tap is
        // a tenth, 2.2.
        Assert.Equal(11, victory.CollectDrop(), 9);
        Assert.Equal(2.2, perTap.OnDamageDealt(), 9);
        Assert.Equal(0, perTap.OnDamageDealt());
        Assert.InRange(victory.GetDropCount(), 3, 4);
    }

    /// <summary>
    /// A chance of 0.05 percent is 5 in 10000, and the comparison includes the limit: draw 5 hits
    /// and draw 6 misses. The zero row guards the edge where draw 0 would otherwise equal a chance
    /// of 0 and hit. A hit pays 5 orbs, the same as a boss kill, although the target is no boss.
    /// </summary>
    [Theory]
    [InlineData(0.0, 0, 0.0)] // no relic: even the luckiest draw finds nothing
    [InlineData(0.05, 5, 5.0)] // one level of the relic: draws up to 5 (of 10000) hit
    [InlineData(0.05, 6, 0.0)]
    public void A_tap_that_hits_the_orb_chance_finds_a_boss_kill_s_orbs_for_the_run_s_pot(double chancePercent, int draw, double expected)
    {
        var purse = Purse();
        var perTap = new ChaosOrbsPerTap(new ChaosOrbsMining(purse.AccumulatedChaosOrbs, new Target()), new FixedRandom([draw]));
        perTap.BoosterGroup.Add(new Runetap.Model.Booster.Booster(chancePercent, true));

        Assert.Equal(expected, perTap.OnDamageDealt(), 9);
        Assert.Equal(expected, purse.AccumulatedChaosOrbs.Value, 9);
    }

    [Fact]
    public void Chaos_orbs_pay_for_counted_wave_kills_and_the_boss_but_not_after_withdrawal()
    {
        var purse = Purse();
        var target = new Target();
        var level = new GameLevel(new GameLevelSavedData());
        var orbs = new ChaosOrbsMiningForVictory(new ChaosOrbsMining(purse.AccumulatedChaosOrbs, target));
        // Attach ties the orb mining to the level, so the completions below reach the purse
        // without another call on orbs.
        orbs.Attach(level);

        for (var i = 0; i < 10; i++)
            level.WaveLevel.Complete();
        // Summoning the boss and withdrawing it ends the paid kills: the two completions that
        // follow leave the total at 10.
        level.BossLevel.SetSummoned(true);
        level.BossLevel.SetSummoned(false);
        level.WaveLevel.Complete();
        level.WaveLevel.Complete();
        Assert.Equal(10, purse.AccumulatedChaosOrbs.Value);

        // The kill of the boss adds 5 orbs, taking the total from 10 to 15.
        target.IsBoss = true;
        level.BossLevel.Complete();
        Assert.Equal(15, purse.AccumulatedChaosOrbs.Value);
    }

    /// <summary>
    /// One minute of damage is worth 60 * 0.04 = 2.4 times the damage. So 10 * 5 * 2.4 = 120, while
    /// 5 * 5 * 2.4 = 60 is raised to 100. In the last row the tap is worth 1 + 2 * 150 = 301 under
    /// its doubling booster, and taking the booster out again gives 301 / 2 = 150.5.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 5, 120)]
    [InlineData(5, 0, 5, 100)]
    [InlineData(0, 1000, 1, (1000 + 150.5) * 2.4)]
    public void Coin_profit_is_minutes_of_damage_at_four_hundredths_and_at_least_one_hundred(double tapFloor,
        double passive, double minutes, double expected)
    {
        var skills = new SkillCollection(new SkillCollectionSavedData(), [Content.Skill(1, damage: passive, increase: 0)], NullGameLog.Instance);
        if (passive > 0)
            skills.GetItem(1)!.Upgrade(1);
        var tap = new TapDamage(new TapDamageSavedData { PrestigeDamage = tapFloor }, Content.TapConfig(),
            new Level(1, Level.Unlimited), skills.Damage, new FixedRandom());
        // A running potion must not inflate the reward.
        tap.TemporaryBooster.Add(new PlainBooster(1, true));
        skills.Damage.TemporaryBooster.Add(new PlainBooster(3, true));
        var calculator = new CoinProfitCalculator(tap, skills.Damage, new CoinsMining(Purse().Coins, new Target()));
        var rewards = new RewardCalculator(calculator);

        Assert.Equal(expected, calculator.Calculate(minutes), 6);
        Assert.Equal(expected, rewards.GetReward(RewardType.Coins, minutes), 6);
        // Gems are not worked out from damage: the amount passed in comes back unchanged.
        Assert.Equal(minutes, rewards.GetReward(RewardType.Gems, minutes));
    }

    /// <summary>
    /// Gems are whole, so 2.9 becomes 2, while coins keep the fraction. A negative amount must not
    /// take gems away, and the types without a currency here leave the purse at zero.
    /// </summary>
    [Theory]
    [InlineData(RewardType.Gems, 2.9, 2, 0)]
    [InlineData(RewardType.Coins, 2.9, 0, 2.9)]
    [InlineData(RewardType.Artifacts, 5, 0, 0)]
    [InlineData(RewardType.DamageBooster, 5, 0, 0)]
    [InlineData(RewardType.TapDamageBooster, 5, 0, 0)]
    [InlineData(RewardType.Gems, -3, 0, 0)]
    public void Accrual_grants_gems_truncated_coins_unchanged_and_nothing_for_the_rest(RewardType type, double value, int gems, double coins)
    {
        var purse = Purse();

        Accruals.Of(purse).Accrue(type, value);

        Assert.Equal(gems, purse.Gems.Value);
        Assert.Equal(coins, purse.Coins.Value);
    }
}
