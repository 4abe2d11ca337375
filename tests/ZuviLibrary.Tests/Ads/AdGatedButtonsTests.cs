/*
 * Checks that a reward behind an ad is granted after the ad, or at once when ads have been bought
 * off. Each test builds a small UI scene, taps its buttons and reads what was granted and how many
 * ads were requested. The fake ad service and the DisabledAds state are fields that Install
 * registers in the scene, so a test can finish an ad or make the purchase from outside while the
 * scene runs. After a purchase made in a running scene, a Host.Step comes before the buttons are
 * checked or tapped.
 */
using Microsoft.Extensions.Time.Testing;
using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Model.Data;
using Runetap.Model.Data.Enums;
using Runetap.Model.GameInfo;
using Zuvi.Ads;
using ZuviLibrary.Ads;
using ZuviLibrary.Tests.UI;
using ZuviLibrary.UI;

namespace ZuviLibrary.Tests.Ads;

public sealed class AdGatedButtonsTests
{
    /// <summary>
    /// A fixed start for the fake clock, so potion times do not depend on when the test runs.
    /// </summary>
    private static readonly DateTimeOffset Noon = new(2026, 12, 22, 12, 0, 0, TimeSpan.Zero);

    private readonly FakeRewardedAds _ads = new();
    private readonly DisabledAds _disabledAds = new(new DisabledAdsData());

    [Fact]
    public void With_ads_on_the_activator_grants_only_after_the_ad_and_shows_its_watch_button()
    {
        using var scene = ActivatorScene(out var activator, out var watch, out var free);
        int granted = 0;
        activator.Purchased += () => granted++;

        scene.Tap(watch);
        Assert.Equal(0, granted);
        Assert.Single(_ads.Requests);
        Assert.False(free.Node.ActiveInHierarchy);

        // Calling the stored callback stands for the ad having been watched. Until then the tap
        // has only made a request, which is why granted is still 0 above.
        _ads.Requests[0]();
        Assert.Equal(1, granted);
    }

