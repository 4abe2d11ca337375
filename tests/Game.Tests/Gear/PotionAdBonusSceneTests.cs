/*
 * Drives the potions list of a running game scene through its ad offer: a fully watched video, a
 * video closed early, and the free button that replaces it after an ad-free purchase. The tests
 * open the list through OpenRow, which also works out the name of the row's ad button, and then
 * press that button by name. Video tests must start from ReadyForVideos, because a press plays
 * something only once a network has loaded a video. Watch leaves the next video loaded when it
 * returns, so calls to it can follow each other directly.
 */
using Runetap.Game.Ads;
using Runetap.Game.Gear;
using Runetap.Model.Data.Enums;
using Runetap.Model.GameInfo;

namespace Runetap.Game.Tests.Gear;

public sealed class PotionAdBonusSceneTests
{
    private const int FramesPerSecond = 60;

    [Theory]
    [InlineData(BonusType.Coins)]
    [InlineData(BonusType.PassiveDamage)]
    public void A_watched_video_starts_an_idle_potion_from_now_and_lengthens_a_running_one_from_its_end(BonusType type)
    {
        using var f = ReadyForVideos();
        var (row, name) = OpenRow(f, type);
        var potion = row.Potion;
        var minutes = TimeSpan.FromMinutes(15);
        DateTimeOffset grantedAt = default;
        // Watch keeps stepping frames after the reward, so the moment of the grant is caught in
        // the event and not read from the clock afterwards.
        potion.Activated += _ => grantedAt = f.Time.GetUtcNow();

        Watch(f, name);
        Assert.Equal(grantedAt + minutes, potion.EndedTime);
        Assert.True(potion.Bonus.IsActive);
        // The minutes go straight onto the running potion, and the stock stays at zero.
        Assert.Equal(0, potion.Count.Value);
        Assert.True(row.CountdownNode.ActiveSelf);
        f.Step();
        Assert.Equal(Countdown(potion.Remaining), row.CountdownText.Value);

        // The button stays while the potion works; two more videos end it half an hour later than before.
        var end = potion.EndedTime;
        f.Time.Advance(TimeSpan.FromMinutes(5));
        Watch(f, name);
        Watch(f, name);
        // The extension counts from the old end, not from now. An end of 12:15 becomes 12:45 after
        // two videos, although five minutes passed before the first of them.
        Assert.Equal(end + 2 * minutes, potion.EndedTime);
        f.Step();
        Assert.Equal(Countdown(potion.Remaining), row.CountdownText.Value);
    }

    [Fact]
    public void A_video_closed_early_adds_nothing_and_potions_without_the_offer_have_no_button()
    {
        using var f = ReadyForVideos();
        var (row, name) = OpenRow(f, BonusType.Coins);
        var ads = f.Scene.Ads!;

        f.Click(name);
        Assert.True(ads.Video.IsPlaying);
        // Two seconds is short of the full video, so the close button ends it before the reward is
        // earned. The twenty seconds that follow give a late reward time to show up.
        f.Step(FramesPerSecond * 2);
        f.Click("AdVideoClose");
        f.Step(FramesPerSecond * 20);

        Assert.False(ads.Video.IsPlaying);
        Assert.False(row.Potion.IsActive());
        Assert.False(row.CountdownNode.ActiveSelf);
        Assert.True(row.BuyButton.Node.ActiveSelf);
        Assert.True(f.Scene.Gear!.Gear.IsOpen);

        foreach (var other in f.Scene.Gear.Gear.PotionItems)
        {
            // The table in PotionAdBonuses decides which types have the offer, and a row must
            // carry the ad component exactly when its type has an entry there.
            bool offered = PotionAdBonuses.For(other.Potion.Config.Type) is not null;
            Assert.Equal(offered, other.Node.GetComponent<ZuviLibrary.Ads.AdsPotionBonus>() is not null);
        }
    }

    [Fact]
    public void Ad_free_turns_the_open_row_free_and_a_press_adds_the_minutes_at_once()
    {
        // This test needs no loaded video, since the free button grants the minutes without
        // playing one.
        using var f = new GameSceneFixture();
        var (row, name) = OpenRow(f, BonusType.PassiveDamage);
        var potion = row.Potion;
        Assert.True(Shown(f, name));
        Assert.False(Shown(f, name + "Free"));

        f.Get<DisabledAds>().OnPurchase();
        // The potions list is already open when the purchase arrives, so the swap of buttons has
        // to happen in place within one frame.
        f.Step();
        Assert.False(Shown(f, name));
        Assert.True(Shown(f, name + "Free"));

        f.Click(name + "Free");
        var end = potion.EndedTime;
        Assert.Equal(TimeSpan.FromMinutes(15), potion.Remaining);
        Assert.False(f.Scene.Ads!.Video.IsPlaying);
        Assert.False(f.Scene.Ads.Overlay.IsOpen);

        f.Click(name + "Free");
        Assert.Equal(end + TimeSpan.FromMinutes(15), potion.EndedTime);
    }

    // The house networks load their first videos a few seconds into the scene.
    private static GameSceneFixture ReadyForVideos()
    {
        var f = new GameSceneFixture();
        var settings = f.Get<HouseAdsSettings>();
        // A failure rate of zero in all three networks takes chance out of loading, so six seconds
        // of frames are enough in each run.
        settings.Loader.FailureRate = settings.Callback.FailureRate = settings.Placement.FailureRate = 0;
        f.Step(FramesPerSecond * 6);
        return f;
    }

    private static (PotionItem Row, string Button) OpenRow(GameSceneFixture f, BonusType type)
    {
        f.Screen.Open(GearView.PotionsName);
        f.Settle();
        var rows = f.Scene.Gear!.Gear.PotionItems;
        // Ad buttons are named after their place in the list: the third row has "PotionAd2", and
        // its free twin has "PotionAd2Free".
        for (int i = 0; i < rows.Count; i++)
        {
            if (rows[i].Potion.Config.Type == type) return (rows[i], "PotionAd" + i);
        }

        throw new InvalidOperationException($"No {type} potion in the list.");
    }

    private static void Watch(GameSceneFixture f, string button)
    {
        var video = f.Scene.Ads!.Video;
        f.Click(button);
        Assert.True(video.IsPlaying);
        // Remaining is in whole seconds and is read after the press, once the video has begun. The
        // extra second carries the steps past the end: 30 seconds left makes 31 * 60 = 1860
        // frames.
        f.Step(FramesPerSecond * (video.Remaining + 1));
        Assert.False(video.IsPlaying);
        // The networks load the next video.
        f.Step(FramesPerSecond * 6);
    }

    // "m:ss", as the row shows a countdown under an hour.
    private static string Countdown(TimeSpan remaining)
    {
        // Part of a second counts as a whole one, so 899.2 seconds left reads "15:00", and 65
        // seconds reads "1:05".
        int seconds = (int)Math.Ceiling(remaining.TotalSeconds);
        return $"{seconds / 60}:{seconds % 60:00}";
    }

    /// <summary>
    /// A missing node counts as not shown, and so does a node that is active itself but sits under
    /// a hidden parent.
    /// </summary>
    private static bool Shown(GameSceneFixture f, string name) => f.Root.FindDeep(name) is { ActiveInHierarchy: true };
}
