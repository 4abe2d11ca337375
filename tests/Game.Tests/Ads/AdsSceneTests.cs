/*
 * Follows rewarded videos from the button through the waiting overlay and the video to the reward,
 * using the simulated ad networks whose failure rates and load times the tests set. A test usually
 * breaks or mends the networks first, steps long enough for loads to finish, then opens a reward
 * window and presses its doubling button. Rewards are checked on the model, so giving up must
 * leave the balance unchanged. The last tests cover the ad-free purchase, where the reward comes
 * without a video.
 */
using Runetap.Engine.Nodes;
using Runetap.Game.Ads;
using Runetap.Game.Offline;
using Runetap.Model.GameInfo;
using Zuvi.Ads;

namespace Runetap.Game.Tests.Ads;

public sealed class AdsSceneTests
{
    /// <summary>
    /// Matches the fixture's frame of 1/60 s, so a number of seconds times this is the number of
    /// frames to step.
    /// </summary>
    private const int FramesPerSecond = 60;

    [Fact]
    public void A_network_that_loads_after_three_and_a_half_seconds_starts_the_prestige_ad_at_the_fourth_poll_and_doubles_the_orbs()
    {
        using var f = new GameSceneFixture();
        BreakEveryNetwork(f);
        var settings = f.Get<HouseAdsSettings>();
        // Only this network is mended; the other two still fail every load, so the video can come
        // from nowhere else.
        settings.Loader.FailureRate = 0;
        settings.Loader.LoadSeconds = 3.5;
        var ads = f.Scene.Ads!;
        var before = f.Scene;
        f.GameInfo.Currency.AccumulatedChaosOrbs.Add(1000);
        OpenPrestige(f);
        // Read once the window is open and not assumed to be 1000, since the run may have added to
        // the pot meanwhile.
        double pot = f.GameInfo.Currency.AccumulatedChaosOrbs.Value;

        f.Click("PrestigeDouble");
        Assert.True(ads.Overlay.IsOpen);
        // 60 * 39 / 10 is 234 frames, or 3.9 s, worked out from the left so that no fraction is
        // lost. The ad has been loaded since 3.5 s, but the overlay waits for the next poll.
        f.Step(FramesPerSecond * 39 / 10);
        Assert.True(ads.Overlay.IsOpen);
        Assert.False(ads.Video.IsPlaying);

        // 12 more frames reach 4.1 s, just past the fourth poll, which finds the ad and starts it.
        f.Step(FramesPerSecond / 5);
        Assert.False(ads.Overlay.IsOpen);
        Assert.True(ads.Video.IsPlaying);

        // Remaining is in seconds; one more is added so that the video has surely ended.
        f.Step(FramesPerSecond * (ads.Video.Remaining + 1));
        Assert.False(ads.Video.IsPlaying);
        var after = f.WaitForReload(before);
        Assert.Equal(2 * pot, f.GameInfo.Currency.ChaosOrbs.Value);
        Assert.NotSame(before, after);
    }

    [Fact]
    public void Closing_the_waiting_overlay_gives_up_and_a_later_load_grants_nothing()
    {
        using var f = new GameSceneFixture();
        BreakEveryNetwork(f);
        var ads = f.Scene.Ads!;
        f.GameInfo.Currency.AccumulatedChaosOrbs.Add(1000);
        OpenPrestige(f);

        f.Click("PrestigeDouble");
        f.Step(FramesPerSecond * 5);
        Assert.True(f.Scene.AdServices!.Front.IsWaiting);
        f.Click("LoadingAdsClose");
        // Mended only after the overlay is closed, so the 12 s that follow give the networks time
        // to load an ad that nobody is waiting for any more.
        MendEveryNetwork(f);
        f.Step(FramesPerSecond * 12);

        Assert.False(f.Scene.AdServices!.Front.IsWaiting);
        Assert.False(ads.Overlay.IsOpen);
        Assert.False(ads.Video.IsPlaying);
        Assert.Equal(0, f.GameInfo.Currency.ChaosOrbs.Value);
        Assert.True(f.View.Prestige.IsOpen);
    }

