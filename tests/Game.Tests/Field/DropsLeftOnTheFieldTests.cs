/*
 * Checks that uncollected coins are paid out when the player quits and when a prestige or
 * runestone reset ends the run. Both paths start by tapping until drops lie on the field, then
 * compare the purse and the list of drops before and after.
 */
using Microsoft.Extensions.Time.Testing;
using Runetap.Game.Dropped;

namespace Runetap.Game.Tests.Field;

/// <summary>Coins still lying (or flying) on the field belong to the player when the run ends or resets.</summary>
public sealed class DropsLeftOnTheFieldTests
{
    /// <summary>
    /// Returns the live collector, so its Items can be checked again after the quit or reset.
    /// </summary>
    private static CollectCurrencyDrop KillUntilDropsAreOut(GameSceneFixture f)
    {
        var drops = f.Get<CollectCurrencyDrop>();
        f.TapUntil(() => drops.Items.Count > 0);
        Assert.NotEmpty(drops.Items);
        return drops;
    }

    [Fact]
    public void Quitting_pays_every_drop_into_the_purse_before_the_save()
    {
        var time = new FakeTimeProvider(new DateTimeOffset(2026, 12, 22, 12, 0, 0, TimeSpan.Zero));
        string folder;
        double atQuit;
        using (var first = new GameSceneFixture(time: time) { KeepFolder = true })
        {
            folder = first.Folder;
            var drops = KillUntilDropsAreOut(first);
            double before = first.GameInfo.Currency.Coins.Value;

            first.Host.Quit();

            atQuit = first.GameInfo.Currency.Coins.Value;
            Assert.True(atQuit > before);
            Assert.Empty(drops.Items);
        }

        using var f = new GameSceneFixture(folder: folder, time: time);
        // Equal coins after loading show that the drops were paid before the save was written.
        Assert.Equal(atQuit, f.GameInfo.Currency.Coins.Value);
    }

    [Theory]
    [InlineData("prestige")]
    [InlineData("runestones")]
    public void A_reset_pays_every_drop_into_the_run_it_ends(string reset)
    {
        using var f = new GameSceneFixture();
        var drops = KillUntilDropsAreOut(f);
        // Keeps the purse of the run being ended, so the last check reads that one even if the
        // reset puts another in its place.
        var oldCurrency = f.GameInfo.Currency;
        double before = oldCurrency.Coins.Value;
        int paid = 0;
        drops.Collected += (_, _) => paid++;
        // Counted before the reset empties the list; the number of Collected events must match it,
        // so no drop is skipped or paid twice.
        int lying = drops.Items.Count;

        Assert.True(reset == "prestige" ? f.GameInfo.AccruePrestige(0) : f.GameInfo.AccrueRunestones(1));

        Assert.Equal(lying, paid);
        Assert.Empty(drops.Items);
        Assert.True(oldCurrency.Coins.Value > before);
    }
}