    [Fact]
    public void Going_ad_free_while_shown_swaps_to_the_free_button_which_grants_at_once()
    {
        using var scene = ActivatorScene(out var activator, out var watch, out var free);
        int granted = 0;
        activator.Purchased += () => granted++;

        _disabledAds.OnPurchase();
        // The purchase happens while the scene is already shown, and one frame passes before the
        // swap of buttons is checked.
        scene.Host.Step();
        Assert.False(watch.Node.ActiveInHierarchy);
        Assert.True(free.Node.ActiveInHierarchy);

        scene.Tap(free);
        Assert.Equal(1, granted);
        Assert.Empty(_ads.Requests);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_buttons_state_watches_an_ad_only_while_ads_are_on(bool adFree, bool watched)
    {
        // Bought before the scene exists, so this covers the state at start, not a change while
        // shown.
        if (adFree) _disabledAds.OnPurchase();
        AdsButtonsState state = null!;
        Button second = null!;
        using var scene = new UiScene(s =>
        {
            var first = Button(s.CanvasNode, "First", 0);
            second = Button(s.CanvasNode, "Second", 200);
            state = s.CanvasNode.AddComponent(new AdsButtonsState { FirstButton = first, SecondButton = second });
        }, Install);
        var heard = new List<bool>();
        state.Watched += heard.Add;

        Assert.Equal(!adFree, state.IsOn);
        scene.Tap(second);
        // A request exists only while ads are on. In the ad-free case the list is empty and the
        // index would throw.
        if (!adFree) _ads.Requests[0]();

        // The event carries whether an ad was watched: true after the finished ad, false when the
        // ad-free tap went straight through.
        Assert.Equal([watched], heard);
        Assert.Equal(adFree ? 0 : 1, _ads.Requests.Count);
    }

    [Fact]
    public void A_potion_bonus_watched_twice_while_the_potion_runs_adds_both_grants_to_its_end()
    {
        var clock = new FakeTimeProvider(Noon);
        var potions = new PotionCollection(null, [new PotionConfig(new PotionConfigData { Id = 1, Type = BonusType.Coins, Duration = 30, Price = 40, Value = 2, Name = "potion_1" })], clock);
        var potion = potions.Ordered[0];
        // The potion must already be running, since the test is about adding to an existing end
        // and not about starting from the clock.
        potion.Add(TimeSpan.FromMinutes(20));
        var end = potion.EndedTime;
        using var scene = ActivatorScene(out var activator, out _, out var free, services => services.RegisterInstance(potions));
        scene.CanvasNode.AddComponent(new AdsPotionBonus { Type = BonusType.Coins, Minutes = 15, AdsActivator = activator });
        // Going ad-free lets each tap on the free button grant at once, so no ad has to be
        // finished between the two taps.
        _disabledAds.OnPurchase();
        scene.Host.Step();

        scene.Tap(free);
        scene.Tap(free);

        // Two grants of 15 minutes make 30, counted from the end the potion already had. The clock
        // stays at noon, so a grant counted from the present time would end at 12:15, before the
        // 20 minutes already running.
        Assert.Equal(end.AddMinutes(30), potion.EndedTime);
    }

    /// <summary>
    /// Builds a scene with one activator and its two buttons. The callbacks write to locals that
    /// are copied to the out parameters at the end, because C# does not let a lambda capture an out
    /// parameter. The optional registrations in more run after the shared ones, for tests whose
    /// components need further services.
    /// </summary>
    private UiScene ActivatorScene(out AdsActivator activator, out Button watch, out Button free, Action<Runetap.Engine.Injection.ServiceRegistry>? more = null)
    {
        AdsActivator built = null!;
        Button watchButton = null!, freeButton = null!;
        var scene = new UiScene(s =>
        {
            var root = UiScene.AddRect(s.CanvasNode, "Activator", new Rect(0, 0, 400, 400)).Node;
            // Both buttons cover the same rectangle, so the one that is active decides what a tap
            // there means.
            watchButton = Button(root, "Watch", 0);
            freeButton = Button(root, "Free", 0);
            var state = root.AddComponent(new Switch());
            var switcher = root.AddComponent(new EntitiesSwitcher { Switch = state });
            // The watch button is on the on side and the tests expect it while ads still run, so
            // the switch being on means ads are active, whatever the name AdsPurchasedSwitch
            // suggests.
            switcher.EntitiesOn.Add(watchButton.Node);
            switcher.EntitiesOff.Add(freeButton.Node);
            built = root.AddComponent(new AdsActivator
            {
                AdsPurchasedSwitch = state,
                AdsButton = watchButton.Node.AddComponent(new AdsButton { Button = watchButton }),
                FreeButton = freeButton.Node.AddComponent(new FreePurchaseButton { Button = freeButton }),
            });
        }, services =>
        {
            Install(services);
            more?.Invoke(services);
        });
        activator = built;
        watch = watchButton;
        free = freeButton;
        return scene;
    }

    private void Install(Runetap.Engine.Injection.ServiceRegistry services) =>
        services.RegisterInstance<IRewardedAds>(_ads).RegisterInstance(_disabledAds);

    private static Button Button(Node parent, string name, float y)
    {
        var rect = UiScene.AddRect(parent, name, new Rect(0, y, 300, 150));
        var image = rect.Node.AddComponent(new Image { Color = Rgba.White, RaycastTarget = true });
        return rect.Node.AddComponent(new Button { TargetGraphic = image });
    }

    private sealed class FakeRewardedAds : IRewardedAds
    {
        /// <summary>
        /// Callbacks are kept and not run, so a test decides when an ad ends, or leaves it
        /// unfinished, and the count shows how many ads were asked for.
        /// </summary>
        public List<Action> Requests { get; } = [];

        public void TryLoadingRewardAds(Action onRewarded) => Requests.Add(onRewarded);
    }
}
