/*
 * Plays the field scene through taps, clicks and stepped frames, and checks the model and the
 * display together. Most tests first tap until the wave reaches a given state, then step frames so
 * that the next enemy, drop or window is in place before the real check. The wall clock can be
 * advanced by itself, which lets a boss countdown run down without stepping every frame.
 * ActiveTexts serves the tests that count floating numbers.
 */
using System.Numerics;
using Runetap.Game.Enemy;
using Runetap.Model.Boss;
using Runetap.Model.Enemy;
using Runetap.Model.Mining;

namespace Runetap.Game.Tests.Field;

public sealed class FieldSceneTests
{
    [Fact]
    public void Tapping_clears_the_wave_then_the_boss_and_opens_stage_two_with_coins_and_orbs_paid()
    {
        using var f = new GameSceneFixture();
        int waveEvents = 0;
        f.Level.WaveLevel.ValueChanged += _ => waveEvents++;

        f.TapUntil(() => f.Level.WaveLevel.IsCompleted);
        Assert.Equal(10, f.Level.WaveLevel.Value);
        // The boss is not there at the moment the wave completes; these frames give it time to
        // appear.
        f.Step(20);
        Assert.True(f.Level.BossLevel.IsSummoned);
        Assert.True(f.Get<TargetEnemy>().IsBoss);
        Assert.True(f.Get<BossFightTimer>().IsRunning);
        Assert.True(f.Field.Hud.BossButton.Node.ActiveInHierarchy);

        f.TapUntil(() => f.Level.MainLevel.Value == 2);

        Assert.Equal(2, f.Level.MainLevel.Value);
        Assert.Equal(0, f.Level.WaveLevel.Value);
        Assert.False(f.Level.BossLevel.IsSummoned);
        Assert.False(f.Get<BossFightTimer>().IsRunning);
        Assert.True(f.GameInfo.Currency.Coins.Value >= 10);
        Assert.Equal(15, f.GameInfo.Currency.AccumulatedChaosOrbs.Value);
        Assert.False(f.Field.Hud.BossButton.Node.ActiveInHierarchy);
        // Stage, wave and purse are checked straight after the kill, but the next enemy needs some
        // frames to replace the boss.
        f.Step(20);
        Assert.False(f.Get<TargetEnemy>().IsBoss);
        Assert.Equal("Stage 2", f.Field.Hud.Stage.Value);
    }

    [Fact]
    public void The_boss_withdraws_when_the_wall_clock_passes_its_thirty_seconds()
    {
        using var f = new GameSceneFixture();
        f.TapUntil(() => f.Level.WaveLevel.IsCompleted);
        f.Step(20);
        Assert.True(f.Level.BossLevel.IsSummoned);

        // The 20 frames above take about a third of a second, so 29.5 s stops just short of thirty
        // and 0.6 s more passes it.
        f.Time.Advance(TimeSpan.FromSeconds(29.5));
        f.Step();
        Assert.True(f.Level.BossLevel.IsSummoned);
        f.Time.Advance(TimeSpan.FromSeconds(0.6));
        f.Step();

        Assert.False(f.Level.BossLevel.IsSummoned);
        Assert.True(f.Level.BossLevel.IsCanceled);
        Assert.False(f.Get<TargetEnemy>().IsBoss);
        Assert.True(f.Field.Hud.BossButton.Node.ActiveInHierarchy);
        Assert.Equal(1, f.Level.MainLevel.Value);

        // Farming the same stage pays coins but no chaos orbs, and the wave stays finished.
        double orbs = f.GameInfo.Currency.AccumulatedChaosOrbs.Value;
        int before = f.Level.WaveLevel.Value;
        f.Step(20);
        // Waits for a kill on the farmed stage: the victory reward is set and the health is at
        // zero.
        f.TapUntil(() => f.Get<CoinsMiningForVictory>().Reward > 0 && f.Get<EnemyHealth>().Value == 0);
        Assert.Equal(orbs, f.GameInfo.Currency.AccumulatedChaosOrbs.Value);
        Assert.Equal(before, f.Level.WaveLevel.Value);

        // Summoning by hand starts a new full countdown and keeps the withdrawal mark.
        f.Step(20);
        f.Field.Hud.BossButton.Click();
        f.Step();
        Assert.True(f.Level.BossLevel.IsSummoned);
        Assert.True(f.Level.BossLevel.IsCanceled);
        // The first countdown had run out, so a value near thirty shows that it was not carried
        // on.
        Assert.InRange(f.Get<BossFightTimer>().RemainingSeconds, 29.5, 30.0);
    }

