/*
 * Exercises the shop's free rewards in a full scene: the daily and coin chests, the calendar, the
 * offer of the day and the offers taken by the built-in player. Rewarded videos are replaced by a
 * stub that reports a finished view at once, which Watching installs on the button under test
 * before it is clicked. Play time is passed by stepping at 60 frames a second, calendar time by
 * advancing the fixture's clock. Grants are measured as differences in the purse or the potion
 * counts, with the starting amounts read before the click.
 */
using Runetap.Engine.Ui;
using Runetap.Game.Shop;
using Runetap.Game.Tests.Skills;
using Runetap.Model.Data.Enums;
using Runetap.Model.GameInfo;
using Zuvi.Ads;

namespace Runetap.Game.Tests.Shop;

[Collection(ScreenCollection.Name)]
public sealed class FreeRewardSceneTests
{
    /// <summary>An ad network whose video is always ready and always watched to the end.</summary>
    private sealed class InstantAds : IRewardedAds
    {
        public int Shown { get; private set; }

        /// <summary>
        /// Invokes the reward callback synchronously, so the grant happens inside the click that
        /// asked for the ad; Shown counts the requests.
        /// </summary>
        public void TryLoadingRewardAds(Action onRewarded)
        {
            Shown++;
            onRewarded();
        }
    }

    private static InstantAds Watching(GameSceneFixture f, AdButton button)
    {
        var ads = new InstantAds();
        // Constructing the button again points it at the stub while keeping the game's own promo
        // offers. The stub is returned so that a test can count the videos shown.
        button.Construct(ads, f.GameInfo.PromoOffers);
        return ads;
    }

    private static ShopView Shop(GameSceneFixture f) => f.Scene.Shop!;

    [Fact]
    public void The_daily_chest_shows_after_the_first_prestige_and_a_watched_ad_grants_it_once()
    {
        using var f = new GameSceneFixture();
        var ads = Watching(f, Shop(f).DailyChest.AdButton);
        f.Step();
        Assert.False(f.Find("DailyChestButton").ActiveSelf);

        // The chest button depends on this flag, and a frame has to pass before its visibility
        // follows.
        f.GameInfo.StateTutorial.IsGotPrestige = true;
        f.Step();
        Assert.True(f.Find("DailyChestButton").ActiveSelf);
        int gems = f.GameInfo.Currency.Gems.Value;
        f.Click("DailyChestButton");
        f.Settle();
        f.Click("DailyChestAd");
        f.Settle();

        int after = f.GameInfo.Currency.Gems.Value;
        Assert.True(after > gems);
        Assert.Equal(1, ads.Shown);
        Assert.False(f.Find("DailyChestButton").ActiveSelf);
        // Opened again the same day (by name): the ad plays but the chest state refuses a second grant.
        f.Screen.Open(ShopView.DailyChestName);
        f.Settle();
        f.Click("DailyChestAd");
        f.Settle();
        // Compared with the amount after the first grant, so a repeated reward would show up here
        // even though the ad ran again.
        Assert.Equal(after, f.GameInfo.Currency.Gems.Value);
    }

    private static SingleOfferData Line(RewardType type, double count, string icon) =>
        new() { Icon = icon, Name = "shop.line.gems.name", Description = "shop.line.gems.description", Type = type, Count = count };

