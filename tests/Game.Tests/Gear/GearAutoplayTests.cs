/*
 * Runs the built-in player for a simulated minute over a scene prepared with one coin potion and
 * an open offline window. The effects on window, gems and potion are checked first, then the
 * report line it writes to the given output.
 */
using Runetap.Engine.Hosting;
using Runetap.Game.Autoplay;
using Runetap.Model.Data.Enums;

using Runetap.Model.GameInfo;

namespace Runetap.Game.Tests.Gear;

public sealed class GearAutoplayTests
{
    [Fact]
    public void The_built_in_player_collects_the_offline_window_plainly_drinks_what_it_holds_and_reports_its_gear()
    {
        var output = new StringWriter();
        using var f = new GameSceneFixture(autoplay: new AutoplaySettings(TapsPerSecond: 5, Minutes: 1, Output: output));
        Shop.Offers.MarkAllTaken(f);
        var potion = f.GameInfo.Potions.GetItem(BonusType.Coins)!;
        potion.Count.Add(1);
        for (int stage = 1; stage < 4; stage++) f.Level.MainLevel.Complete();
        int gems = f.GameInfo.Currency.Gems.Value;

        var window = f.Scene.OfflineEarnings!.Window;
        window.Open(new OfflinePayout(20, 1000, 0));
        f.Step(5);
        Assert.True(window.IsOpen);
        f.Step(120);

        Assert.False(window.IsOpen);
        // Unchanged gems show that the player took the plain payout and not the one that costs
        // gems.
        Assert.Equal(gems, f.GameInfo.Currency.Gems.Value);
        Assert.True(potion.Bonus.IsActive);
        Assert.Equal(0, potion.Count.Value);

        // 3600 frames of 1/60 s make up the configured minute, after which the report can be read.
        f.Step(60 * 60);
        string line = output.ToString().Split('\n')[0];
        Assert.Matches($@" equipment=[1-9]\d*/{f.GameInfo.Equipment.Count}:[1-9]", line);
        Assert.Contains(" potions=1/0", line, StringComparison.Ordinal);
    }
}