    [Fact]
    public void A_video_closed_early_grants_nothing_and_the_next_one_grants()
    {
        using var f = new GameSceneFixture();
        MendEveryNetwork(f);
        // Six seconds let the networks load in advance, so the press below starts the video at
        // once with no wait.
        f.Step(FramesPerSecond * 6);
        var ads = f.Scene.Ads!;
        for (int stage = 1; stage < 4; stage++) f.Level.MainLevel.Complete();
        var window = OpenOfflineWindow(f);
        double coins = f.GameInfo.Currency.Coins.Value;
        // Coins and the amount owed are read before the press; the early close must leave the
        // first unchanged, and the full video must add twice the second.
        double owed = window.Coins;

        f.Click("OfflineDouble");
        Assert.True(ads.Video.IsPlaying);
        f.Step(FramesPerSecond * 2);
        f.Click("AdVideoClose");
        Assert.False(ads.Video.IsPlaying);
        Assert.True(window.IsOpen);
        Assert.Equal(coins, f.GameInfo.Currency.Coins.Value);

        f.Click("OfflineDouble");
        Assert.True(ads.Video.IsPlaying);
        f.Step(FramesPerSecond * (ads.Video.Remaining + 1));
        f.Settle();
        Assert.False(window.IsOpen);
        Assert.Equal(coins + 2 * owed, f.GameInfo.Currency.Coins.Value, 6);
    }

    [Fact]
    public void The_back_key_gives_up_the_wait_or_the_video_and_leaves_the_reward_window_open()
    {
        using var f = new GameSceneFixture();
        BreakEveryNetwork(f);
        var ads = f.Scene.Ads!;
        f.GameInfo.Currency.AccumulatedChaosOrbs.Add(1000);
        OpenPrestige(f);

        f.Click("PrestigeDouble");
        f.Step(FramesPerSecond * 2);
        f.PressBack();
        Assert.False(f.Scene.AdServices!.Front.IsWaiting);
        Assert.False(ads.Overlay.IsOpen);
        Assert.True(f.View.Prestige.IsOpen);

        MendEveryNetwork(f);
        f.Step(FramesPerSecond * 6);
        f.Click("PrestigeDouble");
        Assert.True(ads.Video.IsPlaying);
        f.PressBack();
        // 16 s go by after back was pressed, so a reward arriving late would show up in the orbs.
        f.Step(FramesPerSecond * 16);

        Assert.False(ads.Video.IsPlaying);
        Assert.True(f.View.Prestige.IsOpen);
        Assert.Equal(0, f.GameInfo.Currency.ChaosOrbs.Value);
    }

    [Fact]
    public void The_callback_network_reward_is_handled_on_the_main_thread()
    {
        using var f = new GameSceneFixture();
        BreakEveryNetwork(f);
        // The callback network is the only one left able to load, and its Ready state below
        // confirms that it has an ad while the video plays.
        f.Get<HouseAdsSettings>().Callback.FailureRate = 0;
        var ads = f.Scene.Ads!;
        int mainThread = Environment.CurrentManagedThreadId;
        int? rewardThread = null;

        f.Get<IRewardedAds>().TryLoadingRewardAds(() => rewardThread = Environment.CurrentManagedThreadId);
        f.Step(FramesPerSecond * 6);
        Assert.True(ads.Video.IsPlaying);
        Assert.Equal(TypeLoadingAds.Ready, f.Scene.AdServices!.Callback.Units!.GetTypeLoadingAds());
        f.Step(FramesPerSecond * (ads.Video.Remaining + 1));
        // The limit is in real time and the loop sleeps as well as steps, so other threads can run
        // and work handed to the main thread gets its turn. If no reward comes, the loop ends
        // after ten seconds and the assert fails on null instead of hanging.
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (rewardThread is null && DateTime.UtcNow < deadline)
        {
            f.Step();
            Thread.Sleep(1);
        }

        Assert.Equal(mainThread, rewardThread);
    }