    [Theory]
    // More lines than the window's three wide rows: every one is shown, in two columns, and granted.
    [InlineData(5)]
    [InlineData(8)]
    // As many as the wide rows.
    [InlineData(3)]
    public void A_daily_chest_shows_and_grants_every_line_it_has(int count)
    {
        using var f = new GameSceneFixture();
        f.GameInfo.StateTutorial.IsGotPrestige = true;
        var chest = Shop(f).DailyChest;
        Watching(f, chest.AdButton);
        f.Step();
        // Kinds repeat in this order and line i pays i + 1. With 8 lines the gems are 1 + 3 + 6 +
        // 8 = 18, the auto-tap potions 2 + 7 = 9 and the coin potions 4; with 3 lines no coin
        // potion is offered, and the expected gain is zero.
        RewardType[] kinds = [RewardType.Gems, RewardType.AutoTapPotion, RewardType.Gems, RewardType.CoinsPotion, RewardType.Mana];
        var offer = new MultiOfferData { Icon = "offer.chest", Name = "chest.daily.name" };
        for (int i = 0; i < count; i++)
            offer.Content.Add(Line(kinds[i % kinds.Length], i + 1, "offer.gems"));
        int gems = f.GameInfo.Currency.Gems.Value;
        int autoTap = f.GameInfo.Potions.GetItem(BonusType.AutoTap)!.Count.Value;
        int coinPotions = f.GameInfo.Potions.GetItem(BonusType.Coins)!.Count.Value;

        // Opens the window with the made-up offer directly, bypassing the button on the main
        // screen, so that the number of lines is under the test's control.
        chest.Open(offer);
        f.Settle();

        var rows = new List<RewardOfferItem>();
        chest.Node.GetComponentsInChildren(rows);
        var shown = rows.ToArray();
        Assert.Equal(count, shown.Length);
        Assert.Equal(offer.Content.Select(l => (l.Type, l.Count)), shown.Select(s => (s.Type, s.Reward)));
        // Each row in its own room above the ad button.
        var rects = shown.Select(s => s.Node.RequireComponent<RectTransform>().WorldRect).ToArray();
        var ad = f.Root.FindDeep("DailyChestAd")!.RequireComponent<RectTransform>().WorldRect;
        // Vertical coordinates grow downwards, so a row lies above the button when its bottom is
        // not greater than the button's top.
        Assert.All(rects, r => Assert.True(r.Bottom <= ad.Top));
        // Starting j at i + 1 compares each pair once and never a row with itself.
        for (int i = 0; i < rects.Length; i++)
            for (int j = i + 1; j < rects.Length; j++)
                Assert.False(rects[i].Overlaps(rects[j]), $"rows {i} and {j} overlap");

        f.Click("DailyChestAd");
        f.Settle();

        // Adds up the lines of one kind, since a kind can occur several times in the offer. Mana
        // lines are checked as shown rows above but not in the purse.
        double Sum(RewardType type) => offer.Content.Where(l => l.Type == type).Sum(l => l.Count);
        Assert.Equal(gems + (int)Sum(RewardType.Gems), f.GameInfo.Currency.Gems.Value);
        Assert.Equal(autoTap + (int)Sum(RewardType.AutoTapPotion), f.GameInfo.Potions.GetItem(BonusType.AutoTap)!.Count.Value);
        Assert.Equal(coinPotions + (int)Sum(RewardType.CoinsPotion), f.GameInfo.Potions.GetItem(BonusType.Coins)!.Count.Value);
    }

    [Fact]
    public void Closing_the_daily_chest_without_the_ad_grants_nothing_and_keeps_the_button()
    {
        using var f = new GameSceneFixture();
        f.GameInfo.StateTutorial.IsGotPrestige = true;
        f.Step();
        int gems = f.GameInfo.Currency.Gems.Value;

        f.Click("DailyChestButton");
        f.Settle();
        Shop(f).DailyChest.Close();
        f.Settle();

        Assert.Equal(gems, f.GameInfo.Currency.Gems.Value);
        Assert.True(f.Find("DailyChestButton").ActiveSelf);
    }

    [Theory]
    [InlineData(Runetap.Engine.Hosting.WindowFocus.Hidden)]
    [InlineData(Runetap.Engine.Hosting.WindowFocus.Unfocused)]
    public void The_coin_chest_counts_focused_play_only(Runetap.Engine.Hosting.WindowFocus away)
    {
        using var f = new GameSceneFixture();
        var backend = (Runetap.Engine.Hosting.HeadlessBackend)f.Host.Backend;
        // 100 seconds in focus, 300 away and 70 more in focus make 170 that count, below the 180
        // the chest needs. Counting the time away would give 470 and show the button too early.
        // The last 15 seconds bring the focused total to 185.
        f.Step(60 * 100);

        backend.Focus = away;
        f.Step(60 * 300);
        backend.Focus = Runetap.Engine.Hosting.WindowFocus.Focused;
        f.Step(60 * 70);
        Assert.False(f.Find("CoinChestButton").ActiveSelf);

        f.Step(60 * 15);
        Assert.True(f.Find("CoinChestButton").ActiveSelf);
    }

