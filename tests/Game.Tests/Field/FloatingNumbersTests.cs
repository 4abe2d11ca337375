using Runetap.Engine.Nodes;
using Runetap.Game.Common;
using Runetap.Game.Dropped;
using Runetap.Model.Data.ScientificNotation;
using Runetap.Model.Enemy;

namespace Runetap.Game.Tests.Field;

/// <summary>Numbers on the field stay readable when taps come fast and kills pay many drops.</summary>
public sealed class FloatingNumbersTests
{
    /// <summary>
    /// Limit on numbers not yet fading early; those already fading do not count towards it.
    /// </summary>
    private const int MostAtOnce = 4;

    private static FloatingTextStack Stack(GameSceneFixture f) =>
        f.Root.FindDeep("Popups")!.RequireComponent<FloatingTextStack>();

    /// <summary>Ten taps a second on the enemy: a press every six frames, released in the next.</summary>
    private static void TapFast(GameSceneFixture f, int taps, Action? beforeEachTap = null)
    {
        for (int i = 0; i < taps; i++)
        {
            // Runs before the press, so it sees what the previous tap left after six frames. On
            // the first call the stack may be empty.
            beforeEachTap?.Invoke();
            // Goes to the input directly because the fixture's Tap steps two frames of its own,
            // which would make eight frames a tap instead of six.
            f.Host.Input!.Tap(f.EnemyPoint);
            f.Step(6);
        }
    }

    [Fact]
    public void At_ten_taps_a_second_only_a_few_numbers_float_and_the_oldest_fades_first()
    {
        using var f = new GameSceneFixture();
        var stack = Stack(f);

        TapFast(f, 30, () =>
        {
            int live = 0;
            for (int i = 0; i < stack.Count; i++)
                if (!stack[i].IsFadingEarly) live++;
            Assert.True(live <= MostAtOnce);
        });

        // More numbers than the limit exist because the early-fading ones are still in the stack.
        // Without this the checks above could pass with too few numbers to matter.
        Assert.True(stack.Count > MostAtOnce);
        Assert.True(stack[0].IsFadingEarly);
        Assert.False(stack[stack.Count - 1].IsFadingEarly);
        // Early fading must form an unbroken run from the oldest: once a number is not fading,
        // none after it may be.
        for (int i = 1; i < stack.Count; i++)
            Assert.False(stack[i - 1].IsFadingEarly == false && stack[i].IsFadingEarly, "a newer number faded before an older one");
    }

    /// <summary>
    /// Every pair of numbers still fully showing covers no common canvas pixel at their full grown size, and no number
    /// (fading or not) reaches above the panels over the field.
    /// </summary>
    private static void AssertApartAndBelowThePanels(FloatingTextStack stack)
    {
        for (int i = 0; i < stack.Count; i++)
        {
            var a = stack[i].CanvasExtent;
            Assert.True(a.Top >= stack.CeilingY - 0.5f, $"\"{stack[i]}\" reaches up to {a.Top:0}");
            if (stack[i].IsFadingEarly)
                continue;
            for (int j = i + 1; j < stack.Count; j++)
            {
                if (stack[j].IsFadingEarly)
                    continue;
                var b = stack[j].CanvasExtent;
                Assert.False(a.Overlaps(b) && !a.Intersect(b).IsEmpty, $"\"{stack[i]}\" {a} and \"{stack[j]}\" {b} overlap");
            }
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Taps_crits_and_coins_at_ten_taps_a_second_never_cover_one_another_nor_the_panels(bool late)
    {
        using var f = new GameSceneFixture(seed: 11);
        var stack = Stack(f);
        var damage = f.GameInfo.TapDamage;
        // Many critical hits, and late in a run numbers as long as "123.45ab".
        damage.CriticalHit.BoosterGroupChance.Add(new Runetap.Model.Booster.Booster(45, true));
        if (late)
        {
            for (int i = 0; i < 120; i++) f.Level.MainLevel.Complete();
            damage.PermamentBooster.Add(new Runetap.Model.Booster.Booster(1e40, true));
        }
        var drops = f.Get<CollectCurrencyDrop>();
        bool sawCrit = false, sawCoins = false;

        TapFast(f, 50, () =>
        {
            AssertApartAndBelowThePanels(stack);
            for (int i = 0; i < stack.Count; i++)
            {
                sawCrit |= stack[i].FontSize > 70f;
                sawCoins |= stack[i].ToString().StartsWith('+');
            }
            if (drops.Items.Count > 0)
                drops.CollectAll();
        });
        for (int frame = 0; frame < 60; frame++)
        {
            f.Step();
            AssertApartAndBelowThePanels(stack);
        }

        Assert.True(sawCrit);
        // The first stages' drops pay less than a coin each, which shows nothing.
        Assert.True(sawCoins || !late);
    }

    [Fact]
    public void Drops_picked_up_together_show_one_number_with_their_sum()
    {
        using var f = new GameSceneFixture();
        var drops = f.Get<CollectCurrencyDrop>();
        var health = f.Get<EnemyHealth>();
        // A later stage, so that every drop pays at least a coin; the next enemy comes from there.
        for (int i = 0; i < 20; i++) f.Level.MainLevel.Complete();
        f.TapUntil(() => drops.Items.Count > 0);
        // Clears the drops of the enemy that was already standing, which belongs to the earlier
        // stage. The 90 frames after it bring the next enemy.
        drops.CollectAll();
        f.Step(90);
        // Almost no health, so a single tap kills it and its drops land together.
        health.SetHealth(0.001);
        f.TapUntil(() => drops.Items.Count > 1);
        f.Step(60);
        double sum = 0;
        int picked = 0;
        // Subscribed only now, so the sum holds just the batch collected below.
        drops.Collected += (_, coins) => { sum += coins; picked++; };

        drops.CollectAll();
        f.Step();

        // With a single drop, one number would prove nothing about summing.
        Assert.True(picked > 1);
        var stack = Stack(f);
        var coins = new List<string>();
        // The plus sign tells coin numbers from damage numbers in the same stack.
        for (int i = 0; i < stack.Count; i++)
            if (stack[i].ToString().StartsWith('+')) coins.Add(stack[i].ToString());
        Assert.Equal(["+" + sum.ToScnString()], coins);
    }
}