    [Fact]
    public void Re_enabling_the_boss_timer_during_a_fight_keeps_its_countdown()
    {
        using var f = new GameSceneFixture();
        f.TapUntil(() => f.Level.WaveLevel.IsCompleted);
        f.Step(20);
        f.Time.Advance(TimeSpan.FromSeconds(10));
        f.Step();

        // A frame runs while the timer is off and another once it is on again, so both changes
        // take effect. About 19.6 s should remain; a restarted countdown would read nearly thirty.
        f.Field.Hud.BossTimer.Enabled = false;
        f.Step();
        f.Field.Hud.BossTimer.Enabled = true;
        f.Step();

        Assert.True(f.Get<BossFightTimer>().IsRunning);
        Assert.InRange(f.Get<BossFightTimer>().RemainingSeconds, 19.0, 20.0);
    }

    [Fact]
    public void Taps_between_two_enemies_show_a_burst_but_deal_nothing()
    {
        using var f = new GameSceneFixture();
        // The first kill has just been counted and the next enemy is not up yet, so the two taps
        // below fall into the gap.
        f.TapUntil(() => f.Level.WaveLevel.Value == 1);
        long taps = f.Field.TapCounter.Taps;

        f.Tap(f.EnemyPoint);
        f.Tap(f.EnemyPoint);

        Assert.Equal(taps, f.Field.TapCounter.Taps);
        // After thirty frames the next enemy stands there, and the same tap at the same point
        // counts again.
        f.Step(30);
        f.Tap(f.EnemyPoint);
        Assert.Equal(taps + 1, f.Field.TapCounter.Taps);
    }

    [Fact]
    public void Coin_drops_lie_still_for_a_quarter_second_then_a_press_on_them_pays()
    {
        using var f = new GameSceneFixture();
        f.TapUntil(() => f.Level.WaveLevel.Value == 1);
        // This list follows the field: the same reference holds the drop now and has lost it after
        // the pickup.
        var drops = f.Field.CollectCurrencyDrop.Items;
        Assert.InRange(drops.Count, 3, 4);
        var first = drops[0];

        // Too early: the drop has only just fallen, so it must still be in the list afterwards.
        f.Field.CollectCurrencyDrop.CollectAt(first.Node.WorldPosition);
        Assert.Contains(first, drops);

        // Seventy frames are more than a second, well past the quarter second in which drops
        // cannot be taken.
        f.Step(70);
        double coins = f.GameInfo.Currency.Coins.Value;
        // Aims one radius above the node's position, converted because taps take canvas points.
        Vector2 at = f.Scene.Camera.WorldToCanvas(first.Node.WorldPosition + new Vector2(0f, first.Radius));
        f.Tap(at);

        Assert.DoesNotContain(first, drops);
        Assert.True(f.GameInfo.Currency.Coins.Value > coins);
    }