    [Fact]
    public void The_coin_chest_shows_after_three_minutes_of_play_and_again_four_minutes_after_it_closes()
    {
        using var f = new GameSceneFixture();
        Watching(f, Shop(f).CoinChest.AdButton);
        // 179 seconds leave the chest one second short; 70 more frames are about 1.17 seconds and
        // carry it past 180.
        f.Step(60 * 179);
        Assert.False(f.Find("CoinChestButton").ActiveSelf);
        f.Step(70);
        Assert.True(f.Find("CoinChestButton").ActiveSelf);

        double coins = f.GameInfo.Currency.Coins.Value;
        f.Click("CoinChestButton");
        f.Settle();
        // Read while the chest is open and before the ad pays out, to have the promised amount for
        // the comparison.
        double reward = Shop(f).CoinChest.Reward;
        f.Click("CoinChestAd");
        f.Settle();
        Assert.True(reward > 0);
        // A lower bound, which leaves room for coins the running game earns from elsewhere during
        // these frames.
        Assert.True(f.GameInfo.Currency.Coins.Value >= coins + reward);
        Assert.False(f.Find("CoinChestButton").ActiveSelf);

        // 230 seconds stay below the four-minute wait, with ten seconds to spare for the frames
        // already spent settling after the chest closed; 15 more make 245 and pass it.
        f.Step(60 * 230);
        Assert.False(f.Find("CoinChestButton").ActiveSelf);
        f.Step(60 * 15);
        Assert.True(f.Find("CoinChestButton").ActiveSelf);
    }

    [Fact]
    public void The_calendar_reward_is_granted_once_more_for_a_watched_ad_and_never_a_third_time()
    {
        using var f = new GameSceneFixture();
        var ads = Watching(f, Shop(f).CalendarReward.AdButton);
        f.Time.Advance(TimeSpan.FromMinutes(21));
        f.Screen.Open(ShopView.CalendarName);
        f.Settle();
        int gems = f.GameInfo.Currency.Gems.Value;

        Shop(f).Calendar.ReciveReward();
        f.Settle();
        // The plain claim sets the unit for the rest of the test. If it pays 10 gems, the ad has
        // to bring the total gain to 20.
        int claimed = f.GameInfo.Currency.Gems.Value - gems;
        Assert.True(claimed > 0);
        Assert.True(Shop(f).CalendarReward.IsOpen);
        f.Click("CalendarRewardAd");
        // The second click follows with no settling in between, to catch a window that would pay
        // again while it is closing.
        f.Click("CalendarRewardAd");
        f.Settle();

        Assert.Equal(gems + 2 * claimed, f.GameInfo.Currency.Gems.Value);
        Assert.False(Shop(f).CalendarReward.IsOpen);
    }

    [Fact]
    public void Buying_the_offer_of_the_day_hides_its_main_screen_icon()
    {
        using var f = new GameSceneFixture();
        // Held from before the purchase, so the later checks concern this very offer and not one
        // that took its place.
        var offer = Shop(f).OfferOfTheDay.TempOffer!;
        Assert.False(offer.IsPurchased);
        Assert.True(f.Find("OfferOfTheDay").ActiveSelf);

        f.Click("OfferOfTheDay");
        f.Settle();
        Assert.Same(offer, Shop(f).Offer.Offer);
        f.Click("OfferTake");
        f.Settle();

        Assert.True(offer.IsPurchased);
        Assert.False(f.Find("OfferOfTheDay").ActiveSelf);
        Assert.True(Shop(f).Purchased.IsOpen);
    }

