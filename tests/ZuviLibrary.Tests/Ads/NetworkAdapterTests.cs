/*
 * Runs the three network adapters, LoaderAds, PlacementAds and CallbackAds, against the rig's
 * shared house backend. The usual path is Init, which starts a load, then Run(1.1), just past the
 * rig's load time of 1.0 s, then ShowRewardAds and Finish on the fake screen. The tests then
 * compare the state of the unit with the reward given. FailureRate is set before the load it is
 * meant for, and CallbackAds also needs its MainThreadContext pumped before a reward arrives.
 */
using Runetap.Engine.Hosting;
using Zuvi.Ads;
using Zuvi.Ads.Networks;

namespace ZuviLibrary.Tests.Ads;

public sealed class NetworkAdapterTests
{
    private readonly AdsRig _rig = new();

    [Fact]
    public void A_loader_unit_whose_load_failed_loads_again_when_asked_and_answers_not_ready_that_time()
    {
        // With a rate of 1 every load fails, which makes the Error state certain and not a matter
        // of the random source.
        _rig.Settings.FailureRate = 1;
        var loader = _rig.Loader("unit-a");
        loader.Init(isTestMode: false);
        _rig.Run(1.1);
        Assert.Equal(TypeLoadingAds.Error, loader.Units[0].State);

        // Set before the next question, because that question is what starts the new load.
        _rig.Settings.FailureRate = 0;
        // Asking is not a pure read: it restarts the failed unit and answers false, since the new
        // load has only begun. The true answer comes after another full load time.
        Assert.False(loader.IsReadyRewardAds());
        Assert.Equal(TypeLoadingAds.Loading, loader.Units[0].State);

        _rig.Run(1.1);
        Assert.True(loader.IsReadyRewardAds());
    }

    [Fact]
    public void A_loader_ad_closed_early_gives_no_reward_and_the_unit_loads_again()
    {
        var loader = _rig.Loader("unit-a");
        loader.Init(isTestMode: false);
        _rig.Run(1.1);
        bool rewarded = false;

        // True means that the ad started. Whether it earns the reward is known only at Finish.
        Assert.True(loader.ShowRewardAds(() => rewarded = true));
        _rig.Screen.Finish(watchedToEnd: false);

        Assert.False(rewarded);
        Assert.Equal(TypeLoadingAds.Loading, loader.Units[0].State);
        _rig.Run(1.1);
        Assert.Equal(TypeLoadingAds.Ready, loader.Units[0].State);
    }

    [Fact]
    public void Asking_the_loader_restarts_every_failed_unit_and_it_shows_the_first_ready_one()
    {
        _rig.Settings.FailureRate = 1;
        var loader = _rig.Loader("first", "second");
        loader.Init(isTestMode: false);
        _rig.Run(1.1);

        _rig.Settings.FailureRate = 0;
        Assert.False(loader.IsReadyRewardAds());
        // The restart must reach both units. Stopping at the first failed one would leave the
        // second in Error.
        Assert.All(loader.Units, u => Assert.Equal(TypeLoadingAds.Loading, u.State));
        _rig.Run(1.1);
        Assert.True(loader.ShowRewardAds(() => { }));
        // Both units are ready, but one call to show plays only one video.
        Assert.Equal(1, _rig.Screen.Plays);
    }

    [Fact]
    public void In_test_mode_a_placement_is_ready_right_after_its_load_request()
    {
        var placement = new PlacementAds(new PlacementNetwork(_rig.Backend), "game-1", "rewarded");

        placement.Init(isTestMode: true);

        // No game time passes between Init and this check, so test mode does not wait for the
        // rig's 1.0 s load.
        Assert.Equal(TypeLoadingAds.Ready, placement.Placement.State);
        Assert.True(placement.IsReadyRewardAds());
    }