    [Fact]
    public void A_skill_bought_in_the_skills_window_is_paid_first_and_the_press_never_reaches_the_enemy()
    {
        using var f = new GameSceneFixture();
        f.TapUntil(() => f.GameInfo.Currency.Coins.Value >= f.GameInfo.Skills.Ordered[0].Price.Value);
        var screen = f.Scene.MainScreen!;
        f.Tap(screen.MenuButtons[0].RectTransform.WorldRect.Center);
        f.Step(30);
        // Coins and price are read after the window has opened and before the purchase, so the
        // difference below is the purchase alone.
        double coins = f.GameInfo.Currency.Coins.Value;
        double price = f.GameInfo.Skills.Ordered[0].Price.Value;
        long taps = f.Field.TapCounter.Taps;
        var row = screen.Skills.ItemOf(f.GameInfo.Skills.Ordered[0])!;

        f.Tap(row.UpgradeButton.Button.RectTransform.WorldRect.Center);

        Assert.Equal(1, f.GameInfo.Skills.Ordered[0].Level.Value);
        Assert.Equal(coins - price, f.GameInfo.Currency.Coins.Value, 6);
        // An unchanged tap count shows that the press on the button did not also hit the enemy
        // behind the window.
        Assert.Equal(taps, f.Field.TapCounter.Taps);
        Assert.True(f.GameInfo.Skills.Damage.Value > 0);
    }

    [Fact]
    public void Every_hit_shows_a_number_and_critical_ones_are_drawn_above_the_rest()
    {
        using var f = new GameSceneFixture();
        f.Step(30);
        var popups = f.Field.Field.Find("Popups")!;

        f.Tap(f.EnemyPoint);
        var normal = ActiveTexts(popups);
        Assert.Single(normal);
        Assert.Equal(0, normal[0].Node.SortingOrder);

        // The raised chance makes the next hit critical, so its number must be the one at sorting
        // order 10.
        f.GameInfo.TapDamage.CriticalHit.BoosterGroupChance.Add(new Runetap.Model.Booster.Booster(100, true));
        f.Tap(f.EnemyPoint);
        var texts = ActiveTexts(popups);
        // The first number is still playing when the second appears, so both are counted.
        Assert.Equal(2, texts.Count);
        Assert.Contains(texts, t => t.Node.SortingOrder == 10);
    }

    [Fact]
    public void A_tap_that_finds_chaos_orbs_pays_them_into_the_pot_and_shows_them_rising_from_the_enemy()
    {
        using var f = new GameSceneFixture();
        // With this booster a single tap is certain to find orbs, whatever the random source
        // gives.
        f.Get<ChaosOrbsPerTap>().BoosterGroup.Add(new Runetap.Model.Booster.Booster(100, true));
        var popups = f.Field.Field.Find("Popups")!;
        double pot = f.GameInfo.Currency.AccumulatedChaosOrbs.Value;

        f.Tap(f.EnemyPoint);

        Assert.Equal(pot + ChaosOrbsPerTap.OrbsPerHit, f.GameInfo.Currency.AccumulatedChaosOrbs.Value, 6);
        Assert.Contains(ActiveTexts(popups), t => t.ToString() == "+5");
    }

    [Fact]
    public void A_picked_up_drop_worth_less_than_one_coin_shows_no_number()
    {
        using var f = new GameSceneFixture();
        f.TapUntil(() => f.Level.WaveLevel.Value == 1);
        f.Step(70);
        var popups = f.Field.Field.Find("Popups")!;
        int before = ActiveTexts(popups).Count;
        double coins = f.GameInfo.Currency.Coins.Value;

        var drop = f.Field.CollectCurrencyDrop.Items[0];
        // Collecting directly, without a tap, adds no hit number and steps no frame between the
        // two counts.
        f.Field.CollectCurrencyDrop.CollectAt(drop.Node.WorldPosition + new Vector2(0f, drop.Radius));

        Assert.InRange(f.GameInfo.Currency.Coins.Value - coins, 0.39, 0.61);
        Assert.Equal(before, ActiveTexts(popups).Count);
    }

    /// <summary>
    /// Collects the texts under the node and keeps those still playing, so finished ones do not
    /// count.
    /// </summary>
    private static List<Runetap.Game.Common.FloatingText> ActiveTexts(Runetap.Engine.Nodes.Node popups)
    {
        var texts = new List<Runetap.Game.Common.FloatingText>();
        popups.GetComponentsInChildren(texts);
        return texts.FindAll(t => t.IsPlaying);
    }
}