    [Theory]
    [InlineData(0, ZuviLibrary.Localization.SystemLanguage.English)]
    [InlineData(1, ZuviLibrary.Localization.SystemLanguage.Russian)]
    [InlineData(5, ZuviLibrary.Localization.SystemLanguage.English)]
    public void The_calendar_lights_the_day_on_offer_and_shows_coin_days_as_the_coins_they_pay(int daysReceived, ZuviLibrary.Localization.SystemLanguage language)
    {
        using var f = new GameSceneFixture(language: language);
        for (int i = 0; i < 40; i++) f.Level.MainLevel.Complete();
        f.GameInfo.Skills.GetItem(1)!.Upgrade(30);
        for (int day = 0; day < daysReceived; day++)
        {
            // The clock moves on before each receipt, so the days are received one after another
            // and not at the same moment.
            f.Time.Advance(TimeSpan.FromMinutes(481));
            f.GameInfo.FreeCalendar.OnBonusRecived();
        }
        f.Screen.Open(ShopView.CalendarName);
        f.Settle();
        var calendar = Shop(f).Calendar;
        var days = Shop(f).Content.CalendarDays;
        var calculator = f.Get<Runetap.Model.Reward.RewardCalculator>();

        // Today counts from 1 while the cells count from 0. After 5 receipts Today is 6, the lit
        // cell has index 5, and its data sits under key 6, hence days[i + 1] below.
        Assert.Equal(daysReceived + 1, calendar.Today);
        for (int i = 0; i < calendar.DayCells.Length; i++)
        {
            bool today = i == daysReceived;
            Assert.Equal(today ? FreeCalendarWindow.TodayEdge : FreeCalendarWindow.DayEdge, calendar.DayCells[i].OutlineColor);
            var data = days[i + 1].Data;
            var first = data.Rewards[0];
            // Coin days are shown as the amount the calculator works out for the current game,
            // written with the language's decimal separator; other rewards show their plain count
            // behind "×".
            string expected = first.Type == Runetap.Model.Data.Enums.RewardType.Coins
                ? Runetap.Model.Data.ScientificNotation.ScientificNotationExtension.ToScnString(calculator.GetReward(first.Type, first.Count), f.Localization.DecimalSeparator)
                : "×" + data.Count;
            Assert.Equal(expected, calendar.DayAmounts[i].Value);
        }
        // Day 2 pays coins: its cell shows far more than "×1".
        Assert.NotEqual("×1", calendar.DayAmounts[1].Value);
        Assert.Equal(calendar.DayAmounts[daysReceived].Value, f.Find("OfferedCount").GetComponent<Engine.Ui.Text>()!.Value);
    }

    [Fact]
    public void The_built_in_player_takes_every_free_offer_of_the_day_the_week_and_the_month_and_counts_their_gems()
    {
        var settings = new Runetap.Game.Autoplay.AutoplaySettings(0, null, null, new StringWriter());
        using var f = new GameSceneFixture(autoplay: settings);
        var promo = f.GameInfo.PromoOffers;
        // Collected into a list before play begins, so the same offers are examined after the run.
        var offers = promo.DailyOffers.Concat(promo.WeeklyOffers).Concat(promo.MonthlyOffers).ToList();
        Assert.NotEmpty(promo.WeeklyOffers);
        Assert.NotEmpty(promo.MonthlyOffers);
        // Adds up just the gem lines of the offers, as they may hold other rewards too.
        int gems = offers.Sum(static o => o.Config.OfferData.Content.Where(static l => l.Type == Runetap.Model.Data.Enums.RewardType.Gems).Sum(static l => (int)l.Count));

        // 10,800 frames, or three minutes of play, for the built-in player to work through the
        // offers.
        f.Step(60 * 60 * 3);

        Assert.All(offers, static o => Assert.True(o.IsPurchased, o.Config.OfferData.Name));
        // At least this many, because gems from other sources may be counted in the same run.
        Assert.True(settings.Run.GemsEarned >= gems, $"{settings.Run.GemsEarned} gems counted, the offers alone gave {gems}");
        // The player must also leave no shop or purchase window open behind it.
        Assert.False(Shop(f).Shop.IsOpen);
        Assert.False(Shop(f).Purchased.IsOpen);
    }

    [Fact]
    public void While_the_tutorial_leads_the_built_in_player_leaves_the_offers_in_the_shop()
    {
        using var f = new GameSceneFixture(autoplay: new Runetap.Game.Autoplay.AutoplaySettings(0, null, null, new StringWriter()), tutorial: true);

        // One minute of play. The tutorial has to be still unfinished at the end, otherwise the
        // untouched offers would prove nothing about it.
        f.Step(60 * 60);

        Assert.False(f.GameInfo.StateTutorial.IsTutorialCompleted);
        Assert.DoesNotContain(f.GameInfo.PromoOffers.WeeklyOffers, static o => o.IsPurchased);
        Assert.False(Shop(f).Shop.IsOpen);
    }
}