    [Fact]
    public void A_placement_whose_show_failed_turns_to_error_and_loads_again()
    {
        var placement = new PlacementAds(new PlacementNetwork(_rig.Backend), "game-1", "rewarded");
        placement.Init(isTestMode: false);
        _rig.Run(1.1);
        Assert.True(placement.IsReadyRewardAds());
        var seen = new List<TypeLoadingAds>();

        // A busy screen refuses the video, so the show fails although the placement was ready.
        _rig.Screen.IsBusy = true;
        // Still true: the adapter accepted the request, and the failure shows in the state, not in
        // the return value. The callback would record the state if it ever ran, and the empty list
        // at the end proves that it did not.
        Assert.True(placement.ShowRewardAds(() => seen.Add(placement.Placement.State)));

        Assert.NotEqual(TypeLoadingAds.Ready, placement.Placement.State);
        Assert.False(placement.IsReadyRewardAds());
        _rig.Screen.IsBusy = false;
        _rig.Run(1.1);
        Assert.True(placement.IsReadyRewardAds());
        Assert.True(placement.ShowRewardAds(() => { }));
        Assert.True(_rig.Screen.IsPlaying);
        Assert.Empty(seen);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_placement_rewards_only_a_completed_video_and_loads_again_either_way(bool watched, int rewards)
    {
        var placement = new PlacementAds(new PlacementNetwork(_rig.Backend), "game-1", "rewarded");
        placement.Init(isTestMode: false);
        _rig.Run(1.1);
        int given = 0;

        placement.ShowRewardAds(() => given++);
        _rig.Screen.Finish(watched);

        Assert.Equal(rewards, given);
        // Checked with no time run after Finish, so the new load starts as the video ends, not
        // when readiness is next asked.
        Assert.Equal(TypeLoadingAds.Loading, placement.Placement.State);
    }

    [Fact]
    public void The_callback_network_reward_arrives_on_the_main_thread_at_its_next_pump()
    {
        var mainThread = new MainThreadContext();
        var ads = new CallbackAds(new CallbackNetwork(_rig.Backend), mainThread, ["unit-a"], "demo", "idle games");
        ads.Init(isTestMode: false);
        _rig.Run(1.1);
        int testThread = Environment.CurrentManagedThreadId;
        int? rewardThread = null;

        // The callback records the thread it runs on, so the test can tell a reward on the worker
        // from one on the main thread.
        Assert.True(ads.ShowRewardAds(() => rewardThread = Environment.CurrentManagedThreadId));
        _rig.Screen.Finish(watchedToEnd: true);
        // The worker runs in real time, which the game clock cannot move, so the test waits for
        // its post with a limit. If nothing arrives within 10 s, the pump has nothing to run and
        // the last assertion fails instead of the test hanging.
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (mainThread.PendingCount == 0 && DateTime.UtcNow < deadline) Thread.Sleep(1);

        // The reward has been posted but not run. It may run only inside Pump, on the thread that
        // calls it.
        Assert.Null(rewardThread);
        mainThread.Pump();
        Assert.Equal(testThread, rewardThread);
    }

    [Fact]
    public void Without_the_worker_the_callback_reward_is_posted_at_once_so_a_repeated_run_gets_it_on_the_same_frame()
    {
        // Makes the backend report the reward without a worker, so the post is already in the
        // queue when Finish returns.
        _rig.Settings.RewardOnWorker = false;
        var mainThread = new MainThreadContext();
        var ads = new CallbackAds(new CallbackNetwork(_rig.Backend), mainThread, ["unit-a"], "demo", "idle games");
        ads.Init(isTestMode: false);
        _rig.Run(1.1);
        bool rewarded = false;

        Assert.True(ads.ShowRewardAds(() => rewarded = true));
        _rig.Screen.Finish(watchedToEnd: true);

        // Already waiting for the next pump, with no thread to wait for.
        Assert.Equal(1, mainThread.PendingCount);
        mainThread.Pump();
        Assert.True(rewarded);
    }

    [Fact]
    public void The_callback_units_report_ready_before_loading_before_error()
    {
        _rig.Settings.FailureRate = 1;
        var ads = new CallbackAds(new CallbackNetwork(_rig.Backend), new MainThreadContext(), ["a", "b"], "demo", "idle games");
        ads.Init(isTestMode: false);
        Assert.Equal(TypeLoadingAds.Loading, ads.Units!.GetTypeLoadingAds());

        _rig.Run(1.1);
        Assert.Equal(TypeLoadingAds.Error, ads.Units.GetTypeLoadingAds());

        _rig.Settings.FailureRate = 0;
        // As with the loader, the question restarts the failed units and answers false, and one
        // more load time brings them to Ready.
        Assert.False(ads.IsReadyRewardAds());
        _rig.Run(1.1);
        Assert.Equal(TypeLoadingAds.Ready, ads.Units.GetTypeLoadingAds());
    }

    [Fact]
    public void A_callback_ad_closed_early_gives_no_reward_and_loads_again()
    {
        var mainThread = new MainThreadContext();
        var ads = new CallbackAds(new CallbackNetwork(_rig.Backend), mainThread, ["unit-a"], "demo", "idle games");
        ads.Init(isTestMode: false);
        _rig.Run(1.1);
        bool rewarded = false;

        ads.ShowRewardAds(() => rewarded = true);
        _rig.Screen.Finish(watchedToEnd: false);
        // Pumped before the check, so a reward posted by mistake would have run by now. Without
        // the pump, rewarded would be false either way.
        mainThread.Pump();

        Assert.False(rewarded);
        Assert.Equal(TypeLoadingAds.Loading, ads.UnitList[0].State);
    }
}
