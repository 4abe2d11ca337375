/*
 * Checks how the Advertisements front picks a network, waits for one to load and gives up. A
 * request asks the networks in order, and if none is ready it opens the overlay and polls in game
 * time, which the tests move with the rig's Run. FakeNetwork is used where the number of questions
 * matters, and the real loader adapter where the loading time does.
 */
namespace ZuviLibrary.Tests.Ads;

public sealed class AdvertisementsTests
{
    private readonly AdsRig _rig = new();

    [Fact]
    public void A_ready_second_network_shows_at_once_without_the_overlay()
    {
        var first = new FakeNetwork();
        var second = new FakeNetwork(ready: true);
        var front = _rig.Front(first, second);
        int rewards = 0;

        front.TryLoadingRewardAds(() => rewards++);

        Assert.Equal(1, first.Checks);
        Assert.Equal(1, second.Checks);
        Assert.NotNull(second.Shown);
        Assert.Null(first.Shown);
        Assert.Equal(0, _rig.Overlay.Opens);
        // The reward comes only from the network's callback, not from the ad having started.
        second.Shown!();
        Assert.Equal(1, rewards);
    }

    [Fact]
    public void The_networks_after_a_ready_one_are_not_asked()
    {
        var first = new FakeNetwork(ready: true);
        var second = new FakeNetwork();
        var front = _rig.Front(first, second);

        Assert.True(front.IsReadyRewardAds());
        Assert.Equal(0, second.Checks);
        // A network that was not asked for readiness has still been initialized, once, so it can
        // load in the meantime.
        Assert.Equal(1, second.Inits);
    }

    [Fact]
    public void Readiness_is_asked_ten_times_a_second_apart_and_then_the_overlay_closes_without_reward()
    {
        var network = new FakeNetwork();
        var front = _rig.Front(network);
        bool rewarded = false;

        front.TryLoadingRewardAds(() => rewarded = true);
        Assert.True(_rig.Overlay.IsOpen);
        // The first question comes with the request itself, before any time passes.
        Assert.Equal(1, network.Checks);

        _rig.Run(9.5);
        // One check at the request plus those after 1 to 9 seconds make ten.
        Assert.Equal(10, network.Checks);
        Assert.True(_rig.Overlay.IsOpen);

        _rig.Run(0.6);
        // The poll at 10 seconds is the eleventh check and the last. When it fails too, the wait
        // ends and the overlay closes.
        Assert.Equal(11, network.Checks);
        Assert.False(_rig.Overlay.IsOpen);
        Assert.False(front.IsWaiting);

        _rig.Run(5);
        Assert.Equal(11, network.Checks);
        Assert.False(rewarded);
    }

    [Fact]
    public void A_network_that_loads_after_three_and_a_half_seconds_starts_its_ad_at_the_fourth_poll()
    {
        // Loading ends at 3.5 s, between the polls at 3 s and 4 s. At 3.9 s the unit is therefore
        // loaded but no video has started, and at 4.1 s the fourth poll has started it.
        _rig.Settings.LoadSeconds = 3.5;
        var loader = _rig.Loader("unit-a");
        var front = _rig.Front(loader);
        int rewards = 0;

        front.TryLoadingRewardAds(() => rewards++);
        _rig.Run(3.9);
        Assert.Equal(0, _rig.Screen.Plays);
        Assert.True(_rig.Overlay.IsOpen);

        _rig.Run(0.2);
        Assert.Equal(1, _rig.Screen.Plays);
        Assert.False(_rig.Overlay.IsOpen);

        _rig.Screen.Finish(watchedToEnd: true);
        Assert.Equal(1, rewards);
    }

    [Fact]
    public void Closing_the_overlay_stops_polling_and_a_late_load_only_changes_the_unit()
    {
        // The unit would be ready at 7 s, but the overlay is closed at 5 s. By 10 s the load has
        // finished and the unit is Ready, yet no video plays, because closing ended the request.
        _rig.Settings.LoadSeconds = 7;
        var loader = _rig.Loader("unit-a");
        var front = _rig.Front(loader);

        front.TryLoadingRewardAds(() => { });
        _rig.Run(5);
        _rig.Overlay.Close();
        Assert.False(front.IsWaiting);

        _rig.Run(5);
        Assert.Equal(Zuvi.Ads.TypeLoadingAds.Ready, loader.Units[0].State);
        Assert.Equal(0, _rig.Screen.Plays);
        Assert.Equal(1, _rig.Overlay.Opens);
    }

    [Fact]
    public void A_new_request_while_waiting_restarts_the_wait_and_drops_the_old_callback()
    {
        var network = new FakeNetwork();
        var front = _rig.Front(network);
        string? rewarded = null;

        front.TryLoadingRewardAds(() => rewarded = "old");
        _rig.Run(8);
        front.TryLoadingRewardAds(() => rewarded = "new");
        _rig.Run(5);
        // 13 s have passed since the first request, whose wait would have ended at 10 s. The
        // overlay is still open because the second request counts its own ten seconds from 8 s.
        Assert.True(_rig.Overlay.IsOpen);

        network.Ready = true;
        _rig.Run(1);
        network.Shown!();
        Assert.Equal("new", rewarded);
        Assert.False(_rig.Overlay.IsOpen);
    }

    [Fact]
    public void No_network_starting_an_ad_means_nothing_happens()
    {
        var front = _rig.Front(new FakeNetwork(), new FakeNetwork());
        bool rewarded = false;

        // ShowRewardAds makes a single attempt. Unlike TryLoadingRewardAds it neither opens the
        // overlay nor waits, and false tells the caller that no ad started.
        Assert.False(front.ShowRewardAds(() => rewarded = true));

        Assert.False(rewarded);
        Assert.Equal(0, _rig.Overlay.Opens);
    }
}