    [Fact]
    public void Ad_free_bought_after_a_prestige_turns_the_open_window_free_at_once()
    {
        using var f = new GameSceneFixture();
        var before = f.Scene;
        f.GameInfo.Currency.AccumulatedChaosOrbs.Add(10);
        OpenPrestige(f);
        f.Click("PrestigeCollect");
        f.WaitForReload(before);
        double banked = f.GameInfo.Currency.ChaosOrbs.Value;
        f.GameInfo.Currency.AccumulatedChaosOrbs.Add(500);
        OpenPrestige(f);
        Assert.True(Shown(f, "PrestigeDouble"));
        Assert.False(Shown(f, "PrestigeDoubleFree"));

        f.Get<DisabledAds>().OnPurchase();
        f.Step();

        Assert.False(Shown(f, "PrestigeDouble"));
        Assert.True(Shown(f, "PrestigeDoubleFree"));
        Assert.True(f.GameInfo.PromoOffers.DisabledAds.IsPurchased);
        // The scene has been replaced once already, so the wait needs the one current now; with
        // the first scene it would see a difference immediately.
        var reset = f.Scene;
        f.Click("PrestigeDoubleFree");
        f.WaitForReload(reset);
        // The 500 new orbs are doubled to 1000 and added to those banked by the first prestige.
        Assert.Equal(banked + 1000, f.GameInfo.Currency.ChaosOrbs.Value);
        Assert.False(f.Scene.Ads!.Video.IsPlaying);
    }

    [Fact]
    public void An_ad_free_game_starts_with_free_buttons_and_grants_without_a_video()
    {
        var folder = Path.Combine(Path.GetTempPath(), "runetap-adfree-" + Guid.NewGuid().ToString("N"));
        using (var first = new GameSceneFixture(folder: folder) { KeepFolder = true })
        {
            first.Get<DisabledAds>().OnPurchase();
            // The purchase must be on disk before the first game ends, because the second start
            // knows of it only through the save.
            first.GameInfo.Save();
            first.GameInfo.FlushSaves();
        }

        using var f = new GameSceneFixture(folder: folder);
        for (int stage = 1; stage < 4; stage++) f.Level.MainLevel.Complete();
        var window = OpenOfflineWindow(f);
        double coins = f.GameInfo.Currency.Coins.Value;
        double owed = window.Coins;
        Assert.False(Shown(f, "OfflineDouble"));

        f.Click("OfflineDoubleFree");
        f.Settle();

        Assert.False(f.Scene.Ads!.Video.IsPlaying);
        Assert.False(f.Scene.Ads.Overlay.IsOpen);
        Assert.Equal(coins + 2 * owed, f.GameInfo.Currency.Coins.Value, 6);
    }

    private static void BreakEveryNetwork(GameSceneFixture f)
    {
        var settings = f.Get<HouseAdsSettings>();
        settings.Loader.FailureRate = settings.Callback.FailureRate = settings.Placement.FailureRate = 1;
        // The loads started with the scene end, failed.
        f.Step(FramesPerSecond * 6);
    }

    /// <summary>
    /// Returns without stepping, so a caller that needs an ad ready must step for a few seconds
    /// afterwards.
    /// </summary>
    private static void MendEveryNetwork(GameSceneFixture f)
    {
        var settings = f.Get<HouseAdsSettings>();
        settings.Loader.FailureRate = settings.Callback.FailureRate = settings.Placement.FailureRate = 0;
    }

    private static void OpenPrestige(GameSceneFixture f)
    {
        f.Screen.Open("prestige");
        f.Settle();
        Assert.True(f.View.Prestige.IsOpen);
    }

    /// <summary>
    /// Opens the window by name and asserts that it is showing, so callers can read the amount owed
    /// from it straight away.
    /// </summary>
    private static OfflineEarningsWindow OpenOfflineWindow(GameSceneFixture f)
    {
        f.Screen.Open(Runetap.Game.Offline.OfflineEarningsView.WindowName);
        f.Settle();
        var window = f.Scene.OfflineEarnings!.Window;
        Assert.True(window.IsOpen);
        return window;
    }

    /// <summary>
    /// False both when no such node exists and when it or a parent is inactive.
    /// </summary>
    private static bool Shown(GameSceneFixture f, string name) => f.Root.FindDeep(name) is { ActiveInHierarchy: true };
}
