/*
 * Checks what a relic's strength does in play: coin drops on a kill, chaos orb drops on a wave
 * change, whole points and a repeated hit. A plain booster stands in for the relic, and the tests
 * call the effect's event methods directly. Scripted draws fix the outcome of chance. Amounts are
 * checked twice where a purse or health is involved, once as returned and once as applied there.
 */
using Runetap.Model.Currency;
using Runetap.Model.Data;
using Runetap.Model.Enemy;
using Runetap.Model.Mining;
using Runetap.Model.RelicEffects;
using Runetap.Model.Tests.Common;
using PlainBooster = Runetap.Model.Booster.Booster;

namespace Runetap.Model.Tests.Relics;

public sealed class RelicEffectTests
{
    private sealed class Wave : IEnemyTarget
    {
        public bool IsBoss => false;
    }

    [Theory]
    // A closed relic (strength 0) never pays, also on the lowest draw.
    [InlineData(0, 0, false)]
    [InlineData(5, 4, true)]
    [InlineData(5, 5, false)]
    [InlineData(100, 99, true)]
    public void A_coin_drop_pays_ten_kills_when_the_draw_is_below_the_strength(double strength, int draw, bool pays)
    {
        var purse = new GameCurrency(new CurrencySavedData());
        var coins = new CoinsMining(purse.Coins, new Wave());
        var random = new ScriptedRandom(draw);
        var reward = new CoinsMiningForVictory(coins, random);
        // The reward is set up before the kill, because the payout is ten times what it holds at
        // that moment.
        reward.OnInitialized(1000);
        var effect = new DropCoinEffect(new PlainBooster(strength, true), coins, reward, random);

        var paid = effect.OnKilled();

        // Reading reward.Reward pins the factor of ten without fixing the reward formula.
        Assert.Equal(pays ? 10 * reward.Reward : 0, paid);
        Assert.Equal(paid, purse.Coins.Value);
    }

    [Theory]
    [InlineData(0, 50)]
    [InlineData(3, 5)]
    public void A_chaos_orb_drop_is_larger_when_the_wave_starts_over(int wave, double orbs)
    {
        var purse = new GameCurrency(new CurrencySavedData());
        // Strength 20 with a draw of 0 drops in both rows, so only the wave number separates 50
        // orbs from 5.
        var effect = new DropSphereEffect(new PlainBooster(20, true), new ChaosOrbsMining(purse.AccumulatedChaosOrbs, new Wave()), new ScriptedRandom(0));

        Assert.Equal(orbs, effect.OnWaveChanged(wave));
        Assert.Equal(orbs, purse.AccumulatedChaosOrbs.Value);
    }

    [Fact]
    public void Whole_points_follow_the_truncated_strength_whatever_its_steps()
    {
        var strength = new PlainBooster(0, true);
        var added = new List<int>();
        var effect = new WholePointsEffect(strength, added.Add);
        effect.Follow();

        // Truncation gives 2, 3 and 3, so the steps are 2, 1 and none. The rise to 10 comes after
        // Stop and must not be reported.
        strength.Value = 2.9;
        strength.Value = 3.2;
        strength.Value = 3.9;
        effect.Stop();
        strength.Value = 10;

        Assert.Equal([2, 1], added);
    }

    [Fact]
    public void Every_tenth_hit_deals_the_strength_times_its_damage_again()
    {
        var health = new EnemyHealth();
        health.SetHealth(10_000);
        var effect = new PeriodicDamageEffect(new PlainBooster(1.5, true), health);

        var extras = new List<double>();
        for (int i = 0; i < 20; i++)
            extras.Add(effect.OnHit(100));

        // Hits are counted from 1, so indexes 9 and 19 are the tenth and twentieth: 1.5 * 100 =
        // 150 each.
        Assert.Equal(150, extras[9]);
        Assert.Equal(150, extras[19]);
        Assert.Equal(300, extras.Sum());
        // OnHit takes only its extra damage from health; the hits of 100 themselves are not
        // subtracted by it.
        Assert.Equal(10_000 - 300, health.Value);
    }
}
